using Qorvel.Quenlo.UI;
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

/// <summary>The score and the stars of the level just won. By now the profile has moved on to the next level.</summary>
public sealed partial class LevelCompletedScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = LevelManager.WinScreenName;

    private const int ShownPointsPerScore = 152;
    private const int FirstLevelFromTheMenu = 3;
    private const float StarsDelay = 0.4f;
    private const float StarsSeconds = 1.2f;

    private PopupFrame _popup = null!;
    private Label _levelText = null!;
    private Label _scoreText = null!;
    private StarScoreCreateParticle _starRow = null!;
    private CaptionButton _continueButton = null!;
    private Button _closeButton = null!;
    private InviteScreen _inviteScreen = null!;
    private ClipPlayer _screenAnimation = null!;
    private IPlayerProfile _playerProfile = null!;
    private IScoreManager _scoreManager = null!;
    private IInputManager _inputManager = null!;
    private ILevelManager _levelManager = null!;

    protected override float ExitDelay => 0.3f;

    public override void Initialization()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _scoreManager = CServiceLocator.Require<IScoreManager>();
        _inputManager = CServiceLocator.Require<IInputManager>();
        _levelManager = CServiceLocator.Require<ILevelManager>();
        OnClick(_continueButton, OnContinueButtonClick);
        OnClick(_closeButton, OnCloseButtonClick);
        _inviteScreen.Initialization();
    }

    public override void BeforeEnter()
    {
        if (_levelManager.IsLeague)
            ReshapeToLeague();
        else
            ReshapeToNormal();
    }

    public override async Task OnEnter()
    {
        Sound.instance.Play(Sound.Others.LevelWin);
        await base.OnEnter();
        SetButtonsAnswer(false);
        _starRow.RestartScript();
        _inviteScreen.ResetComponent();
        var points = unchecked((int)_scoreManager.ScoreValue * ShownPointsPerScore);
        _scoreText.Text = $"<#9c31c9>{MenuTexts.Number(points)}</color> : ﺯﺎﯿﺘﻣﺍ ";
        _screenAnimation.Play();

        await Wait.Seconds(StarsDelay);
        _starRow.Award(_scoreManager.StarCount);
        await Wait.Seconds(StarsSeconds);
        SetButtonsAnswer(true);
    }

    public override void OnCancelButtonClick() { }

    public void ReshapeToNormal() => Reshape(_playerProfile.GetCurrentLevel - 1, MenuTexts.Level, isLeague: false);

    // The profile's league level moves on only when the server has answered, which may be after this popup has opened.
    public void ReshapeToLeague() => Reshape(_levelManager.LastPlayedLeagueLevel, MenuTexts.Competition, isLeague: true);

    public void ShowInviteButton(bool activeButton) => _inviteScreen.ShowInviteButton(activeButton);

    /// <summary>Does nothing: the popup lists no friends.</summary>
    public void ShowItemsInvited() { }

    /// <summary>Does nothing: word levels have no goals to picture.</summary>
    public void ResetObjectiveIcons() { }

    private void Reshape(int number, string kind, bool isLeague)
    {
        _levelText.Text = $"{MenuTexts.Number(number)} {kind}";
        _continueButton.Tone = isLeague ? Tone.Royal : Tone.Primary;
        _popup.Dress(isLeague);
    }

    private Task OnContinueButtonClick() => Leave(_playerProfile.GetCurrentLevel < FirstLevelFromTheMenu
        ? EInputEvent.LoadNextLevelContinuously
        : EInputEvent.QuitGamePlayClick);

    private Task OnCloseButtonClick() => Leave(EInputEvent.QuitGamePlayClick);

    // Only continue and close wait for the stars and for the way out; the invitation below answers throughout.
    private void SetButtonsAnswer(bool answer) => _continueButton.Interactable = _closeButton.Interactable = answer;

    private async Task Leave(EInputEvent input)
    {
        SetButtonsAnswer(false);
        await CloseAsync();
        _inputManager.BroadcastInput(input);
    }
}
