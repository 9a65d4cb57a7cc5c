using Qorvel.Server.Storage;

namespace Qorvel.Server.Chat;

/// <summary>
/// The open channels, by team. What takes a transaction happens once that has been committed, so members hear only of stored
/// changes, and all in the same order.
/// </summary>
internal sealed class TeamHub
{
    private readonly Lock _lock = new();
    private readonly Dictionary<long, List<Link>> _teams = [];

    /// <param name="greet">Makes the link's first message from the number of members online.</param>
    public void Attach(Transaction db, long teamId, Link link, Func<int, Envelope> greet) => AfterCommit(db, () =>
    {
        if (!_teams.TryGetValue(teamId, out var links))
            _teams[teamId] = links = [];

        var online = CountOnline([.. links, link]);
        links.ForEach(other => other.Send(OnlineCount(online)));
        link.Send(greet(online));
        links.Add(link);
    });

    public void Detach(long teamId, Link link)
    {
        lock (_lock)
        {
            if (LinksOf(teamId).Remove(link))
                Recount(teamId);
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
        Recount(teamId);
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

    private void Recount(long teamId)
    {
        var links = LinksOf(teamId);
        var count = OnlineCount(CountOnline(links));
        links.ForEach(link => link.Send(count));
        if (links.Count == 0)
            _teams.Remove(teamId);
    }
}
