using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Text.Layout;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed record TextBlock(TextLine[] Lines, float FontSize, float LineSpacing)
{
    /// <summary>The room that a line needs, in ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>From baseline to baseline, in ems: wide enough for Persian tails to clear the dots below them.</summary>
    private const float LinePitch = 1.5f;

    private const int ShrinkSteps = 7;

    /// <summary>The extra room between two lines.</summary>
    public float Leading => ((LinePitch * LineSpacing) - LineHeight) * FontSize;

    public Vector2 Size => new(Lines.Max(line => line.Width) * FontSize, Lines.Sum(HeightOf) + (Leading * (Lines.Length - 1)));

    public static TextBlock Break(Paragraph[] paragraphs, TextFormat format, float width)
    {
        var ems = format.Wrap ? width / format.FontSize : float.PositiveInfinity;
        var lines = paragraphs.SelectMany(paragraph => LineBreaker.Break(paragraph, ems, format.KeepSpaces));
        return new TextBlock([.. lines], format.FontSize, format.LineSpacing);
    }

    /// <summary>The largest size at which the text fits with its words whole; failing that the smallest, cut short.</summary>
    public static TextBlock Fit(Paragraph[] paragraphs, TextFormat format, Vector2 box)
    {
        var largest = Break(paragraphs, format, box.X);
        if (largest.Fits(box))
            return largest;

        var best = At(format.MinFontSize);
        if (!best.Fits(box))
        {
            // A word that has to be split in any case is no reason to make the text small.
            return largest.Overflows(box) ? format.Ellipsis ? best.CutTo(box) : best : largest;
        }

        var tooLarge = format.FontSize;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var candidate = At((best.FontSize + tooLarge) / 2);
            if (candidate.Fits(box))
                best = candidate;
            else
                tooLarge = candidate.FontSize;
        }

        return best;

        TextBlock At(float fontSize) => Break(paragraphs, format with { FontSize = fontSize }, box.X);
    }

    public float HeightOf(TextLine line) => line.Scale * LineHeight * FontSize;

    private bool Fits(Vector2 box) => !Overflows(box) && !Lines.Any(line => line.EndsMidWord);

    private bool Overflows(Vector2 box) => (Size - box) / FontSize is { X: > LineBreaker.Slack } or { Y: > LineBreaker.Slack };

    private TextBlock CutTo(Vector2 box)
    {
        var count = 1;
        var height = HeightOf(Lines[0]);
        while (count < Lines.Length && (height += Leading + HeightOf(Lines[count])) <= box.Y)
            count++;

        var width = box.X / FontSize;
        var lines = Lines.Take(count).Select((line, index) =>
            (line.Width > width + LineBreaker.Slack && line.Clusters.Count > 1) || (index == count - 1 && count < Lines.Length)
                ? LineBreaker.Elide(line, width)
                : line);
        return this with { Lines = [.. lines] };
    }
}
