namespace Qorvel.Engine.Timing;

/// <summary>
/// Work on the thread pool that will end soon, such as a save or a request. A manual clock waits for it between frames,
/// which keeps runs repeatable, and quitting waits for it so that nothing is cut short.
/// </summary>
/// <remarks>
/// The result of work that a frame asks for is handed on no sooner than that frame ends, so that an await in the same frame
/// never finds it already done by chance, and in the order asked. Only a main thread that blocks on such a result is let
/// through early, after a short while.
/// </remarks>
public sealed class BackgroundWork
{
    private static readonly TimeSpan BlockedFrameRelease = TimeSpan.FromMilliseconds(50);

    private readonly object _gate = new();
    private readonly MainThread? _mainThread;
    private readonly SortedList<long, Action> _held = [];
    private readonly Timer _release;
    private long _asked;
    private long? _openFrame;
    private long _frames;
    private int _running;

    /// <param name="mainThread">The thread whose frames hold results back, if any.</param>
    public BackgroundWork(MainThread? mainThread = null)
    {
        _mainThread = mainThread;
        _release = new Timer(_ => HandOnHeld());
    }

    public Task Run(Action work) => Track(Task.Run(work));

    public Task Run(Func<Task> work) => Track(Task.Run(work));

    public Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>Counts a task as under way. It must be able to finish without the main thread.</summary>
    public Task Track(Task task)
    {
        var result = new TaskCompletionSource();
        Watch(task, () => result.SetFromTask(task));
        return result.Task;
    }

    /// <inheritdoc cref="Track(Task)"/>
    public Task<T> Track<T>(Task<T> task)
    {
        var result = new TaskCompletionSource<T>();
        Watch(task, () => result.SetFromTask(task));
        return result.Task;
    }

    /// <returns>False when work was still under way after <paramref name="timeout"/>.</returns>
    public bool WaitUntilIdle(TimeSpan timeout)
    {
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (_gate)
        {
            while (_running > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(_gate, (int)left))
                    return _running == 0;
            }

            return true;
        }
    }

    internal void BeginFrame()
    {
        lock (_gate)
            _openFrame = ++_frames;
    }

    internal void EndFrame()
    {
        lock (_gate)
            _openFrame = null;

        HandOnHeld();
    }

    // A held result is already done with: only the frame stands between it and its awaiter, so it counts as idle.
    private void Watch(Task task, Action handOn)
    {
        (long Order, long? Frame)? asked = null;
        lock (_gate)
        {
            _running++;
            if (_mainThread is { IsCurrent: true })
                asked = (++_asked, _openFrame);
        }

        task.ContinueWith(_ =>
        {
            var held = false;
            if (asked is var (order, frame))
            {
                lock (_gate)
                {
                    held = frame is not null && frame == _openFrame;
                    if (held)
                        Hold(order, handOn);
                }

                if (!held)
                    MainThread.HandOn(order, handOn);
            }
            else
            {
                handOn();
            }

            lock (_gate)
            {
                _running--;
                Monitor.PulseAll(_gate);
            }
        }, TaskScheduler.Default);
    }

    private void Hold(long order, Action handOn)
    {
        if (_held.Count == 0)
            _release.Change(BlockedFrameRelease, Timeout.InfiniteTimeSpan);

        _held.Add(order, handOn);
    }

    // The result of an earlier frame, or one let through early, is handed on by whoever comes first.
    private void HandOnHeld()
    {
        KeyValuePair<long, Action>[] due;
        lock (_gate)
        {
            if (_held.Count == 0)
                return;

            due = [.. _held];
            _held.Clear();
            _release.Change(Timeout.Infinite, Timeout.Infinite);
        }

        foreach (var (order, handOn) in due)
            MainThread.HandOn(order, handOn);
    }
}
