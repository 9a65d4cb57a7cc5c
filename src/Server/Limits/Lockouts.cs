/*
 * Keeps one entry per key, whose lock-out end is fixed at each failure and merely compared with
 * the clock when asked. Every public method takes the one lock, and Sweep runs under its caller's.
 * Whatever alters or drops an entry also marks its key, since TakeChanges reports marked keys
 * only; Restore need not, as its row already exists.
 */
using System.Globalization;

namespace Qorvel.Server.Limits;

/// <summary>
/// Failed logins by key. A number of them lock the key out, and each further failure for twice as long as the last, up to a ceiling; a
/// success, or as long again as the ceiling without a failure, forgets them.
/// </summary>
internal sealed class Lockouts(TimeProvider time, ServerLimits limits, int failuresToLockout) : IKeptLimit
{
    private const int FirstSweep = 1024;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, (int Failures, DateTimeOffset Last, DateTimeOffset Until)> _keys = [];
    private readonly ChangedKeys _changed = new();
    private readonly TimeSpan _longest = TimeSpan.FromSeconds(limits.MaxLockoutSeconds);
    private int _sweepAt = FirstSweep;

    public bool IsLocked(string key)
    {
        lock (_lock)
            return _keys.TryGetValue(key, out var entry) && entry.Until > time.GetUtcNow();
    }

    public void Fail(string key)
    {
        lock (_lock)
        {
            var now = time.GetUtcNow();
            if (_keys.Count >= _sweepAt)
                Sweep(now);

            // Stale keys go first, so MakeRoom drops live counts only if the table is still full.
            if (!_keys.ContainsKey(key) && _keys.Count >= limits.KeptKeysPerLimit)
            {
                Sweep(now);
                KeyCeiling.MakeRoom(_keys, limits.KeptKeysPerLimit, _changed.Mark, (_, kept) => (kept.Failures, kept.Last));
            }

            // A stale entry may still await a sweep, so its count restarts at 1 here.
            var failures = _keys.TryGetValue(key, out var entry) && !IsStale(entry.Last, now) ? entry.Failures + 1 : 1;
            // With failuresToLockout 5 and LockoutSeconds 30, the fourth failure gives 0 and no
            // lock-out, the fifth 1 and 30 seconds, the sixth 2 and 60, until MaxLockoutSeconds
            // caps it.
            var beyond = failures - failuresToLockout + 1;
            var lockout = beyond <= 0
                ? TimeSpan.Zero
                : TimeSpan.FromSeconds(Math.Min(limits.LockoutSeconds * Math.Pow(2, beyond - 1), limits.MaxLockoutSeconds));
            _keys[key] = (failures, now, now + lockout);
            _changed.Mark(key);
        }
    }

    public void Forget(string key)
    {
        lock (_lock)
        {
            if (_keys.Remove(key))
                _changed.Mark(key);
        }
    }

    /// <summary>The failures, the time of the last and the end of the lock-out.</summary>
    public bool Restore(string key, string state)
    {
        if (state.Split(' ') is not [var failures, var last, var until]
            || !int.TryParse(failures, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            || !KeptTime.TryRead(last, out var lastAt) || !KeptTime.TryRead(until, out var untilAt))
            return false;

        lock (_lock)
        {
            // False makes LimitStore delete the row.
            if (IsStale(lastAt, time.GetUtcNow()))
                return false;
            _keys[key] = (count, lastAt, untilAt);
            return true;
        }
    }

    public List<(string Key, string? State)> TakeChanges()
    {
        lock (_lock)
        {
            // A key no longer in the table yields null, which deletes its row.
            return _changed.Take(key => _keys.TryGetValue(key, out var entry)
                ? FormattableString.Invariant($"{entry.Failures} {KeptTime.Write(entry.Last)} {KeptTime.Write(entry.Until)}")
                : null);
        }
    }

    private bool IsStale(DateTimeOffset last, DateTimeOffset now) => now - last > _longest;

    private void Sweep(DateTimeOffset now)
    {
        foreach (var (key, entry) in _keys)
        {
            if (IsStale(entry.Last, now))
            {
                // Dictionary permits removal while it is being enumerated, but not adding.
                _keys.Remove(key);
                _changed.Mark(key);
            }
        }

        // Waiting for the table to double spreads the cost of full passes: 3,000 keys left put the
        // next at 6,000.
        _sweepAt = Math.Max(FirstSweep, _keys.Count * 2);
    }
}
