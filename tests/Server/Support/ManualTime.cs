namespace Qorvel.Server.Tests.Support;

/// <summary>A clock that stands still, and ticks every timer once each time it is moved.</summary>
public sealed class ManualTime : TimeProvider
{
    // A Wednesday, with ticks that a double could not hold.
    private DateTimeOffset _now = new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero).AddTicks(1234567);
    private Action? _tick;

    public long Binary => _now.UtcDateTime.ToBinary();

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span)
    {
        _now += span;
        _tick?.Invoke();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        _tick += () => callback(state);
        return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }
}
