using System.Globalization;

namespace Qorvel.Server.Limits;

/// <summary>
/// How much each source has had of late: every use counts one, and counts half as much with each half-life that passes. A
/// source that has had none for a long while is forgotten, so that many one-off sources cannot fill the memory. Not
/// thread-safe: its owner locks, and keeps it through a restart by what it restores and takes.
/// </summary>
/// <param name="ceiling">The sources held at most, as <see cref="KeyCeiling"/> prunes them.</param>
internal sealed class SourceUsage(TimeSpan halfLife, int ceiling = KeyCeiling.Default)
{
    private const int FirstSweep = 1024;

    /// <summary>Below this a source counts as having had nothing.</summary>
    private const double Forgotten = 1.0 / 64;

    private readonly Dictionary<string, (double Amount, DateTimeOffset At)> _sources = [];
    private readonly ChangedKeys _changed = new();
    private int _sweepAt = FirstSweep;

    /// <returns>Zero for a source that has had nothing of late.</returns>
    public double Of(string source, DateTimeOffset now) =>
        _sources.TryGetValue(source, out var usage) && Decayed(usage, now) is var amount && amount >= Forgotten ? amount : 0;

    public void Add(string source, DateTimeOffset now)
    {
        if (_sources.Count >= _sweepAt)
            Sweep(now);
        if (!_sources.ContainsKey(source) && _sources.Count >= ceiling)
        {
            Sweep(now);
            KeyCeiling.MakeRoom(_sources, ceiling, _changed.Mark, (_, usage) => (Decayed(usage, now), usage.At));
        }
        _sources[source] = (Of(source, now) + 1, now);
        _changed.Mark(source);
    }

    /// <summary>The amount, and the time at which it was counted.</summary>
    public bool Restore(string source, string state, DateTimeOffset now)
    {
        if (state.Split(' ') is not [var amount, var at]
            || !double.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var counted)
            || !double.IsFinite(counted) || !KeptTime.TryRead(at, out var countedAt)
            || Decayed((counted, countedAt), now) < Forgotten)
            return false;

        _sources[source] = (counted, countedAt);
        return true;
    }

    public List<(string Key, string? State)> TakeChanges() => _changed.Take(source => _sources.TryGetValue(source, out var usage)
        ? FormattableString.Invariant($"{usage.Amount:R} {KeptTime.Write(usage.At)}")
        : null);

    /// <summary>A clock set back counts as no time passed.</summary>
    private double Decayed((double Amount, DateTimeOffset At) usage, DateTimeOffset now) =>
        usage.Amount * Math.Pow(0.5, Math.Max(0, (now - usage.At) / halfLife));

    private void Sweep(DateTimeOffset now)
    {
        foreach (var (source, usage) in _sources)
        {
            if (Decayed(usage, now) < Forgotten)
            {
                _sources.Remove(source);
                _changed.Mark(source);
            }
        }

        _sweepAt = Math.Max(FirstSweep, _sources.Count * 2);
    }
}
