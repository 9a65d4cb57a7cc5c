/*
 * Cuts a paragraph into runs of equal bidi level and style, shapes each through its FontFace, and
 * turns the resulting glyphs into clusters in reading order. Positions inside a run count from the
 * paragraph's start; paragraphStart is added only when a cluster is made.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Qorvel.Engine.Text.Shaping;

/// <summary>For text in the order in which it was typed: each run of one direction and style goes through HarfBuzz.</summary>
internal sealed class LogicalShaper : Shaper
{
    protected override Paragraph ShapeParagraph(string text, ReadOnlySpan<TextStyle> styles, int start)
    {
        var rightToLeft = Bidi.StartsRightToLeft(text);
        var levels = Bidi.Levels(text, rightToLeft);
        var clusters = new List<Cluster>();
        for (int from = 0, to = 0; from < text.Length; from = to)
        {
            // The first comparison is of a character with itself, so a run is never empty and the
            // outer loop moves on. Levels 1 1 1 2 2 in one style give the runs 0 to 3 and 3 to 5.
            while (to < text.Length && levels[to] == levels[from] && styles[to] == styles[from])
                to++;
            clusters.AddRange(ShapeRun(text, from, to, levels[from], styles[from], start));
        }

        return new Paragraph(start, rightToLeft, [.. clusters]);
    }

    private static Cluster[] ShapeRun(string text, int from, int to, int level, TextStyle style, int paragraphStart)
    {
        // The whole paragraph is given as context, so that letters join across a change of style.
        using var buffer = new Buffer { ClusterLevel = ClusterLevel.MonotoneCharacters };
        buffer.AddUtf16(text, from, to - from);
        buffer.Direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = level % 2 == 1 ? HarfBuzzSharp.Script.Arabic : HarfBuzzSharp.Script.Latin;
        buffer.Language = new Language("fa");
        var face = Fonts.Face(style.Weight);
        face.Shape(buffer);

        // HarfBuzz returns a right-to-left run from left to right, with falling cluster values.
        // Sorting the groups restores reading order, while the glyphs inside each group keep their
        // order from left to right.
        var groups = buffer.GlyphInfos.Zip(buffer.GlyphPositions)
            .GroupBy(glyph => (int)glyph.First.Cluster)
            .OrderBy(group => group.Key)
            .ToArray();
        var unit = style.Scale / FontFace.UnitsPerEm;
        var clusters = new Cluster[groups.Length];
        for (var i = 0; i < groups.Length; i++)
        {
            var glyphs = new List<(GlyphShape, SKPoint)>();
            var pen = 0f;
            foreach (var (info, position) in groups[i])
            {
                var offset = new SKPoint(pen + (position.XOffset * unit), -position.YOffset * unit);
                // After shaping, Codepoint holds a glyph index, and zero means that the font lacks
                // the character. A drawn glyph brings its own advance; without one, the font's
                // glyph zero is shown.
                if (info.Codepoint == 0 && DrawnGlyphs.ShapeOf(Rune.GetRuneAt(text, (int)info.Cluster), style.Weight) is { } own)
                {
                    glyphs.Add((own, new SKPoint(pen, 0)));
                    pen += own.Advance * style.Scale;
                    continue;
                }

                glyphs.Add((face.ShapeOf((ushort)info.Codepoint), offset));
                pen += position.XAdvance * unit;
            }

            // A cluster reaches to the next one's first character, or to the end of the run. Keys
            // 3 and 5 in a run that ends at 6 give lengths 2 and 1, as when two letters share a
            // ligature.
            var first = groups[i].Key;
            var end = i + 1 < groups.Length ? groups[i + 1].Key : to;
            clusters[i] = new Cluster(paragraphStart + first, end - first, text[first], level, style, pen, [.. glyphs]);
        }

        return clusters;
    }
}
