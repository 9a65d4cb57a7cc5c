namespace Qorvel.WordGame.Flow.Timers;

/// <summary>Calls an action at an interval, a number of times. <see cref="TimersManager"/> advances it.</summary>
public sealed class TTimer(float interval, uint loopsCount, Action? action)
{
    public const uint INFINITE = uint.MaxValue;

    private double _elapsed;

    /// <summary>For a timer that a template describes; see <see cref="UpdateActionFromEvent"/>.</summary>
    public bool InfiniteLoops { get; init; }

    /// <inheritdoc cref="InfiniteLoops"/>
    public Action? Event { get; init; }

    /// <summary>What a firing calls, and the name by which the manager knows the timer.</summary>
    public Action? Delegate { get; private set; } = action;

    public float Interval { get; private set; } = interval;
    public uint LoopsCount { get; private set; } = Math.Max(loopsCount, 1);
    public uint CurrentLoopsCount { get; private set; }
    public bool IsPaused { get; private set; }

    public uint RemainingLoopsCount => LoopsCount - CurrentLoopsCount;
    public float ElapsedTime => (float)_elapsed;
    public float CurrentCycleElapsedTime { get; private set; }
    public float CurrentCycleRemainingTime => Math.Max(Interval - CurrentCycleElapsedTime, 0);
    public float Duration => LoopsCount == INFINITE ? INFINITE : Interval * LoopsCount;
    public float RemainingTime =>
        LoopsCount == INFINITE && Interval > 0 ? INFINITE : Math.Max(Interval * LoopsCount - ElapsedTime, 0);

    private bool IsSpent => LoopsCount != INFINITE && CurrentLoopsCount >= LoopsCount;

    public void SetPaused(bool paused) => IsPaused = paused;

    /// <summary>Goes by the firings and not by the time, so that none that is due gets lost.</summary>
    public bool ShouldClear() => Delegate is null || IsSpent;

    public void UpdateActionFromEvent()
    {
        LoopsCount = InfiniteLoops ? INFINITE : LoopsCount;
        Delegate = Event ?? Delegate;
    }

    /// <summary>One frame's step. The timer fires once at most, when its cycle has gone past the interval.</summary>
    public void UpdateTimer()
    {
        if (IsPaused)
            return;

        if (Delegate is null || Interval < 0)
        {
            Interval = 0;
            return;
        }

        if (IsSpent)
        {
            (_elapsed, CurrentCycleElapsedTime) = (Duration, Interval);
            return;
        }

        _elapsed += World.Current.Clock.Delta;
        CurrentCycleElapsedTime = (float)(_elapsed - (double)Interval * CurrentLoopsCount);
        if (CurrentCycleElapsedTime <= Interval)
            return;

        CurrentLoopsCount++;
        CurrentCycleElapsedTime -= Interval;
        Delegate();
    }
}
