using System.Text;
using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Text.Layout;

/// <summary>Widths are in ems.</summary>
internal static class LineBreaker
{
    /// <summary>Lets a text fit a box that was made from its own measured size, despite rounding.</summary>
    public const float Slack = 0.002f;

    /// <param name="keepSpaces">Leaves the spaces at a paragraph's ends in place, for a caret to stand after.</param>
    public static IEnumerable<TextLine> Break(Paragraph paragraph, float width, bool keepSpaces)
    {
        ArraySegment<Cluster> rest = keepSpaces ? paragraph.Clusters : TrimEnd(TrimStart(paragraph.Clusters));
        while (CountFitting(rest, width) is var fitting && fitting < rest.Count)
        {
            var end = fitting;
            while (end > 0 && !MayBreakBefore(rest, end))
                end--;

            var midWord = end == 0;
            if (midWord)
                end = fitting;
            yield return new TextLine(paragraph, TrimEnd(rest[..end]), midWord);
            rest = rest[end..];
        }

        yield return new TextLine(paragraph, rest);
    }

    /// <summary>Ends a line with an ellipsis, dropping as much of it as that takes.</summary>
    public static TextLine Elide(TextLine line, float width)
    {
        if (line.Clusters is not [.., var last])
            return line;

        var ellipsis = VisualShaper.ClusterOf(new Rune('…'), last.Start, line.Paragraph.IsRightToLeft ? 1 : 0, last.Style);
        var kept = TrimEnd(line.Clusters[..CountFitting(line.Clusters, width - ellipsis.Advance)]);
        return new TextLine(line.Paragraph, kept.Append(ellipsis).ToArray());
    }

    /// <summary>At least one, so that breaking always ends. Spaces may hang over the edge.</summary>
    private static int CountFitting(ArraySegment<Cluster> clusters, float width)
    {
        var used = 0f;
        for (var i = 0; i < clusters.Count; i++)
        {
            used += clusters[i].Advance;
            if (i > 0 && used > width + Slack && clusters[i] is { IsSpace: false, Advance: > 0 })
                return i;
        }

        return clusters.Count;
    }

    /// <summary>After a space; but a full stop set off by one stays with its sentence, and the break comes after it.</summary>
    private static bool MayBreakBefore(ArraySegment<Cluster> clusters, int index)
    {
        if (clusters[index].IsSpace || EndsClause(clusters[index]))
            return false;

        while (index > 1 && EndsClause(clusters[index - 1]))
            index--;
        return clusters[index - 1].IsSpace;
    }

    private static bool EndsClause(Cluster cluster) => ".,:;!?،؛؟".Contains(cluster.First);

    private static ArraySegment<Cluster> TrimStart(ArraySegment<Cluster> clusters)
    {
        while (clusters is [{ IsSpace: true }, ..])
            clusters = clusters[1..];
        return clusters;
    }

    private static ArraySegment<Cluster> TrimEnd(ArraySegment<Cluster> clusters)
    {
        while (clusters is [.., { IsSpace: true }])
            clusters = clusters[..^1];
        return clusters;
    }
}
