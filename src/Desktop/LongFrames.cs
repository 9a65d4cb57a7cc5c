using System.Diagnostics;
using System.Globalization;
using Qorvel.Engine;
using Qorvel.Engine.Timing;

namespace Qorvel.Desktop;

/// <summary>
/// Notes in the log each frame that took longer than the setting <c>Window:NoteFramesOverMs</c>, with where its time went,
/// the pictures it had to rasterise and the collections that fell in it, so that the game's frames can be measured from
/// outside in its real window. Without the setting nothing is noted.
/// </summary>
internal sealed class LongFrames(World world)
{
    public const string Setting = "Window:NoteFramesOverMs";

    private readonly double _limitMs =
        double.TryParse(world.Settings.GetValueOrDefault(Setting), NumberStyles.Float, CultureInfo.InvariantCulture, out var ms)
            ? ms
            : double.PositiveInfinity;

    private readonly Stopwatch _watch = new();
    private readonly double[] _partsMs = new double[3];
    private int _part;
    private int _young;
    private int _whole;
    private int _regions;

    public bool IsOn => !double.IsPositiveInfinity(_limitMs);

    /// <summary>Starts a frame: what follows, until <see cref="Next"/>, is taking the window's events.</summary>
    public void Begin()
    {
        if (!IsOn)
            return;

        _part = 0;
        Array.Clear(_partsMs);
        (_young, _whole, _regions) = (GC.CollectionCount(0), GC.CollectionCount(2), Collector.RegionsStarted);
        _watch.Restart();
    }

    /// <summary>Ends a part of the frame: events, then stepping, then drawing and showing.</summary>
    public void Next()
    {
        if (!IsOn || _part >= _partsMs.Length)
            return;

        _partsMs[_part++] = _watch.Elapsed.TotalMilliseconds;
        _watch.Restart();
    }

    public void Note(TimeSpan frame)
    {
        if (frame.TotalMilliseconds <= _limitMs)
            return;

        // Entering a region without collections counts as a collection of each generation, but collects nothing.
        var regions = Collector.RegionsStarted - _regions;
        var (young, whole) = (GC.CollectionCount(0) - _young - regions, GC.CollectionCount(2) - _whole - regions);
        world.Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"A frame took {frame.TotalMilliseconds:0.0} ms. Events {_partsMs[0]:0.0}, step {_partsMs[1]:0.0}, drawing {_partsMs[2]:0.0}; pictures rasterised {world.Renderer.RasterisedInLastDraw}; collections {young} ({whole} whole)."));
    }

    /// <summary>Notes, as the window closes, how many collections fell while a screen opened or closed.</summary>
    public void NoteEnd()
    {
        if (IsOn)
            world.Log.Info(string.Create(CultureInfo.InvariantCulture, $"Collections while screens opened or closed: {Collector.CollectionsInOpenings}."));
    }
}
