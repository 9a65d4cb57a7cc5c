namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>A dialog that runs one of its opener's two actions, once, and closes. The back key runs neither.</summary>
public abstract class AnswerDialog(string key) : PopupScreen(key)
{
    private Action? _callContinue;
    private Action? _callBackClose;

    protected void SetActions(Action? callContinue, Action? callBackClose) =>
        (_callContinue, _callBackClose) = (callContinue, callBackClose);

    protected void OnClickContinue() => Answer(_callContinue);

    protected void OnCloseScreen() => Answer(_callBackClose);

    // The action runs first, so a screen that it opens lies above the dialog while that leaves.
    private void Answer(Action? action)
    {
        Lock();
        action?.Invoke();
        SetActions(null, null);
        Close();
    }
}
