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
}
