/*
 * Steps the world one frame at a time and gathers time, allocation and drawing figures until the
 * next report. Report turns them into averages, percentiles and totals, then resets them, so each
 * report covers only the frames since the last one. It also creates the bitmap if there is none,
 * and from then on the time of a frame includes its drawing.
 */
using System.Diagnostics;
using Qorvel.Engine;
using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Playtest.Driving;

/// <summary>
/// Runs frames and measures them. From the first report on, or from the first frame, it also draws them, as a window would.
/// </summary>
internal sealed class FrameMeter(int width, int height, bool drawsFromStart) : IDisposable
{
    private readonly FrameTimes _times = new();
    private long _bytes;
    private int _mostPictures;
    private int _painted;
    private TimeSpan _processorAtStart = Environment.CpuUsage.TotalTime;
    private SKBitmap? _window = drawsFromStart ? new SKBitmap(Renderer.PixelFormat(width, height)) : null;

    public void Step(World world)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Step();
        // The step itself may have ended the game, and then nothing is drawn.
        if (_window is not null && !world.HasQuit)
        {
            if (!world.Renderer.Draw(_window).IsEmpty)
                _painted++;

            _mostPictures = Math.Max(_mostPictures, world.Renderer.RasterisedInLastDraw);
        }

        // Taken before the bookkeeping below, which thus stays out of the frame's time.
        var elapsed = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _times.Add(elapsed.TotalMilliseconds);
    }

    public FrameStats Report()
    {
        var frames = _times.Count;
        // Without frames the average is 0 / 1 = 0 bytes instead of a division by zero. The shift
        // by 20 turns bytes into whole mebibytes.
        var stats = new FrameStats(
            frames,
            _times.Percentile(50),
            _times.Percentile(99),
            _times.Longest,
            _bytes / Math.Max(1, frames),
            Environment.WorkingSet >> 20,
            _mostPictures,
            _painted,
            _times.Total,
            (Environment.CpuUsage.TotalTime - _processorAtStart).TotalMilliseconds);
        _times.Clear();
        (_bytes, _mostPictures, _painted) = (0, 0, 0);
        _processorAtStart = Environment.CpuUsage.TotalTime;
        _window ??= new SKBitmap(Renderer.PixelFormat(width, height));
        return stats;
    }

    public void Dispose() => _window?.Dispose();
}
