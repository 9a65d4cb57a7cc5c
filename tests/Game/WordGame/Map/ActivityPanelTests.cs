/*
 * Drives the map's activity panels by tapping named buttons and letting game time run, and checks
 * payments, sounds, texts and scene changes. A test starts with StartOnMap, may add progress
 * through Report, and then opens a panel by a button or through the map's MapActivityCanvas. Due
 * tiers are paid while a panel is shown, so the coins have to be read before it opens. Panels
 * animate, so some time has to pass before their rows, labels or payments are checked.
 */
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Announcements;
using Qorvel.WordGame.Map.Butterfly;
using Qorvel.WordGame.Map.Countdown;
using Qorvel.WordGame.Map.Panels;
using ProgressBar = Qorvel.WordGame.Support.Elements.ProgressBar;

namespace Qorvel.Game.Tests.WordGame.Map;

public sealed class ActivityPanelTests : MapScenario
{
    private MapActivityCanvas Panels => The<MapActivityCanvas>();

    [Fact]
    public void DueRewardsOpenOnePanelAfterTheOtherAndArePaidOnce()
    {
        StartOnMap();
        Report(ActivityEnum.Coin, 260);
        Report(ActivityEnum.Level, 3);
        // The 260 coins pass the tiers worth 20 and 40, and the 3 levels pass one worth 20, which
        // makes the 80 expected below.
        var before = Coins;

        TapAndWait("ActivityButton");
        Assert.IsType<CoinsPanel>(Panels.currentPanel);
        // No tap leads from one panel to the next: the level panel follows by itself after the
        // coin panel.
        Game.WaitUntil(() => Panels.currentPanel is LevelPanel);
        TapAndWait("CloseButton");
        Assert.Equal((before + 20 + 40 + 20, 1), (Coins, Data.ProcessData.ActivityGifts));

        Panels.ShowPanel(ActivityEnum.Coin, banClick: false);
        Game.Wait(1);
        Assert.Equal(before + 80, Coins);
        Assert.Equal(2, Game.World.Scenes.FindAll<RewardedMark>().Count(mark => mark.IsShown));
        Assert.DoesNotContain(Game.World.Scenes.FindAll<LadderRow>(), row => row.Getbutton.Owner.IsActive);
        Assert.Contains(CPersianConverter.ToPersianNumber("$260"), Game.Texts);
    }

    [Fact]
    public void TheCoinPanelsGoButtonOnlyClicksAndItsDescriptionButtonDoesNothing()
    {
        StartOnMap();
        Panels.ShowPanel(ActivityEnum.Coin, banClick: false);
        Game.WaitUntil(() => Game.CanTap("GoButton"));
        // Counted only once the button can be tapped, so that sounds made while the panel opens
        // stay out of the comparison.
        var heard = Game.Sounds.Count;

        TapAndWait("GoButton");
        Assert.Equal(["button-click"], Game.Sounds.Skip(heard).Select(sound => sound.Name));
        TapAndWait("DescriptionButton");
        Assert.Equal(heard + 1, Game.Sounds.Count);
        Assert.IsType<CoinsPanel>(Panels.currentPanel);
    }

    [Fact]
    public void TheLevelPanelsDescriptionButtonLeavesItAsItIs()
    {
        StartOnMap();
        Panels.ShowPanel(ActivityEnum.Level, banClick: false);
        Game.WaitUntil(() => Game.CanTap("DescriptionButton"));
        var heard = Game.Sounds.Count;

        TapAndWait("DescriptionButton");
        Assert.Equal(heard, Game.Sounds.Count);
        Assert.IsType<LevelPanel>(Panels.currentPanel);
        Assert.True(Game.CanTap("GoButton"));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void TheRankPanelOpensAndClosesLikeTheOthers()
    {
        StartOnMap();
        Panels.ShowRankPanel();
        Game.Wait(1);
        Assert.IsType<RankPanel>(Panels.currentPanel);

        TapAndWait("CloseButton");
        Assert.Null(Panels.currentPanel);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ARewardThatFallsDueBehindAnOpenPanelLeavesItClosable()
    {
        StartOnMap();
        Panels.ShowPanel(ActivityEnum.Coin, banClick: false);
        Game.Wait(1);

        // The level reward is asked for while the coin panel is still open. The tap on its close
        // button must still work, and leaves the level panel as the current one.
        Panels.ShowPanel(ActivityEnum.Level, banClick: true);
        TapAndWait("CloseButton");

        Assert.IsType<LevelPanel>(Panels.currentPanel);
    }

    [Fact]
    public void ALadderOfMoreThanSixTiersPaysThemAll()
    {
        StartOnMap();
        // Replaces the ladder before any progress is reported: nine tiers at 10 to 90, each worth
        // one coin, so that 91 passes them all and pays 9.
        CUtils.GetNecessaryData(ActivityEnum.Coin)!.gearItems =
        [
            .. Enumerable.Range(1, 9).Select(tier =>
                new ActivityItemGearData { gearType = tier, gear = tier * 10, gearReward1Num = 1, gearReward2 = -1 }),
        ];
        Report(ActivityEnum.Coin, 91);
        var before = Coins;

        Panels.ShowPanel(ActivityEnum.Coin, banClick: true);
        // Nothing is tapped here: the panel closes by itself, and the limit has to leave time for
        // nine payments.
        Game.WaitUntil(() => !Panels.isShowing, seconds: 45);
        Assert.Equal(before + 9, Coins);

        var scale = new LadderScale([300, 100, 500]);
        // The tiers are given out of order. A value below zero stays at 0, 200 lands between the
        // tiers 100 and 300, and 900, past the last tier, still ends higher than tier 500 does.
        Assert.Equal([0, 110, 320, 460], [scale.HeightOf(-1), scale.HeightOf(200), scale.HeightOf(500), scale.HeightOf(900)]);
    }

    [Fact]
    public void EachActivityIsIntroducedOnceEvenAfterThePlayerWentToAnother()
    {
        StartOnMap();
        foreach (var button in new[] { "CoinActivityButton", "LevelActivityButton" })
        {
            TapAndWait(button);
            Assert.True(DialogController.instance!.IsDialogShowing());
            TapAndWait("GoButton");
            TapAndWait("CloseButton");
        }

        // The level activity was visited in between, so the dialog is skipped here only if each
        // introduction is remembered on its own.
        TapAndWait("CoinActivityButton");
        Assert.IsType<CoinsPanel>(Panels.currentPanel);
    }

    [Fact]
    public void TheButterflyActivityLeadsThroughItsDialogAndItsGuideBackToTheMap()
    {
        StartOnMap();
        Assert.False(Game.CanTap("ButterFlyGameActivityButton"), "our own server offers no butterfly activity");
        Assert.False(Game.CanTap("ButterflyButton"));

        OfferButterflyActivity();
        TapAndWait("ButterFlyGameActivityButton");
        TapAndWait("GoButton", 3);
        var guide = The<MaptoButterflyGuide>();
        Assert.True(guide.inGuide);
        Assert.True(Game.World.Scenes.Find<MapButterFly>()!.Owner.IsActiveInScene);
        Assert.Null(Panels.currentPanel);

        TapAndWait("GuideButton", 1.5);
        // While the guide points at the entry, no other button takes taps.
        Assert.Equal(["ButterflyButton"], Game.Buttons);
        List<string> scenes = [];
        // Listening starts only now, so the list would hold just a scene loaded by the butterfly
        // button.
        Game.World.Scenes.Loaded += scenes.Add;
        TapAndWait("ButterflyButton", 4);
        Assert.Equal((false, false), (guide.inGuide, The<MapButterflyGuide>().IsHighlighted));
        Assert.Empty(scenes);
        Assert.Equal(SceneNames.Map, Game.World.Scenes.ActiveName);
        Assert.Contains("ActivityButton", Game.Buttons);
    }

    [Fact]
    public void AnIconGoesAtMidnightAndAnAnswerWithoutATimeFreezesTheActivities()
    {
        StartOnMap();
        var button = The<MapSlideButton>();
        // The request counts as successful but its text holds no time. That takes away the time
        // known so far, and no activity is found as running.
        button.ServerTimeGet(true, "<html>This is not the time.</html>");
        Assert.Null(CUtils.GetNecessaryData(ActivityEnum.Combo));

        // The clock jumps to five seconds before midnight, and the new time has to be asked for.
        // Two seconds later the icon is still there, and four more carry it past the end of the
        // day.
        Game.Skip(new DateTime(2027, 1, 4, 23, 59, 55) - CUtils.Now);
        button.MapslideGetTime();
        Game.Wait(2);
        Assert.True(Game.CanTap("ComboActivityButton"));
        Game.Wait(4);
        Assert.False(Game.CanTap("ComboActivityButton"));

        Game.Restart();
        Game.EnterMap();
        Assert.Equal("Combo-2027-01-05", CUtils.GetNecessaryData(ActivityEnum.Combo)!.MainActivityID);
    }

    [Fact]
    public void AStartWithTheClockYearsAheadCostsTheDaysActivitiesNothing()
    {
        StartOnMap();
        Report(ActivityEnum.Coin, 260);
        var today = CUtils.GetNecessaryData(ActivityEnum.Coin)!.MainActivityID;

        // About ten years on, today's coin activity is over, but the one running then is not, so
        // today's stays as the last of its kind to end. Turning the clock back finds it with its
        // 260 intact.
        Game.Restart(TimeSpan.FromDays(3653));
        Game.EnterMap();
        Game.Wait(2);
        Assert.NotEqual(today, CUtils.GetNecessaryData(ActivityEnum.Coin)!.MainActivityID);
        Game.Restart(TimeSpan.FromDays(-3653));
        Game.EnterMap();
        Game.Wait(2);

        var coin = CUtils.GetNecessaryData(ActivityEnum.Coin)!;
        Assert.Equal((today, 260), (coin.MainActivityID, coin.SelfProgress.Progress));
        Assert.True(Game.CanTap("ComboActivityButton"));
    }

    [Fact]
    public void ComingBackToTheGameAsksForTheTimeAndWakesTheActivities()
    {
        StartOnMap();
        // An empty object is also an answer without a time, so the activities stop until resuming
        // the game asks again.
        The<MapSlideButton>().ServerTimeGet(true, "{}");
        Assert.Null(CUtils.GetNecessaryData(ActivityEnum.Combo));

        Game.Pause();
        Game.Resume();
        Game.Wait(1);
        Assert.True(Data.CurrentActivityData.ServerTimeSynchroed);
        Assert.NotNull(CUtils.GetNecessaryData(ActivityEnum.Combo));
    }

    [Fact]
    public void TheLevelPanelLeadsIntoTheCurrentLevel()
    {
        StartOnMap();
        Panels.ShowPanel(ActivityEnum.Level, banClick: false);
        Game.TapWhenReady("GoButton");
        Game.WaitForWheel();
        Assert.Null(Game.World.Scenes.Find<LevelPanel>());
    }

    [Fact]
    public void ALevelRowsHiddenButtonLeadsIntoTheLevel()
    {
        StartOnMap();
        List<string> scenes = [];
        Game.World.Scenes.Loaded += scenes.Add;
        Panels.ShowPanel(ActivityEnum.Level, banClick: false);
        Game.Wait(1);
        var rows = Game.World.Scenes.FindAll<LevelPanelContent>();
        Assert.NotEmpty(rows);
        Assert.DoesNotContain(rows, row => row.Getbutton.Owner.IsActive);

        // The button is inactive and cannot be tapped, so its click is raised directly. The second
        // click must not load the play scene again.
        rows[0].Getbutton.Click();
        rows[0].Getbutton.Click();
        Assert.Equal((true, false), (rows[0].clickGo, rows[^1].clickGo));
        Game.WaitForWheel();
        Assert.Equal([SceneNames.Play], scenes);
    }

    [Fact]
    public void TheComboPanelShowsTheTierInHandOfEachLevelTheHighestFirst()
    {
        StartOnMap();
        var combo = CUtils.GetNecessaryData(ActivityEnum.Combo)!;
        // Tiers with the same last digit share a level: 1, 11, 21 and 3, 13, 23. Once 1 and 3 are
        // rewarded below, 11 and 13 are in hand, with the higher level on top. The tier -1 gets
        // the last row and -10 gets none.
        combo.gearItems =
        [
            .. new[] { 1, 11, 21, 3, 13, 23, -1, -10 }.Select(type =>
                new ActivityItemGearData { gearType = type, gear = 5, gearReward1 = -1, gearReward2 = -1 }),
        ];
        var tiers = combo.GetActivitysProgress().GearDictionary;
        tiers[1].rewarded = tiers[3].rewarded = true;

        Panels.ShowPanel(ActivityEnum.Combo, banClick: false);
        Game.Wait(1);

        Assert.Equal([13, 11, -1], Game.World.Scenes.FindAll<CombPanelContent>().Select(row => row.itemData.gearType));
    }

    [Fact]
    public void AComboRowTakesItsFirstStepAsSoonAsItsPauseIsOver()
    {
        StartOnMap();
        var row = Show(new CombPanelContent());
        row.SetNecessaryElement(new CombPanel(), new ActivityItemGearData { gear = 20 }, new() { progress = 1 });
        var fill = row.Owner.GetInChildren<ProgressBar>()!.Owner.Children[0];

        row.IncreaseAndShowDialog();
        Game.Wait(0.5);
        // The full bar is 400 wide, so one step of 20 is worth 400 / 20 = 20. At the end of the
        // pause a fifth of that step is drawn, a width of 4, and the label already reads 1/20.
        Assert.Equal((400 * 0.2f / 20, 24), (fill.Width, fill.Height));
        Assert.Contains(CPersianConverter.ToPersianNumber("1/20"), Game.Texts);

        Game.Frames(4);
        // Four more fifths complete the step. They add up in floating point, hence the tolerance.
        Assert.Equal(400f / 20, fill.Width, 1e-3f);
    }

    [Fact]
    public void TheCoinLadderPaysOnlyWhatWasPassedSinceItWasLastShownAndTopsOutAtMax()
    {
        StartOnMap();
        // The reports add up to 600, 600, 2000 and 2001. An opening pays only for tiers passed
        // since the one before, so the second and the last pay nothing, and "Max" appears only
        // beyond 2000.
        foreach (var (report, paid, label) in new[] { (600, 20 + 40 + 60, "$600"), (0, 0, "$600"), (1400, 90 + 150, "$2000"), (1, 0, "Max") })
        {
            Report(ActivityEnum.Coin, report);
            var before = Coins;
            Panels.ShowPanel(ActivityEnum.Coin, banClick: false);
            Game.Wait(1);
            Assert.Equal(paid, Coins - before);
            Assert.Contains(CPersianConverter.ToPersianNumber(label), Game.Texts);
            Assert.Equal(label == "Max", Game.Texts.Contains("Max"));
            TapAndWait("CloseButton");
        }

        // Without its activity the coin panel goes at once, and the level panel stays open and empty.
        foreach (var (kind, stays) in new[] { (ActivityEnum.Coin, false), (ActivityEnum.Level, true) })
        {
            CUtils.GetNecessaryData(kind)!.SelfProgress.showIcon = false;
            Panels.ShowPanel(kind, banClick: false);
            Game.Wait(1.5);
            Assert.Equal(stays, Panels.isShowing);
        }

        Assert.Empty(Game.World.Scenes.FindAll<LevelPanelContent>());
    }

    [Fact]
    public void TheLevelLadderSettlesAFinishedTierItHasPassedWithoutPayingAndLeadsIntoOneLevel()
    {
        StartOnMap();
        List<string> scenes = [];
        Game.World.Scenes.Loaded += scenes.Add;
        Report(ActivityEnum.Level, 4);
        var tiers = CUtils.GetNecessaryData(ActivityEnum.Level)!.GetActivitysProgress().GearDictionary;
        // Marks a progress of 4 as already displayed. Opening the panel then passes no tier anew
        // and pays no coins, yet tier 1 is still settled as rewarded.
        tiers[5].LastDisplayProgress = 4;
        var before = Coins;

        Panels.ShowPanel(ActivityEnum.Level, banClick: false);
        Game.Wait(1);
        Assert.Equal((before, true, false), (Coins, tiers[1].rewarded, tiers[2].rewarded));
        Assert.Contains(CPersianConverter.ToPersianNumber("4LV"), Game.Texts);

        var panel = Assert.IsType<LevelPanel>(Panels.currentPanel);
        // Called twice with no frame in between, and still the play scene may load only once.
        panel.Go();
        panel.Go();
        Game.WaitForWheel();
        Assert.Equal([SceneNames.Play], scenes);
    }

    [Fact]
    public void TheLaddersWriteTheirCountsAlikeInEveryLanguage()
    {
        StartOnMap(language: Language.Persian);
        // Progress carries over from row to row, so 1401 after 600 makes 2001 and tops the coin
        // ladder out.
        foreach (var (kind, report, labels) in new[]
        {
            (ActivityEnum.Coin, 600, new[] { "$600", "$2000" }), (ActivityEnum.Coin, 1401, ["Max"]),
            (ActivityEnum.Level, 4, ["4LV", "25lv"]),
        })
        {
            Report(kind, report);
            Panels.ShowPanel(kind, banClick: false);
            Game.Wait(1);
            Assert.All(labels, label => Assert.Contains(CPersianConverter.ToPersianNumber(label), Game.Texts));
            TapAndWait("CloseButton");
        }
    }

    [Fact]
    public void ADialogsGoButtonLeavesTheMapsRedDotsToThePanel()
    {
        StartOnMap();
        List<bool> redDots = [];
        EventDispatcher.AddEventListener(GlobalEvents.RedDot, (bool shown) => redDots.Add(shown));
        // Showing the dialog sends false. Closing it sends true, but its go button sends nothing,
        // because the panel it opens sends true when that is closed.
        foreach (var leave in new[] { "CloseButton", "GoButton" })
        {
            Show(new ActivityCoinDesDialog()).Show();
            TapAndWait(leave);
        }

        Assert.Equal([false, true, false], redDots);
        Assert.IsType<CoinsPanel>(Panels.currentPanel);
        TapAndWait("CloseButton");
        Assert.Equal([false, true, false, true], redDots);
    }

    /// <summary>
    /// Adds to the progress made so far instead of setting it, so repeated reports within a test
    /// build on each other.
    /// </summary>
    private static void Report(ActivityEnum kind, int progress) =>
        Data.CurrentActivityData.PlayerIncreaseActivityProgress(kind, progress);
}
