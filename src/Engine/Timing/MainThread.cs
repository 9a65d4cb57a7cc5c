using System.Collections.Concurrent;

namespace Qorvel.Engine.Timing;

/// <summary>Brings continuations from any thread back into the frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly World _world;
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    internal MainThread(World world) => _world = world;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Blocking on the main thread could stall the game; post instead.");

    public override SynchronizationContext CreateCopy() => this;

    // What is posted meanwhile waits for the next frame, so a loop that yields cannot hold this one.
    internal void RunQueued()
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
            _world.Guard(static each => each.Callback(each.State), work);
    }
}
