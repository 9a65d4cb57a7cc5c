using Qorvel.Engine.Text.Layout;
using Qorvel.Engine.Text.Shaping;
using SkiaSharp;

namespace Qorvel.Engine.Text;

/// <summary>The colours and effects with which a layout is drawn. The shadow's offset is y down.</summary>
internal readonly record struct TextLook(SKColor Fill, SKColor Outline, float OutlineWidth, SKColor Shadow, SKPoint ShadowOffset)
{
    /// <summary>The box that glyphs with the given ink cover once outline and shadow are added.</summary>
    public SKRect Cover(SKRect ink)
    {
        var outlined = SKRect.Inflate(ink, OutlineWidth, OutlineWidth);
        var shadow = outlined;
        shadow.Offset(ShadowOffset);
        return SKRect.Union(outlined, shadow);
    }

    /// <summary>Draws all shadows, then all outlines, then all fills, so that nothing cuts through a join.</summary>
    /// <param name="poses">A further transform for each cluster; empty when all are at rest.</param>
    public void Draw(SKCanvas canvas, TextLayout layout, ReadOnlySpan<SKMatrix> poses)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Shadow.Alpha > 0 && !ShadowOffset.IsEmpty)
            DrawSilhouette(canvas, layout, poses, paint, Shadow, ShadowOffset);

        if (Outline.Alpha > 0 && OutlineWidth > 0)
            DrawSilhouette(canvas, layout, poses, paint, Outline, SKPoint.Empty);

        for (var i = 0; i < layout.Clusters.Length; i++)
        {
            paint.Color = layout.Clusters[i].Cluster.Style.Color ?? Fill;
            DrawCluster(canvas, layout.Clusters[i], poses.IsEmpty ? SKMatrix.Identity : poses[i], paint, 0);
        }
    }

    private void DrawSilhouette(
        SKCanvas canvas, TextLayout layout, ReadOnlySpan<SKMatrix> poses, SKPaint paint, SKColor color, SKPoint offset)
    {
        // A translucent colour is applied to the whole, or it would darken wherever glyphs overlap.
        paint.Color = color;
        var saved = color.Alpha < byte.MaxValue ? canvas.SaveLayer(paint) : canvas.Save();
        canvas.Translate(offset);
        paint.Color = color.WithAlpha(byte.MaxValue);
        for (var i = 0; i < layout.Clusters.Length; i++)
            DrawCluster(canvas, layout.Clusters[i], poses.IsEmpty ? SKMatrix.Identity : poses[i], paint, OutlineWidth);
        canvas.RestoreToCount(saved);
    }

    private static void DrawCluster(SKCanvas canvas, PlacedCluster placed, SKMatrix pose, SKPaint paint, float spread)
    {
        var scale = placed.FontSize * placed.Cluster.Style.Scale / FontFace.UnitsPerEm;
        paint.StrokeWidth = 2 * spread / scale;
        foreach (var (shape, offset) in placed.Cluster.Glyphs)
        {
            canvas.Save();
            canvas.Concat(pose.PreConcat(placed.Placement(offset, scale)));
            paint.IsStroke = false;
            canvas.DrawPath(shape.Outline, paint);
            paint.IsStroke = spread > 0;
            if (paint.IsStroke)
                canvas.DrawPath(shape.Outline, paint);
            canvas.Restore();
        }
    }
}
