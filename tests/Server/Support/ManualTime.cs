namespace Qorvel.Server.Tests.Support;

/// <summary>A clock that stands still, and ticks every timer once each time it is moved.</summary>
public sealed class ManualTime : TimeProvider
{
    // Tests that make players side by side may move it from several threads.
    private readonly Lock _lock = new();

    // A Wednesday, with ticks that a double could not hold.
    private DateTimeOffset _now = new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero).AddTicks(1234567);
    private Action? _tick;

    public long Binary => GetUtcNow().UtcDateTime.ToBinary();

    public override DateTimeOffset GetUtcNow()
    {
        lock (_lock)
            return _now;
    }

    public void Advance(TimeSpan span)
    {
        lock (_lock)
            _now += span;
        _tick?.Invoke();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        _tick += () => callback(state);
        return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }
}
