using Qorvel.Quenlo.UI;
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

/// <summary>The popup between the home page's play button and a normal level.</summary>
public sealed partial class PlayScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "PlayScreen";

    private readonly EClipName[] _gameClipNames = [EClipName.GameMusic1, EClipName.GameMusic2, EClipName.GameMusic3];
    private Label _levelText = null!;
    private Button _playButton = null!;
    private Button _closeButton = null!;
    private InviteScreen _inviteScreen = null!;
    private ClipPlayer _animationInvite = null!;
    private ITaskManager _taskManager = null!;
    private IPlayerProfile _playerProfile = null!;
    private IInputManager _inputManager = null!;
    private IGameManager _gameManager = null!;
    private IAudioManager _audioManager = null!;

    protected override float ExitDelay => 0.5f;

    public override void Initialization()
    {
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _inputManager = CServiceLocator.Require<IInputManager>();
        _gameManager = CServiceLocator.Require<IGameManager>();
        _audioManager = CServiceLocator.Require<IAudioManager>();
        _inviteScreen.Initialization();
        OnClick(_playButton, OnPlayButtonClick);
        _closeButton.Clicked += OnCancelButtonClick;
    }

    public override void BeforeEnter() =>
        _levelText.Text = $"{MenuTexts.Number(_playerProfile.GetCurrentLevel)} {MenuTexts.Level} ";

    public override Task OnEnter()
    {
        _inviteScreen.ResetComponent();
        _animationInvite.Play();
        return base.OnEnter();
    }

    public override Task OnExit()
    {
        _animationInvite.Play(InviteExitClip);
        return base.OnExit();
    }

    public override void OnCancelButtonClick()
    {
        PlayClick();
        Lock();
        Close();
        if (_gameManager.GameState == EGameState.GamePlay)
            _inputManager.BroadcastInput(EInputEvent.QuitGamePlayClick);
    }

    /// <summary>Does nothing: word levels start without boosts.</summary>
    public void SelectBoost(EBoostType boostType) { }

    /// <inheritdoc cref="SelectBoost"/>
    public void ResetBoosts() { }

    /// <summary>Does nothing: here the invitation bar always offers its button.</summary>
    public void ShowInviteButton(bool activeButton) { }

    /// <inheritdoc cref="ShowInviteButton"/>
    public void ShowItemsInvited() { }

    private async Task OnPlayButtonClick()
    {
        Lock();

        // From home the board is built a tenth of a second from now. What the menu left young is collected in this frame, which
        // does little else, so that building the board does not fill the young generation and pay for its collection.
        World.Collector.Collect(0);
        if (_gameManager.GameState == EGameState.Home)
        {
            _playerProfile.SetCrownRushResetFlag();
            await Wait.Seconds(0.1f);
            _taskManager.StartDelayTask(RunPlayGame, 0);
        }
        else
        {
            RunPlayGame();
        }

        await CloseAsync();
    }

    private void RunPlayGame()
    {
        _taskManager.StartDelayTask(
            () => _audioManager.PlayLoopClip(_gameClipNames[World.Random.Next(_gameClipNames.Length)]), 1);
        _inputManager.StartOrRestartLevel(_gameManager.GameState);
    }
}
