/*
 * Starts the lasting trackers once, then uses each level load to choose which tutorial tracker
 * runs. Level 1 also reports a new player, at most once per set of stored preferences.
 */
namespace Qorvel.Analytic.Tracker;

/// <summary>Starts the trackers with the scene, and follows the first two levels step by step.</summary>
public sealed class TrackerManager : Component
{
    private const string NewUserKey = "NewUserTraking";

    private readonly ITracker _level1TutorialTracker = new Level1TutorialTracker();
    private readonly ITracker _level2TutorialTracker = new Level2TutorialTracker();

    private readonly ITracker[] _permanentTrackers =
    [
        new LevelTracker(),
        new IAPTracker(),
        new AdsFlowTracker(),
        new SocialTracker(),
        new CurrencyTracker(),
        new PlayerTracker(),
    ];

    protected override void OnStart()
    {
        // Before the level tracker listens, so that a new player is reported ahead of their first level.
        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnStartLoadingGamePlay, OnLevelLoading);
        foreach (var tracker in _permanentTrackers)
            tracker.StartTracking();
    }

    /// <summary>
    /// Loading the same level again changes nothing, as a running tracker ignores a second start. A
    /// player who begins past level 1 is handled too, since stopping an idle tracker has no effect.
    /// </summary>
    private void OnLevelLoading()
    {
        switch (CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel)
        {
            case 1:
                ReportNewUser();
                _level1TutorialTracker.StartTracking();
                break;
            case 2:
                _level2TutorialTracker.StartTracking();
                _level1TutorialTracker.StopTracking();
                break;
            default:
                _level2TutorialTracker.StopTracking();
                break;
        }
    }

    private void ReportNewUser()
    {
        // The mark is stored in the preferences, so it outlasts the session and replaying level 1
        // does not report the player again.
        if (World.Preferences.GetInt(NewUserKey) >= 1)
            return;

        World.Preferences.SetInt(NewUserKey, 1);
        Log.Info("---------- NewUser Tracker");
        CServiceLocator.Require<IFAnalytics>().SendNewUser();
    }
}
