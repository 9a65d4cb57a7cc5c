using System.Collections.Concurrent;

namespace Qorvel.Server.Chat;

/// <summary>The links of members, from their greeting until the others have been told of their end.</summary>
internal sealed class LinkCensus
{
    private readonly ConcurrentDictionary<Link, bool> _links = [];

    /// <summary>Null while a link is closing.</summary>
    public ChannelTraffic? Traffic =>
        _links.Keys.Aggregate((ChannelTraffic?)new ChannelTraffic(), (sum, link) => sum + link.Traffic);

    public void Add(Link link) => _links[link] = true;

    public void Remove(Link link) => _links.TryRemove(link, out _);
}
