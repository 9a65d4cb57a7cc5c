/*
 * Checks the data kept behind the game: start-up, stored preferences, coins, lives, bonus words,
 * purchase records and their sync with a server. Most tests change the managers reached through
 * Data and then read either the same object, the encrypted store or the state after Game.Restart.
 * A restart replaces the managers, so a reference taken before it is stale and has to be fetched
 * again. The sync tests use ServerCopy, which keeps the server's record in memory.
 */
using System.Text.Json;
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Flow.Timers;
using Qorvel.WordGame.Store.Business;
using Qorvel.WordGame.Store.Catalogue;
using Qorvel.WordGame.Support.Development;
using Qorvel.WordGame.Support.Lives;
using Qorvel.WordGame.Support.Net;
using Qorvel.WordGame.Support.Sync;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class DataTests : SupportScenario
{
    [Fact]
    public void TheStartRegistersTheManagersButGivesOutNoDownloads()
    {
        Game.Frames(3);
        var facade = AppFacade.Instance;
        var score = Data.ScoreData;
        List<int> progress = [];
        EventDispatcher.AddEventListener(GlobalEvents.StartAppLoading, (int percent) => progress.Add(percent));

        // Clearing the score first shows that a second Init builds it anew. The listener is
        // already in place, so it hears each percentage that this Init reports.
        Data.ScoreData = null;
        Data.Run(Data.Init());
        Game.Wait(1);

        // Adding a manager under a name already taken returns the existing one, and no second
        // component is attached.
        Assert.Same(Data, facade.AddManager<DataManager>(ManagerName.DataManager));
        Assert.Single(Data.Owner.Components.OfType<DataManager>());
        // The timer manager stays null until something adds it under its name; from then on the
        // getter returns that same instance.
        Assert.Null(facade.GetTimerManager());
        Assert.Same(facade.AddManager<TimersManager>(ManagerName.TimerManager), facade.GetTimerManager());
        Assert.Equal("GameManager", facade.GetManager<DownLoadManager>(ManagerName.DownloadManager)!.Owner.Name);
        // The manager is registered and can be had by name, as shown just above, but its own
        // getter still gives null.
        Assert.Null(facade.GetDownloadManager());
        Assert.Equal(
            [ManagerName.BusinessManager, ManagerName.DataManager, ManagerName.DownloadManager, ManagerName.ResourceManager,
                ManagerName.TimerManager],
            facade.Managers.Keys.Order(StringComparer.Ordinal));
        Assert.True(StaticUI.Instance.InitFinished);
        Assert.NotSame(score, Data.ScoreData);
        Assert.Equal([8, 13, 20, 25, 30, 35, 38], progress);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AChangeOfFocusWritesTheEncryptedStoreAtOnce(bool focusChanges, bool written)
    {
        // The game runs for a second before the file is read, so that writes from the start are
        // not mistaken for the probe.
        Game.Wait(1);
        var before = Game.World.Folder.ReadText("prefs.json");
        CUtils.Encrypted.SetInt("focus_probe", 7);
        // Without the loss of focus the value is still only in memory after three frames, and the
        // file keeps its old text.
        if (focusChanges)
            Game.World.SetFocused(false);

        Game.Frames(3);

        Assert.Equal(written, before != Game.World.Folder.ReadText("prefs.json"));
    }

    [Fact]
    public void CoinsAreTheProfilesAndSpendingIsAuditedInAReleaseOnly()
    {
        var profile = CServiceLocator.Require<IPlayerProfile>();
        // Debiting far more than the player owns stops at zero, which gives the test a known
        // start. The credit of 30 counts, whereas the negative credit and SetBalance change
        // nothing, so 30 remains.
        Data.CurrencyData.DebitBalance(1_000_000);
        Data.CurrencyData.CreditBalance(30);
        Data.CurrencyData.CreditBalance(-5);
        Data.CurrencyData.SetBalance(500);
        AuditAnalys.PlayerConsume("30", "7");
        // Outside a release the second call leaves no line, so the device log holds a single audit
        // entry.
        ConsoleManager._instacne!.AppIsRelease = false;
        AuditAnalys.PlayerConsume("23", "7");

        Assert.Equal((30u, 30), (profile.CoinCount, Data.CurrencyData.CurrentBalance));
        Assert.Contains("""["30","7"]""", Assert.Single(Game.World.Folder.ReadText("device.jsonl")!.Split('\n'), IsSpending));

        static bool IsSpending(string line) => line.Contains("PlayerConsume");
    }

    /// <summary>
    /// The player comes first in the call but last in the key: player 5 at level 12 ends in 12_5.
    /// Butterfly has its own prefix, while Classic and Daily share one key.
    /// </summary>
    [Theory]
    [InlineData(LevelData.GameMode.ButterFly, "butterfly_extra_words_12_5")]
    [InlineData(LevelData.GameMode.Classic, "extra_words_12_5")]
    [InlineData(LevelData.GameMode.Daily, "extra_words_12_5")]
    public void BonusWordsAreKeptByModeLevelAndPlayer(LevelData.GameMode mode, string key)
    {
        Data.LevelData.gameMode = mode;
        Data.PlayerData.SetExtraWords(5, 12, ["سر"]);

        Assert.Equal(["سر"], CUtils.Encrypted.GetStringArray(key));
        Assert.Equal(["سر"], Data.PlayerData.GetExtraWords(5, 12));
    }

    [Fact]
    public void BonusWordsMoveToANewPlayerAndTheOldIdForgetsThoseUpToThatLevel()
    {
        string[] kept = ["butterfly_extra_words_4_0", "extra_words_4_0", "extra_words_4_77"];
        // The last key is not seeded below. It must stay empty because the second move, to player
        // 78, finds nothing left under player 0.
        string[] forgotten =
        [
            "butterfly_extra_words_1_0", "butterfly_extra_words_3_0", "extra_words_2_0", "butterfly_extra_words_4_77",
            "extra_words_2_78",
        ];
        Array.ForEach([.. kept, .. forgotten[..^1]], key => CUtils.Encrypted.SetStringArray(key, ["در"]));
        var player = Data.PlayerData;
        player.SetExtraWords(0, 3, ["بار", "اب"]);

        // The move takes level 3 to player 77 and clears player 0 up to that level; level 4 is
        // above the limit and stays.
        player.ConvertExtraWordFormPlayers(0, 77, 3);
        // Moving an id onto itself must not erase the words that were just moved there.
        player.ConvertExtraWordFormPlayers(77, 77, 3);
        player.ConvertExtraWordFormPlayers(0, 78, 2);
        // Only the butterfly words of level 4 go; the key without that prefix is among those kept.
        player.DeleteExtraWord(77, 4);
        // The restart makes the checks read what was stored rather than what the old player object
        // remembers.
        Game.Restart();

        Assert.Equal(["بار", "اب"], Data.PlayerData.GetExtraWords(77, 3));
        Assert.Empty(Data.PlayerData.GetExtraWords(0, 3));
        Assert.All(kept, key => Assert.NotEmpty(CUtils.Encrypted.GetStringArray(key)));
        Assert.All(forgotten, key => Assert.Empty(CUtils.Encrypted.GetStringArray(key)));
    }

    /// <summary>
    /// Ordinary values are held between 0 and 3, so 7 becomes 3 and -4 becomes 0. The value 999
    /// stands for unlimited lives and is exempt: setting 2 leaves it alone, and only 3 ends it.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 3)]
    [InlineData(1, -4, 0)]
    [InlineData(999, 2, 999)]
    [InlineData(999, 3, 3)]
    public void LivesAreClampedAndOnlyThreeEndsUnlimitedOnes(int before, int set, int after)
    {
        Data.PlayerData.LifeCount = before;
        Data.PlayerData.LifeCount = set;

        Assert.Equal(after, Data.PlayerData.LifeCount);
    }

    [Fact]
    public void SomeValuesAreWrittenButNotReadBackAndTheRecoveryStartOnlyMovesOn()
    {
        var player = Data.PlayerData;
        var start = player.RecoveryLifeStartTime;
        // An earlier start would credit the player with recovery time that has not passed, so it
        // is ignored.
        player.RecoveryLifeStartTime = start.AddMinutes(-5);
        Assert.Equal(start, player.RecoveryLifeStartTime);

        (player.PlayerWordGroup, player.IapNetUrl, player.PlayerPreserve) = ("B", "u", "p");
        (player.LocalNotification, player.IsPopupSpecialOffer, player.RateGame) = (true, true, true);
        Game.Restart();
        player = Data.PlayerData;

        // After a restart these properties are back at their defaults, although the word group is
        // still in the store, as the next check shows. RateGame is one that is read back.
        Assert.Equal(("", "", "", false, false), (player.PlayerWordGroup, player.IapNetUrl, player.PlayerPreserve,
            player.LocalNotification, player.IsPopupSpecialOffer));
        Assert.Equal(("B", true), (CUtils.Encrypted.GetString(PrefKeys.PlayerWordGroup), player.RateGame));
    }

    [Fact]
    public void LivesComeBackWhileTheGameIsClosedAndWhileItRuns()
    {
        (Data.PlayerData.LifeCount, Data.PlayerData.RecoveryLifeStartTime) = (0, CUtils.Now);
        // A life returns every 30 minutes, so 89 minutes bring back two and leave the third a
        // minute short.
        Game.Restart(TimeSpan.FromMinutes(89));
        var lives = Show(new LifeComponent());
        Assert.Equal(2, Data.PlayerData.LifeCount);
        Assert.False(Game.CanTap("BuyLifeButton"));

        // Another 61 seconds pass the 90-minute mark while the game runs. The third life fills the
        // count, which the labels show as MAX and a Persian three.
        Game.Wait(61);

        Assert.Equal(["MAX", "٣"], lives.Owner.GetAllInChildren<Label>().Select(label => label.Text).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void WithoutLivesTheBuyButtonTakesATapThatOnlyRefreshesWithASound()
    {
        (Data.PlayerData.LifeCount, Data.PlayerData.RecoveryLifeStartTime) = (0, CUtils.Now);
        Show(new LifeComponent());
        List<string> played = [];
        Game.World.Audio.Started += clip => played.Add(clip.Name);
        Game.Tap("BuyLifeButton");

        // The tap buys nothing: the count stays at zero and a sound is the only sign of it.
        Assert.Equal(0, Data.PlayerData.LifeCount);
        Assert.NotEmpty(played);
    }

    [Fact]
    public void PurchasesSurviveARestartAndRefreshableOffersAreForgotten()
    {
        var group = Data.ShopData.RandId;
        Array.ForEach(["daily", "daily", "once"], Data.ShopData.PurchaserSucceed);
        Game.Restart();
        // No store marks daily as refreshable yet, so this reset has to leave the purchase in
        // place.
        Data.ShopData.ResetOncePurchasedItems();
        Assert.True(Data.ShopData.IsPurchaserSucceed("daily"));

        var store = new IapStore { listStore = new() { listItems = [new IapItem { productId = "daily", RefreshEnable = "1" }] } };
        Data.BusinessData = new BusinessData { ConfigData = new(new UserConfig { ConfigStoreData = store }) };
        Data.ShopData.ResetOncePurchasedItems();

        Assert.Equal(["once"], Data.ShopData.OncePurchasedItems.Keys);
        // Forgetting the one-time purchase does not touch the full record, which still counts both
        // purchases of daily. The random group also outlives the restart.
        Assert.Equal((group, 2), (Data.ShopData.RandId, Data.ShopData.PurchasedItems["daily"]));
    }

    [Fact]
    public void AnOfferOfTheRetiredCatalogueCountsAsOnePackAndEveryPurchaseIsAnnounced()
    {
        var heard = 0;
        EventDispatcher.AddEventListener(GlobalEvents.PurchaseRecordChanged, () => { heard++; });
        // This flag is how the retired catalogue marked a bought offer. It is read at the restart
        // and then counts as one half-hour pack.
        CUtils.Encrypted.SetBool("halfhint.halfhour.c", true);
        Data.ShopData.PurchaserSucceed("x");
        Data.ShopData.PurchaserSucceed("x");
        Game.Restart();

        Assert.Equal((1, 0), (Data.ShopData.PurchaseHalfHourTimes, Data.ShopData.PurchaseOneHourTimes));
        // The second purchase of the same product is announced and counted like the first.
        Assert.Equal((2, 2, 2), (heard, Data.ShopData.PurchasedItems["x"], Data.ShopData.OncePurchasedItems["x"]));
        Assert.Null(Data.ShopData.GetIapProduct("x"));
    }

    [Fact]
    public void AResetOfTheGameEndsTheSalesHeldInMemoryToo()
    {
        Data.SkillData.AddHintHalfTime(1, 0);
        // With the stored keys gone, only the copy in memory can still keep the sale running, so
        // the check depends on the reset clearing that copy.
        UPlayerPrefs.DeleteKey("AllPropSaleItem");
        UPlayerPrefs.DeleteKey(PrefKeys.HintHalfTime);

        UPlayerPrefs.ResetHalfHintData();

        Assert.False(Data.SkillData.IsHintHalfTime());
    }

    [Fact]
    public void AHardLevelGoesToARichPlayerOnly()
    {
        // The threshold is one coin above the balance, so the first request falls just short and
        // gets the ordinary level. The single coin credited later reaches it exactly, which is
        // enough.
        var difficulty = new UserConfigLevelDifficulty { LevelDifficultyAdjustCoins = Data.CurrencyData.CurrentBalance + 1 };
        Data.BusinessData = new BusinessData { ConfigData = new(new UserConfig { ConfigLevelDifficulty = difficulty }) };
        Data.WordData.AttatchWordLib = CUtils.GetResourcesWordLib();
        Assert.Same(Data.WordData.wordLib.GetGameLevel(0, 0, 2), Data.GetGameLevel(0, 0, 2));

        Data.CurrencyData.CreditBalance(1);
        Data.LevelData.CurrentLevelType = LevelData.LevelType.Default;

        Assert.Same(Data.WordData.AttatchWordLib.GetGameLevel(0, 0, 2), Data.GetGameLevel(0, 0, 2));
        Assert.True(Data.LevelData.IsDynamicLevel);
    }

    [Fact]
    public void ASyncAddsOnlyWhatWasBoughtSinceTheLastOne()
    {
        var sync = new ServerCopy { Record = """{"a":1}""" };
        Array.ForEach(["a", "a"], Data.ShopData.PurchaserSucceed);

        // The first sync adds the two local purchases to the server's one, giving 3. The second
        // finds nothing new and uploads nothing, and the third adds b, hence two uploads.
        sync.DoSync();
        sync.DoSync();
        Data.ShopData.PurchaserSucceed("b");
        sync.DoSync();

        Assert.Equal(("""{"a":3,"b":1}""", 2), (sync.Record, sync.Uploads));
        // The local record takes over the merged counts, three of a and one of b, and not just the
        // three purchases made here.
        Assert.Equal(4, BusinessDataSyncManager.AllItemCount(Data.ShopData.PurchasedItems));
        // The two stamps are read at different moments, so only their first eight characters are
        // compared.
        Assert.Equal(CUtils.Text(XUtils.GetTimeStamp())[..8], SyncData.MakeByLocal().SyncDateTime[..8]);
    }

    /// <summary>
    /// The server has one a throughout. Without a last sync, or with an empty one, the whole local
    /// count is new: 1 plus 2 is 3. Against a last count of 2 nothing is new, and b at zero is not
    /// added. A zero count with no last sync still reports a change, though the sum stays 1.
    /// </summary>
    [Theory]
    [InlineData("""{"a":2}""", null, """{"a":3}""", true)]
    [InlineData("""{"a":2}""", "{}", """{"a":3}""", true)]
    [InlineData("""{"a":0}""", null, """{"a":1}""", true)]
    [InlineData("""{"a":2,"b":0}""", """{"a":2}""", """{"a":1}""", false)]
    [InlineData("{}", null, """{"a":1}""", false)]
    public void AMergeAddsToTheServersCountsWhatWasBoughtSinceTheLastSync(
        string local, string? last, string merged, bool isLocalChanged)
    {
        var lastItems = last is null ? null : JsonSerializer.Deserialize<Dictionary<string, int>>(last);
        var result = BusinessDataSyncManager.MergeBusinessSyncData(
            new() { PurchaseRecord = local }, new() { PurchaseRecord = """{"a":1}""" }, lastItems);
        Assert.Equal((merged, isLocalChanged), (result.data.PurchaseRecord, result.isLocalChanged));
    }

    [Fact]
    public void DevelopersSettingsNeedTheirSwitchAndTheUpdateGiftComesOnce()
    {
        // Without TotalSwitch the other settings are ignored.
        Show(new DevelopmentOnly { lettershow = true, worldValue = 3 });
        Assert.False(DevelopmentOnly.lettershown);
        Show(new DevelopmentOnly { TotalSwitch = true, lettershow = true, levelValue = 4 });
        Assert.Equal((true, 0, 4), (DevelopmentOnly.lettershown, Data.LevelData.UnlockedWorld, Data.LevelData.UnlockedLevel));

        var profile = CServiceLocator.Require<IPlayerProfile>();
        profile.UnLockPowerUps(1);
        var hints = profile.GetPowerUpCount(EPowerUpType.Powerup2);
        // A stored average is kept by Init and read back as 9.
        CUtils.Encrypted.SetInt(PrefKeys.PasslevelDayAverage, 9);
        Preload.Init();
        // The second call must add nothing: the gift is two hints in all, not four.
        Preload.Init();

        Assert.Equal((hints + 2, 9), (profile.GetPowerUpCount(EPowerUpType.Powerup2), PlayerInfoUtils.GetPassLevelDay()));
    }

    /// <summary>
    /// Stands in for the server by overriding both transfers. Each answers before it returns, so a
    /// DoSync is finished when the next line runs.
    /// </summary>
    private sealed class ServerCopy : BusinessDataSyncManager
    {
        public required string Record { get; set; }
        public int Uploads { get; private set; }

        /// <summary>
        /// The record is replaced, not added to, so the caller has to pass counts that are already
        /// merged.
        /// </summary>
        public override void Upload(BusinessSyncData localData, Action<bool> result)
        {
            (Record, Uploads) = (localData.PurchaseRecord, Uploads + 1);
            result(true);
        }

        protected override void Download(Action<BusinessSyncData?> received) => received(new() { PurchaseRecord = Record });
    }
}
