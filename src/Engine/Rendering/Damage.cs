using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// The pixels that a frame must paint again, as square tiles: at most 64 across, so that a row of them is one word.
/// </summary>
internal sealed class Damage : IDisposable
{
    private ulong[] _rows = [];
    private SKRectI _whole;
    private Matrix3x2 _toPixels;

    public int TileSide { get; private set; }

    /// <summary>The same tiles, for clipping what Skia draws.</summary>
    public SKRegion Region { get; } = new();

    /// <summary>The pixels that the tiles span, as the region's bounds without asking Skia.</summary>
    public SKRectI Bounds { get; private set; }

    public void Reset(Framing framing, bool everything)
    {
        (_whole, _toPixels) = (SKRectI.Create(framing.Width, framing.Height), framing.WorldToPixels);
        TileSide = Math.Max(16, framing.Width / 63 + 1);
        Array.Resize(ref _rows, framing.Height / TileSide + 1);
        Array.Clear(_rows);
        Region.SetEmpty();
        Bounds = SKRectI.Empty;
        if (everything)
            Add(_whole);
    }

    public void Add(Rect world) => Add(PixelsOf(world));

    public bool Touches(Rect world)
    {
        var area = PixelsOf(world);
        for (var y = area.Top / TileSide; y * TileSide < area.Bottom; y++)
        {
            if ((_rows[y] & Columns(area)) != 0)
                return true;
        }

        return false;
    }

    /// <summary>The damaged tiles along one line of pixels; the lowest bit is the leftmost.</summary>
    public ulong TilesAt(int pixelRow) => _rows[pixelRow / TileSide];

    public void Dispose() => Region.Dispose();

    private void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var tiles = new SKRectI(
            area.Left / TileSide, area.Top / TileSide, (area.Right - 1) / TileSide + 1, (area.Bottom - 1) / TileSide + 1);
        var added = 0UL;
        for (var y = tiles.Top; y < tiles.Bottom; y++)
        {
            added |= Columns(area) & ~_rows[y];
            _rows[y] |= Columns(area);
        }

        var pixels = new SKRectI(tiles.Left * TileSide, tiles.Top * TileSide, tiles.Right * TileSide, tiles.Bottom * TileSide);
        if (added == 0)
            return;

        var shown = SKRectI.Intersect(pixels, _whole);
        Region.Op(shown, SKRegionOperation.Union);
        Bounds = Bounds.IsEmpty ? shown : SKRectI.Union(Bounds, shown);
    }

    private ulong Columns(SKRectI area) => (2UL << ((area.Right - 1) / TileSide)) - (1UL << (area.Left / TileSide));

    // Snapping and smoothing may touch a pixel beyond a graphic's exact bounds.
    private SKRectI PixelsOf(Rect world)
    {
        var pixels = world.Transform(_toPixels).Inflate(2);
        return SKRectI.Intersect(
            _whole, new SKRectI((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Max.X + 1, (int)pixels.Max.Y + 1));
    }
}
