using System.Collections.Concurrent;
using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Rendering;

/// <summary>Rasterising ahead, on a worker, and side by side.</summary>
internal sealed partial class RasterCache
{
    private readonly Dictionary<Raster.Key, Task> _warming = [];
    private readonly ConcurrentQueue<(Raster.Key Key, Raster? Raster)> _warmed = [];

    /// <summary>Whether rasters made ahead are still under way or waiting to join.</summary>
    public bool IsWarming => _warming.Count > 0;

    /// <summary>Whether the raster is at hand or being made.</summary>
    public bool Holds(Raster.Key key) => _rasters.ContainsKey(key) || _warming.ContainsKey(key);

    /// <summary>The work that is making the raster ahead, done once it is made; null unless it is under way.</summary>
    public Task? Making(Raster.Key key) => _warming.GetValueOrDefault(key);

    /// <summary>
    /// Whether rasters of this many bytes more would leave the cache no fuller than a trim leaves it, so that rasters
    /// made ahead neither push out those in sight nor are let go before they are shown.
    /// </summary>
    public bool HasRoomFor(long bytes, long budget) => _bytes + bytes <= budget * 3 / 4 && _rasters.Count < MaxCount / 2;

    /// <summary>
    /// Rasterises on a worker. The rasters join the cache at the first <see cref="Get"/> after they are done; one whose
    /// drawing fails is left to the frame that shows it, which reports the error.
    /// </summary>
    /// <param name="together">Whether to take all the cores, as for a screen that waits to open, and not one.</param>
    public Task Warm(IReadOnlyCollection<Raster.Key> keys, BackgroundWork work, bool together = false)
    {
        var making = work.Run(() =>
        {
            if (together)
                Parallel.ForEach(keys, key => _warmed.Enqueue((key, TryRasterise(key))));
            else
                foreach (var key in keys)
                    _warmed.Enqueue((key, TryRasterise(key)));
        });
        foreach (var key in keys)
            _warming[key] = making;

        return making;
    }

    /// <summary>Rasterises side by side on the processor's cores, and returns once all have joined the cache.</summary>
    public void RasteriseTogether(IReadOnlyCollection<Raster.Key> keys, long frame)
    {
        var wanted = keys.ToArray();
        var made = new Raster?[wanted.Length];
        BandCrew.Run(wanted.Length, i => made[i] = TryRasterise(wanted[i]));
        MadeInFrame += wanted.Length;
        foreach (var raster in made)
        {
            if (raster is not null)
                Add(raster, frame);
        }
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
}
