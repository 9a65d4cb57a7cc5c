/*
 * Shows a spinner with an optional text. StartWait clears _endWait and opens the dialog through
 * the controller; until EndWait sets the flag, Close returns without effect, even for the back
 * key.
 */
namespace Qorvel.WordGame.Support.Dialogs;

/// <summary>Stays, whatever the player does, until <see cref="EndWait"/>.</summary>
public sealed class WaitDialog : Dialog
{
    private Label _loadText = null!;
    private bool _endWait;

    /// <param name="text">Shaped.</param>
    public void StartWait(string? text = null)
    {
        // With null, the label keeps whatever text and visibility it had from an earlier wait.
        if (text is not null)
            (_loadText.Text, _loadText.Owner.IsActive) = (text, true);

        _endWait = false;
        DialogController.instance?.ShowDialog(this, DialogShow.STACK);
    }

    public void EndWait()
    {
        _endWait = true;
        Close();
    }

    public override void Close()
    {
        if (!_endWait)
            return;

        if (isShowing)
        {
            base.Close();
            return;
        }

        // A dialog stacked above hides this one, and the base Close ignores a hidden dialog.
        // Ending it here lets the callback take it off the stack.
        DoClose();
        onDialogClosed?.Invoke(this);
    }

    protected override SceneObject Compose()
    {
        // StartWait passes the dialog itself and so bypasses GetDialog, which would otherwise set
        // the type.
        dialogType = DialogType.Wait;
        return PopUp(Column(Spacing.Loose, Spinner(160), _loadText = Heading().Outlined().Hidden()));
    }
}
