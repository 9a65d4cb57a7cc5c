/*
 * Runs the screen around the board: it owns the header, passes the back button on as input and
 * counts input locks. OnWake registers it as IGameHUD, and Initialization then finds the main
 * canvas, builds the header and subscribes to events. The HUD stays inactive until
 * OnGamePlayLoaded calls ShowGame, while OnEnter and OnExit switch the background image.
 */
namespace Qorvel.Profile;

/// <inheritdoc cref="IGameHUD"/>
public sealed partial class GameHUD : FUIElement, IGameHUD
{
    private Image _background = null!;
    private GameplayHeaderBar _headerBar = null!;
    private MainCanvasManagement _mainCanvasManagement = null!;
    private InputLockCounter _inputLock = null!;
    private IInputManager _inputManager = null!;
    /// <summary>
    /// Blocks the back button alone; the counted input lock is separate and blocks it too.
    /// </summary>
    private bool _isBackButtonLock;

    public Sprite? SetBackground { set => _background.Sprite = value; }

    /// <summary>An object that lives only until the HUD exits.</summary>
    public SceneObject? game { get; set; }

    public bool IsInputLock => _mainCanvasManagement.IsLockInputScreen;
    public Camera GetMainCamera => Camera.Main;

    public override void Initialization()
    {
        var eventManager = CServiceLocator.Require<IEventManager>();
        _inputManager = CServiceLocator.Require<IInputManager>();
        // The canvas must already be in the scene, as the lock counter and the black panels depend
        // on it.
        _mainCanvasManagement = World.Scenes.Find<MainCanvasManagement>()
            ?? throw new InvalidOperationException("The scene has no main canvas.");
        _inputLock = new InputLockCounter(_mainCanvasManagement);
        _headerBar = Owner.AddChild(new GameplayHeaderBar());
        _headerBar.Initialization(eventManager);

        eventManager.ListenToEvent<EPowerUpType>(ETypeEvent.OnPowerUpSelected, OnPoweUpSelected);
        eventManager.ListenToEvent<EPowerUpType>(ETypeEvent.OnPowerUpExecute, ResetPowerUp);
        _inputManager.ListenToInput<EPowerUpType>(EInputEvent.PowerUpCancelClick, ResetPowerUp);
        eventManager.ListenToEvent(ETypeEvent.OnGamePlayLoaded, ShowGame);
        eventManager.ListenToEvent(ETypeEvent.OnRefreshProgress, RefreshProgress);

        _mainCanvasManagement.BackgroundBlackPanel.Owner.BringToFront();
        Owner.IsActive = false;
    }

    public override Task OnEnter()
    {
        _background.Enabled = true;
        return Task.CompletedTask;
    }

    public override Task OnExit()
    {
        _background.Enabled = false;
        game?.Destroy();
        _headerBar.Deactivate();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Only broadcasts the press; listeners such as PowerUpPanel decide whether it cancels a hint
    /// or asks to quit.
    /// </summary>
    public override void OnCancelButtonClick()
    {
        if (!_isBackButtonLock && !IsInputLock)
            _inputManager.BroadcastInput(EInputEvent.OnBackButtonClick);
    }

    public void ShowGame()
    {
        LevelMaster.instance.StartGame(true);
        Owner.IsActive = true;
        _headerBar.Activate();
        _headerBar.Owner.BringToFront();
    }

    public void SetLockInput() => _inputLock.Lock();

    public void SetUnlockInput() => _inputLock.Unlock();

    public void ResetInputLock() => _inputLock.Reset();

    public void SetLockBackButtonState(bool lockState) => _isBackButtonLock = lockState;

    protected override void OnWake() => CServiceLocator.Register<IGameHUD>(this);

    /// <summary>
    /// Clears what a running level may have left open: a selected hint, a pending colour callback,
    /// the dimming and held input locks.
    /// </summary>
    private void RefreshProgress()
    {
        // Powerup1 merely fills the parameter: the handlers in the HUD, the hint panel and the
        // statement card ignore the type and reset any selection.
        _inputManager.BroadcastInput(EInputEvent.PowerUpCancelClick, EPowerUpType.Powerup1);
        _onColorSelect = null;
        _mainCanvasManagement.BackgroundBlackPanel.Hide();
        ResetInputLock();
    }
}
