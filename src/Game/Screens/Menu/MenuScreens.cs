namespace Qorvel.Screens.Menu;

internal static class MenuScreens
{
    public static ScreenList All => new()
    {
        [DialogScreen.ScreenName] = () => new DialogScreen(),
        [MessageYesNoScreen.ScreenName] = () => new MessageYesNoScreen(),
        [WaitScreen.ScreenName] = () => new WaitScreen(),
    };
}
