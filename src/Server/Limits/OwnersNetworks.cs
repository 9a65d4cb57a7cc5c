namespace Qorvel.Server.Limits;

/// <summary>
/// The network addresses from which each account has lately proven itself, by a password or a credential. A new device there
/// is likelier its owner's than a stranger's, so the failures and mails that strangers elsewhere add up to do not shut it out.
/// </summary>
internal sealed class OwnersNetworks(TimeProvider time)
{
    private const int KeptPerAccount = 4;
    private const int FirstSweep = 1024;

    private static readonly TimeSpan Kept = TimeSpan.FromDays(30);

    private readonly Lock _lock = new();
    private readonly Dictionary<long, List<(string Network, DateTimeOffset At)>> _accounts = [];
    private int _sweepAt = FirstSweep;

    /// <param name="network">As <see cref="NetworkSource"/> counts it.</param>
    public void Note(long accountId, string network)
    {
        lock (_lock)
        {
            var now = time.GetUtcNow();
            if (_accounts.Count >= _sweepAt)
                Sweep(now);

            if (!_accounts.TryGetValue(accountId, out var networks))
                _accounts[accountId] = networks = [];
            networks.RemoveAll(known => known.Network == network);
            networks.Add((network, now));
            if (networks.Count > KeptPerAccount)
                networks.RemoveAt(0);
        }
    }

    public bool Has(long accountId, string network)
    {
        lock (_lock)
        {
            var now = time.GetUtcNow();
            return _accounts.TryGetValue(accountId, out var networks)
                && networks.Exists(known => known.Network == network && now - known.At < Kept);
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        foreach (var (accountId, networks) in _accounts)
        {
            networks.RemoveAll(known => now - known.At >= Kept);
            if (networks.Count == 0)
                _accounts.Remove(accountId);
        }

        _sweepAt = Math.Max(FirstSweep, _accounts.Count * 2);
    }
}
