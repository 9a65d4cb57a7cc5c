namespace Qorvel.Screens.Menu;

internal static class MenuScreens
{
    public static ScreenList All => new()
    {
        [SettingInGameScreen.ScreenName] = () => new SettingInGameScreen(),
        [SettingMainMenuScreen.ScreenName] = () => new SettingMainMenuScreen(),
        [InternetConnectionScreen.ScreenName] = () => new InternetConnectionScreen(),
        [GameShopScreen.ScreenName] = () => new GameShopScreen(),
        [QuitMainMenuScreen.NAME_SCREEN] = () => new QuitMainMenuScreen(),
        [RateUsScreen.Name_Screen] = () => new RateUsScreen(),
        [EpisodeScrollMap.ScreenName] = () => new EpisodeScrollMap(),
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
