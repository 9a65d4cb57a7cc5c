namespace Qorvel.Screens.Menu;

/// <summary>What the menu's settings and a level's have in common: sound, support and the account.</summary>
public abstract partial class SettingScreen(string key) : PopupScreen(key)
{
    private const string LoginScreenName = "LoginScreen";
    private const string SupportScreenName = "SupportScreen";

    private IAudioManager _audioManager = null!;
    private IPlayerProfile _playerProfile = null!;
    private IOnlineService _onlineService = null!;
    private IRefreshProgress _refreshProgress = null!;
    private bool _isTryToLogout;

    /// <summary>Counts the entries, by which a logout knows that the player has stopped waiting for it.</summary>
    private uint _requestId;

    protected override float ExitDelay => 0.276f;

    protected IMainMenuManagement MainMenu { get; private set; } = null!;

    protected IInputManager Inputs { get; private set; } = null!;

    public override void Initialization()
    {
        _audioManager = CServiceLocator.Require<IAudioManager>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _onlineService = CServiceLocator.Require<IOnlineService>();
        _refreshProgress = CServiceLocator.Require<IRefreshProgress>();
        MainMenu = CServiceLocator.Require<IMainMenuManagement>();
        Inputs = CServiceLocator.Require<IInputManager>();

        _closeButton.Clicked += OnClose;
        _musicToggle.Changed += OnChangeMusic;
        _soundFxToggle.Changed += OnChangeSoundFx;
        OnClick(_supportButton, OnSupport);
        OnClick(_connectButton, OnLogButtonClick);
        _chatFilterButton.Clicked += OnChatFilter;
    }

    public override void BeforeEnter()
    {
        RefreshConnectButtonState();
        _audioManager.CanAudioState = false;
        _soundFxToggle.IsOn = !_audioManager.SFXEnableState;
        _musicToggle.IsOn = !_audioManager.MusicEnableState;
        _audioManager.CanAudioState = true;
    }

    public override Task OnEnter()
    {
        MainMenu.SetUnlockInput();
        RetryAuthentication();
        _isTryToLogout = false;
        _requestId++;
        return base.OnEnter();
    }

    public override void OnCancelButtonClick()
    {
        if (_isTryToLogout)
            return;

        ReturnControl();
        Close();
    }

    /// <summary>Does nothing: the chat has no filter, so its button stays hidden.</summary>
    public void OnChatFilter() { }

    /// <summary>The player is going back to what lies behind the settings.</summary>
    protected virtual void ReturnControl() { }

    private void OnClose()
    {
        if (_isTryToLogout)
            return;

        PlayClick();
        OnCancelButtonClick();
    }

    private void OnChangeMusic(bool isMuted)
    {
        if (!_audioManager.CanAudioState)
            return;

        _audioManager.MusicEnableState = !isMuted;
        PlayClick();
    }

    private void OnChangeSoundFx(bool isMuted)
    {
        if (!_audioManager.CanAudioState)
            return;

        _audioManager.SFXEnableState = !isMuted;
        if (!isMuted)
            PlayClick();
    }

    private async Task OnSupport()
    {
        await CloseAsync();
        await Wait.Seconds(0.05f);
        await UIManagement.ShowAsync(SupportScreenName, closePreviouseScreen: true);

        // The wheel listens through any screen, so it stays off until the last one is gone.
        await Wait.Until(() => !UIManagement.IsAnyScreenOpen);
        ReturnControl();
    }
}
