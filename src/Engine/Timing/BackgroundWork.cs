namespace Qorvel.Engine.Timing;

/// <summary>
/// Work on the thread pool that will end soon, such as a save or a request. A manual clock waits for it between frames,
/// which keeps runs repeatable, and quitting waits for it so that nothing is cut short.
/// </summary>
public sealed class BackgroundWork
{
    private readonly object _gate = new();
    private int _running;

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

    // The result is handed on before the count drops: once idle, every continuation is already queued.
    private void Watch(Task task, Action handOn)
    {
        lock (_gate)
            _running++;

        task.ContinueWith(_ =>
        {
            handOn();
            lock (_gate)
            {
                _running--;
                Monitor.PulseAll(_gate);
            }
        }, TaskScheduler.Default);
    }
}
