/*
 * Runs steps by pulling waits from a stack of enumerators, whose top is the innermost nested
 * sequence. Resume keeps calling Advance until a wait has to outlast the call, and ResumeIfDue
 * decides whether the current wait is over. The wait, its due time and the frame that yielded it
 * are kept between calls.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Timing;

/// <summary>Steps spread over frames. It ends when they do, when one throws, or when its owner is deactivated.</summary>
public sealed class Routine
{
    // Sixty frames of 1/60 s must count as a full second despite rounding.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _frames = new(1);
    private Wait _wait;
    private double _dueTime;
    private long _yieldedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _frames.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal WaitKind WaitsFor => _wait.Kind;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(World world)
    {
        var clock = world.Clock;
        // A wait yielded in this frame is not due before the next one, even at zero seconds.
        if (clock.Frame == _yieldedInFrame)
            return;

        var isDue = _wait.Kind switch
        {
            WaitKind.Frame or WaitKind.Condition => true,
            WaitKind.Seconds => clock.Time >= _dueTime - Tolerance,
            WaitKind.RealSeconds => clock.RealTime >= _dueTime - Tolerance,
            _ => false,
        };
        if (isDue)
            Resume(world);
    }

    internal void Resume(World world)
    {
        try
        {
            while (IsRunning && (_wait.Subject is not Func<bool> condition || condition()))
            {
                if (!Advance(world.Clock))
                    return;
            }
        }
        catch (Exception error)
        {
            Stop();
            world.Log.Exception(error);
        }
    }

    /// <returns>True when the routine may go on within this frame.</returns>
    private bool Advance(Clock clock)
    {
        // Cleared first, so that Resume does not test an old condition again once the steps have
        // ended.
        _wait = default;
        var steps = _frames.Peek();
        if (!steps.MoveNext())
        {
            _frames.Pop();
            // With &=, a routine stopped by its own step stays stopped even if an outer sequence
            // remains; otherwise that one goes on at once.
            IsRunning &= _frames.Count > 0;
            return true;
        }

        _wait = steps.Current;
        _yieldedInFrame = clock.Frame;
        _dueTime = (_wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.Time) + _wait.Duration;
        if (_wait.Subject is IEnumerable<Wait> nested)
            _frames.Push(nested.GetEnumerator());

        return _wait.Kind is WaitKind.Nested or WaitKind.Condition;
    }
}
