namespace Qorvel.Server.Limits;

/// <summary>Counts events by key over a sliding period of the server's clock, and refuses those beyond the allowance.</summary>
/// <param name="ceiling">The keys held at most, as <see cref="KeyCeiling"/> prunes them.</param>
internal sealed class RateLimit(TimeProvider time, int allowance, TimeSpan period, int ceiling = KeyCeiling.Default)
    : IKeptLimit
{
    private const int FirstSweep = 1024;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Queue<DateTimeOffset>> _events = [];
    private readonly ChangedKeys _changed = new();
    private int _sweepAt = FirstSweep;

    /// <summary>Counts one event under each key, unless the period of one of them already holds as many as allowed.</summary>
    /// <returns>Whether they were counted.</returns>
    public static bool TryTakeAll(params (RateLimit Limit, string Key)[] events)
    {
        if (!events.All(counted => counted.Limit.CanTake(counted.Key)))
            return false;

        // Another request may have taken the last one in between, and then this one is refused all the same.
        return events.Aggregate(true, (taken, counted) => counted.Limit.TryTake(counted.Key) && taken);
    }

    /// <summary>Counts one more event, unless the period already holds as many as allowed.</summary>
    /// <returns>Whether it was counted.</returns>
    public bool TryTake(string key)
    {
        lock (_lock)
        {
            var now = time.GetUtcNow();
            if (_events.Count >= _sweepAt)
                Sweep(now);

            if (!_events.TryGetValue(key, out var times))
            {
                if (_events.Count >= ceiling)
                    Sweep(now);
                KeyCeiling.MakeRoom(_events, ceiling, _changed.Mark,
                    (_, kept) => (kept.Count, kept.Count > 0 ? kept.Last() : DateTimeOffset.MinValue));
                _events[key] = times = new Queue<DateTimeOffset>();
            }

            Expire(times, now);
            if (times.Count >= allowance)
                return false;

            times.Enqueue(now);
            _changed.Mark(key);
            return true;
        }
    }

    /// <summary>Whether the period has room for one more event, which this does not count.</summary>
    public bool CanTake(string key)
    {
        lock (_lock)
        {
            if (!_events.TryGetValue(key, out var times))
                return true;

            Expire(times, time.GetUtcNow());
            return times.Count < allowance;
        }
    }

    /// <summary>The times of the events within the period.</summary>
    public bool Restore(string key, string state)
    {
        var times = new Queue<DateTimeOffset>();
        foreach (var part in state.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!KeptTime.TryRead(part, out var at))
                return false;
            times.Enqueue(at);
        }

        lock (_lock)
        {
            Expire(times, time.GetUtcNow());
            if (times.Count == 0)
                return false;
            _events[key] = times;
            return true;
        }
    }

    public List<(string Key, string? State)> TakeChanges()
    {
        lock (_lock)
        {
            return _changed.Take(key => _events.TryGetValue(key, out var times) && times.Count > 0
                ? string.Join(' ', times.Select(KeptTime.Write))
                : null);
        }
    }

    private void Expire(Queue<DateTimeOffset> times, DateTimeOffset now)
    {
        while (times.TryPeek(out var first) && first <= now - period)
            times.Dequeue();
    }

    /// <summary>Forgets the keys whose events have all expired, so that many one-off keys cannot fill the memory.</summary>
    private void Sweep(DateTimeOffset now)
    {
        foreach (var (key, times) in _events)
        {
            Expire(times, now);
            if (times.Count == 0)
            {
                _events.Remove(key);
                _changed.Mark(key);
            }
        }

        _sweepAt = Math.Max(FirstSweep, _events.Count * 2);
    }
}
