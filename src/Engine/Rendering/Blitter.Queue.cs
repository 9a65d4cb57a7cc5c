using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Qorvel.Engine.Rendering;

internal readonly partial struct Blitter
{
    private enum Work
    {
        Fill,
        Copy,
        Blend,
        Shift,
        Picture,
        Rect,
    }

    /// <summary>One drawing that waits, over an area of the picture already cut to the clip and the damaged rows.</summary>
    /// <param name="ToRaster">For a shift, only its whole-pixel offset.</param>
    /// <param name="Rect">What Skia draws, within <paramref name="Clip"/>.</param>
    private readonly record struct Order(
        Work Work,
        (int Left, int Top, int Right, int Bottom) Area,
        Raster? Raster = null,
        Matrix3x2 ToRaster = default,
        Vector128<ushort> Factors = default,
        uint Color = 0,
        nint Source = 0,
        int SourceRowBytes = 0,
        SKImage? Image = null,
        SKRect Rect = default,
        SKRect Clip = default);

    /// <summary>
    /// The drawings that wait, in order. Each band of rows is the picture's own, so the cores share them without a lock,
    /// and each pixel meets the drawings in the order they came.
    /// </summary>
    private sealed class Queue : IDisposable
    {
        private const int BandRows = 32;

        private readonly List<Order> _orders = [];

        // Where copies stand among the orders: a copy overwrites what came before it, which then need not be drawn.
        private readonly List<int> _copies = [];
        private readonly Action<int> _drawBand;
        private Blitter _blitter;
        private long _area;
        private bool _hasSkia;
        private int _top = int.MaxValue;
        private int _bottom;

        // What Skia draws goes through a canvas and paints of each band's own.
        private (SKCanvas Canvas, SKPaint Picture, SKPaint Flat)[] _skia = [];

        public Queue() => _drawBand = DrawBand;

        public void Add(in Order order)
        {
            if (order.Work == Work.Copy)
                _copies.Add(_orders.Count);

            _orders.Add(order);
            _hasSkia |= order.Work >= Work.Picture;
            var (left, top, right, bottom) = order.Area;
            _area += (long)(right - left) * (bottom - top);
            (_top, _bottom) = (Math.Min(_top, top), Math.Max(_bottom, bottom));
        }

        public void Flush(Blitter blitter)
        {
            if (_orders.Count == 0)
                return;

            _blitter = blitter;
            if (_hasSkia)
                MakeSkia();

            try
            {
                if (_area < SharedArea)
                    Draw(_top, _bottom);
                else
                    BandCrew.Run((_bottom - _top + BandRows - 1) / BandRows, _drawBand);
            }
            finally
            {
                _orders.Clear();
                _copies.Clear();
                (_blitter, _area, _top, _bottom, _hasSkia) = (default, 0, int.MaxValue, 0, false);
            }
        }

        public void Dispose()
        {
            foreach (var (canvas, picture, flat) in _skia)
            {
                canvas.Dispose();
                picture.Dispose();
                flat.Dispose();
            }

            _skia = [];
        }

        private void DrawBand(int band) => Draw(_top + band * BandRows, Math.Min(_bottom, _top + (band + 1) * BandRows), band);

        private void Draw(int top, int bottom, int band = 0)
        {
            var blitter = _blitter;
            SKCanvas? canvas = null;
            var orders = CollectionsMarshal.AsSpan(_orders);
            for (var index = 0; index < orders.Length; index++)
            {
                ref readonly var order = ref orders[index];
                var rows = (order.Area.Left, Math.Max(top, order.Area.Top), order.Area.Right, Math.Min(bottom, order.Area.Bottom));
                if (rows.Item2 >= rows.Item4 || IsCopiedOver(index, rows))
                    continue;

                switch (order.Work)
                {
                    case Work.Fill:
                        blitter.ClearRows(rows, order.Color);
                        break;
                    case Work.Copy:
                        blitter.CopyRows(order.Source, order.SourceRowBytes, rows);
                        break;
                    case Work.Blend:
                        blitter.BlendRows(order.Raster!, order.ToRaster, rows, order.Factors);
                        break;
                    case Work.Shift:
                        blitter.CopyRows(order.Raster!, (int)order.ToRaster.M31, (int)order.ToRaster.M32, rows, order.Factors);
                        break;
                    default:
                        canvas ??= Skia(band, top, bottom);
                        DrawSkia(canvas, order, _skia[band]);
                        break;
                }
            }

            canvas?.RestoreToCount(1);
        }

        /// <summary>
        /// Whether copies later in the queue overwrite every pixel of an area, as a page's opaque picture does the clearing
        /// under it. Each drawing keeps to the damaged tiles of its area, and a copy covers all of those in its own.
        /// </summary>
        private bool IsCopiedOver(int index, (int Left, int Top, int Right, int Bottom) area)
        {
            var copies = CollectionsMarshal.AsSpan(_copies);
            if (copies.Length == 0 || copies[^1] <= index)
                return false;

            var orders = CollectionsMarshal.AsSpan(_orders);
            var (reached, isGaining) = (area.Left, true);
            while (reached < area.Right && isGaining)
            {
                isGaining = false;
                foreach (var copy in copies)
                {
                    var over = orders[copy].Area;
                    if (copy > index && over.Top <= area.Top && over.Bottom >= area.Bottom && over.Left <= reached
                        && over.Right > reached)
                        (reached, isGaining) = (over.Right, true);
                }
            }

            return reached >= area.Right;
        }

        private SKCanvas Skia(int band, int top, int bottom)
        {
            var canvas = _skia[band].Canvas;
            canvas.Save();
            canvas.ClipRegion(_blitter.DamageRegion);
            canvas.ClipRect(new SKRect(0, top, _blitter._width, bottom));
            return canvas;
        }

        private static void DrawSkia(SKCanvas canvas, in Order order, (SKCanvas, SKPaint Picture, SKPaint Flat) paints)
        {
            canvas.Save();
            canvas.ClipRect(order.Clip);
            if (order.Work == Work.Picture)
            {
                if ((uint)paints.Picture.Color != order.Color)
                    paints.Picture.Color = order.Color;

                canvas.DrawImage(order.Image, order.Rect.Left, order.Rect.Top, SKSamplingOptions.Default, paints.Picture);
            }
            else
            {
                if ((uint)paints.Flat.Color != order.Color)
                    paints.Flat.Color = order.Color;

                canvas.DrawRect(order.Rect, paints.Flat);
            }

            canvas.Restore();
        }

        // Enough for a band of each of the picture's rows.
        private void MakeSkia()
        {
            var bands = (_blitter._height + BandRows - 1) / BandRows;
            if (_skia.Length >= bands)
                return;

            Dispose();
            _skia = [.. Enumerable.Range(0, bands).Select(_ => (new SKCanvas(_blitter._target), new SKPaint(), new SKPaint()))];
        }
    }
}
