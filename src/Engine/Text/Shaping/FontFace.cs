/*
 * Opens one font file and answers three questions about it: which glyph a character has, what that
 * glyph looks like, and how a run of text is shaped. Skia and HarfBuzz are both set to UnitsPerEm,
 * so the positions that Shape writes into a buffer fit the outlines that ShapeOf returns. The
 * HarfBuzz font is opened at the first call of Shape and kept.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Qorvel.Engine.Text.Shaping;

/// <summary>One weight of the font. Safe to use from several threads.</summary>
internal sealed class FontFace
{
    /// <summary>The size at which outlines are taken and runs are shaped.</summary>
    public const int UnitsPerEm = 2048;

    private readonly SKFont _font;
    private readonly Lazy<HarfBuzzSharp.Font> _shaper;
    private readonly ConcurrentDictionary<ushort, GlyphShape> _shapes = new();

    public FontFace(string path)
    {
        var typeface = SKTypeface.FromFile(path) ?? throw new IOException($"The font {path} is missing or damaged.");
        _font = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        _shaper = new(() => OpenShaper(typeface));
    }

    /// <summary>Zero when the font lacks the character.</summary>
    public ushort GlyphOf(Rune character) => _font.GetGlyph(character.Value);

    /// <summary>
    /// Two threads may read the same glyph at once, but only one result is stored and both receive
    /// it.
    /// </summary>
    public GlyphShape ShapeOf(ushort glyph) => _shapes.GetOrAdd(glyph, ReadShape, _font);

    public void Shape(HarfBuzzSharp.Buffer run) => _shaper.Value.Shape(run);

    private static GlyphShape ReadShape(ushort glyph, SKFont font)
    {
        // Without a path the glyph gets an empty outline and keeps its advance: 1024 units become
        // 0.5 em.
        var outline = font.GetGlyphPath(glyph) ?? new SKPath();
        var bounds = SKMatrix.CreateScale(1f / UnitsPerEm, 1f / UnitsPerEm).MapRect(outline.TightBounds);
        return new GlyphShape(outline, bounds, font.MeasureText([glyph]) / UnitsPerEm);
    }

    private static HarfBuzzSharp.Font OpenShaper(SKTypeface typeface)
    {
        // HarfBuzz counts references, so the font keeps the face and the blob alive after these
        // wrappers are disposed.
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, 0);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }
}
