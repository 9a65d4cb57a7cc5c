namespace Qorvel.Screens.InGame;

internal static class InGameScreens
{
    public static ScreenList All => new()
    {
        [LevelCompletedScreen.ScreenName] = () => new LevelCompletedScreen(),
    };
}
