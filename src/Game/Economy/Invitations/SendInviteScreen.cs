namespace Qorvel.Quenlo.UI.Screens;

public sealed class SendInviteScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "SendInviteScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, Close);

    public void Init(string myID) { }

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
