namespace Qorvel.Engine.Text.Shaping;

/// <summary>Chooses the glyphs of a text. The result holds for any font size and box.</summary>
internal abstract class Shaper
{
    public Paragraph[] Shape(StyledText text)
    {
        var paragraphs = new List<Paragraph>();
        var start = 0;
        foreach (var line in text.Characters.Split('\n'))
        {
            paragraphs.Add(ShapeParagraph(string.Concat(line.Select(Script.Displayed)), text.Styles.AsSpan(start), start));
            start += line.Length + 1;
        }

        return [.. paragraphs];
    }

    /// <param name="start">Where the paragraph begins in the whole text.</param>
    protected abstract Paragraph ShapeParagraph(string text, ReadOnlySpan<TextStyle> styles, int start);
}
