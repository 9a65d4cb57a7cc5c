/*
 * Drives the screens a player meets after failing or leaving a level, and checks where each button
 * leads, what it costs and what a screen remembers. Each test starts its own game at home, opens a
 * screen directly, presses buttons through the driver and then reads the open screens, the coins,
 * the shown texts or the recorded events. Waits between steps give animations and asynchronous
 * openings time to finish, so an assertion moved before its wait may see the previous state.
 */
using System.Globalization;
using System.Reflection;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.InGame;

public sealed class LostLevelTests
{
    /// <summary>
    /// The paired rows pin the price limits. A refill with 100 coins leads on to the play screen,
    /// while 99 leads to the shop. Continuing with 1 coin spends it, while 0 coins lead to the shop
    /// and stay 0.
    /// </summary>
    [Theory]
    [InlineData(QuitInGameScreen.ScreenName, "QuitButton", 100, EGameState.Home, null, 100)]
    [InlineData(QuitInGameScreen.ScreenName, "CloseButton", 100, EGameState.GamePlay, null, 100)]
    [InlineData(OutOfLivesScreen.GamePlayScreenName, "RefillButton", 100, EGameState.GamePlay, PlayScreen.ScreenName, 100)]
    [InlineData(OutOfLivesScreen.GamePlayScreenName, "RefillButton", 99, EGameState.GamePlay, "GameShopScreen", 99)]
    [InlineData(OutOfLivesScreen.GamePlayScreenName, "CloseButton", 100, EGameState.Home, null, 100)]
    [InlineData(OutOfMoveScreen.ScreenName, "ContinueButton", 1, EGameState.GamePlay, null, 0)]
    [InlineData(OutOfMoveScreen.ScreenName, "ContinueButton", 0, EGameState.GamePlay, "GameShopScreen", 0)]
    [InlineData(TryAgainScreen.ScreenName, "TryAgainButton", 100, EGameState.GamePlay, PlayScreen.ScreenName, 100)]
    [InlineData(TryAgainScreen.ScreenName, "CloseButton", 100, EGameState.Home, null, 100)]
    public void EachButtonLeadsWhereItSays(string screen, string button, uint coins, EGameState state, string? next, uint left)
    {
        using var game = AtHome(level: 21);
        game.StartLevel();
        // Brings the balance to exactly the row's amount. A game starts with 100 coins here, so
        // the row with 99 removes 1 and the rows with 100 remove nothing. The amounts are
        // unsigned, so a row must not ask for more than the starting balance.
        Player.RemoveCoin(Player.CoinCount - coins);
        game.Open<FUIElement>(screen);
        game.TapWhenReady(button);
        game.Wait(2.5);
        Assert.Equal(state, CServiceLocator.Require<IGameManager>().GameState);
        // SingleOrDefault throws when two screens are open, so this also proves that the old
        // screen did not stay beneath the new one. Null means that no screen is left.
        Assert.Equal((next, left), (OpenScreens.SingleOrDefault(), Player.CoinCount));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("FreeLivesButton", 100, MenuPage.Lives, 100)]
    [InlineData("RefillButton", 99, MenuPage.Shop, 99)]
    [InlineData("RefillButton", 100, MenuPage.Home, 100)]
    public void OnTheMenuTheWaysOnLeadToAPage(string button, uint coins, int page, uint left)
    {
        using var game = AtHome(level: 21);
        var pages = new List<int>();
        CServiceLocator.Require<IMainMenuScroll>().OnMoveToContentCalled += pages.Add;
        Player.RemoveCoin(Player.CoinCount - coins);
        game.Open<OutOfLivesScreen>(OutOfLivesScreen.MainMenuScreenName);
        game.TapWhenReady(button);
        game.Wait(1);
        // Home stands for closing the dialog without any scroll request, so that row expects an
        // empty list rather than a move to the home page.
        Assert.Equal(page == MenuPage.Home ? [] : [page], pages);
        Assert.Equal(left, Player.CoinCount);
        Assert.Empty(OpenScreens);
    }

    [Theory]
    [InlineData(3, "Get another chance and keep playing!", 3)]
    [InlineData(6, "Get even more moves and keep playing!", 4)]
    public void RunningOutOfMovesOffersMoreMovesForEachRetry(int retries, string offer, int shownPack)
    {
        using var game = AtHome(level: 21);
        game.StartLevel();
        var screen = game.Open<OutOfMoveScreen>(OutOfMoveScreen.ScreenName);
        // The proxy has to go into the private field, because the opened screen already holds the
        // real manager. Renaming that field makes GetField return null and fails the test here.
        typeof(OutOfMoveScreen).GetField("_levelManager", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(screen, LostByMoves.Over(CServiceLocator.Require<ILevelManager>(), retries));
        // The screen was opened with the real manager, so its entry steps run again, in this
        // order, to show the offer for the replaced one.
        game.Run(screen.BeforeEnter);
        game.Await(screen.OnEnter);
        game.Wait(0.5);
        var shown = screen.Owner.GetAllInChildren<Image>().Select(image => image.Sprite).ToList();
        // Checking all four packs proves that exactly one is displayed: the third for 3 retries,
        // the fourth for 6.
        Assert.Equal(
            [$"shop/pack-{shownPack}"],
            new[] { 1, 2, 3, 4 }.Select(pack => $"shop/pack-{pack}").Where(pack => shown.Contains(Ui.Art(pack))));
        Assert.Contains(offer, game.Texts);
        Assert.Contains(FormattableString.Invariant($"{LostByMoves.Price}"), game.Texts);

        var granted = new List<int>();
        CServiceLocator.Require<IInputManager>().ListenToInput<int>(EInputEvent.ContinuGamePlay, granted.Add);
        game.TapWhenReady("ContinueButton");
        game.Wait(1.5);
        // The input carries the retry count less one, so 3 retries send 2 and 6 send 5. The price
        // of 30 leaves 70 of the 100 coins.
        Assert.Equal([retries - 1], granted);
        Assert.Equal(100 - LostByMoves.Price, Player.CoinCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void GivingUpDuringACrownRushWarnsOnceAndThenEndsIt()
    {
        using var game = AtHome(level: 21);
        game.StartLevel();
        Player.AddCrownRushLevel();
        game.Open<OutOfMoveScreen>(OutOfMoveScreen.ScreenName);
        game.Back();
        // The first back only warns: the rush is still at 0 and the screen stays open. The second
        // sets it to -1, which means no rush, and closes the screen.
        Assert.Equal((0, 1), (Player.CrownRushLevel, OpenScreens.Count));
        Assert.Contains("If you give up, you lose all your crowns!", game.Texts);
        game.Back();
        Assert.Equal((-1, 0), (Player.CrownRushLevel, OpenScreens.Count));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void TheHeartTimerFollowsItsEventAndItAndTheCountKeepWesternDigits(Language language)
    {
        using var game = AtHome(level: 21, new() { Language = language });
        var timers = Record(ETypeEvent.StartTimerInGame, ETypeEvent.StopTimerInGame);
        var screen = game.Open<OutOfLivesScreen>(OutOfLivesScreen.MainMenuScreenName);
        Events.BroadcastEvent(ETypeEvent.UpdateHeartTimer, 12, 7);
        game.Wait(0.5);
        // The second number is padded to two digits, so 7 must appear as 07, also in Persian.
        Assert.Contains("12  :  07", game.Texts);
        Assert.Contains(Player.HeartCount.ToString(CultureInfo.InvariantCulture), game.Texts);

        screen.CloseScreen();
        Assert.Equal(ETypeEvent.StopTimerInGame, timers[^1]);
        Assert.Contains(ETypeEvent.StartTimerInGame, timers);
    }

    [Fact]
    public void TheBackKeyKeepsARetryForTheNextOpeningAndARetryRunsOnce()
    {
        using var game = AtHome(level: 21);
        var retries = 0;
        game.Open<RetryQuitScreen>(RetryQuitScreen.ScreenName).Init("", "", "", "", () => retries++, callClose: null);
        game.Back();
        game.Wait(0.5);
        Assert.Equal(0, retries);
        // Neither opening calls Init again. The first tap runs the action kept from before the
        // back key, taking the count to 1; the second must find nothing left to run, so the count
        // stays 1.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Open<RetryQuitScreen>(RetryQuitScreen.ScreenName);
            game.TapWhenReady("RetryButton");
            game.Wait(0.5);
            Assert.Equal(1, retries);
        }
    }

    [Fact]
    public void GoalsAreMarkedAndDoNotCarryOverToTheNextLoss()
    {
        using var game = AtHome(level: 21);
        game.StartLevel();
        var screen = game.Open<TryAgainScreen>(TryAgainScreen.ScreenName);
        var marks = (string icon) => screen.Owner.GetAllInChildren<Image>().Count(image => image.Sprite == Ui.IconArt(icon));
        // The close icon may be on the screen before any goal is marked, so later counts are
        // compared with this one.
        var crosses = marks("close");
        screen.SetObjectiveValue(default, 0, isAchive: true);
        screen.SetObjectiveValue(default, 0, isAchive: false);
        Assert.Equal((1, crosses + 1), (marks("check"), marks("close")));

        // Entering again, without a new goal, has to clear both marks and leave only the icons
        // counted at the start.
        game.Run(screen.BeforeEnter);
        game.Await(screen.OnEnter);
        Assert.Equal((0, crosses), (marks("check"), marks("close")));
    }
}
