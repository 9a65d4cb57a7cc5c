/*
 * Requests an advert for a zone, keeps it until it is shown and reports the results to the
 * ranking. Prepare hands the SDK its callbacks, of which Keep stores an available advert; Show
 * takes it out and plays it, and the listener set in StartSdk reports how the video ended.
 */
using Ad.Core;

namespace Ad;

/// <summary>Requests adverts one at a time, and keeps one for each zone.</summary>
public sealed class TapsellHandler(string name, AdConfig config, ITapsellSdk sdk) : AdNetwork(name, config)
{
    /// <summary>
    /// A newly available advert replaces the one kept for the same zone type.
    /// </summary>
    private readonly Dictionary<ZoneType, PreparedAd> _preparedAdsDic = [];

    public AdShowOptions ShowOption { get; init; }

    protected override bool RemembersServerConfig => true;

    public override void Prepare(ZoneType? zoneType)
    {
        var zone = ZoneOf(zoneType);
        if (zone.IsEmpty)
        {
            Log.Info($"{Name} Prepare Error zone {zone.Name}, Cause:zone not define!");
            return;
        }

        sdk.RequestAd(zone.ZoneId, zone.UseCash, new AdRequestCallbacks(
            OnAvailable: Keep,
            OnNoneAvailable: message => Fail(PrepareFailedType.noAvailable, $"OnNoAdAvailable : {message}"),
            OnError: message => Fail(PrepareFailedType.internalError, $"OnError : {message}"),
            OnNoNetwork: message => Fail(PrepareFailedType.noNetwork, $"OnError : {message}"),
            OnExpiring: ad => Fail(PrepareFailedType.expirsion, $"OnAdExprired -> zone {Config.GetZone(ad.ZoneId).Name}")));
    }

    public override void Show(ZoneType? zoneType)
    {
        var zone = ZoneOf(zoneType);
        // Removing the advert as it is fetched keeps it from being played twice; the zone is not
        // ready again until Keep stores another. Neither failure here is reported to the
        // callbacks, only logged.
        if (zone.IsEmpty || !_preparedAdsDic.Remove(zone.Type, out var ad))
        {
            Log.Info($"{Name} Show Error zone {zone.Name}, Cause:{(zone.IsEmpty ? "zone not define!" : "no ad prepared!")}");
            return;
        }

        Log.Info($"{Name} Show zone {zone.Name}");
        sdk.ShowAd(ad, ShowOption);
    }

    public override bool IsReadyFor(ZoneType? zoneType) =>
        ZoneOf(zoneType) is { IsEmpty: false } zone && _preparedAdsDic.ContainsKey(zone.Type);

    protected override void StartSdk()
    {
        sdk.Initialize(Config.Key);
        sdk.SetRewardListener((zoneId, isDone) =>
        {
            // An id that is not configured gives the empty zone, so the report carries
            // ZoneType.none.
            var zone = Config.GetZone(zoneId);
            Log.Info($"{Name} OnShowFinished -> zone {zone.Name} , isDone {isDone}");
            ReportShown(zone.Type, isDone);
        });
    }

    private AdZone ZoneOf(ZoneType? zoneType) => Config.GetZone(zoneType ?? ZoneType.Default);

    private void Keep(PreparedAd ad)
    {
        // An advert with an unknown zone id lands under ZoneType.none, which IsReadyFor never
        // accepts.
        var zone = Config.GetZone(ad.ZoneId);
        Log.Info($"{Name} OnAdAvailable -> zone {zone.Name}");
        _preparedAdsDic[zone.Type] = ad;
        ReportPrepared();
    }

    private void Fail(PrepareFailedType failure, string report)
    {
        Log.Info($"{Name} {report}");
        ReportFailure(failure);
    }
}
