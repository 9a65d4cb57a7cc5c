/*
 * Maps the screen names used around a level to factories for their screens.
 */
namespace Qorvel.Screens.InGame;

/// <summary>
/// A screen not listed here is not among those this table can create by name.
/// </summary>
internal static class InGameScreens
{
    /// <summary>
    /// Each read builds a new list, but a screen is constructed only when its factory is called.
    /// OutOfLivesScreen has two entries, and the name passed to it tells the menu's instance from
    /// the level's.
    /// </summary>
    public static ScreenList All => new()
    {
        [OutOfLivesScreen.MainMenuScreenName] = () => new OutOfLivesScreen(OutOfLivesScreen.MainMenuScreenName),
        [OutOfLivesScreen.GamePlayScreenName] = () => new OutOfLivesScreen(OutOfLivesScreen.GamePlayScreenName),
        [OutOfMoveScreen.ScreenName] = () => new OutOfMoveScreen(),
        [TryAgainScreen.ScreenName] = () => new TryAgainScreen(),
        [QuitInGameScreen.ScreenName] = () => new QuitInGameScreen(),
        [RetryQuitScreen.ScreenName] = () => new RetryQuitScreen(),
        [BuyPowerUpScreen.NAME_SCREEN] = () => new BuyPowerUpScreen(),
        [NewPowerupScreen.ScreenName] = () => new NewPowerupScreen(),
        [StartPlayScreen.ScreenName] = () => new StartPlayScreen(),
        [PlayScreen.ScreenName] = () => new PlayScreen(),
        [LevelCompletedScreen.ScreenName] = () => new LevelCompletedScreen(),
        [RefreshScreen.ScreenName] = () => new RefreshScreen(),
        [BuyGoldInGameScreen.NAMESCREEN] = () => new BuyGoldInGameScreen(),
    };
}
