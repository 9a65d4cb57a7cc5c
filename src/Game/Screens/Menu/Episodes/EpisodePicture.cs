using Qorvel.Engine.Assets;
using SkiaSharp;

namespace Qorvel.Screens.Menu;

/// <summary>The part of an episode's background that holds its landmark, as a 3:2 picture with round corners.</summary>
public sealed record EpisodePicture(Sprite Background) : Sprite
{
    public const float CornerRadius = 36;

    public override Vector2 Size => new(1080, 720);

    /// <summary>Parses a background on a worker; doing so while it is drawn would cost several frames.</summary>
    public static Task Preload(Sprite? background) =>
        background is SvgSprite picture ? World.Current.Assets.Preload(picture.Path) : Task.CompletedTask;

    public static void Release(Sprite? background)
    {
        if (background is SvgSprite picture)
            World.Current.Assets.Release(picture.Path);
    }

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(SKRect.Create(size), CornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        ((Background as SvgSprite)?.Region("focus") ?? Background).Draw(canvas, size);
    }
}
