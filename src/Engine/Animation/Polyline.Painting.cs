/*
 * Draws the line through _points, as a row of sprites if there is one and otherwise as a pen
 * stroke, solid, tapered or dashed. Paint measures the length first, because Stamp and Stroke
 * choose the width by the share of it covered. Distances are measured between the raw points,
 * while positions and widths are converted by LocalPoint and LocalWidth before drawing.
 */
using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Engine.Animation;

public sealed partial class Polyline
{
    private const int TaperSteps = 64;
    private const int MaxRepeats = 2000;

    private SKPaint? _pen;

    protected internal override void Paint(Painter painter)
    {
        var length = 0f;
        for (var i = 1; i < _points.Count; i++)
            length += Vector2.Distance(_points[i - 1], _points[i]);

        // Stops for fewer than two points or for points that all coincide, since the code below
        // divides by the length.
        if (length <= 0)
            return;

        if (Sprite is { } sprite)
            Stamp(painter, sprite, length);
        else
            Stroke(painter, length);
    }

    protected override void OnDestroy() => _pen?.Dispose();

    private void Stamp(Painter painter, Sprite sprite, float length)
    {
        var shape = sprite.Size / sprite.Size.Y;
        // Without a set spacing, stamps sit edge to edge. The lower bound limits their number and
        // keeps the step above zero: a length of 10000 spaces them at least 5 apart.
        var spacing = Math.Max(Spacing > 0 ? Spacing : shape.X * Width, length / MaxRepeats);
        // Only the fraction of Offset counts, so 1.25 and 0.25 place the stamps alike and -0.25
        // acts as 0.75.
        var at = (Offset - MathF.Floor(Offset)) * spacing;
        var start = 0f;
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (LocalPoint(i - 1), LocalPoint(i));
            var end = start + Vector2.Distance(_points[i - 1], _points[i]);
            var degrees = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            // The position carries over from one segment to the next, which keeps the spacing even
            // round corners. A segment of no length never enters the loop, so the division is by
            // more than zero.
            for (; at < end; at += spacing)
            {
                var center = Vector2.Lerp(from, to, (at - start) / (end - start));
                painter.DrawStamp(sprite, center, shape * LocalWidth(at / length), degrees, Color);
            }

            start = end;
        }
    }

    private void Stroke(Painter painter, float length)
    {
        var pen = _pen ??= new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var canvas = painter.Canvas;
        var saved = canvas.Save();

        // Dashes and the pieces of a taper may overlap, so a translucent line is drawn opaque on a layer and faded as a whole.
        if (Alpha * painter.Alpha is var alpha and < 1)
        {
            var bounds = LocalBounds;
            // The layer takes its alpha from the pen as it is at SaveLayer, so the pen can be made
            // opaque afterwards.
            pen.Color = Color.White.WithAlpha(alpha);
            canvas.SaveLayer(new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y), pen);
        }

        pen.Color = Color.WithAlpha(1);
        if (Spacing > 0)
        {
            var spacing = Math.Max(Spacing, length / MaxRepeats);
            // Starts up to one spacing before the line, so that a dash reaching in over the start
            // is cut and not left out: spacing 20 and offset 0.25 begin at -15.
            for (var at = (Offset - MathF.Floor(Offset) - 1) * spacing; at <= length; at += spacing)
                StrokeStretch(canvas, pen, at, at + DashLength, length);
        }
        else
        {
            // A path is stroked at one width, so a taper is made of short pieces, each as wide as
            // the line is at the piece's middle.
            var steps = StartWidth == EndWidth ? 1 : TaperSteps;
            for (var step = 0; step < steps; step++)
                StrokeStretch(canvas, pen, length * step / steps, length * (step + 1) / steps, length);
        }

        // Also closes the layer, if one was opened, which is when it is blended onto the canvas.
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws what lies between two distances from the start, at one width.</summary>
    private void StrokeStretch(SKCanvas canvas, SKPaint pen, float near, float far, float length)
    {
        // A width of zero skips the loop below and leaves the path empty, because Skia would draw
        // a zero-width stroke as a hairline.
        pen.StrokeWidth = Math.Max(LocalWidth((near + far) / 2 / length), 0);
        using var builder = new SKPathBuilder();
        var (start, isBegun) = (0f, false);
        for (var i = 1; i < _points.Count && start <= far && pen.StrokeWidth > 0; i++)
        {
            var span = Vector2.Distance(_points[i - 1], _points[i]);
            if (span > 0 && start + span >= near)
            {
                // The clamps cut only the first and last segments: from 5 to 25 over segments of
                // 10, the path runs from the middle of the first to the middle of the third.
                var from = Vector2.Lerp(LocalPoint(i - 1), LocalPoint(i), Math.Max((near - start) / span, 0));
                var to = Vector2.Lerp(LocalPoint(i - 1), LocalPoint(i), Math.Min((far - start) / span, 1));
                if (!isBegun)
                    builder.MoveTo(from.X, from.Y);
                builder.LineTo(to.X, to.Y);
                isBegun = true;
            }

            start += span;
        }

        using var path = builder.Detach();
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// The share is clamped because the middle of a dash can lie before the start or past the end.
    /// </summary>
    private float LocalWidth(float share) => float.Lerp(StartWidth, EndWidth, Math.Clamp(share, 0, 1)) * UnitLength;
}
