/*
 * Checks which activities of a fetched set the player keeps, when one counts as running, and how
 * progress lands on its tiers. A test usually hands over a set through Fetch, sets the server's
 * clock through TellTime and reads the kept entries through Held. Fetching alone leaves an
 * activity held but not running, since CUtils.GetNecessaryData finds it only once a time has been
 * told. The cases lean on the one-day window that Activity writes, which begins at Start.
 */
using Qorvel.Game.Tests.WordGame.Support;
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.Game.Tests.WordGame.Map;

public sealed class ActivityDataTests : SupportScenario
{
    private static readonly DateTime Start = new(2027, 1, 4);

    private static CurrentActivityData Current => Data.CurrentActivityData;
    private static OrderedDictionary<string, ActivityItemData> Held => Current.ActivityData.activitys;

    [Fact]
    public void OnlyActivitiesMeantForThePlayerAreAdmittedAndEachOnlyOnce()
    {
        Fetch(Activity("coin", "Coin"), Activity("tag", "Coin", a => a.Tags = "highiap"),
            Activity("level", "Coin", a => a.StartLevel = 2),
            Activity("version", "Coin", a => a.SrartVersionCode = 1), Activity("fly", "ButterFlyGame"),
            Activity("undated", "Level", a => a.endTime = "soon"));
        // The player fails the tag, the level and the version asked for by three of the entries.
        // The butterfly game moves to the front, and an end that is no date costs "undated" its
        // place only when a time is told.
        Assert.Equal(["fly", "coin", "undated"], Held.Keys);
        Assert.Null(CUtils.GetNecessaryData(ActivityEnum.Coin));

        var sidebar = Data.ProcessData;
        (sidebar.CoinIconShow, sidebar.LevelIconShow) = (true, true);
        // The end itself still belongs to the window: at exactly 2027-01-05 00:00:00 the coin
        // activity runs, and one second later it is hidden.
        TellTime(Start.AddDays(1));
        Assert.Equal(["fly", "coin"], Held.Keys);
        Assert.Equal("coin", CUtils.GetNecessaryData(ActivityEnum.Coin)!.MainActivityID);

        // The last of a kind to end stays, hidden, until a later one has ended too.
        TellTime(Start.AddDays(1).AddSeconds(1));
        Assert.Equal((false, true), (sidebar.CoinIconShow, sidebar.LevelIconShow));
        Assert.Equal(["fly", "coin"], Held.Keys);
        Assert.Null(CUtils.GetNecessaryData(ActivityEnum.Coin));
        Fetch(Activity("later", "Coin", a => (a.startTime, a.endTime) = ("2027-01-05 00:00:00", "2027-01-06 00:00:00")));
        // Both coin activities are over now, so the earlier one goes, while "later" and "fly" each
        // stay as the last of their kind.
        TellTime(Start.AddDays(2).AddSeconds(1));
        Assert.Equal(["fly", "later"], Held.Keys);

        Game.Restart();
        Fetch(Activity("coin", "Coin"));
        Assert.Equal(["fly", "later"], Held.Keys);
    }

    [Fact]
    public void AnActivityThatHasNotBegunIsKeptHiddenUntilItDoes()
    {
        Fetch(Activity("coin", "Coin"));
        TellTime(Start.AddSeconds(-1));
        Assert.Equal(["coin"], Held.Keys);
        Assert.Null(CUtils.GetNecessaryData(ActivityEnum.Coin));

        TellTime(Start);
        Assert.Equal("coin", CUtils.GetNecessaryData(ActivityEnum.Coin)!.MainActivityID);
    }

    [Fact]
    public void ACombosStepGoesToTheFirstUnrewardedTierOfItsLevelAndSurvivesARestartAndAMerge()
    {
        Fetch(Activity("combo", "Combo"), Activity("coin", "Coin"));
        TellTime(Start);
        // This step is lost because OpenActivity is not set yet: tier 1 ends at 2 from the two
        // ones below, not at 3.
        Current.PlayerIncreaseActivityProgress(ActivityEnum.Combo, 1);
        ConsoleManager._instacne!.OpenActivity = true;
        Array.ForEach([1, 1, 9, 0, 3], combo => Current.PlayerIncreaseActivityProgress(ActivityEnum.Combo, combo));
        Held["combo"].SelfProgress.GearDictionary[1].SetActivityRewarded();
        // Tiers 1 and 11 both serve a combo of 1, so with tier 1 rewarded this step goes to tier
        // 11.
        Current.PlayerIncreaseActivityProgress(ActivityEnum.Combo, 1);
        Current.PlayerIncreaseActivityProgress(ActivityEnum.Coin, 7);

        Game.Restart();
        Assert.False(Held["combo"].SelfProgress.showIcon);
        // The merge takes the new rule but keeps the player's tiers, and the coin activity keeps
        // its 7 although this set leaves it out.
        Fetch(Activity("combo", "Combo", a => a.activeRule = "new"));

        var tiers = Held["combo"].GetActivitysProgress().GearDictionary;
        Assert.Equal((2, 1, 1), (tiers[1].progress, tiers[11].progress, tiers[5].progress));
        Assert.Equal((true, true, false), (tiers[1].Finish, tiers[1].rewarded, tiers[11].Finish));
        Assert.Equal(("new", 7), (Held["combo"].activeRule, Held["coin"].SelfProgress.Progress));
    }

    [Fact]
    public void NullsFromTheServerDoNoHarm()
    {
        Current.ChangeActivityData(null);
        Current.ChangeActivityData(LenientJson.Read<ActivityData>(
            """
            {"activitys":{"a":null,"b":{"Tags":null},
              "c":{"Tags":"campaign","StartLevel":1,"gearItems":[null],"SelfProgress":null}}}
            """));

        Assert.Equal(["c"], Held.Keys);
    }

    [Fact]
    public void TheLaterOfTwoNewButterflyGamesLeadsAndAMergeIntoNothingTakesTheFetchedSetAsItIs()
    {
        Fetch(Activity("coin", "Coin"), Activity("fly", "ButterFlyGame"), Activity("later", "ButterFlyGame"));
        // A new butterfly game goes in front of those already placed, so the one fetched last
        // leads.
        Assert.Equal(["later", "fly", "coin"], Held.Keys);

        var fetched = new ActivityData { activitys = new([KeyValuePair.Create("coin", Activity("coin", "Coin"))]) };
        Assert.Same(fetched, null + fetched);
        Assert.Equal(["coin"], fetched.activitys.Keys);
    }

    [Fact]
    public void TagsAreMatchedAsPartsOfTheTextAndVersionsByARangeThatHoldsZero()
    {
        var business = Data.BusinessData = new();
        _ = business.PlayerTag;
        // The player's tag has to occur somewhere in the activity's text: "a" is part of "ab",
        // "abc" is not, and an empty tag matches even an empty text.
        foreach (var (tag, tags, admitted) in new[]
                 {
                     ("a", "ab", true), ("b", "ab", true), ("ab", "ab", true), ("", "", true), ("a", "", false),
                     ("abc", "ab", false),
                 })
        {
            business.PlayerTag = tag;
            Assert.True(admitted == ActivityData.IsTagMatchCondition(tags), $"{tag} in {tags}");
        }

        Assert.Equal(
            [true, true, false, false],
            new[] { (0, 0), (-5, 3), (1, 9), (-3, -1) }.Select(range => ActivityData.IsVersioncodeMatchCondition(range.Item1, range.Item2)));
    }

    [Fact]
    public void ATierAtItsThresholdTakesOneMoreStepAndThenOnlyStaysFinished()
    {
        // With a threshold of 3, a step from 2 finishes the tier at 3, one from 3 still counts to
        // 4, and 4 stays. A single step of 9 is not cut down to the threshold.
        foreach (var (progress, step, after, finished) in new[] { (1, 1, 2, false), (2, 1, 3, true), (3, 1, 4, true), (4, 1, 4, true), (0, 9, 9, true) })
        {
            var tier = new ActivityItemNativeData { progress = progress };
            tier.IncreaseProgress(new ActivityItemGearData { gear = 3 }, step);
            Assert.Equal((after, finished), (tier.progress, tier.Finish));
        }
    }

    /// <summary>
    /// The time is written before the flag, so whatever acts on the flag finds the new time.
    /// </summary>
    private static void TellTime(DateTime time) => (Current.ServerTime, Current.ServerTimeSynchroed) = (time, true);

    /// <summary>
    /// The order of the arguments is kept, and the order of Held builds on it. Two entries with the
    /// same id would make the dictionary throw.
    /// </summary>
    private static void Fetch(params ActivityItemData[] activities) => Current.ChangeActivityData(
        new() { activitys = new(activities.Select(each => KeyValuePair.Create(each.activityID, each))) });

    private static ActivityItemData Activity(string id, string kind, Action<ActivityItemData>? change = null)
    {
        var activity = new ActivityItemData
        {
            activityID = id,
            activityType = kind,
            startTime = "2027-01-04 00:00:00",
            endTime = "2027-01-05 00:00:00",
            Tags = "user_free,campaign",
            StartLevel = 1,
            gearItems = [.. new[] { 11, 1, 5 }.Select(key => new ActivityItemGearData { gearType = key, gear = 2 })],
        };
        // Runs last, so that a test's change overrides the defaults above.
        change?.Invoke(activity);
        return activity;
    }
}
