/*
 * Drives the vendor and its payment handlers directly, through trial purchases, plug-in messages
 * and store failures, and compares the exact texts that the listeners get. Each test starts a game
 * and then calls Listen, whose list keeps one line for each purchase paid, cancelled or failed.
 * Listen is called only once the preparations are done, so that what these report stays out of the
 * list. The rating page's test replaces the Android system by InstalledApps.
 */
using Qorvel.Game.Tests.Services;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.GameApplication;
using Qorvel.Quenlo.Vendor;
using static Qorvel.Game.Tests.Economy.Purchases.Shopping;

namespace Qorvel.Game.Tests.Economy.Purchases;

/// <summary>The ends of a purchase that no shop button reaches.</summary>
public sealed class VendorTests
{
    [Fact]
    public void TheDevelopersTrialPurchasesAreTakenButCreditNothing()
    {
        using var game = Start(Language.Persian);
        var heard = Listen();

        // The product is not in the catalogue, so it is reported as paid with a price of 0, and
        // the coins stay as they were.
        Vendor.BuyFake(100);
        game.TapWhenReady("PayButton");
        game.WaitUntil(() => heard.Count > 0);
        Vendor.BuyFake2();
        game.TapWhenReady("CancelPaymentButton");
        game.Wait(1);

        Assert.Equal(["paid packtestqorvel بسته تستی 0", "cancelled 0 userCancel packtestqorvel2"], heard);
        Assert.Equal(StartingCoins, Player.CoinCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AMadeUpDeliveryPassesOnlyWhileAPurchaseWaitsForTheStore()
    {
        using var game = Start(Language.English, isOnline: false);
        var heard = Listen();

        // The same made-up delivery is sent twice. The first finds no purchase waiting and fails
        // its payload test with -60. BuyFake2 then asks for a product that the store lacks and
        // fails with -20, but leaves a purchase waiting, so the second delivery passes as gold1.
        Vendor.BuyFake3();
        Vendor.UseFirstPack();
        Vendor.BuyFake2();
        Vendor.BuyFake3();

        Assert.Equal(
            [
                "failed -60 On Payload match failed gold1", "paid pack1 بسته مبتدی 100",
                "failed -20 product is not available packtestqorvel2",
            ],
            heard[..3]);
        Assert.StartsWith("paid gold1 ", heard[3], StringComparison.Ordinal);
        // The 350 coins are those of gold1 alone; the first pack only sets its flag here.
        Assert.Equal((StartingCoins + 350, true), (Player.CoinCount, Vendor.IsUseBeginerPack));
    }

    [Theory]
    [InlineData("cancel", "cancelled 0 userCancel gold2")]
    [InlineData("start cancel", "cancelled 0 userCancel gold2")]
    [InlineData("fail", "failed 0 Purchase failed : declined gold2")]
    [InlineData("request error", "failed 20 PaymentRequestError gold2")]
    [InlineData("unreadable", "failed 0 Purchase failed : unreadable answer gold2")]
    public void EachMessageOfThePaymentPlugInEndsThePurchaseOnce(string message, string outcome)
    {
        using var game = Start(Language.Persian);
        var gateway = game.World.Scenes.Find<ZarrinpalHandler>(includeInactive: true)!;
        // The index counts from zero, so 1 is gold2. The messages for cancelling and failing name
        // no product, and the vendor supplies this one.
        Vendor.TryBuyCurrencyItem(1, "MainShop");
        game.Back();
        game.Wait(1);
        var heard = Listen();

        // These two messages carry the authority but end nothing, so they must add no line to the
        // list.
        gateway.OnStoreInitialized("content://gateway?authority=A1");
        gateway.PassData("authority=A1");
        Action deliver = message switch
        {
            "cancel" => () => gateway.OnPurchaseCancel("A1"),
            "start cancel" => () => gateway.OnStartPurchaseCancel("gold2"),
            "fail" => () => gateway.OnPurchaseFailed("declined"),
            "request error" => () => gateway.PaymentRequestError("gold2"),
            _ => () => gateway.OnPurchaseSucceed("{not json"),
        };
        deliver();
        game.Wait(1);

        Assert.Equal([outcome], heard);
        // The authority identifies the payment and must not reach the log by any of these
        // messages.
        Assert.DoesNotContain(game.Log, line => line.Message.Contains("A1", StringComparison.Ordinal));
        Assert.Equal(StartingCoins, Player.CoinCount);
    }

    /// <summary>
    /// A cancelled purchase goes to the cancel listener and a declined one to the failure listener,
    /// which also gets the reason in its text.
    /// </summary>
    [Theory]
    [InlineData(StoreFailure.Cancelled, "cancelled 0 userCancel gold2")]
    [InlineData(StoreFailure.Declined, "failed 0 Google Pruchase Failed Item:gold2 : Declined gold2")]
    public void TheStoresFailuresReachTheListeners(StoreFailure reason, string outcome)
    {
        using var game = Start(Language.English, isOnline: false);
        Vendor.TryBuyCurrencyItem(1, "MainShop");
        game.Back();
        game.Wait(1);
        var store = new GooglePlayHandler();
        store.Initialization(Vendor);
        var heard = Listen();

        string? payload = null;
        // The store has no products yet, so the attempt fails at once, but the payload is still
        // set to the value for none.
        store.TryToPurchase(0, "gold3", "", ref payload);
        store.OnPurchaseFailed(new StoreProduct("gold2"), reason);

        Assert.Equal(["failed -20 products is null gold3", outcome], heard);
        Assert.Equal(Purchase.NoPayload, payload);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRatingPageOpensOnlyWithTheStoresApp(bool isInstalled)
    {
        // The fake system is provided while the game is being set up, so the game finds it in
        // place of the usual one.
        var phone = new InstalledApps(isInstalled ? ["com.android.vending"] : []);
        using var game = Driver.Start(new()
        {
            Server = ServerChoice.None,
            Provide = world => world.Provide<IAndroidSystem>(phone),
        });
        game.Wait(1);

        Assert.Equal(isInstalled, Vendor.OpenShopRate("com.Qorvel.Wendrel"));
        Vendor.OpenGameInVendor("com.Qorvel.Sibling");

        // Only the rating page depends on the store's app. The other game's page opens either way,
        // so without the app one link is expected instead of two.
        var expected = (isInstalled ? new[] { "com.Qorvel.Wendrel" } : []).Append("com.Qorvel.Sibling");
        Assert.Equal(
            expected.Select(id => $"market://details?id={id}"),
            game.Lines("device.jsonl").Calls("OpenLink").Select(line => line.Text("url")));
    }

    [Fact]
    public void AStoreThatCannotStartTellsItsListeners()
    {
        using var game = Start(Language.English, isOnline: false);
        var failures = 0;
        // Only the last listener is registered, the one for a store that cannot start.
        Vendor.RegisterPurchaseListener(null, null, null, null, () => failures++);
        var store = new GooglePlayHandler();
        store.Initialization(Vendor);

        store.OnInitializeFailed("no store on this device");

        Assert.Equal(1, failures);
    }

    /// <summary>
    /// Replies are written as one line each, so that a test can compare kind, code, text and
    /// product together. The two listeners left null are not noted.
    /// </summary>
    private static List<string> Listen()
    {
        List<string> heard = [];
        Vendor.RegisterPurchaseListener(
            (id, name, price) => heard.Add($"paid {id} {name} {price}"),
            (code, message, id) => heard.Add($"cancelled {code} {message} {id}"),
            (code, message, id) => heard.Add($"failed {code} {message} {id}"),
            null,
            null);
        return heard;
    }

    /// <summary>
    /// Only the list of installed packages differs between the cases; the other members give fixed
    /// answers or do nothing.
    /// </summary>
    private sealed class InstalledApps(string[] installed) : IAndroidSystem
    {
        public string PackageName => "app";

        public int SdkLevel => 23;

        public IReadOnlyList<string> GetInstalledPackages() => installed;

        public string GetUriForFile(string authority, string path) => $"content://{authority}";

        public void StartActivity(Intent intent) { }

        public void StartChooser(Intent intent, string title) { }
    }
}
