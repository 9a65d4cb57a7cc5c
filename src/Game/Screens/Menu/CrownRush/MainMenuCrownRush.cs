/*
 * Runs the cycle of rushes and pauses. Two preferences hold the length in seconds of the latest
 * rush and pause, and two named timers count the time since each began; a rush length of 0 means
 * that none is running. Initialization resumes a stored rush or starts one that is due, and a
 * repeated task, UpdateCrownTime, counts it down. EndRush clears the length and the crowns and
 * draws the next pause, which is checked again when the main menu shows up.
 */
namespace Qorvel.Screens.Menu;

/// <summary>
/// A timed event in which each won level adds a crown: rushes of about two days alternate with pauses of half a day. It is
/// switched off, in that the home page holds it but does not initialise it.
/// </summary>
public sealed class MainMenuCrownRush : Component
{
    public const string NAME_SCREEN_CROWNRUSH = CrownRushScreen.ScreenName;
    /// <summary>
    /// Keys of stored values: under a changed key, a rush or pause that is already stored is no
    /// longer found.
    /// </summary>
    public const string CROWN_RUSH_PREFS_NAME = "aljsdflkjhasdfkjagsjdfgasdfjg";
    public const string CROWN_RUSH_WAIT_PREFS_NAME = "aljsdflkjhasdfkjasdasdagsjdfgasdfjg";
    public const string CROWN_RUSH_TIME_NAME = "CrownRushTime";
    public const string CROWN_RUSH_WAIT_TIME_NAME = "CrownRushWaitTime";

    /// <summary>Hours; each maximum is exclusive.</summary>
    public const int CROWN_RUSH_MIN_START_TIME = 40, CROWN_RUSH_MAX_START_TIME = 49;

    /// <summary>Hours; each maximum is exclusive.</summary>
    public const int CROWN_RUSH_MIN_WAIT_TIME = 12, CROWN_RUSH_MAX_WAIT_TIME = 20;

    private const string REMAINING_TIME_VALUE = "00 : 00 : 00";
    private const string NUMBERS = "0123456789";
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
    /// <summary>
    /// The text last written on the home page; OpenScreen passes it on to the crown rush screen.
    /// </summary>
    private string _remaningTimeString = REMAINING_TIME_VALUE;
    private CrownRushScreen? _crownRushScreen;

    public bool CrownRushEnable => CrownRushTotalTime > 0;

    private int CrownRushTotalTime
    {
        get => World.Preferences.GetInt(CROWN_RUSH_PREFS_NAME);
        set => World.Preferences.SetInt(CROWN_RUSH_PREFS_NAME, value);
    }

    /// <summary>
    /// Compares seconds: a pause of 12 hours is stored as 43200 and is over from the moment the
    /// timer reads 43200.
    /// </summary>
    private bool IsPauseOver =>
        World.Preferences.GetInt(CROWN_RUSH_WAIT_PREFS_NAME) <= _timers.UpdateTimeCycle(CROWN_RUSH_WAIT_TIME_NAME);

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
        CLog.Log("OnMainMenuShowUp UpdateUnlimitWaitTime");
        _events.ListenToEvent(ETypeEvent.OnMainMenuShowUp, UpdateUnlimitWaitTime);
        _events.ListenToEvent<int, uint>(ETypeEvent.OnWinGamePlay, CheckCrownRushState);

        // A timer not yet loaded reads as long over, so the pause is checked only once both are in.
        _timers.MentionTimeObject(CROWN_RUSH_TIME_NAME);
        _timers.MentionTimeObject(CROWN_RUSH_WAIT_TIME_NAME);
        UpdateUnlimitWaitTime();
        // Needed for a rush stored by an earlier session. One that was started just above has been
        // shown already, and showing it again only replaces its task.
        if (CrownRushEnable)
            ShowRush();
    }

    public void CheckCrownRushState(int levelId, uint levelScore)
    {
        // The stored length decides, so a win counts until UpdateCrownTime has noticed the end of
        // the rush.
        if (CrownRushEnable)
            _profile.AddCrownRushLevel();
    }

    protected override SceneObject Compose() =>
        _buttonCrownRush = HomeShortcut.Create("CrownRushButton", "icons/crown", _remainingTimeText);

    private void UpdateUnlimitWaitTime()
    {
        // A rush starts only if none is running, the player has reached level 31 and the pause has
        // passed, so this may be called at any time after the timers are in.
        if (!CrownRushEnable && _profile.GetCurrentLevel >= FirstLevel && IsPauseOver)
            StartCrownRushTime();
    }

    private void StartCrownRushTime()
    {
        // The draw gives 40 to 48 whole hours. The longest, 172800 seconds, stays 10 below
        // LongestRemainder, so a fresh rush is not taken for one with a changed clock.
        CrownRushTotalTime = World.Random.Next(CROWN_RUSH_MIN_START_TIME, CROWN_RUSH_MAX_START_TIME) * Hour;
        _timers.StartTimeCycle(CROWN_RUSH_TIME_NAME);
        ShowRush();
    }

    private void ShowRush()
    {
        Owner.IsActive = true;
        // Drops the earlier countdown, so that repeated calls leave one task running and not
        // several.
        _tasks.RemoveTask(_tickTask);
        _tickTask = _tasks.RepeadTaskUntil(UpdateCrownTime);
    }

    /// <summary>
    /// Returning true ends the repeated task; false keeps it running.
    /// </summary>
    private bool UpdateCrownTime()
    {
        var remaining = CrownRushTotalTime - _timers.UpdateTimeCycle(CROWN_RUSH_TIME_NAME);
        if (remaining is < 1 or > LongestRemainder)
        {
            EndRush();
            return true;
        }

        // Away from the home page the text stands still, but the check above still ends a rush
        // that runs out there.
        if (_game.GameState == EGameState.Home)
            _remainingTimeText.Text = _remaningTimeString = RemainingTime(remaining);
        return false;
    }

    /// <summary>Hours, minutes and seconds in two Latin digits each, in every language.</summary>
    private static string RemainingTime(int remaining)
    {
        // The template keeps its separators, and only positions 0, 1, 5, 6, 10 and 11 are
        // replaced. 100000 seconds give 2 and 7, 4 and 6, 4 and 0, which reads "27 : 46 : 40".
        var text = REMAINING_TIME_VALUE.ToCharArray();
        (text[0], text[1]) = (NUMBERS[remaining / 36000 % 10], NUMBERS[remaining / Hour % 10]);
        (text[5], text[6]) = (NUMBERS[remaining / 600 % 6], NUMBERS[remaining / 60 % 10]);
        (text[10], text[11]) = (NUMBERS[remaining % 60 / 10], NUMBERS[remaining % 10]);
        return new string(text);
    }

    private void EndRush()
    {
        // Cleared before LoseCrowns broadcasts, so listeners already find CrownRushEnable false.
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

        // Gives 12 to 19 whole hours.
        var hours = World.Random.Next(CROWN_RUSH_MIN_WAIT_TIME, CROWN_RUSH_MAX_WAIT_TIME);
        World.Preferences.SetInt(CROWN_RUSH_WAIT_PREFS_NAME, hours * Hour);
        _timers.StartTimeCycle(CROWN_RUSH_WAIT_TIME_NAME);
    }

    private void LoseCrowns()
    {
        _profile.ResetCrownRushLevel();
        _events.BroadcastEvent(ETypeEvent.OnCrownRushDisable);
    }

    private void OpenByPlayer()
    {
        // Set for an opening by the button only; OpenAfterWin leaves the static flag as it stands.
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
        var screen = _crownRushScreen = await _screens.ShowAsync<CrownRushScreen>(NAME_SCREEN_CROWNRUSH);
        // The task keeps the local variable and not the field, so it goes on feeding the screen it
        // was started for even if another is opened. It ends when that screen returns true or the
        // rush is over.
        _tasks.RepeadTaskUntil(() => screen.UpdateUnlimitTime(_remaningTimeString) || !CrownRushEnable);
    }
}
