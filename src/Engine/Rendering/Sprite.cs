using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// An immutable picture that can be drawn at any size. The renderer rasterises it once for each size shown, and sprites
/// that are equal share that raster.
/// </summary>
public abstract record Sprite
{
    /// <summary>The natural size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How far, in canvas units, drawing may reach beyond the given size, as a shadow or an outline does.</summary>
    public virtual float Overhang => 0;

    /// <summary>Draws into the rectangle from the origin to <paramref name="size"/>, in canvas units with y down.</summary>
    public abstract void Draw(SKCanvas canvas, SKSize size);

    /// <summary>Reads ahead what drawing needs, as a parsed file, so that the first drawing is quick. Any thread may call.</summary>
    public virtual void Load()
    {
    }

    /// <summary>The picture at its natural size, one pixel to the canvas unit.</summary>
    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(Math.Max(1, (int)Size.X), Math.Max(1, (int)Size.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, new SKSize(bitmap.Width, bitmap.Height));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
