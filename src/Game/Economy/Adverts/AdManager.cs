/*
 * Chooses the network that shows the next rewarded video and passes the outcome on to the game.
 * When the component wakes, it builds the networks, collects their handlers into the shared state
 * and initialises them. PrepareVideoAd then asks the best of them for adverts and sorts them,
 * ShowVideoAd starts the first that is ready, and the report of its end lowers its rank and
 * prepares again. The static members work on that same state, so before waking they find no
 * handlers.
 */
using Ad.Core;

namespace Ad;

/// <summary>Rewarded videos, from networks that take turns. Whoever shows one also pays its reward.</summary>
public sealed partial class AdManager : Component
{
    public const string KEY_ENABLE_AD = "KEY_ENABLE_AD";

    /// <summary>Seconds from the end of one advert to the earliest next one.</summary>
    private const int SHOW_VIDEO_INTERVAL = -1;

    private static readonly WorldLocal<SharedState> Slot = new(() => new());

    public enum AdState
    {
        ready,
        noAvailable,
        noNetwork,
        adDisable,
        notInited,
    }

    /// <summary>Gets the zone type and the network's name.</summary>
    public static Action<ZoneType, string>? OnVideoShowFinished { get => State.Finished; set => State.Finished = value; }

    /// <summary>Gets the network's name. A network may also report this after the reward, as its video closes.</summary>
    public static Action<string>? OnVideoShowSkiped { get => State.Skipped; set => State.Skipped = value; }

    public static Action? OnVideoReadyToShow { get => State.ReadyToShow; set => State.ReadyToShow = value; }

    /// <summary>Only for lack of a connection.</summary>
    public static Action? OnVideoFailedToShow { get => State.FailedToShow; set => State.FailedToShow = value; }

    public static bool IsEnable => State.IsAdEnable;

    /// <summary>Makes the object that carries the networks. Without it there are no adverts.</summary>
    public Func<SceneObject>? AdGroups { get; init; }

    private static SharedState State => Slot.Value;

    private static DateTimeOffset Now => World.Current.WallClock.GetUtcNow();

    public static void SetEnable(bool state)
    {
        State.IsAdEnable = state;
        World.Current.Preferences.SetInt(KEY_ENABLE_AD, state ? 1 : 0);
    }

    public static void Init(bool logEnable)
    {
        foreach (var network in State.Handlers)
        {
            network.Init(logEnable, LocalizeDetect.IsInIran);
            network.RegisterCallbacks(OnShowFinished, _ => OnVideoReadyToShow?.Invoke(), OnPrepareFailed);
        }

        // Until this is set PrepareVideoAd returns early, so it asks no network before the whole
        // loop has run.
        State.IsReady = true;
    }

    public static void PrepareVideoAd(ZoneType? zoneType = null)
    {
        if (!IsEnable)
            Log.Warning("Ads is disable");
        if (!IsEnable || !State.IsReady)
            return;

        // Networks at 0 have had their turn and are passed over while another is above 0. With
        // priorities 5 and 3, the first network drops to 0 after its advert, so only the second is
        // asked. If none is above 0, those at 0 return to their configured priority and are asked
        // again; negative ones stay out.
        var due = Array.FindAll(State.Handlers, network => network.Priority > 0);
        if (due is [])
        {
            due = Array.FindAll(State.Handlers, network => network.Priority >= 0);
            Array.ForEach(due, network => network.ResetPriority());
        }

        Array.ForEach(due, network => network.Prepare(zoneType));
        // FirstReady relies on this order. The sort is stable, so networks of equal rank keep
        // their places.
        State.Handlers = [.. State.Handlers.OrderByDescending(network => network.Priority)];
    }

    /// <summary>
    /// The interval is checked before the networks, so adDisable here means that it is too early,
    /// not that SetEnable turned adverts off.
    /// </summary>
    public static AdState IsVideoAdReady(ZoneType? zoneType = null) =>
        State.NextVideoShow > Now ? AdState.adDisable
        : FirstReady(zoneType) is null ? AdState.noAvailable
        : AdState.ready;

    /// <returns>0 when one is shown, 1 while adverts are off, 2 when none is ready.</returns>
    public static int ShowVideoAd(ZoneType? zoneType = null)
    {
        if (!IsEnable)
            return 1;
        if (FirstReady(zoneType) is not { } network)
            return 2;

        network.Show(zoneType);
        return 0;
    }

    protected override void OnWake()
    {
        State.IsAdEnable = AdGroups is not null;
        if (AdGroups is null)
            return;

        // The search goes by IAdHandler, so TaplighHandler, which does not implement it, never
        // enters the ranking.
        State.Handlers = [.. Owner.AddChild(AdGroups()).GetAllInChildren<IAdHandler>(includeInactive: true)];
        Init(logEnable: false);
    }

    protected override void OnStart() => Owner.IsActive = IsEnable;

    /// <summary>
    /// Takes the first match, which is the highest ranked once PrepareVideoAd has sorted the array.
    /// </summary>
    private static IAdHandler? FirstReady(ZoneType? zoneType) =>
        Array.Find(State.Handlers, network => network.IsReadyFor(zoneType));

    private static void OnShowFinished(IAdHandler shown, ZoneType zoneType, bool hasReward)
    {
        if (hasReward)
            OnVideoShowFinished?.Invoke(zoneType, shown.Name);
        else
            OnVideoShowSkiped?.Invoke(shown.Name);

        if (!shown.IsForceShow)
        {
            // All ranks are restored before the shown network drops, so only the latest one sits
            // out. A second report for the same video, such as a close after a reward, ends with
            // the same ranks.
            Array.ForEach(State.Handlers, network => network.ResetPriority());
            shown.FlushPriority();
        }

        PrepareVideoAd();
        State.NextVideoShow = Now.AddSeconds(SHOW_VIDEO_INTERVAL);
    }

    private static void OnPrepareFailed(IAdHandler network, PrepareFailedType failure)
    {
        if (failure == PrepareFailedType.noNetwork)
            OnVideoFailedToShow?.Invoke();
    }

    private sealed class SharedState
    {
        /// <summary>Best first.</summary>
        public IAdHandler[] Handlers { get; set; } = [];
        public bool IsAdEnable { get; set; }
        public bool IsReady { get; set; }
        public float ConfigRetryDelay { get; set; } = FirstRetryDelay;
        /// <summary>
        /// Starts at the earliest possible date, so nothing holds back the first advert.
        /// </summary>
        public DateTimeOffset NextVideoShow { get; set; }
        public Action<ZoneType, string>? Finished { get; set; }
        public Action<string>? Skipped { get; set; }
        public Action? ReadyToShow { get; set; }
        public Action? FailedToShow { get; set; }
    }
}
