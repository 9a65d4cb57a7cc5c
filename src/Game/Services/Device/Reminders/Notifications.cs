/*
 * Schedules reminders when the game is paused or quit and withdraws the come-back ones when it
 * resumes. The constructor clears displayed notifications and hooks the handlers to the event
 * manager. Pause and quit lead to Prepare, which cancels the old come-back reminders, adds the
 * tournament's and schedules five more at 12 to 168 hours. Each goes through Schedule to Send, and
 * the id the device returns is stored in the preferences, where Cancel finds it even in a later
 * run. The life and team reminders use the same helpers.
 */
using Qorvel.Framework.Storage;
using Qorvel.Protocol;
using Qorvel.Social;

namespace Qorvel.Quenlo.GameApplication;

/// <summary>Decides which reminders wait on the device while the player is away, and keeps their ids to cancel them.</summary>
public sealed partial class Notifications
{
    public const string NOTIFICATION_TITLE = "Wendrel";

    /// <summary>
    /// Preference names for the device's ids. After a rename, an id stored under the old name is no
    /// longer found, so its reminder can't be cancelled by Cancel.
    /// </summary>
    private const string Key12Hours = "Notification12hId";
    private const string Key24Hours = "Notification24hId";
    private const string Key48Hours = "Notification48hId";
    private const string Key72Hours = "Notification72hId";
    private const string Key168Hours = "Notification168hID";
    private const int NoId = -1;

    /// <summary>The term, and the intent data, that the 24-, 72- and 168-hour reminders share.</summary>
    private static readonly string[] NOTIFICATION_24H_KEY = ["HighestLevel"];

    private readonly INativeTools? _nativeTools = CServiceLocator.Resolve<INativeTools>();
    private readonly ILocalizeDetect _localizeDetect = CServiceLocator.Require<ILocalizeDetect>();
    private readonly IPlayerProfile _playerProfile;
    private readonly IHeartManager? _heartManager;
    /// <summary>
    /// The frame of the last Prepare, not a time of day.
    /// </summary>
    private long _setTime;

    public Notifications(IPlayerProfile playerProfile, IHeartManager? heartManager)
    {
        (_playerProfile, _heartManager) = (playerProfile, heartManager);

        // No tournament service is built, so the tournament's reminders hang on its events alone.
        _ = CServiceLocator.Resolve<ITournamentManager>();
        // Construction goes on without the tools; Tool is then null, and sends and cancels do
        // nothing.
        if (_nativeTools is null)
            Log.Error("Native Tools for handle Notification is null");

        Tool?.CancelAllDisplayedNotifications();
        // Without an event manager no handler is hooked up, and only direct calls to the public
        // methods have an effect.
        if (CServiceLocator.Resolve<IEventManager>() is not { } events)
        {
            Log.Error("event manager is null in Notifications");
            return;
        }

        events.ListenToEvent(ETypeEvent.OnApplicationQuit, Prepare);
        events.ListenToEvent<bool>(ETypeEvent.OnApplicationPause, OnPause);
        events.ListenToEvent<long, string>(ETypeEvent.OnUserKicked, PlayerHasNoTeam);
        events.ListenToEvent<long, string>(ETypeEvent.OnUserLeave, PlayerHasNoTeam);
        events.ListenToEvent<long, string>(ETypeEvent.OnAskDonation, DonateRequest);
        events.ListenToEvent<int, bool, int>(ETypeEvent.OnTournamentStateUpdate, TournamentStateUpdate);
        events.ListenToEvent<PlayerSocialData>(ETypeEvent.OnSocialDataSynced, SocialDataSynced);
    }

    private static World World => World.Current;

    private INotificationTools? Tool => _nativeTools?.NotificationTool;

    public void ClearNotifications()
    {
        // Both dates go too; otherwise a later call would schedule from them again.
        _askDonationFreeDate = null;
        _teamTournamentEndDate = null;
        Tool?.CancelAllNotification();
    }

    /// <summary>Replaces the come-back reminders with ones counted from now.</summary>
    public void Prepare()
    {
        // If pause and quit arrive in the same frame, the second call stops here.
        if (_setTime == World.Clock.Frame)
        {
            Log.Warning("lost frame");
            return;
        }

        _setTime = World.Clock.Frame;
        if (_nativeTools is null)
            return;

        // Must come before the scheduling, which overwrites the stored ids and with them the way
        // to cancel the old reminders one by one.
        CancelSpecificNotification();
        SetTeamTournamentNotification();
        // Next gives 0 or 1, as the upper bound is excluded. The pick changes only the intent
        // data, not the message.
        var firstType = World.Random.Next(0, 2) == 0 ? "ManyLevel" : "QuibbaTime";
        Schedule(Key12Hours, TimeSpan.FromHours(12), $"!وقت {NOTIFICATION_TITLE} بازی کردنه", 1, firstType);
        ScheduleTerm(Key24Hours, TimeSpan.FromHours(24), NOTIFICATION_24H_KEY[0], 2);
        var crowd = $"!هزاران نفر دارن {NOTIFICATION_TITLE} بازی میکنن! بهشون ملحق شو";
        Schedule(Key48Hours, TimeSpan.FromHours(48), crowd, 3, "ThousandsOfPlayers");
        ScheduleTerm(Key72Hours, TimeSpan.FromHours(72), NOTIFICATION_24H_KEY[0], 4);
        ScheduleTerm(Key168Hours, TimeSpan.FromHours(168), NOTIFICATION_24H_KEY[0], 5);
    }

    /// <summary>Leaves the team's reminders standing.</summary>
    public void CancelSpecificNotification() =>
        Cancel(Key12Hours, Key24Hours, Key48Hours, Key72Hours, Key168Hours, LifeRestoredKey, FullLifeKey);

    public void NotificationTestShow()
    {
        // This id is only logged, not stored, so Cancel does not reach the test notification.
        if (Send(TimeSpan.FromSeconds(5), "test notification", 101, "test notification") is { } id)
            Log.Info($"notif id : {id}");
    }

    private void OnPause(bool paused)
    {
        if (paused)
            Prepare();
        else
            CancelSpecificNotification();
    }

    /// <summary>
    /// Without a type the term itself becomes the intent data, as with HighestLevel.
    /// </summary>
    private void ScheduleTerm(string key, TimeSpan delay, string term, int id, string? type = null) =>
        Schedule(key, delay, _localizeDetect.GetTermTranslationNoneTopersian(term), id, type ?? term);

    private void Schedule(string key, TimeSpan delay, string message, int id, string type)
    {
        // With no tool Send gives null, and an id stored earlier stays as it is.
        if (Send(delay, message, id, type) is { } deviceId)
            World.Preferences.SetInt(key, deviceId);
    }

    private int? Send(TimeSpan delay, string message, int id, string type) =>
        Tool?.Send(delay, NOTIFICATION_TITLE, message, new Color(1, 0.3f, 0.15f, 1), id, type, NotificationIcon.Heart);

    private void Cancel(params string[] keys)
    {
        // The device counts its ids from 1; any other kept id is none, for cancelling a guessed one could end another.
        foreach (var id in keys.Select(key => SettingInReach.Int(World.Preferences, key, NoId, id => id > 0 ? id : NoId)).Where(id => id > 0))
            Tool?.CancelNotification(id);
    }
}
