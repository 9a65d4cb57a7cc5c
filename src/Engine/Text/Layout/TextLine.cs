using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Text.Layout;

/// <summary>A slice of a paragraph, still in reading order. Lengths are in ems.</summary>
internal sealed record TextLine(Paragraph Paragraph, ArraySegment<Cluster> Clusters, bool EndsMidWord = false)
{
    public float Width { get; } = Clusters.Sum(cluster => cluster.Advance);

    /// <summary>The largest size on the line, as a multiple of the label's.</summary>
    public float Scale { get; } = Clusters.Count == 0 ? 1 : Clusters.Max(cluster => cluster.Style.Scale);
}
