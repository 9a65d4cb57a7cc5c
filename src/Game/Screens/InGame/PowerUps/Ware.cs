namespace Qorvel.Screens.InGame;

/// <summary>A power-up or a boost as it is offered.</summary>
/// <param name="Term">Names the terms of its name, TERMName, and of what it does, TERMAbout.</param>
internal sealed record Ware(string Term, string Picture, uint Price = 100)
{
    public static IReadOnlyList<Ware> PowerUps { get; } =
    [
        new("Hammer", "power-ups/hammer"),
        new("PizzaCutter", "power-ups/pizza-cutter"),
        new("Stove", "power-ups/stove"),
        new("Blender", "power-ups/blender"),
        new("Sauce", "power-ups/sauce"),
    ];

    /// <summary>In the order of <see cref="EBoostType"/>.</summary>
    public static IReadOnlyList<Ware> Boosts { get; } =
    [
        new("Rocket", "power-ups/rocket"),
        new("Bomb", "power-ups/bomb", Price: 150),
        new("Spotlight", "power-ups/spotlight", Price: 200),
    ];

    public string Name => Translated("Name");

    public string Description => Translated("About");

    // The Persian terms are kept unshaped, as written.
    private string Translated(string part)
    {
        var text = Ui.Locale.GetTermTranslationNoneTopersian($"Ware{Term}{part}");
        return Ui.Locale.IsRTL ? CPersianConverter.ToPersian(text) : text;
    }
}
