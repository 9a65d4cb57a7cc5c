using System.Text;
using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Text;

/// <summary>The game's one font family. Each weight is read on first use and shared by all worlds.</summary>
public static class Fonts
{
    private static readonly Lazy<FontFace>[] Faces = [.. Enum.GetValues<FontWeight>().Select(LoadLater)];

    /// <summary>False for a character that would be drawn as an empty box: neither the font nor our own glyphs have it.</summary>
    public static bool HasGlyph(Rune character, FontWeight weight = FontWeight.Bold) =>
        Script.IsInvisible(character) || Face(weight).GlyphOf(character) != 0 || DrawnGlyphs.Has(character);

    /// <summary>The distinct characters of a text that some weight cannot draw.</summary>
    public static IEnumerable<Rune> MissingGlyphs(string text) =>
        text.EnumerateRunes().Distinct().Where(rune => !Enum.GetValues<FontWeight>().All(weight => HasGlyph(rune, weight)));

    internal static FontFace Face(FontWeight weight) => Faces[(int)weight].Value;

    private static Lazy<FontFace> LoadLater(FontWeight weight) =>
        new(() => new FontFace(Path.Combine(AppContext.BaseDirectory, "content", "fonts", $"Vazirmatn-{weight}.ttf")));
}
