using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>The pixels that a frame must paint again, kept in whole tiles so that the region stays simple.</summary>
internal sealed class Damage : IDisposable
{
    private const int Tile = 16;

    private Matrix3x2 _toPixels;

    public SKRegion Region { get; } = new();

    public void Reset(Framing framing)
    {
        _toPixels = framing.WorldToPixels;
        Region.SetEmpty();
    }

    public void Add(Rect world)
    {
        var area = PixelsOf(world);
        Region.Op(new SKRectI(Down(area.Left), Down(area.Top), Up(area.Right), Up(area.Bottom)), SKRegionOperation.Union);

        static int Down(int pixel) => pixel & ~(Tile - 1);
        static int Up(int pixel) => Down(pixel + Tile - 1);
    }

    public bool Touches(Rect world) => Region.Intersects(PixelsOf(world));

    public void Dispose() => Region.Dispose();

    // Snapping and smoothing may touch a pixel beyond a graphic's exact bounds.
    private SKRectI PixelsOf(Rect world)
    {
        var pixels = world.Transform(_toPixels);
        return new SKRectI((int)pixels.Min.X - 2, (int)pixels.Min.Y - 2, (int)pixels.Max.X + 3, (int)pixels.Max.Y + 3);
    }
}
