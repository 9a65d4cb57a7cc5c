/*
 * Checks small parts of the game that need little setup: lookup tables, stored counters, the sync
 * choice, a progress bar, clip-driven buttons and quest hooks. The tests share no state of their
 * own beyond the scenario's game, and each builds the piece it needs. Several feed in missing,
 * malformed or out-of-range values, because the rule under test is what comes back then.
 */
using Qorvel.WordGame.Support.Buttons;
using Qorvel.WordGame.Support.Elements;
using Qorvel.WordGame.Support.Sync;
using ProgressBar = Qorvel.WordGame.Support.Elements.ProgressBar;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class SmallPieceTests : SupportScenario
{
    [Fact]
    public void LookupsForgiveMissingAndMalformedEntries()
    {
        var grid = new MultiKeyDictionary<int, string, int>();
        // Asking for a key must not create its outer entry, so the table is still empty after the
        // question.
        Assert.False(grid.ContainsKey(1, "a"));
        Assert.Empty(grid);
        // Reading an absent outer key creates its inner table, which is why this assignment works
        // on an empty table.
        grid[1]["a"] = 7;
        Assert.Equal((true, false), (grid.ContainsKey(1, "a"), grid.ContainsKey(1, "b")));

        var fields = new StringDict { ["count"] = "3", ["word"] = "x" };
        // Text that is no number counts as missing: "x" gives the default, -1, just as the absent
        // key does.
        Assert.Equal((3, -1, -1), (fields.GetInt("count", -1), fields.GetInt("word", -1), fields.GetInt("none", -1)));
        Assert.Equal((true, false), (fields.GetBool("count"), fields.GetBool("word")));
        Assert.Equal(("", null), (fields.Get("none", convert_nulls: true), fields.Get("none", convert_nulls: false)));
    }

    [Fact]
    public void CountersAndFlagsKeepToTheirOwnKeys()
    {
        PlayerInfoUtils.Set1stWeekPassLevel(2);
        PlayerInfoUtils.Set1stWeekPassLevel(2);
        PlayerInfoUtils.SetPassLevelDay();
        // Two calls for 2 raise its counter to 2 and leave the counter for 1 at zero.
        Assert.Equal((0, 2), (PlayerInfoUtils.Get1stWeekPassLevel(1), PlayerInfoUtils.Get1stWeekPassLevel(2)));
        Assert.Equal((1, 0), (PlayerInfoUtils.GetPassLevelDay(), PlayerInfoUtils.Get_ad_video_completedTimes()));
        Assert.Equal((1, 1), (PlayerInfoUtils.GetLoginContinueDay(), PlayerInfoUtils.GetLoginDays()));
        // Overwrites the stored values with text that is no number. The first two counters then
        // read as -1, while the login days fall back to 1.
        Array.ForEach(["passlevel_day2", "Login_Continue_day", "login_days_average"], key => CUtils.Encrypted.SetString(key, "x"));
        Assert.Equal((-1, -1, 1),
            (PlayerInfoUtils.Get1stWeekPassLevel(2), PlayerInfoUtils.GetLoginContinueDay(), PlayerInfoUtils.GetLoginDays()));

        CUtils.SetPlayerBuy();
        CUtils.SetPlayerADGroup(1);
        // The first group is kept: once 1 is stored, setting 3 changes nothing.
        CUtils.SetPlayerADGroup(3);
        Assert.Equal((true, true, 1), (CUtils.IsShopedPlayer(), CUtils.IsFirstBuy(), CUtils.GetPlayerADGroup()));

        var day = new DateTime(2027, 3, 4);
        CUtils.SetDailyStars(day, 2);
        CUtils.SetDailyStars(day.AddDays(1), 3);
        // Stars are kept per day, so the first day still reads 2, while the total adds both days:
        // 2 + 3 = 5.
        Assert.Equal((2, 5), (CUtils.GetDailyStars(day), CUtils.DailyChallengeStarts));
    }

    [Fact]
    public void TheSyncChoiceOutlivesItsManager()
    {
        var manager = Show(new DataSyncManager { UserChooseOver = true });
        manager.ShowUserChooseDialog(manager.GetLocalSyncData());
        manager.ShowWait();

        Assert.True(manager.IsWaitEnd());
        // A second manager, on which the flag is not set, must report the choice made on the
        // first, so it cannot live in the instance alone.
        Assert.True(Show(new DataSyncManager()).UserChooseOver);
    }

    [Fact]
    public void AProgressBarStaysWithinItsLength()
    {
        var fill = new Image();
        var bar = Show(new ProgressBar(fill, 200));
        // The share is held between 0 and 1 before it scales the length of 200: 0.25 gives 50, 3
        // gives the full 200 and -1 gives 0.
        foreach (var (share, width) in new[] { (0.25f, 50), (3, 200), (-1, 0) })
        {
            bar.SetFloat(share);
            Assert.Equal(width, fill.Owner.Width);
        }
    }

    [Fact]
    public void SmallAnimatedPiecesPlayTheirClips()
    {
        var entry = new SceneObject().Hidden();
        // The first clip plays from the start. The IsPlay switch then selects open when it turns
        // true and close when it turns false.
        var clips = Show(new SceneObject()).AddClips(
            new("idle", 1),
            new Clip("open", 1).OnSwitch("IsPlay", true),
            new Clip("close", 1).OnSwitch("IsPlay", false),
            new("Hint", 1));
        Show(new MultiSkeleton(clips));
        Assert.Equal("idle", clips.Current?.Name);

        var ios = Show(new SceneObject());
        // Starts with the two objects the wrong way round, so that the button itself has to switch
        // the first on and the other off.
        clips.Owner.IsActive = false;
        var button = Show(new ButtonSetting(clips.Owner, ios, [entry]));
        Game.Frames(1);
        Assert.Equal((true, false), (clips.Owner.IsActive, ios.IsActive));
        // Each click flips the state: the first plays open, shows the entry and sets IsPlay, the
        // second undoes all three.
        foreach (var expected in new[] { ("open", true, true), ("close", false, false) })
        {
            button.OnClick();
            Game.Frames(1);
            Assert.Equal(expected, (clips.Current?.Name, entry.IsActive, clips.GetBool("IsPlay")));
        }

        MonoUtils.instance!.hintTransform = clips.Owner;
        MonoUtils.instance.StartHint();
        Game.Frames(1);
        Assert.Equal("Hint", clips.Current?.Name);
    }

    [Fact]
    public void AQuestItemReachesOnlyItsOwnHook()
    {
        var quest = new Quest();
        // Types other than COIN carry their position as the amount. A coin total of exactly 40
        // shows that no other type reached that hook, and Levels counts calls, not amounts.
        foreach (var (index, type) in Enum.GetValues<EventQuestType>().Index())
            quest.AddItemNum(type, type == EventQuestType.COIN ? 40 : index);

        Assert.Equal((40, 1), (quest.Coins, quest.Levels));
    }

    /// <summary>
    /// Overrides two of the controller's hooks and records what reaches them; the other quest types
    /// go to whatever the base class does.
    /// </summary>
    private sealed class Quest : CommonController
    {
        public int Coins { get; private set; }
        public int Levels { get; private set; }

        public override void GetCoin(int coinCount) => Coins += coinCount;

        public override void PassedLevel() => Levels++;
    }
}
