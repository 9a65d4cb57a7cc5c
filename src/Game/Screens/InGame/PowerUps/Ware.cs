namespace Qorvel.Screens.InGame;

/// <summary>A power-up or a boost as it is offered. Its texts are unshaped, and Persian in every language.</summary>
internal sealed record Ware(string Name, string Description, string Picture, uint Price = 100)
{
    public static IReadOnlyList<Ware> PowerUps { get; } =
    [
        new("چکش", "بزن یکیشو له کن", "power-ups/hammer"),
        new("پیتزا بر", "یه ردیف کارش تمومه", "power-ups/pizza-cutter"),
        new("اجاق گاز", "یه ستون کارش تمومه", "power-ups/stove"),
        new("مخلوط کن", "با یه حرکت همشو جمع کن", "power-ups/blender"),
        new("سس", "رنگشو عوض کن", "power-ups/sauce"),
    ];

    /// <summary>In the order of <see cref="EBoostType"/>.</summary>
    public static IReadOnlyList<Ware> Boosts { get; } =
    [
        new("راکت", "یه شروع طوفانی با موشک !", "power-ups/rocket"),
        new("بمب", "یه شروع طوفانی با بمب !", "power-ups/bomb", Price: 150),
        new("نور افکن", " یه شروع طوفانی با نور افکن !", "power-ups/spotlight", Price: 200),
    ];
}
