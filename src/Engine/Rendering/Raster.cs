using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>A sprite's pixels at one size.</summary>
internal sealed class Raster(Raster.Key key, SKImage image, nint pixels, bool isSoft = false) : IDisposable
{
    public Key Of { get; } = key;
    public SKImage Image { get; } = image;

    /// <summary>The image's own memory, row after row without gaps.</summary>
    public nint Pixels { get; } = pixels;

    /// <summary>
    /// Whether neighbouring pixels differ so little, as in a glow, that the nearest of them stands in for a blend of four
    /// without a visible difference.
    /// </summary>
    public bool IsSoft { get; } = isSoft;

    /// <summary>Whether every pixel is opaque, so that drawing it upright at its own size copies it.</summary>
    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    public long LastUsedFrame { get; set; }

    /// <summary>The frame in which it joined the cache, made ahead, until a frame first draws it.</summary>
    public long? MadeAheadIn { get; set; }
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
