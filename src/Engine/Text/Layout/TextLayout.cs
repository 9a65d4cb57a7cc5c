using Qorvel.Engine.Text.Shaping;
using SkiaSharp;

namespace Qorvel.Engine.Text.Layout;

/// <summary>A text set in a box. Measured from the box's top left corner, y down.</summary>
internal sealed class TextLayout
{
    // How far the baseline lies below the middle of its line, in ems. Persian hangs further under it than Latin or digits do.
    private const float PersianBaseline = 0.27f;
    private const float LatinBaseline = 0.345f;

    public TextLayout(Paragraph[] paragraphs, TextFormat format, Vector2 box)
    {
        var block = TextBlock.Fit(paragraphs, format, box);
        var isPersian = paragraphs.Any(paragraph => paragraph.Clusters.Any(cluster => cluster.IsRightToLeft));
        var baseline = isPersian ? PersianBaseline : LatinBaseline;
        var spare = box.Y - block.Size.Y;
        var top = format.VerticalAlignment switch
        {
            VerticalAlignment.Top => 0,
            VerticalAlignment.Bottom => spare,
            VerticalAlignment.Ink => (box.Y / 2) - InkOf(Place(block, format.Alignment, box.X, 0, baseline)).MidY,
            _ => spare / 2,
        };

        FontSize = block.FontSize;
        Box = new SKSize(box.X, box.Y);
        Lines = Place(block, format.Alignment, box.X, top, baseline);
        Clusters = [.. Lines.SelectMany(line => line.Clusters)];
        Ink = InkOf(Lines);
    }

    public float FontSize { get; }

    /// <summary>The box that the text was set in.</summary>
    public SKSize Box { get; }

    public PlacedLine[] Lines { get; }

    /// <summary>Line by line, from left to right.</summary>
    public PlacedCluster[] Clusters { get; }

    public SKRect Ink { get; }

    public PlacedLine LineOf(int index) => Lines.LastOrDefault(line => line.Start <= index, Lines[0]);

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point) => Lines.MinBy(line => Math.Abs(line.Box.MidY - point.Y))!.IndexAt(point.X);

    /// <summary>The caret position straight above (-1) or below (1) another.</summary>
    public int IndexOnLineBeside(int index, int step)
    {
        var line = LineOf(index);
        return Lines.ElementAtOrDefault(Array.IndexOf(Lines, line) + step)?.IndexAt(line.CaretX(index)) ?? index;
    }

    private static SKRect InkOf(PlacedLine[] lines) =>
        lines.SelectMany(line => line.Clusters).Aggregate(SKRect.Empty, (ink, placed) => ink.Including(placed.Ink));

    private static PlacedLine[] Place(TextBlock block, TextAlignment alignment, float width, float top, float baseline)
    {
        var lines = new List<PlacedLine>();
        foreach (var line in block.Lines)
        {
            var lineWidth = line.Width * block.FontSize;
            var left = (width - lineWidth) * alignment switch
            {
                TextAlignment.Center => 0.5f,
                TextAlignment.Right => 1,
                TextAlignment.Start when line.Paragraph.IsRightToLeft => 1,
                _ => 0,
            };
            var box = SKRect.Create(left, top, lineWidth, block.HeightOf(line));
            var pen = new SKPoint(left, box.MidY + (baseline * line.Scale * block.FontSize));
            lines.Add(new PlacedLine(line, box, PlaceClusters(line, pen, block.FontSize)));
            top = box.Bottom + block.Leading;
        }

        return [.. lines];
    }

    private static PlacedCluster[] PlaceClusters(TextLine line, SKPoint pen, float fontSize)
    {
        var clusters = line.Clusters.ToArray();
        Bidi.Reorder(clusters);
        var placed = new PlacedCluster[clusters.Length];
        for (var i = 0; i < clusters.Length; i++)
        {
            placed[i] = new PlacedCluster(clusters[i], pen, fontSize);
            pen.X += clusters[i].Advance * fontSize;
        }

        return placed;
    }
}
