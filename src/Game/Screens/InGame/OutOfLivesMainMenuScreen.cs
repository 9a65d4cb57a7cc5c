/*
 * Shows a popup with nothing in it but a close button, which Initialization wires to close the
 * popup again.
 */
namespace Qorvel.Screens.InGame;

public sealed class OutOfLivesMainMenuScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "OutOfLivesMainMenuScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, Close);

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
