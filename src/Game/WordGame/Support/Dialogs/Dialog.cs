namespace Qorvel.WordGame.Support.Dialogs;

/// <summary>A pop-up of the word game. <see cref="DialogController"/> opens it; it closes itself.</summary>
public partial class Dialog : Component
{
    public const string SortingLayer = "Screens";

    private const float ShowSeconds = 0.5f;

    private Routine? _closing;

    public DialogType dialogType { get; set; }

    /// <summary>A static dialog stands in the scene and is hidden when it closes; any other is destroyed.</summary>
    public bool isStatic { get; set; }

    /// <summary>Whether the back key closes it.</summary>
    public bool canClose { get; set; } = true;

    public DialogData dialogData { get; private set; } = new();
    public DialogParams? dialogParams { get; private set; }
    public Action<Dialog>? onDialogOpened { get; set; }

    /// <summary>Called when the closing begins, not when its animation ends.</summary>
    public Action<Dialog>? onDialogClosed { get; set; }

    public bool isShowing { get; private set; }
    public bool isAnimPlaying { get; private set; }

    /// <summary>Answers to the triggers "show" and "hide", and rests in "Idle".</summary>
    protected ClipPlayer? anim { get; set; }

    /// <summary>Its length delays the end of the closing.</summary>
    protected Clip? hidingAnimation { get; set; }

    public void SetData(DialogData data) => dialogData = data;

    public void SetParam(DialogParams? parameters) => dialogParams = parameters;

    public bool IsShowing() => isShowing;

    public bool IsIdle() => anim is null || anim.Current?.Name == IdleClip;

    /// <summary>Called after an opening by type: the place to fill in the content.</summary>
    public virtual void RefreshData() => Owner.Get<SortingGroup>()?.Layer = SortingLayer;

    /// <summary>Called at each showing, and so also when the dialog is uncovered.</summary>
    public virtual void ReActive() { }

    /// <summary>Called when a static dialog has closed.</summary>
    public virtual void Leave() { }

    public virtual void OnDialogDestroy() { }

    public virtual void Show()
    {
        CancelClosing();
        Owner.IsActive = true;
        ReActive();
        isShowing = true;
        if (anim is not null)
        {
            isAnimPlaying = true;
            anim.SetTrigger(ShowClip);
            Timer.Schedule(this, ShowSeconds, () => isAnimPlaying = false);
        }

        onDialogOpened?.Invoke(this);
        Sound.instance.Play(Sound.Others.PanelShow);
    }

    public virtual void Close()
    {
        if (!isShowing)
            return;

        isShowing = false;
        if (anim is not null && hidingAnimation is not null && Owner.IsActiveInScene)
        {
            StaticUI.Instance.isDialogInClosing = true;
            anim.SetTrigger(HideClip);
            _closing = After(hidingAnimation.Length, DoClose);
        }
        else
        {
            DoClose();
        }

        onDialogClosed?.Invoke(this);
        Sound.instance.Play(Sound.Others.PanelClose);
    }

    /// <summary>What the back key does.</summary>
    public virtual void CloseButton() => Close();

    /// <summary>Vanishes without animation, callback or sound.</summary>
    public void Hide()
    {
        Owner.IsActive = false;
        isShowing = false;
    }

    public void PlayButton() => Sound.instance.PlayButton();

    public void ClickClose()
    {
        PlayButton();
        Close();
    }

    protected void DoClose()
    {
        _closing = null;
        if (isStatic)
        {
            Leave();
            _panel?.Scale = Vector2.One;
            Owner.IsActive = false;
        }
        else
        {
            Owner.Destroy();
        }

        StaticUI.Instance.isDialogInClosing = false;
    }

    protected override void OnUpdate()
    {
        if (World.Input.BackPressed && canClose && isShowing && !isAnimPlaying)
            CloseButton();
    }

    // A dialog that is shown again while it fades out must not be taken away when that fade would have ended.
    private void CancelClosing()
    {
        if (_closing is null)
            return;

        _closing.Stop();
        _closing = null;
        StaticUI.Instance.isDialogInClosing = false;
    }
}
