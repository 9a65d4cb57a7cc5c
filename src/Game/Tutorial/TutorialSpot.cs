namespace Qorvel.Tutorial;

/// <summary>Waits for one tutorial's trigger event, then runs its stages in order.</summary>
public sealed partial class TutorialSpot
{
    private static readonly WorldLocal<Action<string, string>?> Started = new();
    private static readonly WorldLocal<Action<string, string>?> Finished = new();

    private readonly IEventManager _eventManager = CServiceLocator.Require<IEventManager>();
    private TutorialSpotData _record = new();
    private SceneObject? _hand;
    private int _stageIndex;
    private bool _isArmed;

    /// <summary>With the tutorial's name and the stage's, which counts from "stage1".</summary>
    public static event Action<string, string> OnTutorialStarted
    {
        add => Started.Value += value;
        remove => Started.Value -= value;
    }

    /// <inheritdoc cref="OnTutorialStarted"/>
    public static event Action<string, string> OnTutorialFinished
    {
        add => Finished.Value += value;
        remove => Finished.Value -= value;
    }

    /// <summary>Whether the stages, or the star-chest tutorial, are running.</summary>
    public bool TutorialState { get; private set; }

    public StageData CurrentStage => _record.LevelStages[_stageIndex];

    /// <summary>It registers itself only after the first spot is armed.</summary>
    private static ITutorialUI Overlay => CServiceLocator.Require<ITutorialUI>();

    private string StageName => FormattableString.Invariant($"stage{_stageIndex + 1}");

    public void SetSpot(TutorialSpotData record)
    {
        Disarm();
        (_record, _stageIndex, _isArmed) = (record, 0, true);
        _eventManager.ListenToEvent(record.EventTrigger, StartTutorial);
    }

    public void SetHandObject(SceneObject hand) => _hand = hand.Hidden();

    public void ShowHand(float x, float y)
    {
        _hand?.IsActive = true;
        _hand?.Position = new Vector2(x, y);
    }

    public bool CheckStartTutorial(ETypeEvent eventType) => TutorialState;

    /// <summary>Removes every listener of the trigger event, not only this spot's.</summary>
    public void ClearEventListener()
    {
        Log.Info($"Remove Event Trigger {_record.EventTrigger}");
        _eventManager.ClearListener(_record.EventTrigger);
        _isArmed = false;
    }

    public void StartTutorial()
    {
        var level = CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel;
        if (TutorialState || (_record.LevelTrigger != TutorialSpotData.AnyLevel && _record.LevelTrigger != level))
            return;

        Disarm();
        TutorialState = true;
        if (CServiceLocator.Find<IGameManager>()?.GameState == EGameState.Loading)
            GoOnOnceLoaded(_record);
        else
            GoOn();
    }

    /// <summary>
    /// A level announces itself loaded before it is in play, and nothing locked then would hold: the stages wait for the
    /// next frame, by which the level is in play.
    /// </summary>
    private void GoOnOnceLoaded(TutorialSpotData record) => CServiceLocator.Require<ITaskManager>().StartDelayTask(
        () =>
        {
            if (TutorialState && ReferenceEquals(record, _record) && _stageIndex == 0)
                GoOn();
        },
        0);

    /// <summary>Applies the current stage, and with it those that it continues into.</summary>
    public void NextStage()
    {
        Overlay.LockBackButton();
        var record = _record;
        foreach (var stage in record.LevelStages.Skip(_stageIndex))
        {
            ApplyStage(stage);
            ApplyIndicator(stage);
            Started.Value?.Invoke(record.Name, StageName);
            if (stage.ActionModel != EActionModel.Continues)
                break;
        }
    }

    /// <summary>Ends the stage at the current index, whichever of the applied stages gave the signal.</summary>
    public void OnStageDone()
    {
        if (!TutorialState || _stageIndex >= _record.LevelStages.Count)
            return;

        var stage = CurrentStage;
        EndStage(stage);
        Finished.Value?.Invoke(_record.Name, StageName);
        _stageIndex++;
        if (stage.ActionModel != EActionModel.OnShot && _stageIndex < _record.LevelStages.Count)
            return;

        _hand?.IsActive = false;
        Overlay.UnLockBackButton();
        GoOn();
    }

    /// <summary>Stops whatever is armed or running and puts the screen back in order, without any stage event.</summary>
    public void RefreshProgress()
    {
        Disarm();
        StopWaiting();
        _hand?.IsActive = false;
        if (TutorialState)
        {
            while (_applied.TryPeek(out var stage))
                EndStage(stage);

            Overlay.ReleaseAll();
            Overlay.UnLockBackButton();
        }

        TutorialState = false;
    }

    private void GoOn()
    {
        if (_stageIndex < _record.LevelStages.Count)
        {
            NextStage();
            return;
        }

        StopWaiting();
        TutorialState = false;
        CServiceLocator.Require<ITutorialManager>().OnSpotDone();
    }

    private void Disarm()
    {
        if (_isArmed)
            _eventManager.RemoveEventListener(_record.EventTrigger, StartTutorial);
        _isArmed = false;
    }
}
