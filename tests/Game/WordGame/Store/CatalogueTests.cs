/*
 * Checks the shop catalogue against small literal stores: product lookups by id, kind and purchase
 * state, conversion of promotions, the computed full price, and the choice of store, channel or
 * player tag. Tests that need products pass bare JSON items to Store, which wraps them in the
 * surrounding object, and some then flatten the found products with Ids, where a missing product
 * reads as a dash. Stores are built inside each test, so marking a product as bought or converting
 * it in place affects no other test. Only the gift package test runs inside a World.
 */
using Qorvel.WordGame.Store.Catalogue;
using Qorvel.WordGame.Store.Channels;
using Qorvel.WordGame.Store.Tagging;

namespace Qorvel.Game.Tests.WordGame.Store;

public sealed class CatalogueTests
{
    [Fact]
    public void LookupsPassOverWhatIsBoughtOrOfNoKind()
    {
        // The cases differ in one respect each: plain and limited are bought themselves, spent has
        // a bought attachment, and open has an unbought one. The two products with id b show which
        // of them a lookup by id settles on.
        var store = Store("""
            {"id":"a","productId":"plain","iapType":"0","isPurchaserSucceed":true},
            {"id":"b","productId":"spent","iapType":"3",
             "attacthItem":{"productId":"spent+","iapType":"4","isPurchaserSucceed":true}},
            {"id":"b","productId":"open","iapType":"3","IsFirstShown":"1","attacthItem":{"productId":"open+","iapType":"4"}},
            {"id":"c","productId":"limited","iapType":"100","isPurchaserSucceed":true,"preBuyId":["plain"]},
            {"productId":"piggy","iapType":"99","piggyround":"2"},
            {"productId":"odd","iapType":"?"}
            """);

        // Being bought does not by itself remove a product here: plain and limited stay, while
        // spent drops out because its attachment is bought.
        Assert.Equal("plain open limited piggy odd", Ids([.. store.GetNoAttatchItems()]));
        // An unbought attachment takes the place of its carrier, so open turns into open+;
        // products without an attachment stand for themselves.
        Assert.Equal("plain open+ limited piggy odd", Ids([.. store.GetAttacthItems()]));
        Assert.Equal((1, 1), (store.GetSaleItemsCount(), store.GetFoldSaleItemsCount()));
        // A lookup by product id also reaches attachments, even bought ones. For id b the
        // promotion lookup passes over spent+ and gives open+, whereas the lookup without
        // attachments gives the first carrier, spent.
        Assert.Equal("spent+ open+ limited - spent", Ids(store.GetIapItemById("spent+"), store.GetPromoteItems("b"),
            store.GetPromoteItems("c"), store.GetPromoteNoAttatchItems("a"), store.GetPromoteNoAttatchItems("b")));
        // The limited sale is found although it is bought, and again through its preBuyId, which
        // lists plain. The piggy bank is matched by its round, 2.
        Assert.Equal("open+ - limited limited piggy", Ids(
            store.GetPromoteAttatchItemsByIapType(IapType.e_Promotion_HalfHint),
            store.GetPromoteAttatchItemsByIapType(IapType.e_Promotion_NoAds),
            store.GetPromoteAttatchItemsByIapType(IapType.e_LimitSale),
            store.GetIapItemContainsPurchasedItem("plain"),
            store.GetPiggyBankIapItem(2).Single()));
        // The limited sale has no entry by this route, although the lookup by kind above finds it.
        Assert.Null(store.GetIapItemsForDifferentType(IapType.e_LimitSale));
    }

    [Fact]
    public void OnlyTheFirstUnboughtGiftPackageCanBeOnSale()
    {
        using var world = new World(new WorldOptions());
        using var scope = world.Enter();
        // One window closed in 2002 and the other stays open until 2999, so the outcome does not
        // hang on the day of the run.
        var store = Store("""
            {"productId":"past","iapType":"101","startTime":"2001-01-01","endTime":"2002-01-01"},
            {"productId":"now","iapType":"101","startTime":"2001-01-01","endTime":"2999-01-01","isActivePackage":"1"}
            """);
        var (past, now) = (store.GetIapItems()[0], store.GetIapItems()[1]);
        var none = Store("""{"productId":"limited","iapType":"100"}""");
        Assert.False(none.HasPackageUnpurchased());
        Assert.Null(none.GetActivePackage());

        // The first unbought package decides whether one is on sale. That is past, whose window is
        // closed, so the answer is false even though now is the active package.
        Assert.Equal((false, now), (store.HasPackageUnpurchased(), store.GetActivePackage()));

        past.isPurchaserSucceed = true;
        // With past bought, now becomes the first unbought package, and its window is open.
        Assert.True(store.HasPackageUnpurchased());

        (past.isPurchaserSucceed, now.isPurchaserSucceed) = (false, true);
        // With now bought, the active package falls back to past in spite of its closed window.
        Assert.Same(past, store.GetActivePackage());
    }

    /// <summary>
    /// The store has a single hint product, so only index 0 is valid and brings its 900 coins.
    /// Indexes 1 and -1 lie outside the list: the item then keeps its own 100 coins and becomes
    /// kind 8 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, "11", "900")]
    [InlineData(1, "8", "100")]
    [InlineData(-1, "8", "100")]
    public void APromotionTakesTheKindAndCoinsOfItsHintProduct(int index, string kind, string coins)
    {
        var store = Store("""
            {"iapType":"2","isNoAds":"1","productCoins":"100","hintProducts":[{"productCoins":"900","productNormalHint":"1",
             "productSpecificHint":"2","productNormalHintSale":"0.5,30","productMultiHintSale":"0.5"}]}
            """);
        store.ConvertIapType(index);

        Assert.Equal((kind, coins), (store.GetIapItems()[0].iapType, store.GetIapItems()[0].productCoins));
    }

    /// <summary>
    /// The kind is compared as text, so "02" is not taken for "2" and stays as it is. A promotion
    /// without hint products still changes to 7, but its current hint product stays without the 900
    /// coins.
    /// </summary>
    [Theory]
    [InlineData("""{"iapType":"2","isNoAds":"0"}""", "7", false)]
    [InlineData("""{"iapType":"3","hintProducts":[{"productCoins":"900"}]}""", "3", false)]
    [InlineData("""{"iapType":"02","hintProducts":[{"productCoins":"900"}]}""", "02", false)]
    [InlineData("""{"iapType":"2","hintProducts":[{"productCoins":"900"}]}""", "7", true)]
    public void OnlyAPlainPromotionIsConverted(string item, string kind, bool takesHints)
    {
        var store = Store(item);
        store.ConvertIapType(0);

        var converted = store.GetIapItems()[0];
        Assert.Equal((kind, takesHints), (converted.iapType, converted.curHintProduct.productCoins == "900"));
    }

    /// <summary>
    /// The factor multiplies the number in the price and the currency text is kept: 500 times 2.5
    /// gives 1,250.0. Without a price the dollar price serves, and 4.99 times 3 is 14.97, shown as
    /// $15.0. A price without a number or a missing factor gives null.
    /// </summary>
    [Theory]
    [InlineData(null, "3", "$15.0")]
    [InlineData("€ 500", "2.5", "€ 1,250.0")]
    [InlineData("free", "3", null)]
    [InlineData("$1", null, null)]
    public void TheFullPriceKeepsItsCurrency(string? price, string? factor, string? expected) => Assert.Equal(
        expected,
        new IapItem { productPrice = price, productDollarPrice = "4.99", originPriceMultiples = factor }.GetOriginPrice());

    /// <summary>
    /// A name matches when the campaign contains it, whatever the case. Otherwise the default store
    /// id is used as an index held within the list: of three stores, 7 gives the last and -1 the
    /// first. Channels have no such fallback and give null.
    /// </summary>
    [Theory]
    [InlineData("ABC_Highiap_X", "7", "highiap")]
    [InlineData("", "7", "last")]
    [InlineData("other", "-1", "first")]
    public void ACampaignFindsTheStoreAndChannelThatItNames(string campaign, string fallback, string expected)
    {
        string[] names = ["first", "highiap", "last"];
        var stores =
            new IapStoreList { defaultStoreId = fallback, listStore = [.. names.Select(n => new IapStore { iapCampaign = n })] };
        var channels = new ChannelAdsList { listChannelAdsData = [.. names.Select(n => new ChannelAdsData { channelKey = n })] };

        Assert.Equal(expected, stores.GetIapStoreByCampaign(campaign)!.iapCampaign);
        Assert.Equal(expected == "highiap" ? expected : null, channels.GetChannelAdsByChannelId(campaign)?.channelKey);
    }

    /// <summary>
    /// The lower bound belongs to its bracket: 14.99 is still pay_low and 15 is already pay_mid.
    /// Nothing paid and 99999 both end at campaign.
    /// </summary>
    [Theory]
    [InlineData(0, "campaign")]
    [InlineData(14.99f, "pay_low")]
    [InlineData(15, "pay_mid")]
    [InlineData(99999, "campaign")]
    public void TheDeciderSortsByBracket(float money, string tag)
    {
        var decider = new TagDecider { PayMoneyCount = money };
        decider.Init();
        decider.TaggingPlayer();

        Assert.Equal(tag, decider.GetPlayerTag());
    }

    /// <summary>
    /// Three braces mark the inserted text, so the braces of the JSON itself stay literal. The key
    /// in capitals also shows that names are read regardless of case.
    /// </summary>
    private static IapStore Store(string items) =>
        LenientJson.Read<IapStore>($$$"""{"LISTSTORE":{"listItems":[{{{items}}}]}}""")!;

    private static string Ids(params IapItem?[] items) => string.Join(' ', items.Select(item => item?.productId ?? "-"));
}
