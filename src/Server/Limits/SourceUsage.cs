namespace Qorvel.Server.Limits;

/// <summary>
/// How much each source has had of late: every use counts one, and counts half as much with each half-life that passes. A
/// source that has had none for a long while is forgotten, so that many one-off sources cannot fill the memory. Not
/// thread-safe: its owner locks.
/// </summary>
internal sealed class SourceUsage(TimeSpan halfLife)
{
    private const int FirstSweep = 1024;

    /// <summary>Below this a source counts as having had nothing.</summary>
    private const double Forgotten = 1.0 / 64;

    private readonly Dictionary<string, (double Amount, DateTimeOffset At)> _sources = [];
    private int _sweepAt = FirstSweep;

    public double Of(string source, DateTimeOffset now) =>
        _sources.TryGetValue(source, out var usage) ? Decayed(usage, now) : 0;

    public void Add(string source, DateTimeOffset now)
    {
        if (_sources.Count >= _sweepAt)
            Sweep(now);
        _sources[source] = (Of(source, now) + 1, now);
    }

    /// <summary>A clock set back counts as no time passed.</summary>
    private double Decayed((double Amount, DateTimeOffset At) usage, DateTimeOffset now) =>
        usage.Amount * Math.Pow(0.5, Math.Max(0, (now - usage.At) / halfLife));

    private void Sweep(DateTimeOffset now)
    {
        foreach (var (source, usage) in _sources)
        {
            if (Decayed(usage, now) < Forgotten)
                _sources.Remove(source);
        }

        _sweepAt = Math.Max(FirstSweep, _sources.Count * 2);
    }
}
