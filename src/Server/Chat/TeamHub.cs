using System.Net.WebSockets;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Chat;

/// <summary>
/// The open channels, by team. What takes a transaction happens once that has been committed, so members hear only of stored
/// changes, and all in the same order.
/// </summary>
internal sealed partial class TeamHub
{
    private readonly Lock _lock = new();
    private readonly Dictionary<long, List<Link>> _teams = [];

    /// <summary>The devices of each player online whose links were closed for others, which may not take them back.</summary>
    private readonly Dictionary<long, HashSet<string>> _evicted = [];

    private readonly int _linksPerPlayer;

    /// <param name="linksPerPlayer">
    /// A player's link from a further device closes the oldest of theirs, and one from the same device its older one.
    /// </param>
    public TeamHub(int linksPerPlayer, TimeProvider time)
    {
        _linksPerPlayer = linksPerPlayer;
        (_time, _settling) = (time, time.CreateTimer(_ => SettleCounts(), null, SettlingPeriod, SettlingPeriod));
    }

    /// <summary>
    /// Adds the link, unless it comes from a device whose link was closed for another while the player still holds as many
    /// as allowed: the game then tries again later, and would otherwise close another in turn, for ever.
    /// </summary>
    /// <param name="greet">Makes the link's first message from the number of members online.</param>
    public void Attach(Transaction db, long teamId, Link link, Func<int, Envelope> greet) => AfterCommit(db, () =>
    {
        if (!_teams.TryGetValue(teamId, out var links))
            _teams[teamId] = links = [];

        var (player, device) = (link.Session.PlayerId, link.Session.Device);
        var own = links.FindAll(other => other.Session.PlayerId == player);
        var others = own.FindAll(other => other.Session.Device != device);
        var evicted = _evicted.GetValueOrDefault(player);
        if (others.Count >= _linksPerPlayer && evicted?.Contains(device) == true)
        {
            link.Close(WebSocketCloseStatus.PolicyViolation, Status409Conflict);
            return;
        }

        evicted?.Remove(device);
        foreach (var closed in own.Except(others).Concat(others.Take(others.Count + 1 - _linksPerPlayer)))
        {
            closed.Close(WebSocketCloseStatus.PolicyViolation, Status409Conflict);
            links.Remove(closed);
            if (closed.Session.Device == device)
                continue;

            if (!_evicted.TryGetValue(player, out var marks))
                _evicted[player] = marks = [];
            marks.Add(closed.Session.Device);
        }

        links.Add(link);
        var online = CountOnline(links);
        link.Send(greet(online));
        link.ToldOnline = online;
        CountChanged(teamId);
    });

    public void Detach(long teamId, Link link)
    {
        lock (_lock)
        {
            if (LinksOf(teamId).Remove(link))
                Removed(teamId, link.Session.PlayerId);
        }
    }

    public void Tell(Transaction db, long teamId, Envelope message) =>
        AfterCommit(db, () => LinksOf(teamId).ForEach(link => link.Send(message)));

    public void TellMember(Transaction db, long teamId, long playerId, Envelope message) =>
        AfterCommit(db, () => LinksOf(teamId, playerId).ForEach(link => link.Send(message)));

    public void TellEveryone(Envelope message)
    {
        lock (_lock)
            AllLinks().ForEach(link => link.Send(message));
    }

    public void DropMember(Transaction db, long teamId, long playerId) => AfterCommit(db, () =>
    {
        LinksOf(teamId, playerId).ForEach(link => link.Close());
        LinksOf(teamId).RemoveAll(link => link.Session.PlayerId == playerId);
        Removed(teamId, playerId);
    });

    /// <param name="keeping">A player whose links from the device stay open.</param>
    public void DropDevice(Transaction db, string device, long? keeping = null) => AfterCommit(db, () =>
        AllLinks().FindAll(link => link.Session.Device == device && link.Session.PlayerId != keeping)
            .ForEach(link => link.Close(reason: Status401Unauthorized)));

    private void AfterCommit(Transaction db, Action effect) => db.AfterCommit(() =>
    {
        lock (_lock)
            effect();
    });

    private List<Link> AllLinks() => [.. _teams.Values.SelectMany(links => links)];

    private List<Link> LinksOf(long teamId) => _teams.GetValueOrDefault(teamId) ?? [];

    private List<Link> LinksOf(long teamId, long playerId) => LinksOf(teamId).FindAll(link => link.Session.PlayerId == playerId);

    /// <summary>Forgets the player's closed devices once the player is gone, and the team once everyone is.</summary>
    private void Removed(long teamId, long playerId)
    {
        var links = LinksOf(teamId);
        if (!links.Exists(link => link.Session.PlayerId == playerId))
            _evicted.Remove(playerId);
        if (links.Count == 0)
            _teams.Remove(teamId);
        CountChanged(teamId);
    }
}
