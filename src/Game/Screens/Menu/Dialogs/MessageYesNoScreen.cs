/*
 * Asks a question and hands the answer to AnswerDialog. Initialization wires the three buttons to
 * two outcomes, and Init sets the texts and actions for one showing.
 */
namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>A question. No counts as closing it.</summary>
public sealed partial class MessageYesNoScreen() : AnswerDialog(ScreenName)
{
    public const string ScreenName = "MessageYesNoScreen";

    private Button _closeButton = null!;
    private CaptionButton _yesButton = null!;
    private CaptionButton _noButton = null!;
    private RtlLabel _message = null!;
    private Label _title = null!;

    public override void Initialization()
    {
        OnClick(_closeButton, OnCloseScreen);
        // Shares its handler with the close button, so callBackClose cannot tell which of the two
        // was pressed.
        OnClick(_noButton, OnCloseScreen);
        OnClick(_yesButton, OnClickContinue);
    }

    /// <summary>The title and the buttons' texts arrive shaped, the message unshaped.</summary>
    public void Init(
        string title, string message, string textButtonYes, string textButtonNo,
        Action? callContinue, Action? callBackClose = null)
    {
        // A null action is allowed: its button then only closes the dialog.
        SetActions(callContinue, callBackClose);
        _title.Text = title;
        _yesButton.Caption.Text = textButtonYes;
        _noButton.Caption.Text = textButtonNo;
        _message.Text = Locale.UnshapedDigits(message);
    }
}
