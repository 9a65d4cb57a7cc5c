using Qorvel.Screens.Menu;
using Qorvel.WordGame.Flow.Backgrounds;

namespace Qorvel.WordGame.Flow;

/// <summary>Plays the player's level for as long as its scene lasts. Every way out of the level leads to the map.</summary>
public sealed class PlaySceneController(BackgroundChanger background) : BaseController
{
    private static bool IsPlaying => CServiceLocator.Require<IGameManager>().GameState != EGameState.Home;

    protected override void OnStart()
    {
        base.OnStart();
        this.Subscribe(GlobalEvents.SettingPanelBottomButtonClick, Quit);
        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnQuitGamePlay, ReturnToMap);

        // The main menu, which otherwise brings in a new episode's picture, is not passed.
        var episodes = CServiceLocator.Require<IEpisodeHandler>();
        if (episodes.PlayerEpisode <= episodes.EpisodeMaxCount)
            CServiceLocator.Require<IGameHUD>().SetBackground = episodes.GetEpisodeLockBackground(episodes.PlayerEpisode);

        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.StartLoadGameClick);
    }

    protected override void OnDestroy() =>
        CServiceLocator.Find<IEventManager>()?.RemoveEventListener(ETypeEvent.OnQuitGamePlay, ReturnToMap);

    private static void Quit()
    {
        if (IsPlaying)
            CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.QuitGamePlayClick);
    }

    private void ReturnToMap()
    {
        Owner.Hidden();
        CServiceLocator.Require<IGameHUD>().ResetInputLock();

        // The main menu would note this; the chest then waits there.
        if (CServiceLocator.Require<IChestManager>() is { HasLevelStars: true } chests)
            chests.ChecklLevelChestState();

        AppFacade.Data.LevelData.UnlockUpToCurrentLevel();
        background.OnBackgroundChangedStart(BackgroundChanger.UnlockedName);
        AppFacade.Instance.GetSceneLoadManager()?.LoadSceneAsync(SceneNames.Map);
    }
}
