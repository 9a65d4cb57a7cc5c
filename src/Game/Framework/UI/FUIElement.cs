namespace Qorvel.Framework.UI;

/// <summary>
/// Something the screen stack shows. The stack makes its object fill the canvas, activates it before <see cref="BeforeEnter"/>,
/// has its pictures made, then lets it be seen and calls <see cref="OnEnter()"/>, and deactivates it after <see cref="OnExit"/>;
/// it awaits both, which gives animations their time. An instance is reused.
/// </summary>
public abstract class FUIElement : Component
{
    public const float DefaultScaleFactor = 0.4f;

    private static readonly WorldLocal<IUIManagement> SharedManagement = new();

    private Action? _onClose;

    public static IUIManagement UIManagement => SharedManagement.Value;

    /// <summary>The <see cref="Canvas.Match"/> of its canvas while this element is on top.</summary>
    public float ScaleFactor { get; init; } = DefaultScaleFactor;

    /// <summary>Marks a second instance of a screen that was already open; it is destroyed when it closes.</summary>
    public bool IsDestroy { get; internal set; }

    public static void Initialization(IUIManagement uiManagement) => SharedManagement.Value = uiManagement;

    /// <summary>
    /// Before each <see cref="OnEnter()"/>, and before the pictures of the screen's first frame are made: fills in what the
    /// screen shows as it enters, such as its texts, which of its parts are on and where a list stands. Anything set only in
    /// <see cref="OnEnter()"/> is rasterised in the frame that first shows it. Sounds and motion belong in that method.
    /// </summary>
    public virtual void BeforeEnter() { }

    /// <summary>On opening, and again whenever the screen above closes.</summary>
    public virtual Task OnEnter() => Task.CompletedTask;

    /// <summary>How long the screen goes on moving in once the task of <see cref="OnEnter()"/> has ended.</summary>
    public virtual float SettlingSeconds => 0;

    /// <summary>In place of <see cref="OnEnter()"/>. The action stays for every later exit, until another replaces it.</summary>
    public virtual Task OnEnter(Action onClose)
    {
        _onClose = onClose;
        return Task.CompletedTask;
    }

    public virtual Task OnExit()
    {
        _onClose?.Invoke();
        return Task.CompletedTask;
    }

    /// <summary>The back key.</summary>
    public virtual void OnCancelButtonClick() { }

    public virtual void ForceExit() => Owner.IsActive = false;

    /// <summary>Once for each instance, before it first enters.</summary>
    public virtual void Initialization() { }
}
