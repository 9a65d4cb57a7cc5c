/*
 * Finishes the start-up once OnGameStart arrives: Begin adds the shared panels, waits for the
 * static UI, fills the data hub, adds the managers and lets Skip load the next scene. AddManagers
 * also starts a deadline for the timed activities, which OnActivityConfig may bring forward.
 * DataLoader polls AreActivitiesSettled and holds back its own announcement until that turns true.
 */
using Qorvel.WordGame.Flow.Backgrounds;
using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Flow.Start;
using Qorvel.WordGame.Flow.Timers;
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Store.Business;
using Qorvel.WordGame.Support.Settings;

namespace Qorvel.WordGame.Flow;

/// <summary>Takes over once the framework has started: equips the word game for its own scenes and sends it on its way.</summary>
public sealed class MapFlow : Component
{
    private const float ActivityPatience = 5;
    private const float TimePatience = 1;

    /// <summary>
    /// MaxValue keeps the time limit from counting as reached before AddManagers sets the real
    /// deadline.
    /// </summary>
    private double _activitiesDeadline = double.MaxValue;
    private bool _hasActivityConfig;

    /// <summary>Whether the server has answered about the timed activities, or has had its time to.</summary>
    public bool AreActivitiesSettled =>
        (_hasActivityConfig && AppFacade.Data.CurrentActivityData.ServerTimeSynchroed)
        || World.Clock.RealTime >= _activitiesDeadline;

    protected override void OnStart() =>
        CServiceLocator.Find<IEventManager>()?.ListenToEvent(ETypeEvent.OnGameStart, () => Run(Begin()));

    private IEnumerable<Wait> Begin()
    {
        var ui = StaticUI.Instance;
        ui.settingPanel = World.Scenes.Add(new SettingPanel());
        ui.loadingScript = World.Scenes.Add(new LoadingScript());
        World.Scenes.Add(new ScreenFader());
        World.Scenes.Add(new LoginBgController());
        yield return Wait.Until(() => ui.InitFinished);

        SupplyData(AppFacade.Data);
        AddManagers(AppFacade.Instance);
        // What stands at the top by now is to outlive the boot scene. Skip is added only after
        // this walk, so it is not persisted with the rest.
        foreach (var each in World.Scenes.TopObjects.ToArray())
            World.Scenes.Persist(each);

        World.Scenes.Add(new Skip());
    }

    private static void SupplyData(DataManager hub)
    {
        hub.BusinessData = new BusinessData();
        hub.ListBackgroundData = PackedBackgrounds.Pictures(hub.WordData.wordLib);
        hub.ListBackgroundEffectData = PackedBackgrounds.Effects();
        hub.LevelData.UnlockUpToCurrentLevel();
        hub.LevelData.UnlockedMapLevel = hub.LevelData.CurrentAbsUnlockLevel - 1;
    }

    private void AddManagers(AppFacade facade)
    {
        facade.AllowsDownloads = true;
        facade.AddManager<SceneLoadManager>(ManagerName.SceneLoadManager);
        facade.AddManager<TimersManager>(ManagerName.TimerManager);
        facade.AddManager<BusinessConfigManager>(ManagerName.BusinessManager).Initilize();

        ConsoleManager._instacne?.OpenActivity = true;
        _activitiesDeadline = World.Clock.RealTime + ActivityPatience;
        // Subscribed before the manager is added, so that a configuration announced while it
        // starts is not missed.
        this.Subscribe(GlobalEvents.ActivityConfigLoadFinish, OnActivityConfig);
        facade.AddManager<ActivitysManager>(ManagerName.ActivitysManager);
    }

    // The time was asked for first, and its failure is not announced.
    private void OnActivityConfig()
    {
        _hasActivityConfig = true;
        // This can only shorten the wait. With managers added at 10 s the deadline is 15; a
        // configuration at 12 brings it to 13, one at 14.5 leaves it at 15.
        _activitiesDeadline = Math.Min(_activitiesDeadline, World.Clock.RealTime + TimePatience);
    }
}
