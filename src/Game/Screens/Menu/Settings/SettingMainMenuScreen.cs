namespace Qorvel.Screens.Menu;

public sealed class SettingMainMenuScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "SettingMainMenuScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, Close);

    public override Task OnEnter()
    {
        CServiceLocator.Require<IMainMenuManagement>().SetUnlockInput();
        return base.OnEnter();
    }

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
