using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// Keeps rasters up to a budget and lets go of those that have been off the screen longest. Only the main thread calls
/// it.
/// </summary>
internal sealed partial class RasterCache : IDisposable
{
    private const int MaxCount = 2000;

    // A second of painted frames.
    private const int UnseenFrames = 60;

    // Those not seen, nor looked for near what is in sight, for some seconds of painted frames go, whatever the budget.
    private const int ForgottenFrames = 300;

    private readonly List<Raster> _forgotten = [];
    private long _frame;
    private int _trims;

    private readonly Dictionary<Raster.Key, Raster> _rasters = [];
    private long _bytes;

    /// <summary>What the rasters at hand hold.</summary>
    public long Bytes => _bytes;

    /// <summary>How many rasters the frame's own thread has made since this was last set to naught.</summary>
    public int MadeInFrame { get; set; }

    public Raster Get(Raster.Key key, long frame)
    {
        if (!_warmed.IsEmpty)
            Adopt(frame);

        if (!_rasters.TryGetValue(key, out var raster))
        {
            raster = _rasters[key] = Rasterise(key);
            _bytes += raster.Bytes;
            MadeInFrame++;
        }

        raster.LastUsedFrame = _frame = frame;
        raster.MadeAheadIn = null;
        return raster;
    }

    /// <summary>Counts a raster as wanted in the last frame, as for a picture just out of sight.</summary>
    public void Touch(Raster raster) => raster.LastUsedFrame = Math.Max(raster.LastUsedFrame, _frame);

    /// <inheritdoc cref="Touch(Raster)"/>
    public void Touch(Raster.Key key)
    {
        if (_rasters.TryGetValue(key, out var raster))
            Touch(raster);
    }

    public void Trim(long budget, long frame)
    {
        _frame = frame;
        if (_bytes > budget || _rasters.Count > MaxCount)
            Evict(budget * 3 / 4, frame);

        if (++_trims % UnseenFrames == 0)
            Forget(frame - ForgottenFrames);
    }

    /// <summary>
    /// Lets go of rasters unseen for a while, those longest out of sight first, until this many bytes more would leave the
    /// cache no fuller than a trim leaves it. Those made ahead a little earlier stay, lest two looks ahead take turns.
    /// </summary>
    public void MakeRoom(long bytes, long budget, long frame)
    {
        if (!HasRoomFor(bytes, budget))
            Evict(budget * 3 / 4 - bytes, frame - UnseenFrames);
    }

    public void Dispose()
    {
        Adopt(0);
        foreach (var raster in _rasters.Values)
            raster.Dispose();

        _rasters.Clear();
        _bytes = 0;
    }

    // One that was drawn meanwhile is already at hand, and the copy goes.
    private void Add(Raster raster, long frame)
    {
        if (_rasters.TryAdd(raster.Of, raster))
        {
            _bytes += raster.Bytes;
            raster.LastUsedFrame = frame;
            raster.MadeAheadIn = frame;
        }
        else
        {
            raster.Dispose();
        }
    }

    private void Forget(long frame)
    {
        foreach (var raster in _rasters.Values)
        {
            if (raster.LastUsedFrame < frame)
                _forgotten.Add(raster);
        }

        foreach (var raster in _forgotten)
        {
            _rasters.Remove(raster.Of);
            _bytes -= raster.Bytes;
            raster.Dispose();
        }

        _forgotten.Clear();
    }

    /// <param name="frame">Only those last used before it go, and none made ahead in the last second that no frame has
    /// drawn yet: a screen on its way would otherwise lose its pictures to those it replaces, and make them all again as it
    /// comes into sight.</param>
    private void Evict(long target, long frame)
    {
        var offScreen = _rasters.Values.Where(each => each.LastUsedFrame < frame && !(each.MadeAheadIn > _frame - UnseenFrames));
        foreach (var raster in offScreen.OrderBy(each => each.LastUsedFrame).ToArray())
        {
            if (_bytes <= target && _rasters.Count <= MaxCount * 3 / 4)
                break;

            _rasters.Remove(raster.Of);
            _bytes -= raster.Bytes;
            raster.Dispose();
        }
    }

    // A picture whose neighbouring pixels, and its edges, differ by at most this much in every channel.
    private const int SoftStep = 24;

    /// <summary>
    /// The largest difference of a channel between neighbouring pixels, or between an edge and nothing; any above
    /// <see cref="SoftStep"/> counts as the largest there is.
    /// </summary>
    private static unsafe int SteepestStep(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = (uint*)bitmap.GetPixels();
        var steepest = Vector128<byte>.Zero;
        for (var y = 0; y < height; y++)
        {
            var row = pixels + (long)y * width;
            var below = y + 1 < height ? row + width : null;
            var x = 0;
            for (; x + 5 <= width; x += 4)
            {
                var here = Vector128.Load((byte*)(row + x));
                var next = Vector128.Load((byte*)(row + x + 1));
                steepest = Vector128.Max(steepest, Vector128.Max(here, next) - Vector128.Min(here, next));
                var under = below is null ? Vector128<byte>.Zero : Vector128.Load((byte*)(below + x));
                steepest = Vector128.Max(steepest, Vector128.Max(here, under) - Vector128.Min(here, under));
            }

            // The rest of the row, its right and left ends against nothing, and the last row against nothing below.
            for (; x < width; x++)
            {
                steepest = Vector128.Max(steepest, Step(row[x], x + 1 < width ? row[x + 1] : 0));
                steepest = Vector128.Max(steepest, Step(row[x], below is null ? 0 : below[x]));
            }

            steepest = Vector128.Max(steepest, Step(row[0], 0));

            // Most pictures have an edge in their first rows, and need be read no further.
            if (Vector128.GreaterThanAny(steepest, Vector128.Create((byte)SoftStep)))
                return byte.MaxValue;
        }

        for (var x = 0; x < width; x++)
            steepest = Vector128.Max(steepest, Step(pixels[x], 0));

        var largest = 0;
        for (var i = 0; i < Vector128<byte>.Count; i++)
            largest = Math.Max(largest, steepest[i]);

        return largest;

        static Vector128<byte> Step(uint a, uint b)
        {
            var (first, second) = (Vector128.CreateScalar(a).AsByte(), Vector128.CreateScalar(b).AsByte());
            return Vector128.Max(first, second) - Vector128.Min(first, second);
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
        return new Raster(key, image, pixels.GetPixels(), isSoft: SteepestStep(bitmap) <= SoftStep);
    }
}
