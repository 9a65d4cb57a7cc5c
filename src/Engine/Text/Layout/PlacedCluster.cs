using Qorvel.Engine.Text.Shaping;
using SkiaSharp;

namespace Qorvel.Engine.Text.Layout;

/// <param name="Origin">The left end of its stretch of baseline.</param>
internal readonly record struct PlacedCluster(Cluster Cluster, SKPoint Origin, float FontSize)
{
    /// <summary>The box around what is drawn; empty for a space.</summary>
    public SKRect Ink
    {
        get
        {
            var ink = SKRect.Empty;
            var size = FontSize * Cluster.Style.Scale;
            foreach (var (shape, offset) in Cluster.Glyphs)
                ink = ink.Including(Placement(offset, size).MapRect(shape.Bounds));
            return ink;
        }
    }

    /// <summary>Moves one of the cluster's glyphs to its place, scaled by the given factor.</summary>
    public SKMatrix Placement(SKPoint offset, float scale) =>
        SKMatrix.CreateScaleTranslation(scale, scale, Origin.X + (offset.X * FontSize), Origin.Y + (offset.Y * FontSize));

    /// <summary>Where a caret stands before one of the cluster's characters, or after its last.</summary>
    public float CaretX(int index)
    {
        var share = (float)(index - Cluster.Start) / Cluster.Length;
        return Origin.X + ((Cluster.IsRightToLeft ? 1 - share : share) * Cluster.Advance * FontSize);
    }
}
