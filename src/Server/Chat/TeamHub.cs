using System.Net.WebSockets;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Chat;

/// <summary>
/// The open channels, by team. What takes a transaction happens once that has been committed, so members hear only of stored
/// changes, and all in the same order. Members hear the number online only when it changes.
/// </summary>
/// <param name="linksPerPlayer">A player's further link closes the oldest of theirs.</param>
internal sealed class TeamHub(int linksPerPlayer)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<long, List<Link>> _teams = [];

    /// <param name="greet">Makes the link's first message from the number of members online.</param>
    public void Attach(Transaction db, long teamId, Link link, Func<int, Envelope> greet) => AfterCommit(db, () =>
    {
        if (!_teams.TryGetValue(teamId, out var links))
            _teams[teamId] = links = [];

        var before = CountOnline(links);
        var own = links.FindAll(other => other.Session.PlayerId == link.Session.PlayerId);
        foreach (var oldest in own.Take(own.Count + 1 - linksPerPlayer))
        {
            oldest.Close(WebSocketCloseStatus.PolicyViolation);
            links.Remove(oldest);
        }

        var online = CountOnline([.. links, link]);
        if (online != before)
            links.ForEach(other => other.Send(OnlineCount(online)));
        link.Send(greet(online));
        links.Add(link);
    });

    public void Detach(long teamId, Link link)
    {
        lock (_lock)
        {
            var before = CountOnline(LinksOf(teamId));
            if (LinksOf(teamId).Remove(link))
                Recount(teamId, before);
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
        var before = CountOnline(LinksOf(teamId));
        LinksOf(teamId, playerId).ForEach(link => link.Close());
        LinksOf(teamId).RemoveAll(link => link.Session.PlayerId == playerId);
        Recount(teamId, before);
    });

    public void DropDevice(Transaction db, string device) => AfterCommit(db, () =>
        AllLinks().FindAll(link => link.Session.Device == device).ForEach(link => link.Close(reason: Status401Unauthorized)));

    private static int CountOnline(List<Link> links) => links.DistinctBy(link => link.Session.PlayerId).Count();

    private static Envelope OnlineCount(int count) => Envelope.Of(TeamMethods.UpdateOnlineCount, $"{count}");

    private void AfterCommit(Transaction db, Action effect) => db.AfterCommit(() =>
    {
        lock (_lock)
            effect();
    });

    private List<Link> AllLinks() => [.. _teams.Values.SelectMany(links => links)];

    private List<Link> LinksOf(long teamId) => _teams.GetValueOrDefault(teamId) ?? [];

    private List<Link> LinksOf(long teamId, long playerId) => LinksOf(teamId).FindAll(link => link.Session.PlayerId == playerId);

    private void Recount(long teamId, int before)
    {
        var links = LinksOf(teamId);
        var online = CountOnline(links);
        if (online != before)
            links.ForEach(link => link.Send(OnlineCount(online)));
        if (links.Count == 0)
            _teams.Remove(teamId);
    }
}
