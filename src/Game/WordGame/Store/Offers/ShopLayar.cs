namespace Qorvel.WordGame.Store.Offers;

/// <summary>One tile of a coin screen, which is tinted and takes no taps while its offer is switched off.</summary>
public sealed class ShopLayar(IReadOnlyList<Image> images, Button button) : Component
{
    private static readonly Color DisabledTint = Color.Rgb(0xA6A6A6);

    public void Init(bool value)
    {
        foreach (var image in images)
            image.Color = value ? Color.White : DisabledTint;

        button.Interactable = value;
    }
}
