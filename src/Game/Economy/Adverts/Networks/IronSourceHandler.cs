/*
 * Turns the SDK's events into the reports that the ranking expects. The SDK loads videos by
 * itself, so Prepare does nothing and readiness is read straight from it, whatever zone is asked
 * for.
 */
using Ad.Core;

namespace Ad;

/// <summary>A network that loads its adverts by itself and knows no zones.</summary>
public sealed class IronSourceHandler(string name, AdConfig config, IIronSourceSdk sdk) : AdNetwork(name, config)
{
    /// <summary>
    /// The network starts from its built-in priority, although SetNewConfig still saves the
    /// server's values.
    /// </summary>
    protected override bool RemembersServerConfig => false;

    public override void RegisterCallbacks(
        Action<IAdHandler, ZoneType, bool> onShowFinished,
        Action<IAdHandler> onPrepareDone,
        Action<IAdHandler, PrepareFailedType> onPrepareFailed)
    {
        base.RegisterCallbacks(onShowFinished, onPrepareDone, onPrepareFailed);
        sdk.AvailabilityChanged += isAvailable =>
        {
            if (isAvailable)
                ReportPrepared();
        };
        sdk.Rewarded += amount => ReportShown(ZoneType.none, hasReward: amount > 0);
        sdk.Closed += () => ReportShown(ZoneType.none, hasReward: false);
        // A failed show is reported like a skipped video, so the network gives up its turn.
        sdk.ShowFailed += () => ReportShown(ZoneType.none, hasReward: false);
    }

    public override void Prepare(ZoneType? zoneType) { }

    public override bool IsReadyFor(ZoneType? zoneType) => sdk.IsVideoAvailable;

    public override void Show(ZoneType? zoneType)
    {
        // The video may have gone since the readiness check; then nothing is shown or reported.
        if (sdk.IsVideoAvailable)
            sdk.ShowVideo();
        else
            Log.Warning($"{Name} has no video to show.");
    }

    protected override void StartSdk() => sdk.Initialize(Config.Key);

    protected override void OnPause(bool paused) => sdk.NotifyPause(paused);
}
