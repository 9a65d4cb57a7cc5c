using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Engine.Assets;

/// <param name="Area">In the source's natural units, from its top left.</param>
public sealed record CroppedSprite(Sprite Source, SKRect Area) : Sprite
{
    public override Vector2 Size => new(Area.Width, Area.Height);

    public override void Draw(SKCanvas canvas, SKSize size) => DrawPart(canvas, Source, Area, SKRect.Create(size));

    public override void Load() => Source.Load();

    internal static void DrawPart(SKCanvas canvas, Sprite source, SKRect from, SKRect to)
    {
        if (from.Width <= 0 || from.Height <= 0)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);

        // A hard edge, so that neighbouring parts meet without a seam.
        canvas.ClipRect(to, antialias: false);
        canvas.Translate(to.Location);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        source.Draw(canvas, new SKSize(source.Size.X, source.Size.Y));
    }
}
