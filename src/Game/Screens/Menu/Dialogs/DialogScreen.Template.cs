/*
 * Stacks a title, a message and one large button, and fills the fields that Initialization and
 * Init use.
 */
namespace Qorvel.Screens.Menu.Dialogs;

public sealed partial class DialogScreen
{
    protected override SceneObject Compose() => Popup(
        _title = Title(),
        _backButton = CloseButton(),
        _message = TypedParagraph(),
        Divider(),
        _continueButton = TextButton("ContinueButton", size: ButtonSize.Large));
}
