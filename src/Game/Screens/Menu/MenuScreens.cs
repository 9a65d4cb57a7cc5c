/*
 * Maps the name of each menu screen to a factory for it. The keys are the constants that callers
 * pass to ShowAsync, such as EpisodeScrollMap.SCREEN_NAME for the map, so a new screen needs an
 * entry here under its own constant.
 */
namespace Qorvel.Screens.Menu;

internal static class MenuScreens
{
    /// <summary>
    /// Each read builds a new list, but no screen: one is created only when its factory is called.
    /// </summary>
    public static ScreenList All => new()
    {
        [SettingInGameScreen.SCREEN_NAME] = () => new SettingInGameScreen(),
        [SettingMainMenuScreen.SCREEN_NAME] = () => new SettingMainMenuScreen(),
        [InternetConnectionScreen.ScreenName] = () => new InternetConnectionScreen(),
        [GameShopScreen.SCREEN_NAME] = () => new GameShopScreen(),
        [QuitMainMenuScreen.NAME_SCREEN] = () => new QuitMainMenuScreen(),
        [RateUsScreen.Name_Screen] = () => new RateUsScreen(),
        [EpisodeScrollMap.SCREEN_NAME] = () => new EpisodeScrollMap(),
        [EpisodeUnlocked.SCREEN_NAME] = () => new EpisodeUnlocked(),
        [LeagueEpisode.LEAGUE_SCREEN_NAME] = () => new LeagueEpisode(),
        [LeaguePlayScreen.SCREEN_NAME] = () => new LeaguePlayScreen(),
        [CrownRushScreen.ScreenName] = () => new CrownRushScreen(),
        [DialogScreen.ScreenName] = () => new DialogScreen(),
        [MessageYesNoScreen.ScreenName] = () => new MessageYesNoScreen(),
        [WaitScreen.ScreenName] = () => new WaitScreen(),
        [LoadingScreen.ScreenName] = () => new LoadingScreen(),
        [DownloadScreen.ScreenName] = () => new DownloadScreen(),
    };
}
