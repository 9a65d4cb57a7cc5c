/*
 * Follows purchases from the shop screens to their result: a thank-you, an apology, a network
 * message or silence. Some tests go through the buttons and the payment page, others call the
 * vendor's error handler or a screen's purchase handler directly to reach one outcome. The list of
 * open screens is compared as a whole, so a waiting screen left behind also fails a test. Closing
 * callbacks are counted to show that they run as often as they should.
 */
using Qorvel.Online;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.Vendor;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Economy.Purchases.Shopping;

namespace Qorvel.Game.Tests.Screens.Menu.Shop;

public sealed class ShopScreenTests
{
    /// <summary>
    /// Of these codes two open a dialog, PaymentRequest shows the network message without one, and
    /// PayloadMismatch ends the wait in silence.
    /// </summary>
    [Theory]
    [InlineData(PurchaseError.NotConsumed, "could not be confirmed", false)]
    [InlineData(PurchaseError.Unavailable, "cannot sell", false)]
    [InlineData(PurchaseError.PaymentRequest, null, true)]
    [InlineData(PurchaseError.PayloadMismatch, null, false)]
    public void AFailureEndsTheWaitAndIsExplainedByItsCode(int code, string? apology, bool blamesTheNetwork)
    {
        using var game = Start(Language.English, isOnline: false);
        // Opened by hand, as no purchase is started here; the error has to close it.
        game.Open<WaitScreen>(WaitScreen.ScreenName);

        game.Run(() => Vendor.OnError(code, "details"));
        game.Wait(1);

        Assert.Equal(apology is null ? [] : [DialogScreen.ScreenName], OpenScreens);
        Assert.Equal(blamesTheNetwork, game.Texts.Contains(MenuTexts.NoInternet));
        // A label may break its text across lines, so line ends become spaces before the phrase is
        // searched.
        if (apology is not null)
            Assert.Contains(apology, string.Join(' ', game.Texts).ReplaceLineEndings(" "));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void SignedOutABuyWaitsForTheAttemptToSignInAndThenBuysOrBlamesTheNetwork()
    {
        using var server = new SharedServer();
        var game = server.Join(new() { Prepare = new ReturningPlayer(Level: 23).Prepare });
        var failures = 0;
        game.Run(() => CServiceLocator.Require<IEventManager>()
            .ListenToEvent<int>(ETypeEvent.OnPlayerAuthenticationFailed, _ => failures++));
        // The shop is opened while the server still runs, so the failure below belongs to the
        // purchase.
        game.TapWhenReady("ShopTab");
        game.Wait(1);

        server.Stop();
        // Drops the existing sign-in, so that the purchase has to try a new one against the
        // stopped server.
        game.Run(() => CServiceLocator.Require<IOnlineService>().ResetAuthentication());
        game.Tap("BuyPack2Button");
        // Read right after the tap, while the attempt is still under way and its failure has not
        // been reported.
        Assert.Equal([WaitScreen.ScreenName], OpenScreens);
        game.WaitUntil(() => game.Texts.Contains(MenuTexts.NoInternet));
        Assert.Equal(1, failures);
        game.WaitUntil(() => OpenScreens.Count == 0);

        server.Restart();
        game.Tap("BuyPack2Button");
        game.WaitUntil(() => game.CanTap("PayButton"));
        // Still 1, so the second purchase signed in without another failure.
        Assert.Equal(1, failures);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheShopOverTheMenuThanksOnceAndIsFoldedAgainAtEachOpening()
    {
        using var game = Start(Language.English);
        var closings = 0;
        game.Open<GameShopScreen>(GameShopScreen.SCREEN_NAME).Init(() => closings++);

        game.TapWhenReady("GameShopScreen/BuyPack1Button");
        game.TapWhenReady("PayButton");
        game.Wait(2);
        // Descending order puts GameShopScreen before DialogScreen, so the check does not depend
        // on which opened first.
        Assert.Equal([GameShopScreen.SCREEN_NAME, DialogScreen.ScreenName], OpenScreens.OrderDescending());
        game.TapWhenReady("DialogScreen/ContinueButton");

        // Each round closes the shop, opens it again and unfolds it. The second round therefore
        // finds it left unfolded and proves that opening folds it.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Wait(1);
            game.Back();
            game.Wait(1);
            Assert.Empty(OpenScreens);
            game.Open<GameShopScreen>(GameShopScreen.SCREEN_NAME);
            game.Wait(1);
            // Pack 1 is missing because it was bought above and is offered once; pack 6 appears
            // after MoreButton.
            Assert.Equal(["BuyGold1Button", "BuyGold2Button", "BuyPack2Button", "BuyPack3Button"], Offers(game).Order());
            game.Tap("GameShopScreen/MoreButton");
            game.Wait(1);
            Assert.Contains("BuyPack6Button", Offers(game));
        }

        // The shop was closed twice more in the loop's rounds than it was thanked for, but the
        // callback was given to the first opening alone and must not carry over to the next.
        Assert.Equal(1, closings);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShopsWithinALevelAnswerAPurchaseOnlyThere(bool isInLevel)
    {
        using var game = Start(Language.English, isOnline: false);
        if (isInLevel)
            game.StartLevel();

        var closings = 0;
        var shop = game.Open<GameShopScreen>(GameShopScreen.SCREEN_NAME);
        shop.Init(() => closings++);
        // Calls the handler without a vendor, so whether a level is running is the sole difference
        // between the two cases. Outside a level the shop stays open and its callback is not run.
        game.Run(() => shop.OnItemPurchased("pack1", "A pack"));
        game.Wait(1);
        Assert.Equal(isInLevel ? 1 : 0, closings);
        Assert.Equal(isInLevel ? [] : [GameShopScreen.SCREEN_NAME], OpenScreens);

        var gold = game.Open<BuyGoldInGameScreen>(BuyGoldInGameScreen.NAMESCREEN);
        game.Run(() => gold.OnItemPurchased("coin1", "A pile of coins"));
        game.Wait(1);
        Assert.Equal(isInLevel, game.Texts.Contains("Thank you!"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ARetranslationKeepsTheOfferTagsAndPrices()
    {
        using var game = Start(Language.English, isOnline: false);
        game.Open<GameShopScreen>(GameShopScreen.SCREEN_NAME);
        game.TapWhenReady("GameShopScreen/MoreButton");
        game.Wait(1);
        // Taken after unfolding, so the comparison includes the offers behind MoreButton. Both
        // lists are sorted, as the order of labels does not matter here.
        var before = game.Texts;
        game.Run(() => game.World.Scenes.Find<GameShopScreen>()!.Owner.GetInChildren<ShopMainMenu>()!.OnLocalize());
        game.Wait(0.5);
        Assert.Contains("Only once", game.Texts);
        Assert.Equal(before.Order(), game.Texts.Order());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Returns names in the order of game.Buttons, so callers that compare a whole list sort it
    /// first.
    /// </summary>
    private static IEnumerable<string> Offers(Driver game) =>
        game.Buttons.Where(name => name.StartsWith("Buy", StringComparison.Ordinal));
}
