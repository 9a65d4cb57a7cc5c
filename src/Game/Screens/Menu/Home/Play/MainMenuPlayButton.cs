/*
 * Keeps the play button's label, tone and crowns in step with the profile, and decides where a
 * click leads. Initialization has to come first: it stores the services, subscribes to the events
 * and draws the first state. When OnPlayButtonAnimate is raised, AnimateLevelNumber plays the clip
 * that calls UpdateLevelNumber halfway, and a delayed SetButtonInteractive then offers the crown
 * rush or an invitation and unlocks input. A click goes through OnClick, which checks hearts,
 * rating and league in that order.
 */
using Qorvel.Quenlo.UI.Screens;
using Qorvel.Screens.InGame;

namespace Qorvel.Screens.Menu;

/// <summary>Shows the next level, or the league level after the last one, and leads into it.</summary>
public sealed partial class MainMenuPlayButton : Component, IPressHandler
{
    private const string PLAY_SCREEN_KEY = PlayScreen.ScreenName;
    private const string WAIT_SCREEN = WaitScreen.ScreenName;
    private const string LEAGUE_SCREEN_KEY = LeaguePlayScreen.SCREEN_NAME;
    private const string INTERNET_SCREEN_NAME = InternetConnectionScreen.ScreenName;
    private const string RATE_US_SCREEN = RateUsScreen.Name_Screen;
    private const string SCREEN_OUT_OF_LIVE_MAINMENU = OutOfLivesScreen.MainMenuScreenName;
    private const string LEVEL_KEY = MenuTexts.Level;
    private const string LEAGUE_LEVEL_KEY = MenuTexts.Competition;

    private const int WinsBeforeRating = 10;
    private const int FirstInviteLevel = 16;
    private const int LevelsBetweenInvites = 10;

    private IUIManagement _screens = null!;
    private IMainMenuManagement _mainMenu = null!;
    private IAudioManager _audio = null!;
    private IChestManager _chests = null!;
    private IPlayerProfile _profile = null!;
    private ILevelManager _levels = null!;
    private IEventManager _events = null!;
    /// <summary>
    /// Wins since the last rating prompt or progress refresh; both set it back to zero.
    /// </summary>
    private int _rateUsCallCounter;

    /// <summary>The invitation last offered.</summary>
    private SendInviteScreen? _inviteScreen;

    /// <summary>
    /// With 500 normal levels, level 500 is still a normal one and 501 is in the league.
    /// </summary>
    private bool IsInLeague => _profile.GetCurrentLevel > _levels.MaxGameLevel;

    public void Initialization(
        IUIManagement screens, IMainMenuManagement mainMenu, IAudioManager audio, IChestManager chests, IPlayerProfile profile)
    {
        (_screens, _mainMenu, _audio, _chests, _profile) = (screens, mainMenu, audio, chests, profile);
        _levels = CServiceLocator.Require<ILevelManager>();
        _events = CServiceLocator.Require<IEventManager>();

        _events.ListenToEvent<int, uint>(ETypeEvent.OnWinGamePlay, (_, _) => _rateUsCallCounter++);

        // Heard, though the button has nothing to do on either: the label follows the level, not the server's score.
        _events.ListenToEvent(ETypeEvent.MainMenuPlayButtonClicked, () => { });
        _events.ListenToEvent<bool>(ETypeEvent.OnSyncScoreByServer, _ => { });
        _events.ListenToEvent(ETypeEvent.OnCrownRushDisable, () => ShowCrowns(0));
        _events.ListenToEvent(ETypeEvent.OnQuitGamePlay, OnQuitGamePlay);
        _events.ListenToEvent(ETypeEvent.OnPlayButtonAnimate, AnimateLevelNumber);
        _events.ListenToEvent(ETypeEvent.OnRefreshProgress, OnRefreshProgress);
        CServiceLocator.Require<IInputManager>().ListenToInput(
            EInputEvent.LoadNextLevelContinuously, () => SetLabel(_profile.GetCurrentLevel, LEVEL_KEY));

        // Drawn last, since both calls read the profile and RefreshLabel also needs the level
        // manager.
        RefreshLabel();
        CheckCrownRush();
    }

    public async Task OnClick()
    {
        _audio.PlayOnShotClip(EClipName.ButtonClick);
        // The order of the cases matters: without hearts neither the rating prompt nor a level is
        // offered, and the rating prompt comes before the league.
        if (_profile.HeartCount == 0)
        {
            await _screens.ShowAsync(SCREEN_OUT_OF_LIVE_MAINMENU, closePreviouseScreen: true);
        }
        else if (!_profile.RateUs && _rateUsCallCounter > WinsBeforeRating)
        {
            // First reached after the eleventh win. This click asks for the rating only; the
            // counter is then zero, so the next click can lead into a level.
            await RateUs();
        }
        else if (IsInLeague)
        {
            await EnterLeague();
        }
        else
        {
            await _screens.ShowAsync(PLAY_SCREEN_KEY, closePreviouseScreen: true);
            _events.BroadcastEvent(ETypeEvent.MainMenuPlayButtonClicked);
        }
    }

    public async Task RateUs()
    {
        await _screens.ShowAsync(RATE_US_SCREEN);
        // Cleared only once the screen has been shown, so a failed attempt is repeated at the next
        // click.
        _rateUsCallCounter = 0;
    }

    /// <summary>The moment in the level-number clip at which the label changes.</summary>
    public void UpdateLevelNumber()
    {
        // The label is set before the broadcast, so listeners run with the new number already on
        // the button.
        RefreshLabel();
        _events.BroadcastEvent(ETypeEvent.OnPlayButtonUpdateInMainMenu);
        _audio.PlayOnShotClip(EClipName.GoalCompleteCheck);
        _sparkles.Play();
        CheckCrownRush();
    }

    /// <summary>
    /// Level -1 hides the crowns and plays no clip, and level 0 shows one crown with the first
    /// clip. Level 5 asks for six crowns, which lights the three there are, and plays the clip at
    /// index 3.
    /// </summary>
    public void CheckCrownRush()
    {
        var level = _profile.CrownRushLevel;
        ShowCrowns(level + 1);
        if (level >= 0)
            _crownRushAnimation.Play(CROWN_RUSH_ANIMATION_NAME[Math.Min(level, LastCrownClip)]);
    }

    /// <summary>
    /// Raises the profile's crown rush level one step at a time, before the clip starts, because
    /// UpdateLevelNumber reads it during the clip. Zero plays the clip without raising anything.
    /// </summary>
    public void PlayUpdateLevelNumberAnimation(int crownrushLevel)
    {
        for (var i = 0; i < crownrushLevel; i++)
            _profile.AddCrownRushLevel();
        _buttonAnimation.Play(LevelNumberClip);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => _pressAnimation.Queue("Pressed");

    void IPressHandler.OnRelease(PointerEvent pointer) => _pressAnimation.Play("Released");

    private void OnQuitGamePlay()
    {
        // With stars to collect, the label waits for their flight and changes in the level-number clip.
        if (_profile.GetCurrentLevel == 2 || !_chests.HasLevelStars)
            RefreshLabel();
    }

    private void OnRefreshProgress()
    {
        RefreshLabel();
        _rateUsCallCounter = 0;
    }

    private void RefreshLabel()
    {
        _button.Tone = IsInLeague ? Tone.Royal : Tone.Primary;
        if (IsInLeague)
            SetLabel(_profile.PlayerLeagueLevel, LEAGUE_LEVEL_KEY);
        else
            SetLabel(_profile.GetCurrentLevel, LEVEL_KEY);
    }

    private void SetLabel(int number, string word) => _button.Caption.Text = $"{MenuTexts.Number(number)} {word}";

    /// <summary>
    /// Zero hides the whole row; a count above the number of crowns shows them all.
    /// </summary>
    private void ShowCrowns(int count)
    {
        foreach (var (index, crown) in _crownRush.Index())
            crown.IsActive = index < count;
    }

    private void AnimateLevelNumber()
    {
        // The clip lasts 0.7 seconds, so the task runs after 0.75, when the label has changed and
        // the button is at rest.
        CServiceLocator.Require<ITaskManager>().StartDelayTask(
            () => SetButtonInteractive().Forget(), _buttonAnimation.LengthOf(LevelNumberClip) + 0.05f);
        _buttonAnimation.Play(LevelNumberClip);
    }

    private async Task SetButtonInteractive()
    {
        var sinceFirstInvite = _profile.GetCurrentLevel - FirstInviteLevel;
        // True at levels 16, 26, 36 and so on. Level 6 gives -10, whose remainder is also 0, so
        // the test for a negative difference is needed.
        var isInviteLevel = sinceFirstInvite >= 0 && sinceFirstInvite % LevelsBetweenInvites == 0;
        // A crown rush level from 0 to 2 goes before the invitation: at level 16 with crown level
        // 1, the invitation is not offered.
        if (_profile.CrownRushLevel is >= 0 and <= 2)
        {
            CrownRushScreen.IsFillDynamic = true;
            _events.BroadcastEvent(ETypeEvent.OnOpenCrownRushScreen);
            _mainMenu.SetUnlockInput();
        }
        else if (isInviteLevel && !string.IsNullOrEmpty(_profile.ReferralCode))
        {
            _inviteScreen = await _screens.ShowAsync<SendInviteScreen>(
                SendInviteScreen.NAME_SCREEN, closePreviouseScreen: true, fill: screen => screen.Init(_profile.ReferralCode));
        }

        // Also ends the lock when neither screen is due; after an invitation it waits until
        // ShowAsync has completed.
        _mainMenu.SetUnlockInput();
    }
}
