using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Qorvel.Engine.Text.Shaping;

/// <summary>
/// Glyphs of our own for characters that the font lacks, drawn as strokes. Any text asks here first for a character that the
/// font cannot draw, so that a character added to this table is drawn wherever it appears.
/// </summary>
internal static partial class DrawnGlyphs
{
    private const float Advance = 1;
    private const float Descent = 0.1f;

    /// <summary>The stroke's width, in ems, for each weight.</summary>
    private static float StrokeWidth(FontWeight weight) => weight switch
    {
        FontWeight.Medium => 0.06f,
        FontWeight.Bold => 0.075f,
        _ => 0.09f,
    };

    private static readonly Dictionary<(int, FontWeight), GlyphShape> Shapes = [];

    public static bool Has(Rune character) => Strokes.ContainsKey(character.Value);

    /// <summary>Null for a character that is not in the table.</summary>
    public static GlyphShape? ShapeOf(Rune character, FontWeight weight)
    {
        if (!Strokes.TryGetValue(character.Value, out var strokes))
            return null;

        lock (Shapes)
        {
            if (!Shapes.TryGetValue((character.Value, weight), out var shape))
                Shapes[(character.Value, weight)] = shape = Outline(strokes, weight);
            return shape;
        }
    }

    private static GlyphShape Outline(string strokes, FontWeight weight)
    {
        const float unit = FontFace.UnitsPerEm / 100f;
        using var builder = new SKPathBuilder();
        foreach (var stroke in strokes.Split(';', StringSplitOptions.TrimEntries))
        {
            var points = stroke.Split(' ').Select(point => point.Split(',')).Select(xy => new SKPoint(
                float.Parse(xy[0], CultureInfo.InvariantCulture) * unit,
                (Descent * 100 - float.Parse(xy[1], CultureInfo.InvariantCulture)) * unit)).ToArray();
            builder.MoveTo(points[0]);
            foreach (var point in points[1..])
                builder.LineTo(point);
        }

        using var centreLines = builder.Detach();
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = StrokeWidth(weight) * FontFace.UnitsPerEm,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // One outline without overlaps, so that a text's outline is drawn around the whole glyph and not each stroke.
        using var strokesOutline = pen.GetFillPath(centreLines);
        var filled = strokesOutline.Simplify() ?? new SKPath(strokesOutline);
        var bounds = SKMatrix.CreateScale(1f / FontFace.UnitsPerEm, 1f / FontFace.UnitsPerEm).MapRect(filled.TightBounds);
        return new GlyphShape(filled, bounds, Advance);
    }
}
