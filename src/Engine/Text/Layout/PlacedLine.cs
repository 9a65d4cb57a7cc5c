using SkiaSharp;

namespace Qorvel.Engine.Text.Layout;

/// <param name="Clusters">From left to right.</param>
internal sealed record PlacedLine(TextLine Source, SKRect Box, PlacedCluster[] Clusters)
{
    public int Start => Source.Clusters is [var first, ..] ? first.Start : Source.Paragraph.Start;

    public int End => Source.Clusters is [.., var last] ? last.Start + last.Length : Start;

    public int IndexAt(float x) => Enumerable.Range(Start, End - Start + 1).MinBy(index => Math.Abs(CaretX(index) - x));

    /// <summary>The caret follows the character before it, which is where the next one typed will go.</summary>
    public float CaretX(int index)
    {
        index = Math.Clamp(index, Start, End);
        var character = Math.Max(index - 1, Start);
        foreach (var placed in Clusters)
        {
            if (character >= placed.Cluster.Start && character < placed.Cluster.Start + placed.Cluster.Length)
                return placed.CaretX(index);
        }

        return Box.Left;
    }
}
