namespace Qorvel.Screens.Menu.Dialogs;

public sealed class InternetConnectionScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "InternetConnectionScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, Close);

    public void Init(bool success, Action? callContinue, Action? callBackClose) { }

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
