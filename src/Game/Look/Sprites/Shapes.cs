namespace Qorvel.Look;

/// <summary>The house's shapes, for an <see cref="Image"/> of any size.</summary>
public static class Shapes
{
    public static readonly Sprite Panel = new PanelSprite();

    /// <summary>A sunken area on cream.</summary>
    public static readonly Slab Well = new(Palette.Sand, 36) { Hollow = (Palette.Clay, 5) };

    /// <summary>A sunken area on lapis or on a picture.</summary>
    public static readonly Slab DarkWell = new(Palette.Midnight.WithAlpha(0.55f), 36) { Rim = (Color.White.WithAlpha(0.12f), 3) };

    /// <summary>Carries white text over any picture.</summary>
    public static readonly Slab DarkPill =
        new(Palette.Navy.WithAlpha(0.78f), Slab.Round) { Rim = (Color.White.WithAlpha(0.2f), 3) };

    public static readonly Slab CreamPill = new(Palette.Ivory, Palette.Parchment, Slab.Round) { Lip = (Palette.Clay, 4) };

    public static readonly Slab Card = new(Palette.Ivory, Color.Rgb(0xFFF3D8), 36)
    {
        Lip = (Color.Rgb(0xD6B877), 8),
        Rim = (Color.Rgb(0xEBD5A4), 3),
    };

    /// <summary>The card that stands out of a list, such as the player's own row.</summary>
    public static readonly Slab GoldCard = new(Color.Rgb(0xFFF3B8), Color.Rgb(0xFFD970), 36)
    {
        Lip = (Color.Rgb(0xC98A16), 8),
        Rim = (Palette.Saffron, 4),
    };

    /// <summary>The plate of a passing message.</summary>
    public static readonly Slab Message = new(Palette.Lapis, Palette.Navy, 48) { Rim = (Palette.Saffron, 4), Shadow = 10 };

    /// <summary>The bar along the top or the bottom of a page.</summary>
    public static readonly Slab Bar = new(Palette.Lapis, Palette.Navy, 0);

    /// <summary>A raised shape with a lip, as of a tile.</summary>
    public static Slab Lit(Tone tone, float radius = 36, float lip = 10) =>
        new(tone.Top, tone.Bottom, radius) { Lip = (tone.Lip, lip) };

    public static Slab Pill(Tone tone) => new(tone.Top, tone.Bottom, Slab.Round) { IsGlossy = true };

    /// <summary>Round in a rectangle that is as much taller than wide as the lip is deep.</summary>
    public static Slab Disc(Tone tone, float lip = 8) => Lit(tone, Slab.Round, lip) with
    {
        Rim = tone == Tone.Night ? (Palette.Sky, 4) : (Palette.Cream, 5),
    };
}
