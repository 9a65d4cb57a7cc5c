/*
 * Fades a dark image in and out over its area, with a button that catches taps while the panel is
 * active. Compose builds both and the two clips, so it must come before showing or hiding, and
 * Initialization connects the tap and finds the task manager that the delayed Hide needs.
 */
namespace Qorvel.Profile;

/// <summary>Dims its canvas area and takes the taps aimed at what lies behind. Its children stay bright.</summary>
public sealed class BlackPanel : Component
{
    private const string PANEL_SHOW_ANIMATION_NAME = "BlackPanelShow";
    private const string PANEL_HIDE_ANIMATION_NAME = "BlackPanelHide";
    private const float Dimness = 0.65f;
    private const float FadeSeconds = 0.2f;

    private readonly Image _blackImage = new() { Color = Palette.Midnight.WithAlpha(0) };
    private readonly Button _button = new();
    private ClipPlayer _animation = null!;
    private ITaskManager _taskManager = null!;

    public bool IsActive
    {
        get => _blackImage.Enabled;
        // Image and button switch together, so an inactive panel lets taps through.
        private set => _blackImage.Enabled = _button.Enabled = value;
    }

    /// <summary>What a tap on the panel runs.</summary>
    public Action? OnClick { get; set; }

    public void Initialization()
    {
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _button.Clicked += OnClickOnPanle;
    }

    public void ShowUp()
    {
        // The panel was disabled by Compose or the last hide, and the clip changes only the alpha,
        // so it has to be enabled first.
        IsActive = true;
        _animation.CrossFade(PANEL_SHOW_ANIMATION_NAME);
    }

    public void Hide() => _animation.Play(PANEL_HIDE_ANIMATION_NAME);

    public void Hide(Action onFullyHide)
    {
        Hide();
        // Runs 0.21 seconds after the start, just past the clip's end at 0.2, where the panel is
        // disabled.
        _taskManager.StartDelayTask(onFullyHide, _animation.LengthOf(PANEL_HIDE_ANIMATION_NAME) + 0.01);
    }

    public void DisablePanel() => IsActive = false;

    private void OnClickOnPanle() => OnClick?.Invoke();

    protected override SceneObject Compose()
    {
        Owner.Stretched().With(_blackImage).With(_button);
        DisablePanel();
        _animation = Owner.AddClips(
            new Clip(PANEL_SHOW_ANIMATION_NAME, FadeSeconds).Alpha(_blackImage, (0, 0), (FadeSeconds, Dimness)),
            new Clip(PANEL_HIDE_ANIMATION_NAME, FadeSeconds).Alpha(_blackImage, (0, Dimness), (FadeSeconds, 0))
                .At(FadeSeconds, DisablePanel));
        return Owner;
    }
}
