/*
 * Fills the background with a vertical gradient, then tiles the pattern from the top left corner,
 * letting the last row and column overrun the edge.
 */
using SkiaSharp;

namespace Qorvel.Look;

/// <summary>A wall that darkens downwards, with a faint pattern repeated over it.</summary>
internal sealed record TileworkSprite(Sprite Pattern, Color Top, Color Bottom) : Sprite
{
    private const float Pitch = 216;

    public override Vector2 Size => Viewport.Size;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // Drawn two units oversize, so the softened edge falls outside the rectangle.
        canvas.FillRounded(SKRect.Inflate(SKRect.Create(size), 2, 2), 0, Top, Bottom);
        using var faint = new SKPaint { Color = Color.White.WithAlpha(0.06f) };
        // The layer fades the finished pattern as one picture on the final restore, so overlapping
        // strokes don't add up.
        canvas.SaveLayer(faint);
        for (var y = 0f; y < size.Height; y += Pitch)
        {
            for (var x = 0f; x < size.Width; x += Pitch)
            {
                canvas.Save();
                canvas.Translate(x, y);
                Pattern.Draw(canvas, new SKSize(Pitch, Pitch));
                canvas.Restore();
            }
        }

        canvas.Restore();
    }
}
