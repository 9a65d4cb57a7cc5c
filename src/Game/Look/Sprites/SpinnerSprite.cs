/*
 * Draws eight stars around an ellipse fitted to the given size, each larger and more opaque than
 * the one before.
 */
using SkiaSharp;

namespace Qorvel.Look;

/// <summary>A ring of white stars that grow and brighten clockwise.</summary>
internal sealed record SpinnerSprite : Sprite
{
    private const int Stars = 8;

    public override Vector2 Size => new(128);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        for (var i = 1; i <= Stars; i++)
        {
            // Runs from 1/8 to 1, so the last, brightest star completes the turn at the right-hand
            // side; canvas y points down, hence clockwise.
            var share = (float)i / Stars;
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            canvas.FillStar(
                size.Width * (0.5f + 0.36f * cos),
                size.Height * (0.5f + 0.36f * sin),
                size.Width * float.Lerp(0.06f, 0.135f, share),
                Color.White.WithAlpha(float.Lerp(0.25f, 1, share)));
        }
    }
}
