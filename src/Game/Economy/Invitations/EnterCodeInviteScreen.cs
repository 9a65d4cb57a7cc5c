namespace Qorvel.Quenlo.UI.MainMenu;

public sealed class EnterCodeInviteScreen : FUIElement
{
    public void init(Action callCloseScreen) { }
}
