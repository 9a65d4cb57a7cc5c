/*
 * Lays out a title, a message and a row with No before Yes, and fills the fields that the dialog
 * wires and writes.
 */
namespace Qorvel.Screens.Menu.Dialogs;

public sealed partial class MessageYesNoScreen
{
    protected override SceneObject Compose() => Popup(
        _title = Title(),
        _closeButton = CloseButton(),
        _message = TypedParagraph(),
        Divider(),
        Row(gap: 32,
            _noButton = TextButton("NoButton", tone: Tone.Quiet),
            _yesButton = TextButton("YesButton")));
}
