using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>A sprite's pixels at one size.</summary>
internal sealed class Raster(Raster.Key key, SKImage image, nint pixels) : IDisposable
{
    public Key Of { get; } = key;
    public SKImage Image { get; } = image;

    /// <summary>The image's own memory, row after row without gaps.</summary>
    public nint Pixels { get; } = pixels;

    public long LastUsedFrame { get; set; }
    public bool IsDisposed { get; private set; }
    public long Bytes => 4L * Of.Width * Of.Height;

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }

    /// <param name="Size">In canvas units, without the sprite's overhang.</param>
    /// <param name="Width">In pixels, with the overhang; so is <paramref name="Height"/>.</param>
    public readonly record struct Key(Sprite Sprite, Vector2 Size, int Width, int Height);
}
