namespace Ad.Core;

/// <param name="Priority">Higher goes first; a network below 0 is never prepared.</param>
/// <param name="ForceShow">The network keeps its rank after it has shown an advert.</param>
public record struct AdConfig(string Key, int Priority, bool ForceShow, IReadOnlyList<AdZone> Zones)
{
    public const string PRIORITY_NAME = "PR";
    public const string FORCE_SHOW_NAME = "FR";

    /// <summary>Takes over what the server last set for the network of that name.</summary>
    public void Initialize(string name)
    {
        var preferences = World.Current.Preferences;
        Priority = preferences.GetInt(name + PRIORITY_NAME, Priority);
        ForceShow = preferences.GetInt(name + FORCE_SHOW_NAME, ForceShow ? 1 : 0) == 1;
    }

    public void SetData(string name, int priority, bool forceShow)
    {
        (Priority, ForceShow) = (priority, forceShow);
        World.Current.Preferences.SetInt(name + PRIORITY_NAME, priority);
        World.Current.Preferences.SetInt(name + FORCE_SHOW_NAME, forceShow ? 1 : 0);
    }

    public readonly AdZone GetZone(ZoneType zoneType) => Zones.FirstOrDefault(zone => zone.Type == zoneType, AdZone.Empty);

    public readonly AdZone GetZone(string zoneId) => Zones.FirstOrDefault(zone => zone.ZoneId == zoneId, AdZone.Empty);
}
