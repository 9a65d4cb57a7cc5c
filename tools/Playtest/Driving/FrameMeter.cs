using System.Diagnostics;
using Qorvel.Engine;
using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Playtest.Driving;

/// <summary>Runs frames and measures them. From the first report on it also draws them, as a window would.</summary>
internal sealed class FrameMeter(int width, int height) : IDisposable
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private SKBitmap? _window;

    public void Step(World world)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Step();
        if (_window is not null && !world.HasQuit)
            world.Renderer.Draw(_window);

        var elapsed = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public FrameStats Report()
    {
        _milliseconds.Sort();
        var frames = _milliseconds.Count;
        var stats = new FrameStats(
            frames, Percentile(50), Percentile(99), _bytes / Math.Max(1, frames), Environment.WorkingSet >> 20);
        _milliseconds.Clear();
        _bytes = 0;
        _window ??= new SKBitmap(Renderer.PixelFormat(width, height));
        return stats;

        double Percentile(int percent) => frames == 0 ? 0 : Math.Round(_milliseconds[frames * percent / 100], 3);
    }

    public void Dispose() => _window?.Dispose();
}
