/*
 * Holds the footer's background, hint buttons and options, and slides them in and out as one bar.
 * Initialization subscribes to the events and initializes both panels; SetBlackPanels must follow
 * before the options are opened. Show, Hide and DisablePanel share _isHide, so that repeating a
 * call starts no second slide.
 */
namespace Qorvel.Profile;

/// <summary>A bar of hint buttons and options. The word puzzle has buttons of its own and never starts it.</summary>
public sealed class GameplayFooterBar : Component
{
    private const string DOWN_BAR_IN_ANIMATION = "GameplayDownBarIn";
    private const string DOWN_BAR_OUT_ANIMATION = "GameplayDownBarOut";
    private const string ShakeClip = "ShakeFooterBar";
    private const float Height = 200;

    private readonly Image _background = new(Shapes.Bar);
    private readonly PowerUpPanel _powerUpPanel = new();
    private readonly GameOptionPanel _gameOptionPanel = new();
    private ClipPlayer _animation = null!;
    /// <summary>
    /// False at first, in keeping with the bar's composed position, so a Show before any Hide plays
    /// nothing.
    /// </summary>
    private bool _isHide;

    public void Initialization(IEventManager eventManager)
    {
        // Only the background is switched here; the option panel listens to the same two events
        // for itself.
        eventManager.ListenToEvent(ETypeEvent.OnGamePlayLoaded, () => _background.Owner.IsActive = true);
        eventManager.ListenToEvent(ETypeEvent.OnQuitGamePlay, () => _background.Owner.IsActive = false);
        eventManager.ListenToEvent(ETypeEvent.ShakeTheCamera, ShakeTheFooter);
        _background.Owner.IsActive = false;
        _powerUpPanel.Initialization();
        _gameOptionPanel.Initialization();
    }

    public void SetBlackPanels(BlackPanel foregroundBlack, BlackPanel backgroundBlack)
    {
        // The hints take the background's black panel and the options the foreground's, while the
        // parameters come in the opposite order.
        _powerUpPanel.SetBackPanel(backgroundBlack);
        _gameOptionPanel.SetBlackPanel(foregroundBlack);
    }

    public void Show()
    {
        if (_isHide)
            _animation.Play(DOWN_BAR_IN_ANIMATION);
        _isHide = false;
    }

    public void Hide()
    {
        if (!_isHide)
            _animation.CrossFade(DOWN_BAR_OUT_ANIMATION);
        _isHide = true;
    }

    /// <summary>
    /// Marks the bar as hidden without playing a slide, so that the next Show plays the slide-in,
    /// and closes the options at once. Nothing happens if the bar is already hidden.
    /// </summary>
    public void DisablePanel()
    {
        if (_isHide)
            return;

        _animation.Pose(DOWN_BAR_OUT_ANIMATION, 0);
        _isHide = true;
        _gameOptionPanel.DisablePanel();
    }

    public void ShakeTheFooter() => _animation.Play(ShakeClip);

    /// <summary>
    /// Moves the whole footer to another parent while it keeps its place on the screen.
    /// </summary>
    public void SetParent(SceneObject parent) => Owner.SetParent(parent, keepWorldPlacement: true);

    public void SetPowerUpOnBlackPanel(EPowerUpType powerUpType, SceneObject blackPanel) =>
        _powerUpPanel.HilightPowerUp(powerUpType, blackPanel);

    /// <summary>Just above the hint's button, in world units.</summary>
    public Vector2 PowerUpArrowPosition(EPowerUpType powerUpType) =>
        _powerUpPanel[(int)powerUpType].Position + new Vector2(0, 0.5f);

    public void SetPowerUpHilight(bool state) => _powerUpPanel.SetPowerUpHilightActive(state);

    protected override SceneObject Compose()
    {
        // The clips move this inner bar, not the owner, so sliding and shaking leave the owner's
        // docking alone.
        var bar = new SceneObject("Bar").Stretched()
            .Holding(_background.Stretched(), _powerUpPanel.At(-90, 0), _gameOptionPanel.At(440, 0));
        // The slide covers the full height of 200, which takes the bar just below the bottom edge.
        // Each clip starts where the other ends, so alternating them causes no jump.
        _animation = Owner.AddClips(
            new Clip(DOWN_BAR_IN_ANIMATION, 0.3f, Ease.OutCubic).MoveY(bar, (0, -Height), (0.3f, 0)),
            new Clip(DOWN_BAR_OUT_ANIMATION, 0.3f, Ease.InCubic).MoveY(bar, (0, 0), (0.3f, -Height)),
            HudParts.Shake(ShakeClip, bar));
        return Owner.Sized(Viewport.Width, Height).Docked(Anchor.Bottom).Holding(bar);
    }
}
