/*
 * Keeps time as UTC ticks that change only in Advance, and serves both the wall clock and
 * timestamps from them. Timers are alarms in a list that the gate guards. Advance first moves the
 * time, then takes the due alarms one by one, earliest first, and rings them on the calling
 * thread.
 */
namespace Qorvel.Playtest.Driving;

/// <summary>A wall clock that moves only when told to, and fires the timers that it passes. Any thread may read it.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private readonly Lock _gate = new();
    private readonly List<Alarm> _alarms = [];
    private long _ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    /// <summary>A negative span sets the clock back, as a player may.</summary>
    public void Advance(TimeSpan span)
    {
        // The new time is set before any alarm rings, so callbacks already read the end of the
        // jump. They ring outside the gate, so other threads can use timers meanwhile.
        var now = Interlocked.Add(ref _ticks, span.Ticks);
        while (TakeDue(now) is { } alarm)
            alarm.Ring();
    }

    private Alarm? TakeDue(long now)
    {
        lock (_gate)
        {
            Alarm? first = null;
            foreach (var alarm in _alarms)
            {
                if (alarm.Due <= now && (first is null || alarm.Due < first.Due))
                    first = alarm;
            }

            // Rearms from the present time, not from the missed one: with a period of 1 s, a jump
            // of 10 s rings once and the next ring is due at 11 s. Without a positive period the
            // alarm leaves the list, which keeps Advance from taking it again.
            first?.Change(first.Period > TimeSpan.Zero ? first.Period : Timeout.InfiniteTimeSpan, first.Period);
            return first;
        }
    }

    private sealed class Alarm(ManualClock clock, Action ring) : ITimer
    {
        public Action Ring => ring;

        public long Due { get; private set; }

        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._gate)
            {
                (Due, Period) = (clock.GetTimestamp() + dueTime.Ticks, period);
                // Removed first, so that a changed alarm is never listed twice. An infinite due
                // time leaves it out, and a due time of zero rings at the next Advance, not here.
                clock._alarms.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock._alarms.Add(this);
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
