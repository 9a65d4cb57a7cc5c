/*
 * Extends the canvas with the rounded fills, outlines, polygons and stars that the sprites are
 * built from. Stars go through the polygon fill, and every shape gets its paint from one helper
 * that shades from the top of its area to the bottom. Without a bottom colour, rounded shapes are
 * flat.
 */
using SkiaSharp;

namespace Qorvel.Look;

/// <summary>The strokes that the sprites drawn in code share.</summary>
internal static class Sketching
{
    extension(SKCanvas canvas)
    {
        public void FillRounded(SKRect area, float radius, Color top, Color? bottom = null)
        {
            using var paint = Shaded(area, top, bottom ?? top);
            canvas.DrawRoundRect(area, Fitted(radius, area), Fitted(radius, area), paint);
        }

        /// <summary>Draws a line along the inside of the area's edge.</summary>
        public void StrokeRounded(SKRect area, float radius, float width, Color top, Color? bottom = null)
        {
            using var paint = Shaded(area, top, bottom ?? top);
            (paint.IsStroke, paint.StrokeWidth) = (true, width);
            // A stroke is centred on its path, so path and corner both move in by half the width:
            // radius 44 with width 4 gives 42.
            var corner = Fitted(radius, area) - width / 2;
            canvas.DrawRoundRect(area.Inset(width / 2), corner, corner, paint);
        }

        public void FillPolygon(Color top, Color bottom, params ReadOnlySpan<SKPoint> corners)
        {
            using var builder = new SKPathBuilder();
            // At least one corner is required; an empty list throws here. The fill closes the
            // outline by itself.
            builder.MoveTo(corners[0]);
            foreach (var corner in corners[1..])
                builder.LineTo(corner);

            using var path = builder.Detach();
            using var paint = Shaded(path.Bounds, top, bottom);
            canvas.DrawPath(path, paint);
        }

        /// <summary>The eight-pointed star of two crossed squares.</summary>
        public void FillStar(float x, float y, float radius, Color color)
        {
            Span<SKPoint> corners = stackalloc SKPoint[16];
            for (var i = 0; i < corners.Length; i++)
            {
                // Sixteen corners lie 22.5 degrees apart, the even ones at full radius and the odd
                // ones at 0.74 of it.
                var (sin, cos) = MathF.SinCos(i * MathF.PI / 8);
                var reach = i % 2 == 0 ? radius : radius * 0.74f;
                corners[i] = new SKPoint(x + reach * cos, y + reach * sin);
            }

            canvas.FillPolygon(color, color, corners);
        }
    }

    extension(SKRect area)
    {
        public SKRect Inset(float margin) => SKRect.Inflate(area, -margin, -margin);

        public SKRect Lowered(float distance) => new(area.Left, area.Top + distance, area.Right, area.Bottom + distance);
    }

    /// <summary>
    /// Caps the radius at half the shorter side, so a huge one makes a pill: 10,000 on 200 by 80
    /// becomes 40.
    /// </summary>
    private static float Fitted(float radius, SKRect area) => MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);

    /// <summary>
    /// The caller owns the paint and must dispose of it.
    /// </summary>
    private static SKPaint Shaded(SKRect area, Color top, Color bottom)
    {
        if (top == bottom)
            return new SKPaint { IsAntialias = true, Color = top };

        // The paint keeps its own native reference, so the shader can be disposed of on return.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), new SKColor[] { top, bottom }, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
