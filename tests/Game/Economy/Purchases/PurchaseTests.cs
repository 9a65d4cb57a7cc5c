/*
 * Follows purchases through the shop, the gateway and the store to the player's coins and hints,
 * and checks that a payment is credited exactly once. Shopping starts each game with 10 coins, so
 * the expected totals are that amount plus what the product holds. Some tests tap through the
 * screens; others pay on the server behind the game's back or hand deliveries straight to the
 * vendor or a handler, to reach restarts, repeats and unasked messages. Listeners note outcomes in
 * a list, whose order is part of what is checked.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.Vendor;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Economy.Purchases.Shopping;

namespace Qorvel.Game.Tests.Economy.Purchases;

public sealed class PurchaseTests
{
    /// <summary>
    /// The language chooses the vendor, and with it the currency of the price.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "GooglePlay", 0.99f)]
    [InlineData(Language.Persian, "Zarrinpal", 2000)]
    public void APackIsCreditedOnceAndSavedAtOnce(Language language, string vendor, float price)
    {
        using var game = Start(language);
        var hints = Player.GetPowerUpCount(EPowerUpType.Powerup1);
        Assert.Equal((vendor, price), (Vendor.VendorName, Vendor.ShopConfigData.Packages[0].Money));

        game.Choose("Pack1");
        game.TapWhenReady("PayButton");
        game.WaitUntil(() => Player.CoinCount != StartingCoins);
        // The file is read as soon as the coins change, with no frame in between, so the credit
        // has to be saved in the same step. The pack adds 600 to the 10 coins at the start.
        Assert.Equal(610u, SavedCoins(game));
        game.Wait(1);
        Assert.Equal([DialogScreen.ScreenName], OpenScreens);

        game.Back();
        game.WaitUntil(() => game.Texts.Contains(MenuTexts.Number(610)));
        // The first pack can be bought only once, so its button is gone while another pack is
        // still on offer.
        Assert.False(game.CanTap("BuyPack1Button"));
        Assert.True(game.CanTap("BuyPack6Button"));
        Assert.DoesNotContain(Player.SessionToken, game.World.Folder.ReadText("game.log"));

        game.Restart();
        game.WaitUntilOnline();
        // The wait gives the search for unconsumed payments time to run. Unchanged totals show
        // that the payment was consumed and is not credited again.
        game.Wait(6);
        Assert.Equal((610u, hints + 3), (Player.CoinCount, Player.GetPowerUpCount(EPowerUpType.Powerup1)));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void ACancelledOrFailedPaymentCreditsNothing(Language language)
    {
        using var game = Start(language);
        // Both outcomes run in one game, so the second round also shows that a cancelled purchase
        // does not block the next.
        foreach (var outcome in new[] { "CancelPaymentButton", "FailPaymentButton" })
        {
            game.Choose("Pack2");
            game.TapWhenReady(outcome);
            game.Wait(1);
            Assert.Empty(OpenScreens);
        }

        // Asking for lost payments afterwards finds nothing to credit, so neither outcome left a
        // payment behind.
        Vendor.RetriveSkuFromVendor();
        game.Wait(1);
        Assert.Equal(StartingCoins, Player.CoinCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APaymentThatWasNeverConsumedIsCreditedOnceAfterARestart()
    {
        using var game = Start(Language.Persian);
        game.PayBehindTheGamesBack("gold1");

        // The first start finds the payment and credits 350 coins. The second has to reach the
        // same total, which it does only if the payment was consumed and the coins were saved.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.WaitUntilOnline();
            game.Wait(6);
            Assert.Equal(StartingCoins + 350, Player.CoinCount);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnUnaskedGatewayPaymentFailsItsTestAndTheReplayCreditsEveryLostPaymentInOrder()
    {
        using var game = Start(Language.Persian);
        game.Wait(6);
        var authority = game.PayBehindTheGamesBack("gold1");
        game.PayBehindTheGamesBack("gold2");
        List<string> heard = [];
        Vendor.RegisterPurchaseListener((id, _, _) => heard.Add(id), null, (code, _, id) => heard.Add($"{code} {id}"), null, null);
        var gateway = game.World.Scenes.Find<ZarrinpalHandler>(includeInactive: true)!;

        // The authority is genuine, but no purchase is under way, so the delivery fails with -60.
        // The failure sets off the replay, which brings the other two entries before anything else
        // is asked of the vendor.
        gateway.OnPurchaseSucceed($$"""{"sku":"gold1","authority":"{{authority}}","refId":"R1","time":0}""");
        game.WaitUntil(() => heard.Count == 3);
        // Another search after the replay must add nothing: 350 and 1100 coins make the 1450
        // below.
        Vendor.RetriveSkuFromVendor();
        game.Wait(1);

        Assert.Equal(["-60 gold1", "gold1", "gold2"], heard);
        Assert.Equal(StartingCoins + 1450, Player.CoinCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void QuittingWhileAPaymentIsBeingConsumedDoesNotLoseIt()
    {
        using var game = Start(Language.Persian);
        var authority = game.PayBehindTheGamesBack("gold1");

        // The game restarts with no frame after the consumption begins, so its answer cannot have
        // been handled before the game quits.
        Vendor.OnPurchasesUpdated(new Purchase("gold1", authority, authority));
        game.Restart();

        Assert.Equal(StartingCoins + 350, Player.CoinCount);
    }

    [Fact]
    public void AStoreDeliveryOutsideAPurchaseIsCreditedOnceAndAnUnknownProductFails()
    {
        using var game = Start(Language.English, isOnline: false);
        var failures = new List<int>();
        Vendor.RegisterPurchaseListener(null, null, (code, _, _) => failures.Add(code), null, null);
        var store = new GooglePlayHandler();
        store.Initialization(Vendor);
        game.Frames(2);

        // Both deliveries carry the same transaction, so the second credits nothing and gold2
        // counts once, with 1100 coins.
        store.ProcessPurchase(new StoreProduct("gold2"), "transaction");
        store.ProcessPurchase(new StoreProduct("gold2"), "transaction");
        string? payload = null;
        // An unlisted product fails twice with the same code, first when it is asked for and again
        // when the store delivers it.
        store.TryToPurchase(1, "unlisted", "", ref payload);
        store.ProcessPurchase(new StoreProduct("unlisted"), "another");

        Assert.Equal(StartingCoins + 1100, Player.CoinCount);
        Assert.Equal([PurchaseError.Unavailable, PurchaseError.Unavailable], failures);
    }

    /// <summary>
    /// A coin pack reports its coins alone. A package reports all three kinds of hint, also with an
    /// amount of 0, and then its own event.
    /// </summary>
    [Theory]
    [InlineData("gold3", 2400, 0, false, "Coin 2400 CurrencyItem3")]
    [InlineData("pack2", 1200, 5, false, "Coin 1200 PackageItem2", "PowerUp1 5 PackageItem2", "PowerUp2 0 PackageItem2",
        "PowerUp3 0 PackageItem2", "BuyPakage")]
    [InlineData("pack1b", 600, 3, true, "Coin 600 PackageItem1", "PowerUp1 3 PackageItem1", "PowerUp2 0 PackageItem1",
        "PowerUp3 0 PackageItem1", "BuyPakage")]
    public void AConsumedPurchaseIsReportedOnceForEachCurrency(
        string productId, int coins, int hints, bool isBeginnersPack, params string[] reports)
    {
        using var game = Start(Language.Persian, isOnline: false);
        // The catalogue has to hold pack1b before the delivery, since the expected price is looked
        // up there by id.
        Vendor.ApplyRemoteDataAsync("""{"configItem":[{"itemId":"pack1b","price":2000},{"itemId":"pack2","price":6900}]}""", false);
        game.Frames(5);
        var (startingHints, specificHints) =
            (Player.GetPowerUpCount(EPowerUpType.Powerup1), Player.GetPowerUpCount(EPowerUpType.Powerup2));
        List<string> heard = [];
        var events = CServiceLocator.Require<IEventManager>();
        events.ListenToEvent<string, int, string, string>(
            ETypeEvent.OnCurrencyChange, (currency, amount, kind, tag) => heard.Add($"{currency} {amount} {tag}{Of(kind)}"));
        events.ListenToEvent(ETypeEvent.BuyPakage, () => heard.Add("BuyPakage"));
        Vendor.RegisterPurchaseListener((id, _, price) => heard.Add($"paid {id} {price}"), null, null, null, null);

        Vendor.OnConsumeSuccess(productId, "", "");

        // The purchase listener comes last, after every currency has been reported, and hears the
        // catalogue's price although the delivery names none.
        Assert.Equal([.. reports, $"paid {productId} {Vendor.ShopConfigData.Find(productId)!.Money}"], heard);
        Assert.Equal(StartingCoins + (uint)coins, Player.CoinCount);
        Assert.Equal(startingHints + hints, Player.GetPowerUpCount(EPowerUpType.Powerup1));
        Assert.Equal((specificHints, isBeginnersPack), (Player.GetPowerUpCount(EPowerUpType.Powerup2), Vendor.IsUseBeginerPack));

        // The usual kind adds nothing to an entry; any other shows in brackets and so fails the
        // comparison.
        static string Of(string kind) => kind == "IAP" ? "" : $" ({kind})";
    }

    [Fact]
    public void WithoutAServerBuyingShowsTheNoInternetNotice()
    {
        using var game = Start(Language.English, isOnline: false);

        game.Choose("Pack2");

        // The notice must come with no screen left open, so a waiting screen has to be closed as
        // well.
        game.WaitUntil(() => game.Texts.Contains(MenuTexts.NoInternet) && OpenScreens.Count == 0);
        Assert.False(game.CanTap("PayButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AHintThatCannotBePaidOpensTheShopAndTheLevelGoesOn()
    {
        using var game = Start(Language.Persian);
        // With no hints left the hint would have to be paid for, and the 10 coins at the start do
        // not cover it, so the button leads to the shop.
        while (Player.GetPowerUpCount(EPowerUpType.Powerup1) > 0)
            Player.DeacreasePowerUpCount(EPowerUpType.Powerup1);
        game.StartLevel();

        game.TapWhenReady("NormalHintButton");
        game.TapWhenReady("GameShopScreen/BuyGold1Button");
        game.TapWhenReady("PayButton");
        game.TapWhenReady("DialogScreen/ContinueButton");
        game.Wait(1);
        game.Back();
        game.Wait(1);
        Assert.Empty(OpenScreens);
        Assert.Equal(StartingCoins + 350, Player.CoinCount);

        // Solving the level after the shop closes proves that it was only interrupted: the player
        // moves from level 23 to 24.
        game.Solve();
        game.WaitUntil(() => Player.GetCurrentLevel == 24);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheCatalogueScreenSellsNothingAndLeavesNoWaitScreen()
    {
        using var game = Start(Language.English, isOnline: false);
        var screen = game.Open<BuyGoldInGameScreen>(BuyGoldInGameScreen.NAMESCREEN);

        // The first package tells its normal hints, the second all three kinds, also those it holds none of.
        game.Wait(1);
        // The pattern matches texts of exactly one Latin digit, which keeps longer numbers such as
        // prices and coin amounts out of the list.
        Assert.Equal(["3", "5", "0", "0"], game.Texts.Where(text => text is [>= '0' and <= '9']));

        game.TapWhenReady("BuyGoldInGameScreen/BuyGold2Button");
        game.Wait(1);
        game.TapWhenReady("BuyGoldInGameScreen/MoreButton");
        game.Wait(1);

        Assert.Equal(7, (int)screen.TypeShop);
        // Neither tapping an offer nor asking for more has opened another screen on top, so this
        // one is still alone.
        Assert.Equal([BuyGoldInGameScreen.NAMESCREEN], OpenScreens);
        Assert.True(game.CanTap("BuyGoldInGameScreen/BuyPack3Button"));

        // The full list leaves out the sixth package, and its coin packs still name themselves.
        screen.Owner.GetInChildren<ScrollView>()!.VerticalPosition = 0;
        game.TapWhenReady("BuyGoldInGameScreen/BuyGold1Button");
        game.Wait(1);
        Assert.Equal(Qorvel.Quenlo.TypeShopConfiguration.Gold1, screen.TypeShop);
        Assert.Empty(game.Errors);
    }
}
