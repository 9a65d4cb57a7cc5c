namespace Qorvel.Quenlo.UI.Screens;

public sealed class SendInviteScreen : FUIElement
{
    public void Init(string myID) { }
}
