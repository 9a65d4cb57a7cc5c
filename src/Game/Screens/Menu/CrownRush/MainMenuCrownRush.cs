namespace Qorvel.Screens.Menu;

/// <summary>
/// A timed event in which each won level adds a crown: rushes of about two days alternate with pauses of half a day. It is
/// switched off, in that the home page holds it but does not initialise it.
/// </summary>
public sealed class MainMenuCrownRush : Component
{
    private const string RushLengthKey = "aljsdflkjhasdfkjagsjdfgasdfjg";
    private const string PauseLengthKey = "aljsdflkjhasdfkjasdasdagsjdfgasdfjg";
    private const string RushTimer = "CrownRushTime";
    private const string PauseTimer = "CrownRushWaitTime";
    private const int FirstLevel = 31;
    private const int Hour = 3600;

    /// <summary>More than this is left only if the clock was turned back.</summary>
    private const int LongestRemainder = 48 * Hour + 10;

    private readonly Label _remainingTimeText = Caption();
    private Button _buttonCrownRush = null!;
    private IEventManager _events = null!;
    private IUIManagement _screens = null!;
    private ITimeManager _timers = null!;
    private ITaskManager _tasks = null!;
    private IPlayerProfile _profile = null!;
    private IGameManager _game = null!;
    private uint _tickTask;

    public bool CrownRushEnable => CrownRushTotalTime > 0;

    private int CrownRushTotalTime
    {
        get => World.Preferences.GetInt(RushLengthKey);
        set => World.Preferences.SetInt(RushLengthKey, value);
    }

    private bool IsPauseOver => World.Preferences.GetInt(PauseLengthKey) <= _timers.UpdateTimeCycle(PauseTimer);

    public void Initialization(IEventManager eventManager, IUIManagement uiManagement)
    {
        (_events, _screens) = (eventManager, uiManagement);
        _timers = CServiceLocator.Require<ITimeManager>();
        _tasks = CServiceLocator.Require<ITaskManager>();
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _game = CServiceLocator.Require<IGameManager>();
        if (_profile.IsResetCrownRush)
            LoseCrowns();

        _buttonCrownRush.Clicked += OpenByPlayer;
        _events.ListenToEvent(ETypeEvent.OnOpenCrownRushScreen, OpenAfterWin);
        _events.ListenToEvent(ETypeEvent.OnMainMenuShowUp, UpdateUnlimitWaitTime);
        _events.ListenToEvent<int, uint>(ETypeEvent.OnWinGamePlay, CheckCrownRushState);

        UpdateUnlimitWaitTime();
        _timers.MentionTimeObject(RushTimer);
        _timers.MentionTimeObject(PauseTimer);
        if (CrownRushEnable)
            ShowRush();
    }

    public void CheckCrownRushState(int levelId, uint levelScore)
    {
        if (CrownRushEnable)
            _profile.AddCrownRushLevel();
    }

    protected override SceneObject Compose() =>
        _buttonCrownRush = HomeShortcut.Create("CrownRushButton", "icons/crown", _remainingTimeText);

    private void UpdateUnlimitWaitTime()
    {
        if (!CrownRushEnable && _profile.GetCurrentLevel >= FirstLevel && IsPauseOver)
            StartCrownRushTime();
    }

    private void StartCrownRushTime()
    {
        CrownRushTotalTime = World.Random.Next(40, 49) * Hour;
        _timers.StartTimeCycle(RushTimer);
        ShowRush();
    }

    private void ShowRush()
    {
        Owner.IsActive = true;
        _tasks.RemoveTask(_tickTask);
        _tickTask = _tasks.RepeadTaskUntil(UpdateCrownTime);
    }

    private bool UpdateCrownTime()
    {
        var remaining = CrownRushTotalTime - _timers.UpdateTimeCycle(RushTimer);
        if (remaining is < 1 or > LongestRemainder)
        {
            EndRush();
            return true;
        }

        if (_game.GameState == EGameState.Home)
            _remainingTimeText.Text = MenuTexts.Countdown(remaining / Hour, remaining / 60 % 60, remaining % 60);
        return false;
    }

    private void EndRush()
    {
        CrownRushTotalTime = 0;
        LoseCrowns();
        Owner.IsActive = false;
        StartCrownRushWaitTime();
    }

    /// <summary>Leaves a pause that is still running alone.</summary>
    private void StartCrownRushWaitTime()
    {
        if (!IsPauseOver)
            return;

        World.Preferences.SetInt(PauseLengthKey, World.Random.Next(12, 20) * Hour);
        _timers.StartTimeCycle(PauseTimer);
    }

    private void LoseCrowns()
    {
        _profile.ResetCrownRushLevel();
        _events.BroadcastEvent(ETypeEvent.OnCrownRushDisable);
    }

    private void OpenByPlayer()
    {
        CrownRushScreen.IsFillDynamic = false;
        OpenScreen().Forget();
    }

    private void OpenAfterWin()
    {
        if (CrownRushEnable)
            OpenScreen().Forget();
    }

    private async Task OpenScreen()
    {
        var screen = await _screens.ShowAsync<CrownRushScreen>(CrownRushScreen.ScreenName);
        _tasks.RepeadTaskUntil(() => screen.UpdateUnlimitTime(_remainingTimeText.Text) || !CrownRushEnable);
    }
}
