namespace Qorvel.Screens.Menu;

public sealed class GameShopScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "GameShopScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, Close);

    public void Init(Action? callBackClose) { }

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
