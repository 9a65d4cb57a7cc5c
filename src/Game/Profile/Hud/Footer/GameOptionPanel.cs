/*
 * Runs the in-game options: sound switches and a quit button behind a gear. Initialization wires
 * the controls and leaves the panel inactive until gameplay has loaded; SetBlackPanel must also
 * have been called before the first opening. Show moves the panel onto the black panel, so that it
 * stays in front of the dimming, and Hide folds it and has a delayed task return it to its old
 * parent. Enabled doubles as the open flag.
 */
namespace Qorvel.Profile;

/// <summary>Sound switches and a quit button that unfold from the footer. It is enabled exactly while they show.</summary>
public sealed partial class GameOptionPanel : Component
{
    private const string FADEIN_ANIMATION_NAME = "GameplaySettingIn";
    private const string FADEOUT_ANIMATION_NAME = "GameplaySettingOut";

    private ClipPlayer _animation = null!;
    private Button _optionButton = null!;
    private Button _quitButton = null!;
    private Toggle _musicToggle = null!;
    private Toggle _sfxToggle = null!;
    private ITaskManager _taskManager = null!;
    private IAudioManager _audioManager = null!;
    private BlackPanel _blackPanel = null!;
    private SceneObject? _parent;
    /// <summary>
    /// The pending return to _parent that Hide has scheduled, or 0 when there is none.
    /// </summary>
    private uint _taskId;

    public void Initialization()
    {
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _audioManager = CServiceLocator.Require<IAudioManager>();
        _optionButton.Clicked += OnOptionClick;
        _quitButton.Clicked += OnQuitGameplay;
        _musicToggle.Changed += OnMusicClick;
        _sfxToggle.Changed += OnSfxClick;

        var eventManager = CServiceLocator.Require<IEventManager>();
        eventManager.ListenToEvent(ETypeEvent.OnGamePlayLoaded, OnGameplayStart);
        eventManager.ListenToEvent(ETypeEvent.OnQuitGamePlay, () => Owner.IsActive = false);
        Enabled = Owner.IsActive = false;
    }

    /// <summary>
    /// Remembers the present parent as the one to return to, so call it with the panel in its usual
    /// place and closed; an open panel would record the black panel instead.
    /// </summary>
    public void SetBlackPanel(BlackPanel blackPanel) => (_blackPanel, _parent) = (blackPanel, Owner.Parent);

    public void DisablePanel()
    {
        ReleaseBlackPanel();
        BackToNormal();
        Enabled = Owner.IsActive = false;
        // The start of the fade-in has the options inactive and scaled to zero, so they vanish
        // without a fold and the next opening starts from there.
        _animation.Pose(FADEIN_ANIMATION_NAME, 0);
    }

    protected override void OnUpdate()
    {
        if (InputManager.IsBackClick())
            Hide();
    }

    private void OnGameplayStart()
    {
        Owner.IsActive = true;
        // The toggles' handlers do nothing while this is false, so filling in the stored settings
        // neither clicks nor writes them back. A toggle that is on means muted, hence the
        // negations.
        _audioManager.CanAudioState = false;
        _sfxToggle.IsOn = !_audioManager.SFXEnableState;
        _musicToggle.IsOn = !_audioManager.MusicEnableState;
        _audioManager.CanAudioState = true;
    }

    private void OnOptionClick()
    {
        _audioManager.PlayOnShotClip(EClipName.ButtonClick);
        if (Enabled)
            Hide();
        else
            Show();
    }

    private void OnMusicClick(bool muted)
    {
        if (!_audioManager.CanAudioState)
            return;

        _audioManager.PlayOnShotClip(EClipName.ButtonClick);
        _audioManager.MusicEnableState = !muted;
    }

    private void OnSfxClick(bool muted)
    {
        if (!_audioManager.CanAudioState)
            return;

        if (!muted)
            _audioManager.PlayOnShotClip(EClipName.ButtonClick);
        _audioManager.SFXEnableState = !muted;
    }

    private void OnQuitGameplay()
    {
        // Folds first, so that the black panel is released before the prompt opens.
        Hide();
        QuitPrompt.ShowAsync().Forget();
    }

    private void Show()
    {
        _blackPanel.ShowUp();
        _blackPanel.OnClick = Hide;
        // When the panel is reopened during its fold, the return is still pending and would pull
        // the open panel off the black panel.
        _taskManager.RemoveTask(_taskId);
        _taskId = 0;
        Owner.SetParent(_blackPanel, keepWorldPlacement: true);
        Enabled = true;
        _animation.CrossFade(FADEIN_ANIMATION_NAME);
    }

    private void Hide()
    {
        ReleaseBlackPanel();
        // Waits for the fold to finish, 0.3 seconds plus a small margin, so that the panel changes
        // its parent only when the options are gone.
        _taskId = _taskManager.StartDelayTask(BackToNormal, _animation.LengthOf(FADEOUT_ANIMATION_NAME) + 0.01);
        Enabled = false;
        _animation.CrossFade(FADEOUT_ANIMATION_NAME);
    }

    private void ReleaseBlackPanel()
    {
        _blackPanel.Hide();
        _blackPanel.OnClick = null;
    }

    /// <summary>
    /// Runs as Hide's delayed task, or directly from DisablePanel. Keeping the world placement
    /// stops the gear from jumping when the parent changes.
    /// </summary>
    private void BackToNormal()
    {
        _taskId = 0;
        Owner.SetParent(_parent, keepWorldPlacement: true);
    }
}
