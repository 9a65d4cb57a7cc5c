/*
 * Holds the fixed colours that the drawing code and the shared shapes build on, each packed as
 * red, green and blue bytes, so 0x08142F is red 0x08, green 0x14, blue 0x2F. The static shapes
 * copy these values while they are initialised, so this class must not in turn read from them.
 * Translucent uses, such as the popup's veil, derive their alpha at the point of use and leave the
 * shared value untouched.
 */
namespace Qorvel.Look;

/// <summary>The colours of tilework. For a lit shape with a lip, see <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Midnight = Color.Rgb(0x08142F);
    public static readonly Color Navy = Color.Rgb(0x0E1F47);
    public static readonly Color Lapis = Color.Rgb(0x1B3A7A);
    public static readonly Color Sky = Color.Rgb(0x6F93D6);
    public static readonly Color Mist = Color.Rgb(0xC3D3F2);
    public static readonly Color Turquoise = Color.Rgb(0x1FB6B0);
    public static readonly Color Teal = Color.Rgb(0x0B6F73);
    public static readonly Color Saffron = Color.Rgb(0xF6B21B);
    public static readonly Color Sunlight = Color.Rgb(0xFFE58A);
    public static readonly Color Pomegranate = Color.Rgb(0xD8404A);
    public static readonly Color Leaf = Color.Rgb(0x55A02E);
    public static readonly Color Violet = Color.Rgb(0x9C31C9);
    public static readonly Color Ivory = Color.Rgb(0xFFFDF6);
    public static readonly Color Cream = Color.Rgb(0xFFF6E3);
    public static readonly Color Parchment = Color.Rgb(0xFBEBC8);
    public static readonly Color Sand = Color.Rgb(0xF3E2B8);
    public static readonly Color Clay = Color.Rgb(0xE2C88F);

    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.Rgb(0x3A2A1A);

    /// <summary>Lesser text on cream.</summary>
    public static readonly Color SoftInk = Color.Rgb(0x80612F);
}
