namespace Qorvel.Server.Limits;

// What costs a source its place among those that wait, which a restart keeps.
internal sealed partial class HashGate
{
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
    private (int Tier, double Doubt, double Busy, long Since) Rank(
        Source source, DateTimeOffset now, Dictionary<string, int> contenders)
    {
        var turn = source.Jobs.Peek().Turn;
        var doubt = _failures.Of(source.Key, now);
        if (turn.Account is { } account)
            doubt += _failures.Of(AccountKey(account), now) + contenders[account] - 1;
        return doubt > 0
            ? (2, doubt, 0, source.WaitingSince)
            : (turn.IsLogin ? 0 : 1, 0, _busy.Of(source.Key, now), source.WaitingSince);
    }

    /// <summary>Never the same as a network address's.</summary>
    private static string AccountKey(string account) => "account " + account;
}
