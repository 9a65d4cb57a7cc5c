namespace Qorvel.Server.Limits;

// What costs a source its place among those that wait: its failures, which a restart keeps, and a turn a moment ago.
internal sealed partial class HashGate
{
    private const int FirstSweep = 1024;

    private int _sweepTurnsAt = FirstSweep;

    /// <summary>Counts a failure against the source's turns, and against strangers' turns at the account.</summary>
    /// <param name="account">As <see cref="HashTurn.Account"/>.</param>
    public void Fail(string source, string? account = null)
    {
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            _failures.Add(source, now);
            if (account is not null)
                _failures.Add(AccountKey(account), now);
        }
    }

    public bool Restore(string key, string state)
    {
        lock (_lock)
            return _failures.Restore(key, state, clock.GetUtcNow());
    }

    public List<(string Key, string? State)> TakeChanges()
    {
        lock (_lock)
            return _failures.TakeChanges();
    }

    /// <param name="contenders">How many sources wait with an attempt at each account.</param>
    private (int Tier, double Doubt, long Since) Rank(Source source, DateTimeOffset now, Dictionary<string, int> contenders)
    {
        var turn = source.Jobs.Peek().Turn;
        var doubt = _failures.Of(source.Key, now);
        if (turn.Account is { } account)
            doubt += _failures.Of(AccountKey(account), now) + contenders[account] - 1;
        if (doubt > 0)
            return (4, doubt, source.WaitingSince);

        var isHurried = _lastTurns.TryGetValue(source.Key, out var last) && now - last < Hurry;
        return ((isHurried ? 2 : 0) + (turn.IsLogin ? 0 : 1), 0, source.WaitingSince);
    }

    /// <summary>Forgets the turns that are no longer a moment ago, so that many one-off sources cannot fill the memory.</summary>
    private void NoteTurn(string source, DateTimeOffset now)
    {
        if (_lastTurns.Count >= _sweepTurnsAt)
        {
            foreach (var (key, last) in _lastTurns)
            {
                if (now - last >= Hurry)
                    _lastTurns.Remove(key);
            }

            _sweepTurnsAt = Math.Max(FirstSweep, _lastTurns.Count * 2);
        }

        _lastTurns[source] = now;
    }

    /// <summary>Never the same as a network address's.</summary>
    private static string AccountKey(string account) => "account " + account;
}
