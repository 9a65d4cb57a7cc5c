/*
 * Stages pictures of the main menu, its notices, the episode map and the league. At prepares a
 * player at the given level with 240 coins, and the level largely decides which menu appears. The
 * steps then open screens, tap buttons, or call menu objects and services directly to bring up
 * states that would otherwise need play.
 */
using Qorvel.Framework.Core;
using Qorvel.Framework.Messaging;
using Qorvel.Framework.UI;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;
using Qorvel.Screens.Menu;

namespace Qorvel.Playtest.Gallery;

internal sealed class MenuGallery : IGallerySection
{
    /// <summary>
    /// One level past the last, which is how the entries reach the league. It follows LastLevel
    /// when that changes.
    /// </summary>
    private const int League = ReturningPlayer.LastLevel + 1;

    public IEnumerable<GalleryEntry> Entries =>
    [
        At(13, "menu-home", _ => { }),
        At(45, "menu-home-daily", _ => { }),
        At(League, "menu-home-league", _ => AddCrowns(3)),
        At(23, "menu-stars", driver => driver.World.Scenes.Find<MainMenuHome>()!.AddStarSimulation()),
        At(13, "menu-coins", _ => GainCoins()),
        At(13, "menu-notices", _ => ShowNotices()),
        At(13, "menu-quit", driver => driver.Back()),
        At(13, "menu-rate-us", driver => driver.Open<FUIElement>(RateUsScreen.Name_Screen)),
        At(45, "menu-episode-map", driver => driver.Tap("MapButton")),
        At(League, "menu-episode-map-top", driver => driver.Tap("MapButton")),
        At(21, "menu-episode-unlock", driver => driver.Open<FUIElement>(EpisodeUnlocked.SCREEN_NAME)) with { SettleSeconds = 6 },
        At(League, "menu-league-episode", driver => driver.Open<FUIElement>(LeagueEpisode.LEAGUE_SCREEN_NAME)),
        At(League, "menu-league-start", driver => driver.Open<FUIElement>(LeaguePlayScreen.SCREEN_NAME)),
        At(45, "menu-crown-rush", ShowCrownRush),
    ];

    private static GalleryEntry At(int level, string name, Action<Driver> show) =>
        new(name, show) { Configure = options => options with { Prepare = new ReturningPlayer(level, Coins: 240).Prepare } };

    /// <summary>
    /// Needs the play button to be in the current scene, and plays its animation without going
    /// through a finished level.
    /// </summary>
    private static void AddCrowns(int count) =>
        Engine.World.Current.Scenes.Find<MainMenuPlayButton>()!.PlayUpdateLevelNumberAnimation(count);

    private static void GainCoins()
    {
        // Changes the profile first and then tells the header, so the header can read the new
        // total: 240 + 100 = 340.
        CServiceLocator.Require<IPlayerProfile>().AddCoin(100);
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
    }

    /// <summary>
    /// Raises the three popups and the extra-life event back to back, with no frames between, so
    /// they share one picture.
    /// </summary>
    private static void ShowNotices()
    {
        var menu = CServiceLocator.Require<IMainMenuManagement>();
        menu.ShowNoInternetPopup();
        menu.ShowNoServerPopup();
        menu.ShowTryAgianPopup();
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnUpdateExtraLive, 3);
    }

    private static void ShowCrownRush(Driver driver)
    {
        // Searches inactive objects too, because the crown rush may be hidden at this level, and
        // initializes it by hand.
        driver.World.Scenes.Find<MainMenuCrownRush>(includeInactive: true)!
            .Initialization(CServiceLocator.Require<IEventManager>(), FUIElement.UIManagement);
        AddCrowns(2);
        // Lets two frames pass after the crowns are added, so the menu can update before the
        // button is tapped.
        driver.Frames(2);
        driver.Tap("CrownRushButton");
    }
}
