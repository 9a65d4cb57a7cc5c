/*
 * Checks how player tags are chosen and how the store's configurations are downloaded, deciphered,
 * cached and installed. Tests set a tag or an address, raise the event that starts a request, let
 * game time pass and then read the installed name, the request state and the cache. StubServer
 * plays the remote side with answers enciphered by Encipher, while Game, Data, Record and
 * ExpectedErrors come from the FlowScenario base. The business data is used after a first frame
 * has run. A test that expects logged errors must state their number in ExpectedErrors.
 */
using System.Text;
using Qorvel.Game.Tests.WordGame.Flow;
using Qorvel.Game.Tests.WordGame.Support;
using Qorvel.WordGame.Store.Business;
using Qorvel.WordGame.Store.Catalogue;
using Qorvel.WordGame.Store.Channels;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.Game.Tests.WordGame.Store;

public sealed class BusinessTests : FlowScenario
{
    private const string Arrived = GlobalEvents.BusinessConfigDataRequestSuccess;
    private const string Failed = GlobalEvents.BusinessConfigDataRequestFail;

    private static BusinessData Business => Data.BusinessData!;

    /// <summary>
    /// Null when no configuration is installed for the current user; "campaign" is the one in place
    /// before any download.
    /// </summary>
    private static string? Installed => Business.ConfigData.GetCurrentUserConfig()?.ConfigName;

    [Fact]
    public void ANonPayerLosesHisTagButKeepsThePackedConfiguration()
    {
        Game.Frames(1);
        Assert.Equal("", Business.PlayerTag);
        List<string> told = [];
        BusinessData._PlayerTagChanged += told.Add;
        Business.PlayerTag = "highiap";
        // Recording starts after the tag was set by hand, so the single event comes from
        // TaggingPlayer. Its second call finds the tag already empty and raises nothing.
        var changes = Record(GlobalEvents.PlayTagChange);
        Business.TaggingPlayer();
        Business.TaggingPlayer();

        Assert.Equal(("", "campaign", 1), (Business.PlayerTag, Installed, changes.Count));
        Assert.Equal(["highiap", ""], told);
        Assert.True(Business.ConfigData.IapStore!.HasPackageUnpurchased());
    }

    [Fact]
    public void APayerKeepsHisTagAndHisSpendNeverFalls()
    {
        Game.Frames(1);
        // One product at 2.5 bought twice makes 5. The nine purchases of "unknown" have no price
        // in the list and add nothing.
        var products = new IapServerProductList { listProduct = [new() { id = "a", productDollarPrice = "2.5" }] };
        Data.ShopData.ServerProductList = products.ConvertToDictionary();
        Data.ShopData.PurchasedItems = new() { ["a"] = 2, ["unknown"] = 9 };
        Business.SetPlayerTag("user_free");
        // A tag once set through SetPlayerTag is not replaced by a second call, so "user_free"
        // stays.
        Business.SetPlayerTag("campaign");
        Business.ReTaggingPlayerOwingtoPay();
        // Emptying the purchases would bring a fresh sum down to zero, so the 5 below shows that
        // the amount was kept from the tagging before.
        Data.ShopData.PurchasedItems.Clear();

        Assert.Equal(("user_free", 5), (Business.PlayerTag, Business.PlayerCostMoney));
    }

    [Fact]
    public void ChannelsSuggestATagOnceAndAnyOneConditionSuffices()
    {
        Game.Frames(1);
        // The tag is recognised inside a longer channel name. The second call returns the current
        // tag although "highiap" is a known one, since a suggestion is taken once.
        Assert.Equal("superhighiap", Business.CheckAppsflyerInfoTag("x_superhighiap"));
        Assert.Equal(Business.PlayerTag, Business.CheckAppsflyerInfoTag("highiap"));
        // Three install days appear in both texts, so level 23 is what satisfies the first; level
        // 24 fails in the second. An unknown name and an entry without a value are passed over.
        Assert.True(BusinessData.CheckUserIsUserFreeTag("installDays:3;level:23;"));
        Assert.False(BusinessData.CheckUserIsUserFreeTag("level:24;installDays:3;openShopTimes:20;other:0;level"));
    }

    /// <summary>
    /// The second case fails yet raises the arrival event, because the bytes did come and just
    /// could not be read. A missing or silent answer raises the failure event, and "campaign" stays
    /// installed in all three failing cases.
    /// </summary>
    [Theory]
    [InlineData("""{"configName":"fresh"}""", RequestState.RequestSuccess, Arrived, "fresh")]
    [InlineData("not json", RequestState.RequestFail, Arrived, "campaign")]
    [InlineData("missing", RequestState.RequestFail, Failed, "campaign")]
    [InlineData("silent", RequestState.RequestTimeOut, Failed, "campaign")]
    public void OnlyAReadableDownloadIsInstalledAndKept(string answer, RequestState state, string raised, string installed)
    {
        using var server = new StubServer();
        Game.Frames(1);
        // A missing answer leaves the address unknown to the server, whereas a null entry makes it
        // known but silent, which ends in a time-out.
        if (answer != "missing")
            server.Answers["config"] = answer == "silent" ? null : Encipher(answer);

        var url = $"{server.Url}config";
        var heard = Record(Arrived, Failed);
        // The silent case must not hold the clock for a request that gets no answer, or the six
        // seconds leading to the time-out could not pass.
        Game.WaitsForBackground = answer != "silent";
        Business.SetBussinessUrl(Business.PlayerTag, url);
        EventDispatcher.TriggerEvent(GlobalEvents.NetDataLoadSuccess);
        Game.Wait(6);
        // A response that comes in after the time-out must be dropped: "late" would otherwise show
        // up as the installed name.
        if (answer == "silent")
            Game.World.Scenes.Find<BusinessConfigManager>()!.OnRequestConfigResponse(Encipher("""{"configName":"late"}"""));

        ExpectedErrors = answer == "not json" ? 1 : 0;
        Assert.Equal((state, raised, installed), (Business.RequestTextState, Assert.Single(heard), Installed));
        Assert.Equal(installed == "fresh", XUtils.IsCacheExists(url));
    }

    [Fact]
    public void AnotherTagsConfigurationWaitsInTheCacheForAChangeOfTag()
    {
        using var server = new StubServer();
        Game.Frames(1);
        server.Answers["high"] = Encipher("""{"configName":"high"}""");
        var url = $"{server.Url}high";
        Business.SetBussinessUrl("highiap", url);
        EventDispatcher.TriggerEvent(GlobalEvents.NetDataLoadSuccess);
        Game.Wait(1);
        // The download belongs to a tag the player does not have, so it goes to the cache and
        // leaves the installed configuration alone.
        Assert.Equal((true, "campaign"), (XUtils.IsCacheExists(url), Installed));

        // With the server's answers gone, "high" can come only from the cache.
        server.Answers.Clear();
        Business.PlayerTag = "highiap";
        EventDispatcher.TriggerEvent(GlobalEvents.PlayTagChange);
        Game.Wait(1);
        Assert.Equal((RequestState.RequestSuccess, "high"), (Business.RequestTextState, Installed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStoresConfigurationIsCachedOnlyWhenItCanBeDeciphered(bool readable)
    {
        using var server = new StubServer();
        Game.Frames(1);
        // The space and the exclamation mark are not valid in Base64, so deciphering fails at its
        // first step.
        server.Answers["iap"] = readable ? Encipher("""{"x":1}""") : Encoding.UTF8.GetBytes("not Base64!");
        var url = $"{server.Url}iap";
        Data.IapData = new NetIapData(new NetConfigIapData("g", url), 0);
        EventDispatcher.TriggerEvent(GlobalEvents.IapNetDataLoadSuccess);
        Game.Wait(1);

        Assert.Equal((url, readable), (Data.PlayerData.IapNetUrl, XUtils.IsCacheExists(url)));

        // Without an answer from the configuration server, the address of the last one is asked again, unless it is cached.
        Data.IapData = null;
        EventDispatcher.TriggerEvent(GlobalEvents.IapNetDataLoadFail);
        Game.Wait(1);
        // The unreadable answer is fetched twice and logs an error each time, while the readable
        // one is served from the cache after a single request.
        ExpectedErrors = readable ? 0 : 2;
        Assert.Equal(readable ? 1 : 2, server.Requests.Count);
    }

    [Fact]
    public void TheAcquisitionChannelIsKeptInTheEncryptedStore()
    {
        Game.Frames(1);
        var first = new AdvertisementData();
        first.Initilize();
        Assert.Equal((false, false), (first.IsHasGroupId, first.IsHasConversionData));

        (first.ChannelGroupId, first.ChannelConversion, first.AppsflyerAllData) = ("organic", "media", "{}");
        // A second object is set up from nothing but the store, so the values it shows must have
        // been saved when they were assigned to the first.
        var again = new AdvertisementData();
        again.Initilize();
        Assert.Equal((true, true, "organic", "media"),
            (again.IsHasGroupId, again.IsHasConversionData, again.ChannelGroupId, again.ChannelConversion));
        Assert.Equal("{}", CUtils.Encrypted.GetString(PrefKeys.AppsflyerAllData));
    }

    /// <summary>
    /// Encrypts the text with DES and sends the result as Base64 characters, so a reader has to
    /// undo the steps in reverse: characters, Base64, DES, then UTF-8 text.
    /// </summary>
    private static byte[] Encipher(string text) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(DESEncrypt.DesEncrypt(Encoding.UTF8.GetBytes(text))));
}
