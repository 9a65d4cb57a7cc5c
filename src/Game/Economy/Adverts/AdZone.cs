namespace Ad.Core;

/// <summary>A place for adverts. A network has one of each type, so the type alone tells two zones apart.</summary>
/// <param name="UseCash">Whether the advert is cached before it is shown.</param>
public readonly record struct AdZone(ZoneType Type, string ZoneId, bool UseCash)
{
    public static AdZone Empty => new(ZoneType.none, "", UseCash: false);

    public bool IsEmpty => Type == ZoneType.none;

    public string Name => Type.ToString();

    public bool Equals(AdZone other) => Type == other.Type;

    public override int GetHashCode() => Type.GetHashCode();
}
