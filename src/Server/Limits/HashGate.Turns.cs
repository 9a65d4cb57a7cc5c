namespace Qorvel.Server.Limits;

// What sets a source's place among those that wait: the trust its turn holds, what it got wrong of late and what it and its
// account have had hashed, all of which a restart keeps.
internal sealed partial class HashGate
{
    private const string SpentPrefix = "spent ";

    /// <summary>Counts a wrong password against the source's turns, and against strangers' turns at the account.</summary>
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
        {
            return key.StartsWith(SpentPrefix, StringComparison.Ordinal)
                ? _spent.Restore(key[SpentPrefix.Length..], state, clock.GetUtcNow())
                : _failures.Restore(key, state, clock.GetUtcNow());
        }
    }

    public List<(string Key, string? State)> TakeChanges()
    {
        lock (_lock)
            return [.. _failures.TakeChanges(), .. _spent.TakeChanges().Select(change => (SpentPrefix + change.Key, change.State))];
    }

    /// <summary>
    /// Trusted turns first, the most trusted before the others; then those in no doubt, and last those in doubt, the least
    /// first. Among alike, the sources that have had the fewest hashings of late go first, then those whose account has had
    /// the fewest, logins before the rest, each in the order in which they came. The source comes before the account, since
    /// an owner's honest logins spend its account's count too, and a stranger's own accounts are as cheap as its addresses.
    /// </summary>
    /// <param name="contenders">How many sources wait with a stranger's attempt at each account.</param>
    private (int Tier, double Doubt, double SourceSpent, double AccountSpent, int Kind, long Since) Rank(
        Source source, DateTimeOffset now, Dictionary<string, int> contenders)
    {
        var turn = source.Jobs.Peek().Turn;
        var sourceSpent = _spent.Of(source.Key, now);
        var accountSpent = turn.Account is { } spender ? _spent.Of(AccountKey(spender), now) : 0;
        var kind = turn.IsLogin ? 0 : 1;
        if (turn.Trust != HashTrust.None)
            return (turn.Trust == HashTrust.SettledDevice ? 0 : 1, 0, sourceSpent, accountSpent, kind, source.WaitingSince);

        var doubt = _failures.Of(source.Key, now);
        if (turn is { IsStranger: true, Account: { } account })
            doubt += _failures.Of(AccountKey(account), now) + contenders[account] - 1;
        return (doubt > 0 ? 3 : 2, doubt, sourceSpent, accountSpent, kind, source.WaitingSince);
    }

    /// <summary>Counts the turn that begins, right or wrong, against its source and its account.</summary>
    private void Spend(HashTurn turn, DateTimeOffset now)
    {
        _spent.Add(turn.Source, now);
        if (turn.Account is { } account)
            _spent.Add(AccountKey(account), now);
    }

    /// <summary>Never the same as a network address's.</summary>
    private static string AccountKey(string account) => "account " + account;
}
