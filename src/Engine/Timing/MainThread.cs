using System.Collections.Concurrent;

namespace Qorvel.Engine.Timing;

/// <summary>
/// Brings continuations from any thread back into the frame. What other threads post is let in only as a frame begins, and
/// the results of background work in the order in which it was asked for, so that a run on a manual clock, which waits for
/// that work between frames, repeats exactly whatever the threads' timing.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    // Set while a worker hands on the result of background work that the frame asked for.
    [ThreadStatic]
    private static long? _handingOn;

    private readonly World _world;
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly ConcurrentQueue<Arrival> _arrivals = new();
    private readonly List<Arrival> _admitted = [];
    // The frame's wait sleeps at once: spinning first would burn a core's time in every frame of a still screen.
    private readonly ManualResetEventSlim _hasArrival = new(initialState: false, spinCount: 0);
    private long _arrived;
    private int _frameThread;

    internal MainThread(World world)
    {
        _world = world;
        _frameThread = Environment.CurrentManagedThreadId;
    }

    /// <summary>
    /// Called on the posting thread whenever another thread posts, for a frame loop that sleeps elsewhere than in
    /// <see cref="WaitForArrival"/>, such as on a window's events.
    /// </summary>
    public Action? Arrived { get; set; }

    /// <summary>Whether the caller is the thread that runs the frames.</summary>
    public bool IsCurrent => Environment.CurrentManagedThreadId == Volatile.Read(ref _frameThread);

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (IsCurrent && _handingOn is null)
            _queue.Enqueue((d, state));
        else
            Arrive(new(_handingOn ?? long.MaxValue, Interlocked.Increment(ref _arrived), d, state));
    }

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Blocking on the main thread could stall the game; post instead.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs <paramref name="handOn"/>, filing what it posts here under <paramref name="order"/>. Even on the main thread, an
    /// awaiter there is posted to rather than run at once, so that it resumes at the same point as one woken by a worker.
    /// </summary>
    internal static void HandOn(long order, Action handOn)
    {
        var (outer, context) = (_handingOn, Current);
        _handingOn = order;
        SetSynchronizationContext(null);
        try
        {
            handOn();
        }
        finally
        {
            _handingOn = outer;
            SetSynchronizationContext(context);
        }
    }

    /// <summary>
    /// Blocks the frame thread until another thread posts or the time is up, so that a frame loop between frames need not
    /// hold a result back for the rest of its nap.
    /// </summary>
    /// <returns>Whether something was posted.</returns>
    public bool WaitForArrival(TimeSpan longest)
    {
        var arrived = _hasArrival.Wait(longest);
        _hasArrival.Reset();
        return arrived;
    }

    internal void BeginFrame()
    {
        Volatile.Write(ref _frameThread, Environment.CurrentManagedThreadId);
        while (_arrivals.TryDequeue(out var arrival))
            _admitted.Add(arrival);

        _admitted.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Arrived.CompareTo(b.Arrived));
        foreach (var arrival in _admitted)
            _queue.Enqueue((arrival.Callback, arrival.State));

        _admitted.Clear();
    }

    // What is posted meanwhile waits for the next frame, so a loop that yields cannot hold this one.
    internal void RunQueued()
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
            _world.Guard(static each => each.Callback(each.State), work);
    }

    private void Arrive(Arrival arrival)
    {
        _arrivals.Enqueue(arrival);
        _hasArrival.Set();
        Arrived?.Invoke();
    }

    private readonly record struct Arrival(long Order, long Arrived, SendOrPostCallback Callback, object? State);
}
