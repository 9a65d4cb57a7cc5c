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
    /// A settled account's own devices first, then its own networks, by what they had hashed of late. Then the sources that
    /// got nothing wrong, at a settled account before the rest, those that had the fewest hashings of late first, right or
    /// wrong: a stranger's addresses and new accounts are cheap, but each hashing costs it a place. Among alike, strangers'
    /// guesses at an account in doubt go after the others, then the accounts that had more hashings. Last the sources that
    /// got something wrong, the least in doubt first. At the end, logins before the rest, each in the order they came; but
    /// of the clean sources that have hashed nothing of late, the newest first, so that a burst of new addresses delays a
    /// newcomer by none of those that came before it.
    /// </summary>
    /// <param name="contenders">How many sources wait with a stranger's attempt at each account.</param>
    private (int Tier, double First, double Second, double Third, int Kind, long Order) Rank(
        Source source, DateTimeOffset now, Dictionary<string, int> contenders)
    {
        var turn = source.Jobs.Peek().Turn;
        var sourceSpent = _spent.Of(source.Key, now);
        var accountSpent = turn.Account is { } spender ? _spent.Of(AccountKey(spender), now) : 0;
        var kind = turn.IsLogin ? 0 : 1;
        if (turn.Trust is HashTrust.SettledDevice or HashTrust.SettledNetwork)
            return (turn.Trust == HashTrust.SettledDevice ? 0 : 1, sourceSpent, accountSpent, 0, kind, source.WaitingSince);

        var own = _failures.Of(source.Key, now);
        var doubt = turn is { IsStranger: true, Account: { } account }
            ? _failures.Of(AccountKey(account), now) + contenders[account] - 1
            : 0;
        if (own > 0)
            return (4, own + doubt, sourceSpent, accountSpent, kind, source.WaitingSince);
        var order = sourceSpent == 0 ? -source.WaitingSince : source.WaitingSince;
        return (turn.Trust == HashTrust.SettledAccount ? 2 : 3, sourceSpent, doubt, accountSpent, kind, order);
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
