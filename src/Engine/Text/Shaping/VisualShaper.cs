using System.Text;
using SkiaSharp;

namespace Qorvel.Engine.Text.Shaping;

/// <summary>For text that is already shaped and reversed: one glyph for each code point, as it stands.</summary>
internal sealed class VisualShaper : Shaper
{
    public static Cluster ClusterOf(Rune character, int start, int level, TextStyle style)
    {
        var face = Fonts.Face(style.Weight);
        var glyph = face.GlyphOf(character);
        var shape = Script.IsInvisible(character) ? null
            : glyph == 0 ? DrawnGlyphs.ShapeOf(character, style.Weight) ?? face.ShapeOf(0)
            : face.ShapeOf(glyph);
        var advance = (shape?.Advance ?? 0) * style.Scale;
        (GlyphShape, SKPoint)[] glyphs = shape is null ? [] : [(shape, SKPoint.Empty)];
        return new Cluster(start, character.Utf16SequenceLength, (char)character.Value, level, style, advance, glyphs);
    }

    protected override Paragraph ShapeParagraph(string text, ReadOnlySpan<TextStyle> styles, int start)
    {
        var rightToLeft = Script.HasRightToLeft(text);
        var levels = rightToLeft ? Bidi.Levels(text, rightToLeft) : new int[text.Length];
        var clusters = new List<Cluster>();
        var index = 0;
        foreach (var character in text.EnumerateRunes())
        {
            clusters.Add(ClusterOf(character, start + index, levels[index], styles[index]));
            index += character.Utf16SequenceLength;
        }

        // Lines are broken in reading order, so the reversal is undone here and made again for each line.
        var inReadingOrder = clusters.ToArray();
        Bidi.Reorder(inReadingOrder);
        return new Paragraph(start, rightToLeft, inReadingOrder);
    }
}
