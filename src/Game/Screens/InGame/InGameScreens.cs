namespace Qorvel.Screens.InGame;

internal static class InGameScreens
{
    public static ScreenList All => new()
    {
        [OutOfLivesMainMenuScreen.ScreenName] = () => new OutOfLivesMainMenuScreen(),
        [PlayScreen.ScreenName] = () => new PlayScreen(),
        [LevelCompletedScreen.ScreenName] = () => new LevelCompletedScreen(),
        [RefreshScreen.ScreenName] = () => new RefreshScreen(),
    };
}
