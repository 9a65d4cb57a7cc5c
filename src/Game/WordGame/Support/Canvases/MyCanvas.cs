/*
 * Switches a screen between shown and hidden through its canvas group. Show and Hide start a fade
 * and call the hooks of the controller and the canvas without waiting for its end; ShowAtOnce
 * reaches the shown state with no fade.
 */
using Qorvel.WordGame.Flow;

namespace Qorvel.WordGame.Support.Canvases;

/// <summary>A full screen that fades in and out as a whole.</summary>
public class MyCanvas : Component
{
    private const float FadeSeconds = 0.3f;

    private Tween? _fade;

    public MyCanvasType canvasType { get; set; }

    public BaseController? BindController { get; set; }

    public bool isShowing { get; private set; }

    protected CanvasGroup canvasGroup => Owner.GetOrAdd<CanvasGroup>();

    public virtual void ReActive() { }

    public virtual void CloseNeedDo() { }

    /// <summary>Takes input only once it has faded in.</summary>
    public virtual void Show()
    {
        Fade(0, 1).OnComplete(() => TakeInput(true));
        BindController?.ReActive();
        ReActive();
        // Already true while the screen is still fading in.
        isShowing = true;
    }

    public void ShowAtOnce()
    {
        _fade?.Kill();
        canvasGroup.Alpha = 1;
        TakeInput(true);
        ReActive();
        BindController?.ReActive();
        isShowing = true;
    }

    public virtual void Hide()
    {
        // Input goes before the fade starts, so that a screen on its way out takes no taps.
        TakeInput(false);
        Fade(1, 0);
        BindController?.CloseNeedDo();
        CloseNeedDo();
        isShowing = false;
    }

    private Tween Fade(float from, float to)
    {
        // Two fades at once would pull at the same alpha.
        _fade?.Kill();
        // The start is set and not read: a screen hidden at half opacity jumps to 1 first.
        canvasGroup.Alpha = from;
        return _fade = Owner.FadeTo(to, FadeSeconds);
    }

    private void TakeInput(bool takes) => canvasGroup.Interactable = canvasGroup.BlocksPointer = takes;
}
