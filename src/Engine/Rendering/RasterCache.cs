using System.Collections.Concurrent;
using Qorvel.Engine.Timing;
using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// Keeps rasters up to a budget and lets go of those that have been off the screen longest. It can also rasterise ahead
/// on a worker, for pictures that are about to come into sight. Only the main thread calls it.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxCount = 2000;

    private readonly Dictionary<Raster.Key, Raster> _rasters = [];
    private readonly HashSet<Raster.Key> _warming = [];
    private readonly ConcurrentQueue<(Raster.Key Key, Raster? Raster)> _warmed = [];
    private long _bytes;

    /// <summary>Whether rasters made ahead are still under way or waiting to join.</summary>
    public bool IsWarming => _warming.Count > 0;

    /// <summary>Whether the raster is at hand or being made.</summary>
    public bool Holds(Raster.Key key) => _rasters.ContainsKey(key) || _warming.Contains(key);

    /// <summary>
    /// Whether rasters of this many bytes more would leave the cache at most half full, so that rasters made ahead
    /// neither push out those in sight nor raise the memory much.
    /// </summary>
    public bool HasRoomFor(long bytes, long budget) => _bytes + bytes <= budget / 2 && _rasters.Count < MaxCount / 2;

    /// <summary>
    /// Rasterises on a worker. The rasters join the cache at the first <see cref="Get"/> after they are done; one whose
    /// drawing fails is left to the frame that shows it, which reports the error.
    /// </summary>
    public void Warm(IReadOnlyCollection<Raster.Key> keys, BackgroundWork work)
    {
        _warming.UnionWith(keys);
        work.Run(() =>
        {
            foreach (var key in keys)
                _warmed.Enqueue((key, TryRasterise(key)));
        });
    }

    /// <summary>Rasterises side by side on the processor's cores, and returns once all have joined the cache.</summary>
    public void RasteriseTogether(IReadOnlyCollection<Raster.Key> keys, long frame)
    {
        var wanted = keys.ToArray();
        var made = new Raster?[wanted.Length];
        Parallel.For(0, wanted.Length, i => made[i] = TryRasterise(wanted[i]));
        foreach (var raster in made)
        {
            if (raster is not null)
                Add(raster, frame);
        }
    }

    public Raster Get(Raster.Key key, long frame)
    {
        if (!_warmed.IsEmpty)
            Adopt(frame);

        if (!_rasters.TryGetValue(key, out var raster))
        {
            raster = _rasters[key] = Rasterise(key);
            _bytes += raster.Bytes;
        }

        raster.LastUsedFrame = frame;
        return raster;
    }

    public void Trim(long budget, long frame)
    {
        if (_bytes > budget || _rasters.Count > MaxCount)
            Evict(budget * 3 / 4, frame);
    }

    public void Dispose()
    {
        Adopt(0);
        foreach (var raster in _rasters.Values)
            raster.Dispose();

        _rasters.Clear();
        _bytes = 0;
    }

    private void Adopt(long frame)
    {
        while (_warmed.TryDequeue(out var done))
        {
            _warming.Remove(done.Key);
            if (done.Raster is not { } raster)
                continue;

            Add(raster, frame);
        }
    }

    // One that was drawn meanwhile is already at hand, and the copy goes.
    private void Add(Raster raster, long frame)
    {
        if (_rasters.TryAdd(raster.Of, raster))
        {
            _bytes += raster.Bytes;
            raster.LastUsedFrame = frame;
        }
        else
        {
            raster.Dispose();
        }
    }

    private static Raster? TryRasterise(Raster.Key key)
    {
        try
        {
            return Rasterise(key);
        }
        catch (Exception)
        {
            // The frame that shows the picture draws it again, inside the guard that reports the error.
            return null;
        }
    }

    private void Evict(long target, long frame)
    {
        var offScreen = _rasters.Values.Where(each => each.LastUsedFrame < frame);
        foreach (var raster in offScreen.OrderBy(each => each.LastUsedFrame).ToArray())
        {
            if (_bytes <= target && _rasters.Count <= MaxCount * 3 / 4)
                break;

            _rasters.Remove(raster.Of);
            _bytes -= raster.Bytes;
            raster.Dispose();
        }
    }

    private static unsafe bool IsOpaque(SKBitmap bitmap) =>
        !new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), bitmap.RowBytes / 4 * bitmap.Height)
            .ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);

    private static Raster Rasterise(Raster.Key key)
    {
        using var bitmap = new SKBitmap(Renderer.PixelFormat(key.Width, key.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            var overhang = key.Sprite.Overhang;
            canvas.Clear();
            canvas.Scale(key.Width / (key.Size.X + 2 * overhang), key.Height / (key.Size.Y + 2 * overhang));
            canvas.Translate(overhang, overhang);
            key.Sprite.Draw(canvas, new SKSize(key.Size.X, key.Size.Y));
        }

        bitmap.SetImmutable();

        // Skia copies an opaque picture in place of blending it, as a background is in most frames.
        var image = IsOpaque(bitmap)
            ? SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels(), bitmap.RowBytes)
            : SKImage.FromBitmap(bitmap);
        using var pixels = image.PeekPixels();
        return new Raster(key, image, pixels.GetPixels());
    }
}
