using Qorvel.Quenlo.UI;

namespace Qorvel.Tutorial;

// What each kind of stage shows, and what ends it.
public sealed partial class TutorialSpot
{
    /// <summary>Far longer than stars take to fly. A level won without any sends no signal at all.</summary>
    private const float StarPatienceSeconds = 4;

    /// <summary>The stages that are showing, the current one first.</summary>
    private readonly Queue<StageData> _applied = [];

    /// <summary>Each takes back one wait for a signal.</summary>
    private readonly List<Action> _waits = [];

    public void ShowStarChestTutorial()
    {
        // Only a chest that the player can see can be waited for.
        if (TutorialState || CServiceLocator.Find<ITutorialUI>() is null
            || World.Current.Scenes.Find<MainMenuStarChest>() is not { } chest)
            return;

        Overlay.BoldChest(StageData.StarChest);
        chest.SetInteraction(true);
        TutorialState = true;
        Overlay.MarkChest(StageData.StarChest);
        Await([ETypeEvent.OnStarChestClickedToOpen, ETypeEvent.OnStartLoadingGamePlay], patience: null, () =>
        {
            Overlay.UnboldChest(StageData.StarChest);
            Overlay.DisableAllAssets();
            TutorialState = false;
        });
    }

    private static void ApplyIndicator(StageData stage)
    {
        switch (stage.IndicatorType)
        {
            case EIndicatorState.MarkGoalPanel:
                Overlay.MarkGoalPanel();
                break;
            case EIndicatorState.MarkPopup:
                Overlay.MarkPopup();
                break;
            case EIndicatorState.MarkPowerUp:
                Overlay.MarkPowerUp((EPowerUpType)stage.SecondData);
                break;
            case EIndicatorState.MarkChest:
                Overlay.MarkChest(stage.FirstData);
                break;
        }
    }

    private void ApplyStage(StageData stage)
    {
        _applied.Enqueue(stage);
        switch (stage.StageAction)
        {
            case ETutorialStageAction.LoadLevel:
                CServiceLocator.Require<IGameManager>().StartLoadingLevel((int)stage.FirstData);
                OnStageDone();
                break;
            case ETutorialStageAction.LockAndWait:
                Overlay.SetInputLockState(true);
                Await([], stage.FirstData / 1000f, OnStageDone);
                break;
            case ETutorialStageAction.ShowStarCollection:
                Log.Info("ShowStarCollection");
                Overlay.BoldChest(stage.FirstData);
                Overlay.BoldStars();
                Await([ETypeEvent.OnAllStarCollectingDone], StarPatienceSeconds, OnStageDone);
                break;
            case ETutorialStageAction.ShowChest:
                Overlay.ShowChestPopup(stage.FirstData, stage.Message, Await([], patience: null, OnChestMessageDone));
                break;
            case ETutorialStageAction.ShowOpenChest:
                Overlay.BoldChest(stage.FirstData);
                var canOpen = CServiceLocator.Require<IChestManager>().IsChestReadyToOpen;
                AwaitTap(ETypeEvent.OnLevelChestClickedToOpen, canOpen, () => Overlay.UnboldChest(stage.FirstData));
                break;
            case ETutorialStageAction.ShowBoosts:
                Overlay.SetInputLockState(true);
                Overlay.ShowBoostInPlayScreen(stage.Message, Await([], patience: null, OnStageDone));
                break;
            case ETutorialStageAction.ShowDaily:
                Overlay.BoldDaily(stage.FirstData);
                AwaitTap(ETypeEvent.OnDailyClickedToOpen, isPossible: true, ReleaseDaily);
                break;
            case ETutorialStageAction.RefillCodeRegister:
                Overlay.ShowEnterCodeInviteScreen(Await([], patience: null, OnStageDone)).Forget();
                break;
        }
    }

    private void EndStage(StageData stage)
    {
        _applied.TryDequeue(out _);
        if (stage.StageAction is ETutorialStageAction.LockAndWait or ETutorialStageAction.ShowBoosts)
            Overlay.SetInputLockState(false);
        else if (stage.StageAction is >= ETutorialStageAction.ShowSameItems and <= ETutorialStageAction.ShowGoal)
            Overlay.HidePopUp();
    }

    private static void ReleaseDaily()
    {
        Overlay.SetInputLockState(false);
        Overlay.UnboldDaily();
    }

    private void OnChestMessageDone()
    {
        Overlay.UnboldChest(CurrentStage.FirstData);
        Overlay.UnboldStar();
        Overlay.DisableAllAssets();
        OnStageDone();
        _eventManager.BroadcastEvent(ETypeEvent.OnAllStarCollectingDone);
    }

    // A start popup that was already open lets the player leave for a level, and the tap would then never come. These
    // stages only lift what is to be tapped; they say nothing.
    private void AwaitTap(ETypeEvent tapped, bool isPossible, Action release) =>
        Await([tapped, ETypeEvent.OnStartLoadingGamePlay], isPossible ? null : 0, () =>
        {
            release();
            Overlay.DisableAllAssets();
            OnStageDone();
        });

    /// <summary>Runs an action once, at the first of the events or after so many seconds, unless the spot stops first.</summary>
    /// <returns>A further way to give the signal.</returns>
    private Action Await(ETypeEvent[] events, float? patience, Action action)
    {
        var tasks = CServiceLocator.Require<ITaskManager>();
        var isWaiting = true;
        if (patience is { } seconds)
            tasks.StartDelayTask(Signal, seconds);
        Array.ForEach(events, each => _eventManager.ListenToEvent(each, Signal));
        _waits.Add(Cancel);
        return Signal;

        void Signal()
        {
            if (!isWaiting)
                return;

            Cancel();
            action();
        }

        void Cancel()
        {
            if (isWaiting)
                Array.ForEach(events, each => _eventManager.RemoveEventListener(each, Signal));
            isWaiting = false;
        }
    }

    private void StopWaiting()
    {
        _waits.ForEach(cancel => cancel());
        _waits.Clear();
    }
}
