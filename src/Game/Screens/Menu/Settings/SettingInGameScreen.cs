namespace Qorvel.Screens.Menu;

public sealed class SettingInGameScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "SettingInGameScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, Close);

    public override Task OnEnter()
    {
        CServiceLocator.Require<IMainMenuManagement>().SetUnlockInput();
        return base.OnEnter();
    }

    public override Task OnExit()
    {
        LineDrawer.instance?.canControl = true;
        return base.OnExit();
    }

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
