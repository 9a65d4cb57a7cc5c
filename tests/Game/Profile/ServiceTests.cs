/*
 * Exercises the game's services through their interfaces: chests, timers, score, sprites, hearts,
 * sound and camera. Tests that depend on events subscribe first, act, then let game time pass with
 * Wait or jump ahead with Skip, and compare the list of what was heard. The heart tests create
 * their own HeartManager, which needs Initialization before it is used. Exact lists are compared
 * on purpose, so that an extra or repeated event fails a test as surely as a missing one.
 */
using System.Globalization;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Profile;

public sealed class ServiceTests : ProfileScenario
{
    [Fact]
    public void ChestRewardsWidenWithTheLevel()
    {
        var chests = Service<IChestManager>();
        // Each digit is the number of a reward type that may come second in a chest, so level 17
        // adds type 3 to type 2 and level 56 opens all six. The draws are random; 200 of them make
        // it very likely that each open type turns up.
        foreach (var (level, kinds) in new[] { (16, "2"), (17, "23"), (21, "235"), (50, "2356"), (55, "23456"), (56, "234567") })
        {
            Player.SetCurrentLevel(level);
            var draws = Enumerable.Range(0, 200).Select(_ => chests.GetStarChestRewards().ToArray()).ToArray();

            // The first reward is not taken to be coins in every draw, so other types are filtered
            // out before the amounts are compared.
            Assert.Equal([10, 15, 20, 25], draws.Select(draw => draw[0]).Where(entry => entry.Key == ERewardType.Coins)
                .Select(entry => entry.Value).Distinct().Order());
            Assert.Equal(kinds, string.Concat(draws.Select(draw => (int)draw[1].Key).Distinct().Order()));
        }
    }

    /// <summary>
    /// Level 20 readies its chest and already points to 30 as the next; level 21 has the same next
    /// level but no chest. The check also uses up the level's stars in both cases.
    /// </summary>
    [Theory]
    [InlineData(20, true, 30)]
    [InlineData(21, false, 30)]
    public void EveryTenthLevelReadiesTheLevelChest(int level, bool ready, int next)
    {
        var chests = Service<IChestManager>();
        Player.SetCurrentLevel(level);
        chests.AddLevelStar(3);
        Assert.Equal((3, 3), (chests.LevelEarnedStars, Player.TotalStars));

        chests.ChecklLevelChestState();
        Assert.Equal((ready, next, false), (chests.IsChestReadyToOpen, chests.NextQuibbaChestLevel, chests.HasLevelStars));

        Events.BroadcastEvent(ETypeEvent.OnRefreshProgress);
        Assert.False(chests.IsChestReadyToOpen);
    }

    [Fact]
    public void ATimerOutlastsARestartOnceItIsMentioned()
    {
        // The timer counts upwards from 600 seconds, and the hour away adds 3600, hence about 4200
        // below. int.MaxValue is the answer for a timer that is not running, which includes a
        // stored one that has not been mentioned since the start.
        Service<ITimeManager>().StartTimeCycle("tea", 600);
        Game.World.Preferences.SetString("garbled", "yesterday");
        Game.Restart(away: TimeSpan.FromHours(1));
        var timers = Service<ITimeManager>();
        Assert.Equal(int.MaxValue, timers.UpdateTimeCycle("tea"));

        timers.MentionTimeObject("tea");
        timers.MentionTimeObject("garbled");

        Assert.InRange(timers.UpdateTimeCycle("tea"), 4200, 4205);
        Assert.Equal(int.MaxValue, timers.UpdateTimeCycle("garbled"));
        Assert.Contains("\"garbled\"", Assert.Single(Game.Warnings, warning => warning.Contains("prefs.json", StringComparison.Ordinal)));

        ((TimeManager)timers).ResetToMin("tea");
        // A mention brings back a stored timer, so int.MaxValue after this restart shows that
        // ResetToMin also holds for the next run.
        Game.Restart();
        Service<ITimeManager>().MentionTimeObject("tea");
        Assert.Equal(int.MaxValue, Service<ITimeManager>().UpdateTimeCycle("tea"));
    }

    [Fact]
    public void ATimerStampedAfterNowRunsItsWholeLengthOnceAndIsToldOf()
    {
        // A stamp in the future would give a negative elapsed time. The first mention has to
        // replace it with the present, so that the hour away then counts as 3600 seconds; if it
        // were replaced at each start, the count would be near 0.
        Game.World.Preferences.SetString("tea", DateTime.MaxValue.AddDays(-1).ToString(CultureInfo.InvariantCulture));
        Game.Restart();
        Service<ITimeManager>().MentionTimeObject("tea");
        Game.Restart(away: TimeSpan.FromHours(1));
        Service<ITimeManager>().MentionTimeObject("tea");

        Assert.InRange(Service<ITimeManager>().UpdateTimeCycle("tea"), 3600, 3605);
        Assert.Contains("\"tea\"", Assert.Single(Game.Warnings, warning => warning.Contains("prefs.json", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A star needs a score above its limit, and the share is the score divided by the fourth
    /// limit. With 2, 4, 5, 6 a score of 5 passes two limits but earns one star per update, showing
    /// 5 / 6 = 83 both times; 9 then earns the third and is capped at 100. Limits after the fourth
    /// are ignored, so 2 of 4 is 50. An empty list leaves limits under which 2800 is 10 percent.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 0, 1, 2, 3 }, "*0 33 *1 67 *2 100")]
    [InlineData(new[] { 2, 4, 5, 6 }, new[] { 1, 5, 5, 9, 9 }, "17 *0 83 *1 83 *2 100 100")]
    [InlineData(new[] { 1, 2, 3, 4, 50, 60 }, new[] { 2 }, "*0 50")]
    [InlineData(new int[0], new[] { 2800 }, "*0 10")]
    public void AnUpdateGrantsAtMostOneStar(int[] limits, int[] updates, string expected)
    {
        var heard = new List<string>();
        Events.ListenToEvent<int>(ETypeEvent.OnStarScoreBlast, star => heard.Add($"*{star}"));
        Events.ListenToEvent<float>(ETypeEvent.OnScoreChange, share => heard.Add($"{share * 100:0}"));
        var score = Service<IScoreManager>();

        score.SetScorePhaseLimit(limits);
        Array.ForEach(updates, score.ScoreUpdate);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void CollectedItemsMustPassALimitToEarnItsStar()
    {
        var score = Service<IScoreManager>();
        score.SetScorePhaseLimit([200, 5000, 6000, 9000]);

        score.AddScore(3, default, EColor.None);
        // 200 only equals the first limit and earns nothing; the 2500 points added next go past
        // it.
        Assert.Equal((200u, 0), (score.ScoreValue, score.StarCount));
        score.AddInvulnerableScore(default, EColor.None);
        Assert.Equal((2700u, 1), (score.ScoreValue, score.StarCount));
    }

    [Fact]
    public void OnlyBadgesAndRanksAreLoaded()
    {
        var sprites = Service<ISpriteDataBase>();

        Assert.Equal(Art("badges/badge79"), sprites.GetBadgeSprite(sprites.GetLenghtBadgeSprites() - 1));
        Assert.NotNull(sprites.GetLeaderBoardSprite(2));
        Assert.All(Enum.GetValues<EItemType>(), type => Assert.Null(sprites.GetItemSprite(type, 1)));
        // This has to come before the bad index below, which is meant to log an error as well as
        // throw.
        Assert.Empty(Game.Errors);
        Assert.Throws<ArgumentOutOfRangeException>(() => sprites.GetBadgeSprite(80));
        Assert.Contains("BadgeSprites index : 80", Assert.Single(Game.Errors));
    }

    [Fact]
    public void AMissingHeartCountsDownInHalfHoursWhileItsTimerIsShown()
    {
        // Four of five hearts leaves one missing, which starts the half-hour countdown: just under
        // 30 minutes shows as 29, and ten minutes later as 19. Skip moves the clock without the
        // ticks in between, so no other minute is heard.
        Start(prepare: world => ReturningPlayer.WriteRecord(world, "Inside", """{"_heartDataHolder":4}"""));
        var minutes = new List<int>();
        Events.ListenToEvent<int, int>(ETypeEvent.UpdateHeartTimer, (m, _) => minutes.Add(m));
        var hearts = new HeartManager();
        hearts.Initialization();
        hearts.OnHeartConsumed(1);
        Game.Wait(1.5);
        Game.Skip(TimeSpan.FromMinutes(10));
        Game.Wait(1);
        Assert.Equal([29, 19], minutes.Distinct());

        minutes.Clear();
        Events.BroadcastEvent(ETypeEvent.StopTimerInGame);
        Game.Wait(2);
        Assert.Empty(minutes);
    }

    [Fact]
    public void ADelayedEffectIsStartedOnce()
    {
        var audio = Service<IAudioManager>();
        var heard = ListenToSounds();
        audio.PlayOnShotClip(EClipName.Celebration);
        audio.PlayOnShotClip(EClipName.Celebration, delay: 4410);
        Game.Wait(0.5);
        // Comparing with the first name heard demands exactly two starts of one clip without
        // fixing which file it is.
        Assert.Equal([heard[0], heard[0]], heard);
    }

    [Fact]
    public void UnlimitedHeartsExtendCountDownAndEnd()
    {
        var shown = new List<(int, int, int)>();
        Events.ListenToEvent<int, int, int>(ETypeEvent.UpdateUnlimitHeartTimer, (h, m, s) => shown.Add((h, m, s)));
        var hearts = new HeartManager();
        hearts.Initialization();

        hearts.StartUnlimitedHeart(1, 0);
        // The second call adds to the time left and does not replace it, so 1:00 and 0:30 give
        // 1:29:59 after the first tick.
        hearts.StartUnlimitedHeart(0, 30);
        Game.Wait(1.5);
        Assert.Equal([(1, 29, 59)], shown);

        Game.Skip(TimeSpan.FromHours(2));
        Game.Wait(3);
        // Three seconds pass after the end, yet zero is announced only once.
        Assert.Equal([(1, 29, 59), (0, 0, 0)], shown);
        Assert.Equal(0, Player.UnlimitedHeartCycle);
    }

    [Fact]
    public void ACameraMovesOnlyAlongItsOpenAxisAndWithinItsLimits()
    {
        var camera = Game.World.Scenes.Add(new SceneObject("Camera"));

        new CameraMover(new CameraData { IsMoveingHorizontal = true }, camera).SetRestrictCameraPosition(new Vector2(40, 3));

        // The horizontal target of 40 is cut to the limit of 6, and the closed vertical axis
        // ignores the 3.
        Assert.Equal(new Vector2(6, 0), camera.Position);
    }

    [Fact]
    public void LoadingTheSpriteBundleAsksForEachCollectionAndKeepsTheBadges()
    {
        var sprites = (SpriteDataBase)Service<ISpriteDataBase>();
        // Warnings from the start are subtracted, so that only those caused by loading the
        // collections are counted.
        var earlier = Game.Warnings.Count;

        Game.Await(() => sprites.LoadingAllCollectionsForEditor(Service<IResourceManagement>()));

        Assert.Equal((32, 80), (Game.Warnings.Count - earlier, sprites.GetLenghtBadgeSprites()));
    }
}
