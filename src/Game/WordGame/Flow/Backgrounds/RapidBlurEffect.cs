/*
 * Lays a blurred copy over a picture and renews it every frame. OnLateUpdate fetches the picture
 * from the source delegate and wraps it, with the current strength, in a Blurred sprite for _copy.
 * The blurring itself happens when that sprite is drawn: the picture is painted small, blurred
 * there and stretched over the target.
 */
using SkiaSharp;

namespace Qorvel.WordGame.Flow.Backgrounds;

/// <summary>While switched on, covers a picture with a blurred copy of it.</summary>
public sealed class RapidBlurEffect(Func<Sprite?> source) : Component
{
    private readonly Image _copy = new() { Enabled = false };

    /// <summary>How many times smaller than the picture the copy is blurred; 0 for full size.</summary>
    public float DownSampleRate { get; set; }

    public float BlurSpreadSize { get; set; }

    public int BlurIterations { get; init; } = 2;

    protected override SceneObject Compose() => Owner.Stretched().Holding(_copy.Stretched());

    protected override void OnLateUpdate()
    {
        // Without strength or a picture there is no copy. The lower limit of 1 turns a rate of 0
        // into full size and keeps the later divisions valid.
        _copy.Sprite = BlurSpreadSize > 0 && source() is { } picture
            ? new Blurred(picture, BlurSpreadSize * BlurIterations, Math.Max(DownSampleRate, 1))
            : null;
        _copy.Enabled = _copy.Sprite is not null;
    }

    protected override void OnDisable() => _copy.Enabled = false;

    /// <param name="Radius">In the picture's own units.</param>
    private sealed record Blurred(Sprite Picture, float Radius, float Shrink) : Sprite
    {
        public override Vector2 Size => Picture.Size;

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            // The added 1 keeps both sides above zero; a 1280 by 720 picture shrunk 8 times gives
            // 161 by 91.
            var small = new SKSizeI((int)(Size.X / Shrink) + 1, (int)(Size.Y / Shrink) + 1);
            using var surface = SKSurface.Create(new SKImageInfo(small.Width, small.Height));
            Picture.Draw(surface.Canvas, small);
            using var sharp = surface.Snapshot();
            // The blur shrinks with the image: radius 16 at shrink 8 needs only a sigma of 2.
            var sigma = Radius / Shrink;
            // Clamp repeats the edge pixels outwards, so the borders do not fade towards
            // transparency.
            using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, sharp.Info.Rect);
            using var paint = new SKPaint { ImageFilter = blur };
            surface.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
            using var soft = surface.Snapshot();
            canvas.DrawImage(soft, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
        }
    }
}
