namespace Qorvel.Server.Chat;

// Members hear the number online once a change has lasted a moment, so that a channel opened and closed again and again
// tells them nothing, and a burst of changes tells them once.
internal sealed partial class TeamHub : IDisposable
{
    /// <summary>How long after the first change members are told the number online, if it is not what they were told.</summary>
    public static readonly TimeSpan CountSettles = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan SettlingPeriod = TimeSpan.FromSeconds(1);

    private readonly TimeProvider _time;
    private readonly ITimer _settling;

    /// <summary>The teams whose number online has changed since they were told, with the time of the first change.</summary>
    private readonly Dictionary<long, DateTimeOffset> _changedCounts = [];

    public void Dispose() => _settling.Dispose();

    private static int CountOnline(List<Link> links) => links.DistinctBy(link => link.Session.PlayerId).Count();

    private void CountChanged(long teamId) => _changedCounts.TryAdd(teamId, _time.GetUtcNow());

    private void SettleCounts()
    {
        lock (_lock)
        {
            var now = _time.GetUtcNow();
            foreach (var (teamId, changed) in _changedCounts)
            {
                if (now - changed < CountSettles)
                    continue;

                _changedCounts.Remove(teamId);
                var links = LinksOf(teamId);
                var online = CountOnline(links);
                foreach (var link in links.Where(link => link.ToldOnline != online))
                {
                    link.Send(Envelope.Of(TeamMethods.UpdateOnlineCount, $"{online}"));
                    link.ToldOnline = online;
                }
            }
        }
    }
}
