using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// Lays a raster over the picture scaled, turned and tinted. Skia's general path for this takes several times as long,
/// and every zoom, flight and particle goes through it.
/// </summary>
/// <remarks>
/// What it is asked to draw waits in a queue until <see cref="Flush"/>, which the cores then share as bands of rows, each
/// drawing the whole queue in order within its own rows: so many small pictures, such as particles, are shared too.
/// </remarks>
internal readonly unsafe partial struct Blitter(SKBitmap target, Damage damage) : IDisposable
{
    private const int One = 1 << 16;

    // Sampling a raster costs some nanoseconds a pixel; one that covers much of a large picture is shared among the cores.
    internal const int SharedArea = 256 * 256;

    private readonly nint _pixels = target.GetPixels();
    private readonly int _rowBytes = target.RowBytes;
    private readonly int _width = target.Width;
    private readonly int _height = target.Height;
    private readonly SKBitmap _target = target;
    private readonly Queue _queue = new();

    public bool SuitsTarget { get; } = target.ColorType == SKColorType.Bgra8888;

    /// <param name="toPixels">From the raster's pixels to the picture's.</param>
    public void Draw(Raster raster, in Matrix3x2 toPixels, SKRect clip, Color tint)
    {
        var size = new Vector2(raster.Of.Width, raster.Of.Height);
        var bounds = new Rect(Vector2.Zero, size).Transform(toPixels);
        var (left, right) = ((int)MathF.Max(clip.Left, bounds.Min.X), (int)MathF.Min(clip.Right, bounds.Max.X + 1));
        var (top, bottom) = ((int)MathF.Max(clip.Top, bounds.Min.Y), (int)MathF.Min(clip.Bottom, bounds.Max.Y + 1));

        // Only the damaged rows: the columns stay, for each row's samples are reckoned from its left end.
        (top, bottom) = (Math.Max(top, damage.Bounds.Top), Math.Min(bottom, damage.Bounds.Bottom));
        if (left >= right || top >= bottom || MathF.Min(bounds.Width, bounds.Height) < 0.25f
            || !Matrix3x2.Invert(toPixels, out var toRaster))
            return;

        var weights = Vector4.Clamp(new Vector4(tint.B, tint.G, tint.R, 1) * tint.A, Vector4.Zero, Vector4.One) * 256;
        var narrow = Vector128.ConvertToInt32(weights.AsVector128()).AsUInt32();
        var factors = Vector128.Narrow(narrow, narrow);
        if (IsWholePixelShift(toRaster))
        {
            DrawShifted(raster, (int)toRaster.M31, (int)toRaster.M32, (left, top, right, bottom), factors);
            return;
        }

        _queue.Add(new(Work.Blend, (left, top, right, bottom), raster, toRaster, factors));
    }

    /// <summary>Fills the damaged tiles with an opaque colour, as a clear clipped to them does.</summary>
    public void Clear(SKColor color)
    {
        Post(new(Work.Fill, Within((0, 0, _width, _height)), Color: (uint)color));
    }

    /// <summary>Copies the damaged tiles from a picture of the same size and format, as a copy clipped to them does.</summary>
    public void Copy(SKBitmap source)
    {
        Post(new(Work.Copy, Within((0, 0, _width, _height)), Source: source.GetPixels(), SourceRowBytes: source.RowBytes));
    }

    /// <summary>The part of the picture that this frame paints again.</summary>
    public SKRectI Damaged => damage.Bounds;

    private SKRegion DamageRegion => damage.Region;

    /// <summary>Has Skia draw a picture upright on whole pixels, as on a canvas clipped to the damage and the clip.</summary>
    /// <param name="color">The paint's colour: white, at the opacity to draw at.</param>
    public void DrawPicture(SKImage image, SKPoint corner, SKRect clip, SKColor color) =>
        Post(new(Work.Picture, Cut(SKRect.Create(corner, new SKSize(image.Width, image.Height)), clip), Image: image,
            Rect: SKRect.Create(corner, new SKSize(image.Width, image.Height)), Clip: clip, Color: (uint)color));

    /// <summary>Has Skia fill a rectangle of whole pixels, as on a canvas clipped to the damage and the clip.</summary>
    public void Fill(SKRect rect, SKRect clip, SKColor color) =>
        Post(new(Work.Rect, Cut(rect, clip), Rect: rect, Clip: clip, Color: (uint)color));

    /// <summary>Draws what waits, before anything else draws on the picture or it is shown.</summary>
    public void Flush() => _queue?.Flush(this);

    public void Dispose() => _queue?.Dispose();

    // What covers no pixel is not queued.
    private void Post(in Order order)
    {
        if (order.Area.Left < order.Area.Right && order.Area.Top < order.Area.Bottom)
            _queue.Add(order);
    }

    // The pixels that a drawing of Skia's may touch.
    private (int Left, int Top, int Right, int Bottom) Cut(SKRect area, SKRect clip)
    {
        var shown = SKRect.Intersect(area, clip);
        return Within(((int)MathF.Floor(shown.Left), (int)MathF.Floor(shown.Top),
            (int)MathF.Ceiling(shown.Right), (int)MathF.Ceiling(shown.Bottom)));
    }

    // Copying and filling take no samples, so any part of them may go alone.
    private (int Left, int Top, int Right, int Bottom) Within((int Left, int Top, int Right, int Bottom) area)
    {
        var bounds = SKRectI.Intersect(damage.Bounds, new SKRectI(area.Left, area.Top, area.Right, area.Bottom));
        return (bounds.Left, bounds.Top, bounds.Right, bounds.Bottom);
    }

    /// <summary>Copies an opaque raster whose pixels fall on whole pixels of the picture, within a clip.</summary>
    public void Copy(Raster raster, int x, int y, SKRect clip)
    {
        var (left, top) = (Math.Max(Math.Max((int)clip.Left, x), 0), Math.Max(Math.Max((int)clip.Top, y), 0));
        var right = Math.Min(Math.Min((int)clip.Right, x + raster.Of.Width), _width);
        var bottom = Math.Min(Math.Min((int)clip.Bottom, y + raster.Of.Height), _height);
        (left, top, right, bottom) = Within((left, top, right, bottom));
        if (left >= right || top >= bottom)
            return;

        var (pixels, rowBytes) = (raster.Pixels - 4 * (y * raster.Of.Width + x), 4 * raster.Of.Width);
        _queue.Add(new(Work.Copy, (left, top, right, bottom), Source: pixels, SourceRowBytes: rowBytes));
    }

    private void ClearRows((int Left, int Top, int Right, int Bottom) area, uint color)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var tiles = damage.TilesAt(y); NextRun(ref tiles, area.Left, area.Right, out var from, out var to);)
                new Span<uint>((uint*)(_pixels + y * _rowBytes) + from, to - from).Fill(color);
        }
    }

    private void CopyRows(nint source, int sourceRowBytes, (int Left, int Top, int Right, int Bottom) area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var tiles = damage.TilesAt(y); NextRun(ref tiles, area.Left, area.Right, out var from, out var to);)
            {
                new ReadOnlySpan<uint>((uint*)(source + y * sourceRowBytes) + from, to - from)
                    .CopyTo(new Span<uint>((uint*)(_pixels + y * _rowBytes) + from, to - from));
            }
        }
    }

    private void BlendRows(
        Raster raster, in Matrix3x2 toRaster, (int Left, int Top, int Right, int Bottom) area, Vector128<ushort> factors)
    {
        var (stepU, stepV) = ((long)(toRaster.M11 * One), (long)(toRaster.M12 * One));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = (Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), toRaster) - new Vector2(0.5f)) * One;
            var (left, right) = Reach(raster, (long)start.X, (long)start.Y, stepU, stepV, area.Left, area.Right);
            for (var tiles = damage.TilesAt(y); NextRun(ref tiles, left, right, out var from, out var to);)
            {
                var run = new Span<uint>((uint*)(_pixels + y * _rowBytes) + from, to - from);
                var (u, v) = ((long)start.X + (from - area.Left) * stepU, (long)start.Y + (from - area.Left) * stepV);
                if (raster.IsSoft)
                    Pick(run, raster, u + One / 2, v + One / 2, stepU, stepV, factors);
                else
                    Blend(run, raster, u, v, stepU, stepV, factors);
            }
        }
    }

    /// <summary>
    /// The columns of a row, from left to right, whose samples can take a part of the raster, widened by one on each side.
    /// A turned or thin raster fills little of its bounds, and the rest of each row is skipped.
    /// </summary>
    /// <param name="u">The sample at the left column, in 16.16 fixed point, moving by a step a column; so is v.</param>
    private static (int Left, int Right) Reach(Raster raster, long u, long v, long stepU, long stepV, int left, int right)
    {
        var (low, high) = (0.0, (double)(right - left));
        Narrow(u, stepU, raster.Of.Width, ref low, ref high);
        Narrow(v, stepV, raster.Of.Height, ref low, ref high);
        return low >= high
            ? (left, left)
            : (left + (int)Math.Max(0, Math.Floor(low) - 1), left + (int)Math.Min(right - left, Math.Ceiling(high) + 1));

        // The samples from -1 to size - 1 blend some of the raster's pixels: Corners takes the one right of and below each.
        static void Narrow(long start, long step, int size, ref double low, ref double high)
        {
            var (first, end) = ((double)-One - start, (double)size * One - start);
            if (step == 0)
            {
                if (first > 0 || end <= 0)
                    (low, high) = (0, 0);

                return;
            }

            var (a, b) = step > 0 ? (first / step, end / step) : (end / step, first / step);
            (low, high) = (Math.Max(low, a), Math.Min(high, b));
        }
    }

    /// <summary>Takes the next run of damaged tiles off a row's mask, cut to the columns from left to right.</summary>
    /// <returns>False once no run with a column in that span is left.</returns>
    private bool NextRun(ref ulong tiles, int left, int right, out int from, out int to)
    {
        while (tiles != 0)
        {
            var first = BitOperations.TrailingZeroCount(tiles);
            var end = first + BitOperations.TrailingZeroCount(~(tiles >> first));
            tiles &= ~0UL << end;
            (from, to) = (Math.Max(left, first * damage.TileSide), Math.Min(right, end * damage.TileSide));
            if (from < to)
                return true;
        }

        (from, to) = (0, 0);
        return false;
    }

    // An upright raster at its own size, placed on whole pixels, needs no sampling: each pixel meets one of the picture.
    private static bool IsWholePixelShift(in Matrix3x2 toRaster) =>
        toRaster is { M11: 1, M12: 0, M21: 0, M22: 1 } && float.IsInteger(toRaster.M31) && float.IsInteger(toRaster.M32);

    private void DrawShifted(
        Raster raster, int shiftX, int shiftY, (int Left, int Top, int Right, int Bottom) area, Vector128<ushort> factors)
    {
        var (left, right) = (Math.Max(area.Left, -shiftX), Math.Min(area.Right, raster.Of.Width - shiftX));
        var (top, bottom) = (Math.Max(area.Top, -shiftY), Math.Min(area.Bottom, raster.Of.Height - shiftY));
        Post(new(Work.Shift, (left, top, right, bottom), raster, Matrix3x2.CreateTranslation(shiftX, shiftY), factors));
    }

    private void CopyRows(
        Raster raster, int shiftX, int shiftY, (int Left, int Top, int Right, int Bottom) area, Vector128<ushort> factors)
    {
        var (left, right) = (area.Left, area.Right);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = (uint*)raster.Pixels + (y + shiftY) * raster.Of.Width + shiftX;
            for (var tiles = damage.TilesAt(y); NextRun(ref tiles, left, right, out var from, out var to);)
                BlendShifted(new Span<uint>((uint*)(_pixels + y * _rowBytes) + from, to - from), row + from, factors);
        }
    }

    /// <summary>Blends premultiplied pixels over the run, tinted, four at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlendShifted(Span<uint> run, uint* source, Vector128<ushort> factors)
    {
        var i = 0;
        fixed (uint* target = run)
        {
            for (; i + 4 <= run.Length; i += 4)
            {
                var pixels = Vector128.Load(source + i);
                if (pixels == Vector128<uint>.Zero)
                    continue;

                var (lower, upper) = Vector128.Widen(pixels.AsByte());
                var (lowerBelow, upperBelow) = Vector128.Widen(Vector128.Load(target + i).AsByte());
                var blended = Vector128.Narrow(Over(lower, lowerBelow, factors), Over(upper, upperBelow, factors));
                blended.AsUInt32().Store(target + i);
            }

            for (; i < run.Length; i++)
            {
                if (source[i] == 0)
                    continue;

                var over = Over(Widen(source[i]), Widen(target[i]), factors);
                target[i] = Vector128.Narrow(over, over).AsUInt32().ToScalar();
            }
        }
    }

    /// <summary>Two tinted pixels over two others, in sixteen bits a channel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Over(Vector128<ushort> color, Vector128<ushort> below, Vector128<ushort> factors)
    {
        var tinted = (color * factors) >> 8;
        var alpha = Vector128.Shuffle(tinted, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        return tinted + ((below * (Vector128.Create((ushort)256) - alpha)) >> 8);
    }

    /// <summary>
    /// Samples bilinearly from (u, v) on, in 16.16 fixed point, and blends the premultiplied result over the run, two
    /// pixels at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blend(Span<uint> run, Raster raster, long u, long v, long stepU, long stepV, Vector128<ushort> factors)
    {
        var (width, height) = (raster.Of.Width, raster.Of.Height);
        var source = (uint*)raster.Pixels;
        fixed (uint* target = run)
        {
            var i = 0;
            for (; i + 2 <= run.Length; i += 2, u += 2 * stepU, v += 2 * stepV)
            {
                var (upper, lower) = Corners(source, width, height, u, v);
                var (nextUpper, nextLower) = Corners(source, width, height, u + stepU, v + stepV);
                if ((upper | lower | nextUpper | nextLower) != 0)
                {
                    *(ulong*)(target + i) = BlendTwo(
                        (upper, lower, nextUpper, nextLower), Weights(u, u + stepU), Weights(v, v + stepV), *(ulong*)(target + i), factors);
                }
            }

            if (i < run.Length && Corners(source, width, height, u, v) is var (last, lastBelow) && (last | lastBelow) != 0)
                target[i] = (uint)BlendTwo((last, lastBelow, 0, 0), Weights(u, u), Weights(v, v), target[i], factors);
        }
    }

    /// <summary>Two bilinear samples, tinted, over two pixels.</summary>
    /// <param name="corners">For each sample, the two pixels at and right of its position and the two below them.</param>
    /// <param name="across">The samples' fractions to the right, and <paramref name="down"/> below, in 1/256.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong BlendTwo(
        (ulong Upper, ulong Lower, ulong NextUpper, ulong NextLower) corners,
        Vector128<ushort> across,
        Vector128<ushort> down,
        ulong below,
        Vector128<ushort> factors)
    {
        // As [left of one, left of the other, right of one, right of the other].
        var byColumn = Vector128.Create((byte)0, 1, 2, 3, 8, 9, 10, 11, 4, 5, 6, 7, 12, 13, 14, 15);
        var full = Vector128.Create((ushort)256);
        var (topLeft, topRight) = Vector128.Widen(
            Vector128.Shuffle(Vector128.Create(corners.Upper, corners.NextUpper).AsByte(), byColumn));
        var (bottomLeft, bottomRight) = Vector128.Widen(
            Vector128.Shuffle(Vector128.Create(corners.Lower, corners.NextLower).AsByte(), byColumn));
        var left = (topLeft * (full - down) + bottomLeft * down) >> 8;
        var right = (topRight * (full - down) + bottomRight * down) >> 8;
        var color = (((left * (full - across) + right * across) >> 8) * factors) >> 8;
        var alpha = Vector128.Shuffle(color, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        var blended = color + ((Widen(below) * (full - alpha)) >> 8);
        return Vector128.Narrow(blended, blended).AsUInt64().ToScalar();
    }

    /// <summary>The two pixels at and right of a sample's position, and the two below them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (ulong Upper, ulong Lower) Corners(uint* source, int width, int height, long u, long v)
    {
        var (x, y) = (u >> 16, v >> 16);
        return (ulong)x < (ulong)(width - 1) && (ulong)y < (ulong)(height - 1)
            ? (*(ulong*)(source + y * width + x), *(ulong*)(source + (y + 1) * width + x))
            : (PairAtEdge(source, width, height, x, y), PairAtEdge(source, width, height, x, y + 1));
    }

    /// <summary>The fractions of two positions, each for the four channels of its sample, in 1/256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Weights(long first, long second) => Vector128.Shuffle(
        (Vector128.Create(first, second) >>> 8).AsUInt16() & Vector128.Create((ushort)0xFF),
        Vector128.Create((ushort)0, 0, 0, 0, 4, 4, 4, 4));

    /// <summary>Blends over the run the pixels nearest to (u, v) on, in 16.16 fixed point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Pick(Span<uint> run, Raster raster, long u, long v, long stepU, long stepV, Vector128<ushort> factors)
    {
        var (width, height) = (raster.Of.Width, raster.Of.Height);
        var source = (uint*)raster.Pixels;
        for (var i = 0; i < run.Length; i++, u += stepU, v += stepV)
        {
            var (x, y) = (u >> 16, v >> 16);
            if ((ulong)x >= (ulong)width || (ulong)y >= (ulong)height || source[y * width + x] is not (not 0 and var pixel))
                continue;

            var over = Over(Widen(pixel), Widen(run[i]), factors);
            run[i] = Vector128.Narrow(over, over).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong PairAtEdge(uint* source, int width, int height, long x, long y) => (ulong)y >= (ulong)height
        ? 0
        : ((ulong)x < (ulong)width ? source[y * width + x] : 0)
            | ((ulong)(x + 1) < (ulong)width ? (ulong)source[y * width + x + 1] << 32 : 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pixels).AsByte());
}

