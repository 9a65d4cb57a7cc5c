namespace Qorvel.Social;

public sealed class LoginScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "LoginScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, Close);

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
