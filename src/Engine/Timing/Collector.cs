using System.Runtime;

namespace Qorvel.Engine.Timing;

/// <summary>
/// Keeps the runtime's collections out of the frames in which a screen opens or closes. While anything holds the collector,
/// the runtime is in a region without collections, with room for what openings allocate on every thread; entering it
/// collects nothing, though the runtime counts that as a collection of each generation. A collection that the game asks
/// for meanwhile waits for the first frame after the last hold ends, or for two seconds of frames under a hold that
/// lasts. When the region ends, a young generation past its budget is collected at the next allocation, after the opening.
/// A hold on whole collections only, for longer motion, leaves the young ones to run.
/// The runtime's collector serves the whole process, so the holds of every world in it count together.
/// </summary>
public sealed class Collector
{
    /// <summary>What a region lets be allocated: an opening takes a megabyte or two, its pictures are native memory.</summary>
    internal const long RegionBytes = 16L << 20;

    private const int MostFramesWaited = 120;

    private static readonly Lock Gate = new();
    private static int s_holds;
    private static bool s_inRegion;
    private static int s_youngAtStart;
    private static int s_regionsStarted;
    private static int s_inOpenings;
    private static int s_wholeHolds;
    private static GCLatencyMode s_modeBeforeWholeHolds = GCLatencyMode.Interactive;

    private readonly HashSet<Hold> _holds = [];
    private Request? _pending;
    private int _framesWaited;

    /// <summary>The collections that fell while something held the collector, in this process so far.</summary>
    public static int CollectionsInOpenings
    {
        get
        {
            lock (Gate)
                return s_inOpenings + (s_holds > 0 ? GC.CollectionCount(0) - s_youngAtStart : 0);
        }
    }

    /// <summary>How often a region was entered, each of which the runtime counts as a collection that collected nothing.</summary>
    public static int RegionsStarted => Volatile.Read(ref s_regionsStarted);

    /// <summary>Whether something of this world holds the collector now.</summary>
    public bool IsKept
    {
        get
        {
            lock (Gate)
                return _holds.Count > 0;
        }
    }

    internal static bool IsHeld
    {
        get
        {
            lock (Gate)
                return s_holds > 0;
        }
    }

    /// <summary>Keeps collections away until the returned hold is disposed, or its world is.</summary>
    public Hold Keep()
    {
        var hold = new Hold(this, isWhole: false);
        lock (Gate)
        {
            _holds.Add(hold);
            if (s_holds++ == 0)
                StartRegion();
        }

        return hold;
    }

    /// <summary>
    /// Keeps the runtime from choosing a whole collection, which blocks for tens of milliseconds as collections here are not
    /// concurrent, until the returned hold is disposed, or its world is: for seconds of motion that a region cannot cover,
    /// such as a win's celebration. Young collections go on, and so do those that the game asks for, or that want of memory
    /// forces.
    /// </summary>
    public Hold KeepWhole()
    {
        var hold = new Hold(this, isWhole: true);
        lock (Gate)
        {
            _holds.Add(hold);
            s_wholeHolds++;
            FollowWholeHolds();
        }

        return hold;
    }

    /// <summary>Lets go of the holds of a world that runs no more frames, such as those of an opening cut short.</summary>
    internal void ReleaseAll()
    {
        lock (Gate)
        {
            foreach (var hold in _holds.ToList())
                Release(hold);
        }
    }

    /// <summary>Collects now, or, while something opens or closes, in the first frame after.</summary>
    public void Collect(int generation, GCCollectionMode mode = GCCollectionMode.Forced, bool compacting = false)
    {
        var request = new Request(generation, mode, compacting);
        if (_pending is null && !IsHeld)
        {
            request.Run();
            return;
        }

        _pending = _pending?.With(request) ?? request;
    }

    internal void BeginFrame()
    {
        if (_pending is not { } pending || (IsHeld && ++_framesWaited < MostFramesWaited))
            return;

        (_pending, _framesWaited) = (null, 0);
        pending.Run();
    }

    private static void StartRegion()
    {
        try
        {
            s_inRegion = GCSettings.LatencyMode != GCLatencyMode.NoGCRegion && GC.TryStartNoGCRegion(RegionBytes);
        }
        catch (InvalidOperationException)
        {
            s_inRegion = false;
        }

        s_youngAtStart = GC.CollectionCount(0);
        s_regionsStarted += s_inRegion ? 1 : 0;
    }

    private void Release(Hold hold)
    {
        lock (Gate)
        {
            if (!_holds.Remove(hold))
                return;

            if (hold.IsWhole)
            {
                s_wholeHolds--;
                FollowWholeHolds();
                return;
            }

            if (--s_holds > 0)
                return;

            s_inOpenings += GC.CollectionCount(0) - s_youngAtStart;
            if (!s_inRegion)
                return;

            s_inRegion = false;
            try
            {
                // A region that ran out of room, or that another collection ended, is over already.
                if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                    GC.EndNoGCRegion();
            }
            catch (InvalidOperationException)
            {
            }

            // The region's end brings back the mode that it began in, which whole holds may have taken or left meanwhile.
            FollowWholeHolds();
        }
    }

    // Within a region the mode is the region's; the whole holds are followed again as it ends.
    private static void FollowWholeHolds()
    {
        var mode = GCSettings.LatencyMode;
        if (s_wholeHolds > 0 && mode is GCLatencyMode.Interactive or GCLatencyMode.Batch)
            (s_modeBeforeWholeHolds, GCSettings.LatencyMode) = (mode, GCLatencyMode.LowLatency);
        else if (s_wholeHolds == 0 && mode == GCLatencyMode.LowLatency)
            GCSettings.LatencyMode = s_modeBeforeWholeHolds;
    }

    /// <summary>One hold of the collector; disposing it again does nothing.</summary>
    public sealed class Hold : IDisposable
    {
        private readonly Collector _collector;

        internal Hold(Collector collector, bool isWhole) => (_collector, IsWhole) = (collector, isWhole);

        internal bool IsWhole { get; }

        public void Dispose() => _collector.Release(this);
    }

    private readonly record struct Request(int Generation, GCCollectionMode Mode, bool Compacting)
    {
        public Request With(Request other) => new(
            Math.Max(Generation, other.Generation),
            Mode == GCCollectionMode.Aggressive || other.Mode == GCCollectionMode.Aggressive ? GCCollectionMode.Aggressive
                : Mode == GCCollectionMode.Forced || other.Mode == GCCollectionMode.Forced ? GCCollectionMode.Forced
                : GCCollectionMode.Optimized,
            Compacting || other.Compacting);

        public void Run()
        {
            if (Mode == GCCollectionMode.Aggressive)
                GC.Collect(GC.MaxGeneration, Mode, blocking: true, compacting: true);
            else
                GC.Collect(Generation, Mode, blocking: true, Compacting);
        }
    }
}
