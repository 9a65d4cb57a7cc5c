using System.Globalization;

namespace Qorvel.Server.Limits;

/// <summary>
/// The network addresses from which each account has lately proven itself, by a password or a credential. A new device there
/// is likelier its owner's than a stranger's, so the failures and mails that strangers elsewhere add up to do not shut it out.
/// </summary>
/// <param name="ceiling">
/// The accounts held at most. When full, the newest accounts make room, as <see cref="KeyCeiling"/> prunes them: strangers'
/// own accounts are new, so however many they make, they cannot push out an owner of long standing.
/// </param>
internal sealed class OwnersNetworks(TimeProvider time, int ceiling = KeyCeiling.Default) : IKeptLimit
{
    private const int KeptPerAccount = 16;
    private const int FirstSweep = 1024;

    private static readonly TimeSpan Kept = TimeSpan.FromDays(30);

    private readonly Lock _lock = new();
    private readonly Dictionary<long, List<(string Network, DateTimeOffset At)>> _accounts = [];
    private readonly ChangedKeys _changed = new();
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
            {
                if (_accounts.Count >= ceiling)
                    Sweep(now);
                KeyCeiling.MakeRoom(_accounts, ceiling, id => _changed.Mark(Key(id)), (id, kept) => (-id, kept[^1].At));
                _accounts[accountId] = networks = [];
            }
            networks.RemoveAll(known => known.Network == network);
            networks.Add((network, now));
            if (networks.Count > KeptPerAccount)
                networks.RemoveAt(0);
            _changed.Mark(Key(accountId));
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

    /// <summary>The account's id, and for each network, oldest first, the time and the address.</summary>
    public bool Restore(string key, string state)
    {
        var parts = state.Split(' ');
        if (!long.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var accountId)
            || parts.Length % 2 != 0 || parts.Length > 2 * KeptPerAccount)
            return false;

        List<(string Network, DateTimeOffset At)> networks = [];
        for (var index = 0; index < parts.Length; index += 2)
        {
            if (!KeptTime.TryRead(parts[index], out var at))
                return false;
            networks.Add((parts[index + 1], at));
        }

        lock (_lock)
        {
            var now = time.GetUtcNow();
            networks.RemoveAll(known => now - known.At >= Kept);
            if (networks.Count == 0)
                return false;
            _accounts[accountId] = networks;
            return true;
        }
    }

    public List<(string Key, string? State)> TakeChanges()
    {
        lock (_lock)
        {
            return _changed.Take(key => _accounts.TryGetValue(long.Parse(key, CultureInfo.InvariantCulture), out var networks)
                ? string.Join(' ', networks.Select(known => $"{KeptTime.Write(known.At)} {known.Network}"))
                : null);
        }
    }

    private static string Key(long accountId) => accountId.ToString(CultureInfo.InvariantCulture);

    private void Sweep(DateTimeOffset now)
    {
        foreach (var (accountId, networks) in _accounts)
        {
            if (networks.RemoveAll(known => now - known.At >= Kept) > 0)
                _changed.Mark(Key(accountId));
            if (networks.Count == 0)
                _accounts.Remove(accountId);
        }

        _sweepAt = Math.Max(FirstSweep, _accounts.Count * 2);
    }
}
