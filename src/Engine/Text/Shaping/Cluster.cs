using SkiaSharp;

namespace Qorvel.Engine.Text.Shaping;

/// <summary>The smallest piece of a line: usually one character and one glyph. Lengths are in ems of the label's size.</summary>
/// <param name="Start">Index of its first character in the text without tags.</param>
/// <param name="Level">See <see cref="Bidi"/>.</param>
internal sealed record Cluster(
    int Start, int Length, char First, int Level, TextStyle Style, float Advance, (GlyphShape Shape, SKPoint Offset)[] Glyphs)
{
    public bool IsSpace => First == ' ';

    public bool IsRightToLeft => Level % 2 == 1;
}
