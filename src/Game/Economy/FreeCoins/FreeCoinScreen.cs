namespace Qorvel.Economy;

public sealed class FreeCoinScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "FreeCoinScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, Close);

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
