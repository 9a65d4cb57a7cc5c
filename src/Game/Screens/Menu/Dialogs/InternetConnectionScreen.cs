namespace Qorvel.Screens.Menu.Dialogs;

public sealed class InternetConnectionScreen : FUIElement
{
    public void Init(bool success, Action? callContinue, Action? callBackClose) { }
}
