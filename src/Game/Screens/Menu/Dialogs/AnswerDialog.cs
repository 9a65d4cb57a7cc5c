namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>A dialog that runs one of its opener's two actions, once, and closes. The back key runs neither.</summary>
public abstract class AnswerDialog(string key) : PopupScreen(key)
{
    private Action? _callContinue;
    private Action? _callBackClose;

    protected void SetActions(Action? callContinue, Action? callBackClose) =>
        (_callContinue, _callBackClose) = (callContinue, callBackClose);

    /// <summary>Whether an answer forgets the other action too, or only the one that it ran.</summary>
    protected virtual bool ForgetsBoth => true;

    protected void OnClickContinue()
    {
        Lock();
        _callContinue?.Invoke();
        (_callContinue, _callBackClose) = (null, ForgetsBoth ? null : _callBackClose);
        Close();
    }

    // The action runs first, so a screen that it opens lies above the dialog while that leaves.
    protected void OnCloseScreen()
    {
        Lock();
        _callBackClose?.Invoke();
        (_callContinue, _callBackClose) = (ForgetsBoth ? null : _callContinue, null);
        Close();
    }
}
