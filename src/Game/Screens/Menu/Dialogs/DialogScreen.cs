/*
 * Shows a message whose two ways out run through AnswerDialog. Initialization wires the buttons,
 * and Init sets the texts and actions for one showing.
 */
namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>A message with one button.</summary>
public sealed partial class DialogScreen() : AnswerDialog(ScreenName)
{
    public const string ScreenName = "DialogScreen";

    private Button _backButton = null!;
    private CaptionButton _continueButton = null!;
    private RtlLabel _message = null!;
    private Label _title = null!;

    public override void Initialization()
    {
        OnClick(_backButton, OnCloseScreen);
        OnClick(_continueButton, OnClickContinue);
    }

    /// <summary>The title and the button's text arrive shaped, the message unshaped.</summary>
    public void Init(
        string title, string message, string textButtonContinue, Action? callContinue = null, Action? callBackClose = null)
    {
        // Replaces both actions, so one that is left out becomes null and its button merely closes
        // the dialog.
        SetActions(callContinue, callBackClose);
        _title.Text = title;
        _continueButton.Caption.Text = textButtonContinue;
        _message.Text = Locale.UnshapedDigits(message);
    }
}
