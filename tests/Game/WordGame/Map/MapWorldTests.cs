/*
 * Drives the map itself: scrolling through its segments, flings, the banner's room, opening a
 * sub-world with its guide, and the sidebar's panels and world cards. Tests mostly enter the map
 * through StartOnMap, but those that need altered data call Start, change the data and only then
 * build the map or panel that reads it. Scroll moves the map step by step with a frame after each
 * step, and the checks read the live segments from Map.locationsList. Scrolling by a negative step
 * leads to higher levels, by a positive one back to the first.
 */
using Qorvel.Engine.Input;
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Sidebar;
using Qorvel.WordGame.Map.Worlds;
using Qorvel.WordGame.Play.Library.Worlds;

namespace Qorvel.Game.Tests.WordGame.Map;

public sealed class MapWorldTests : MapScenario
{
    [Fact]
    public void SegmentsStreamPastAndTheChainStopsAtBothEnds()
    {
        StartOnMap(level: 1, online: false);
        List<string> backgrounds = [];
        // The listener is added once the map stands, so the first segment's own background is not
        // heard. That is why the list starts at "1_2_b" and holds 29 keys for the 30 segments
        // numbered 0 to 29.
        EventDispatcher.AddEventListener(GlobalEvents.BackgroundChanged, (string key, Action _) => backgrounds.Add(key));

        Scroll(-900, 140);
        // Only the last two segments are still held at the far end, so those passed on the way
        // have been dropped. The outer connector stops at 10 here and at -10 at the other end,
        // however many steps are left over.
        Assert.Equal([28, 29], Map.locationsList.Keys);
        Assert.Equal(10, Map.locationsList[29].nextLocationConnector.Position.Y, 0.01);
        Assert.Equal(533, Map.locationsList[29].leveButtons[^1].absLevel);
        Assert.Equal(("1_2_b", "6_5_b", 29), (backgrounds[0], backgrounds[^1], backgrounds.Count));

        Scroll(900, 140);
        Assert.Equal(-10, Map.locationsList[0].previousLocationConnector.Position.Y, 0.01);
        Assert.Equal("1_1", backgrounds[^1]);
        Assert.True(Map.CurrentLevelIsVisible());
    }

    [Theory]
    [InlineData(Key.Other)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Back)]
    public void AFlingLosesTenUnitsAFrameEachSecondAndAnyKeyStopsIt(Key key)
    {
        StartOnMap(level: 100, online: false);
        // A drag of 500 down the screen in 5 frames gives about -100 a frame, hence the range
        // below.
        Game.Drag(new Vector2(540, 1400), new Vector2(540, 900), frames: 5);
        var speed = Map.inertion;
        Game.Frames(30);
        Assert.InRange(speed, -110, -90);
        // The speed is negative, so slowing adds to it: 30 frames take off 5, half of the ten lost
        // in a second.
        Assert.Equal(speed + 5, Map.inertion, 0.01);

        Game.Press(key);
        Assert.Equal(0, Map.inertion);
        // A speed of zero is not enough by itself, so a connector is watched for five frames to
        // show that the map really stands still.
        var joint = Map.locationsList.Values.Last().nextLocationConnector;
        var height = joint.Position.Y;
        Game.Frames(5);
        Assert.Equal(height, joint.Position.Y);
    }

    [Fact]
    public void OnlyTheFirstSegmentMakesRoomForABannerAtItsFoot()
    {
        StartOnMap(level: 1, online: false);
        var foot = Map.locationsList[0].previousLocationConnector;
        Assert.True(Map.ShowAd());
        // The foot drops from -1 to -1.5 less the banner's 120 scaled to a view 20 units high.
        // With a viewport 2400 high that would be -1 - 1.5 = -2.5.
        Assert.Equal(-120f / Viewport.Height * 20 - 1.5f, foot.LocalPosition.Y, 3);
        Map.RemoveAd();
        Assert.Equal(-1, foot.LocalPosition.Y, 3);

        // Twenty steps are enough for segment 0 to be dropped, and ShowAd then reports false
        // because no foot is there to move.
        Scroll(-900, 20);
        Assert.False(Map.locationsList.ContainsKey(0));
        Assert.False(Map.ShowAd());
    }

    [Fact]
    public void ABadSegmentNumberIsDrawnWithTheLastTemplate()
    {
        Start(level: 1, online: false);
        var subWorlds = Data.WordData.wordLib.worldlist[0].subworldlist;
        // The map numbers are replaced before EnterMap, since the segments are built from them on
        // entry. Text that is no number and a plain "3" must both give a segment of 18 levels.
        subWorlds[0] = new SubWorld { gameinfo = subWorlds[0].gameinfo with { MapNum = "first" } };
        subWorlds[1] = new SubWorld { gameinfo = subWorlds[1].gameinfo with { MapNum = "3" } };
        Game.EnterMap();

        Assert.Equal([18, 18], Map.locationsList.Values.Select(location => location.GetLevelCount()));
    }

    [Fact]
    public void ReachingTheSecondSubWorldOpensItsGateAndGuidesIntoItOnce()
    {
        StartOnMap(level: 12, online: false);
        WinAndReturn("Level12");
        Game.Wait(4);
        Assert.Equal(12, Data.LevelData.UnlockedMapLevel);
        // A height of 0 is the middle of the view, so the map has scrolled to the newly opened
        // level.
        Assert.Equal(0, Map.currentLevel!.Owner.Position.Y, 0.01);

        Game.Tap("GuideButton");
        Game.WaitForScene(SceneNames.Play);
        Assert.False(Data.ProcessData.Show13UserGuid);

        Game.Restart();
        Game.EnterMap();
        // Setting the map's progress back gives Refresh the same opening to go through again; the
        // guide must still stay away, as it was used before the restart.
        Data.LevelData.UnlockedMapLevel = 10;
        Map.Refresh();
        Game.Wait(5);
        Assert.False(Game.CanTap("GuideButton"));
    }

    [Theory]
    [InlineData(-1500)]
    [InlineData(-9000)]
    public void TheNewPlacesGuideKeepsItsButtonOnTheLevelWhenTheMapHasMoved(float away)
    {
        StartOnMap(level: 12, online: false);
        // The scroll runs inside the event's handler, so the map moves while the guide is being
        // brought up. Ten steps of a tenth add up to the whole way, such as 10 × -150 = -1500.
        EventDispatcher.AddEventListener(GlobalEvents.UnlockNewSubword, (Vector2 _) => Scroll(away / 10, 10));
        WinAndReturn("Level12");
        Game.Wait(3);

        var button = Game.World.Scenes.Find<SubGuideScript>()!.Owner.Find("Image/MapLevel/GuideButton")!;
        Assert.Equal(0, Vector2.Distance(Map.currentLevel!.Owner.Position, button.Position), 0.001);
        // A further 900 with the guide already open shows that the button follows the level and
        // was not just placed once.
        Scroll(-300, 3);
        Game.Wait(1);
        Assert.Equal(0, Vector2.Distance(Map.currentLevel!.Owner.Position, button.Position), 0.001);
        Game.Tap("GuideButton");
        Game.WaitForScene(SceneNames.Play);
    }

    [Fact]
    public void TheSidebarNeedsTheTimeForActivitiesAndShowsQueuedTabsInTurn()
    {
        StartOnMap(online: false);
        var sidebar = The<MapSidebar>();
        // Offline there is no server time, so the tab opens nothing and a toast appears instead.
        TapAndWait("TaskTab");
        Assert.False(StaticUI.Instance.isMapSidebarShowing);
        Assert.Contains(Game.Texts, text => text.StartsWith("No network", StringComparison.Ordinal));

        // The two requests come back to back: panel 0, the worlds, opens first and panel 2, the
        // inbox, waits until it is closed. In between the level button must stay out of reach.
        sidebar.ShowPanelAndBanOthers(0);
        sidebar.ShowPanelAndBanOthers(2);
        Game.Wait(1);
        Assert.NotNull(The<WorldsPanel>());
        Game.Back();
        Game.Wait(1);
        Assert.False(Game.CanTap("Level23"));
        Game.Wait(1.5);
        Assert.Equal([SlideType.Inbox], sidebar.SlideCaseButtonList.Where(tab => tab.toggle).Select(tab => tab.type));
        // Tapping the tab of the open panel closes it, which frees the map again.
        TapAndWait("InboxTab", 2);
        Assert.True(Game.CanTap("Level23"));

        sidebar.ForcetoShowDailySign();
        Game.Wait(2);
        TapAndWait("ClickLayer");
        Assert.False(StaticUI.Instance.isMapSidebarShowing);
    }

    [Fact]
    public void TheNoNetworkToastReadsAlikeInEveryLanguage()
    {
        StartOnMap(online: false, language: Language.Persian);
        TapAndWait("TaskTab");
        Assert.Contains("No network connection detected,\n try again later.", Game.Texts);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void TheActivitiesTabScrollsSoThatEveryCardCanBeReached(Language language)
    {
        StartOnMap(language: language);
        OfferButterflyActivity();
        TapAndWait("TaskTab");
        Assert.All(["OpenComboButton", "OpenCoinButton", "OpenLevelButton", "OpenButterFlyGameButton"],
            button => Assert.True(Game.CanTap(button), button));
        var gift = Game.World.Scenes.Find<GiftPackagePanelItem>()!.Owner;
        Assert.True(gift.WorldRect.Min.Y < Viewport.WorldRect.Min.Y, "the last card starts out below the screen");

        // World heights grow upwards, so dragging from 400 to 1400 lifts the list and brings its
        // last card up from below the screen.
        Game.Drag(new Vector2(450, 400), new Vector2(450, 1400));
        Game.Wait(1);
        // Together the two ranges say that the card's lower and upper edges both lie within the
        // viewport, so it is visible in full.
        Assert.InRange(gift.WorldRect.Min.Y, Viewport.WorldRect.Min.Y, gift.WorldRect.Max.Y);
        Assert.InRange(gift.WorldRect.Max.Y, gift.WorldRect.Min.Y, Viewport.WorldRect.Max.Y);
        TapAndWait("GiftPackageButton");
        Assert.False(StaticUI.Instance.isMapSidebarShowing);
    }

    [Theory]
    [InlineData(0, 0, 4, "٥%", "")]
    [InlineData(0, 4, 16, "٩٨%", "")]
    [InlineData(1, 2, 8, "١٠٠%", "٥٠%")]
    [InlineData(1, 2, 8, "١٠٠%", "٥٠%", Language.Persian)]
    public void AWorldsCardShowsHowFarThePlayerHasCome(
        int world, int subWorld, int level, string first, string second, Language language = Language.English)
    {
        Start(level: 1, online: false, language);
        (Data.LevelData.UnlockedWorld, Data.LevelData.UnlockedSubWorld, Data.LevelData.UnlockedLevel) = (world, subWorld, level);
        var panel = Show(new WorldsPanel().Stretched());
        Game.Wait(3);

        // The first world's card comes last in the list, so the second world's text stands before
        // it. A world already passed reads 100%, one not reached is empty, and the digits are the
        // same in both languages.
        var texts = panel.Owner.GetAllInChildren<WorldsInfoCard>().Select(card => card.progressText.Text);
        Assert.Equal([second, first], texts.TakeLast(2));
    }

    private void Scroll(float step, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // A frame follows each move so that segments can be added and dropped on the way; one
            // big move would not test that.
            Map.Move(new Vector2(50, step));
            Game.Frames(1);
        }
    }
}
