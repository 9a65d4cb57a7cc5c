/*
 * Checks prices on their way from a vendor's text or a remote configuration to the catalogue and
 * the shop, and the addresses that the browser route builds. The parsing, discount and catalogue
 * tests work on plain objects, while the others start a game through Shopping, whose language
 * decides the vendor and the currency. Those games are driven through the registered vendor,
 * except where a test builds its own vendor or handler.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo;
using Qorvel.Quenlo.Online;
using Qorvel.Quenlo.Vendor;
using static Qorvel.Game.Tests.Economy.Purchases.Shopping;

namespace Qorvel.Game.Tests.Economy.Purchases;

public sealed class PriceTests
{
    /// <summary>
    /// Only Persian digits count, so 12900 in Latin digits gives 0, as null does. A comma inside a
    /// number does not split it, and of ۵ and ۷۰ the later one is the price.
    /// </summary>
    [Theory]
    [InlineData("۱۲,۹۰۰ ریال", 12900)]
    [InlineData("۵ تا ۷۰", 70)]
    [InlineData("12900", 0)]
    [InlineData(null, 0)]
    public void AVendorsPriceIsItsLastPersianNumber(string? text, int price) =>
        Assert.Equal(price, VendorManager.ParsVendorPrice(text));

    [Fact]
    public void AVendorHasNoNameBeforeTheStoreIsChosen()
    {
        using var game = Start(Language.English, isOnline: false);
        // This vendor is built by hand and not the registered one, so no store has been chosen for
        // it. Asking it for purchases must pass without an exception.
        var vendor = new VendorManager();

        vendor.RetriveSkuFromVendor();

        Assert.Equal(("", ""), (vendor.VendorName, vendor.DownloadLink));
    }

    /// <summary>
    /// The factor is the share that is still paid: 0.75 leaves 25 percent off, and 6900 × 0.75 =
    /// 5175.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 6900, 25, 5175)]
    [InlineData(0f, 6900, 100, 0)]
    [InlineData(1f, 6900, 0, 6900)]
    public void APriceFactorGivesThePercentageOffAndThePriceCharged(float factor, float money, int discount, int offPrice)
    {
        var item = new CurrencyItem();
        item.SetPrice(money);
        item.SetOffValue(factor);

        Assert.Equal((discount, offPrice), (item.Discount, item.OffPrice));
    }

    /// <summary>
    /// Coin packs start at the seventh configured item however many packages there are. Four
    /// packages therefore leave pack5 and pack6 unused, while eight packages run on into gold1 and
    /// gold2, which the coin packs get as well. With only five items the sixth package and all coin
    /// packs keep an empty id, hence the trailing spaces.
    /// </summary>
    [Theory]
    [InlineData(4, 12, "pack1 pack2 pack3 pack4", "gold1 gold2 gold3 gold4 gold5 gold6")]
    [InlineData(6, 5, "pack1 pack2 pack3 pack4 pack5 ", "     ")]
    [InlineData(8, 12, "pack1 pack2 pack3 pack4 pack5 pack6 gold1 gold2", "gold1 gold2 gold3 gold4 gold5 gold6")]
    public void AConfigurationGivesItsFirstSixItemsToThePackagesAndTheRestToTheCoinPacks(
        int packages, int items, string packageIds, string coinPackIds)
    {
        var catalogue = new ShopConfigurationData
        {
            Packages = [.. Enumerable.Range(0, packages).Select(_ => new PackageItem())],
            Currencies = [.. Enumerable.Range(0, 6).Select(_ => new CurrencyItem())],
        };
        // The factor is set before the configuration is applied, to show that ids and prices are
        // replaced but a running discount stays.
        Array.ForEach<CatalogueItem>([.. catalogue.InStoreOrder()], item => item.SetOffValue(0.5f));

        catalogue.Apply(ShopConfigsDataTmp.DefualtConfig with { ConfigItems = ShopConfigsDataTmp.DefualtConfig.ConfigItems![..items] });

        Assert.Equal(packageIds, string.Join(' ', catalogue.Packages.Select(item => item.ItemID)));
        Assert.Equal(coinPackIds, string.Join(' ', catalogue.Currencies.Select(item => item.ItemID)));
        Assert.All(catalogue.InStoreOrder(), item => Assert.Equal(0.5f, item.PriceFactor));
        Assert.Equal(11900, catalogue.Packages[2].Money);
    }

    [Fact]
    public void AGroupBeyondTheTableGetsTheDefault() =>
        Assert.Equal(ShopConfigsDataTmp.DefualtConfig, ShopConfigsDataTmp.GetRemoteConfigs(8));

    /// <summary>
    /// The Persian catalogue takes over the new id and price, while the English one keeps pack1 at
    /// 0.99.
    /// </summary>
    [Theory]
    [InlineData(Language.Persian, "pack1b", 1500)]
    [InlineData(Language.English, "pack1", 0.99f)]
    public void ARemoteConfigurationChangesOnlyPricesInTomans(Language language, string id, float price)
    {
        using var game = Start(language, isOnline: false);

        Vendor.ApplyRemoteDataAsync("""{"isReorder":true,"configItem":[{"itemId":"pack1b","price":1500}]}""", false);
        game.Frames(5);

        var catalogue = Vendor.ShopConfigData;
        Assert.Equal((id, price, "gold1"), (catalogue.Packages[0].ItemID, catalogue.Packages[0].Money, Vendor.PackageID.First()));
    }

    [Fact]
    public void AVendorsLowerPriceShowsAsADiscount()
    {
        using var game = Start(Language.Persian, isOnline: false);
        game.TapWhenReady("ShopTab");

        // The vendor states rials and the catalogue tomans, so 51,750 is divided by 10. The
        // resulting 5175 is a quarter below 6900 and shows as 25 percent.
        Vendor.OnPurchasesAndDetailsUpdated(null, [new SkuDetail("pack2", "۵۱,۷۵۰ ریال")], unitMulti: 10);
        game.Wait(1);

        Assert.Contains($"%{Locale.Number(25)}", game.Texts);
    }

    [Fact]
    public void LostPaymentsAreLookedForAgainAfterMoreThanAnHour()
    {
        using var game = Start(Language.Persian);
        game.Wait(6);
        Vendor.OnPurchasesAndDetailsUpdated(null, [], 1);
        // The payment is made after the search at the start has had its time, so only a later
        // search can find it. That one is set off by the main menu's event, once 70 minutes have
        // gone by.
        game.PayBehindTheGamesBack("gold1");

        game.Skip(TimeSpan.FromMinutes(70));
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnMainMenuShowUp);
        game.Wait(1);

        Assert.Equal(StartingCoins + 350, Player.CoinCount);
    }

    [Fact]
    public void TheBrowserRouteOpensTheGatewayAndEscapesWhatGoesIntoAddresses()
    {
        using var game = Start(Language.Persian);
        var handler = new WindowsIAPHandler();
        handler.Initialization(Vendor);
        string? authority = null;

        handler.TryToPurchase(2000, "gold1", "", ref authority);

        Assert.Equal($"/pg/StartPay/{authority}", Assert.Single(game.Shell.OpenedLinks).AbsolutePath);
        // An escaped slash and question mark keep the value one path segment, and the escaped
        // ampersand below keeps the token inside its own parameter.
        Assert.EndsWith("/pg/StartPay/..%2Fx%3Fy", PaymentServer.GetStartPayURL("../x?y"));
        Assert.EndsWith(
            "/Zarinpay/PaymentRequest/Wendrel?version=1.2&guid=T%26&playerId=42&purhcaseId=gold1&lang=Farsi",
            PaymentServer.GetPaymentRequestURL("Wendrel", "1.2", "T&", 42, "gold1", "Farsi"));
    }
}
