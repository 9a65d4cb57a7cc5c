/*
 * Checks the friends' levels, avatars and scores, the rank strip after a win, and the butterfly
 * with its guide and sound. The constructor starts an offline game at level 23, and since xUnit
 * builds a new instance for each test, none inherits another's game. Single figures are put on
 * stage with Show and then run by game time, so the waits are chosen to outlast their motions.
 */
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Map.Butterfly;
using Qorvel.WordGame.Map.Friends;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Worlds;

namespace Qorvel.Game.Tests.WordGame.Map;

/// <summary>The friends, the butterfly and the small figures around the map.</summary>
public sealed class MapCompanionTests : MapScenario
{
    public MapCompanionTests() => Start(level: 23, online: false);

    [Fact]
    public void FriendsAdvanceOnceADayAndShareTheirLevelsButton()
    {
        FaceController.SetFriendLevels("50|12");
        FaceController.ChangeFriendLevels();
        // The pattern lets the second friend gain up to two levels, from 12 to 14, while the first
        // has to stay at 50.
        Assert.Matches(@"^50\|1[234]$", FaceController.GetFriendLevels());

        FaceController.SetFriendLevels("2|60|2|2");
        FaceController.SetFriendAvatarUrls("a|b|c|d|e");
        // There are only two level buttons, so the friend at level 60 gets no marker, and the
        // fifth picture has no friend. The three friends at level 2 stand 0.1 apart around 1.
        var levels = Show(Ui.Box(0, 0, Ui.Box(0, 0), Ui.Box(0, 0).At(96, 0)));
        var markers = Show(new FriendAvatars(levels)).Owner.GetAllInChildren<FriendAvatars.Marker>();
        Assert.Equal(
            [(0, "a", 0.9), (2, "c", 1), (3, "d", 1.1)],
            markers.Select(marker => (marker.index, marker.url, Math.Round(marker.Owner.Position.X, 2))));

        // The friend without a picture still takes a place beside the button.
        FaceController.SetFriendLevels("2|2");
        FaceController.SetFriendAvatarUrls("a");
        markers = Show(new FriendAvatars(levels)).Owner.GetAllInChildren<FriendAvatars.Marker>();
        Assert.Equal(0.95, Math.Round(Assert.Single(markers).Owner.Position.X, 2));

        FaceController.SetMyScores("10|20");
        // Two scores are stored, so one for level 5 would leave a gap and is dropped, while level
        // 3 comes next and is appended.
        FaceController.SetMyScore(5, 9);
        FaceController.SetMyScore(3, 7);
        Assert.Equal(("10|20|7", 0), (FaceController.GetMyScores(), FaceController.GetMyScore(4)));
    }

    [Fact]
    public void TheStripEndsOnTheNewRankAndARowOutsideItsWindowHides()
    {
        var strip = Show(new winFriendComp { startRank = 6, endRank = 3, indexArray = new int[8] });
        var row = Show(new FriendItem());
        strip.StartOverAnimation();
        row.SetUpDownPos(500, 0);
        row.CheckDisableOrShow();
        Game.Wait(3);

        Assert.Equal((3, false), (strip.selfInfo.No, row.isShown));
        Assert.Contains(strip.winInfoList, card => card.No == 4);
    }

    [Fact]
    public void TheButterflyLandsBesideItsTargetAndItsGuideEndsAtTheEntry()
    {
        Game.EnterMap();
        var figure = Show(new MapButterFly());
        figure.FlyByCurve(Vector2.Zero, new Vector2(200, 0));
        Game.Wait(4);
        // The flight aims at (200, 0) but ends 45 off on both axes, so the figure does not cover
        // its target.
        Assert.Equal(0, Vector2.Distance(new(245, -45), figure.Owner.LocalPosition), 0.1);
        Assert.Equal("idle", figure.figureAnimation.Current!.Name);
        figure.Owner.Destroy();

        var guide = The<MaptoButterflyGuide>();
        // Without ShowButterflyItem this call starts no guide; the same call does once the flag is
        // set.
        guide.StartGuideEventClick();
        Assert.False(guide.inGuide);
        Data.CurrentActivityData.ShowButterflyItem = true;
        guide.StartGuideEventClick();
        TapAndWait("GuideButton");
        Assert.Equal(["ButterflyButton"], Game.Buttons);

        // The entry only ends the guide: the map stays, and takes taps again around it.
        TapAndWait("ButterflyButton", 4);
        Assert.Equal((false, SceneNames.Map), (guide.inGuide, Game.World.Scenes.ActiveName));
        Assert.Contains("ButterflyButton", Game.Buttons);
        Assert.True(Game.Buttons.Count > 1);
    }

    [Fact]
    public void TheButterflysWingsSoundOnOneBeatWhileItRestsAndFallSilentInFlight()
    {
        List<string> heard = [];
        Game.World.Audio.Started += clip => heard.Add(Path.GetFileName(clip.Name));
        var figure = Show(new MapButterFly());
        figure.Move(Vector2.Zero);
        figure.Move(new Vector2(10, 0));
        List<int> beats = [];
        foreach (var seconds in new[] { 3.4, 5, 6, 1 })
        {
            // The flight starts before the third wait. Its six seconds add no sound, although five
            // seconds at rest brought one, and the beat returns within the last second.
            if (beats.Count == 2)
                figure.FlyByStraight(Vector2.Zero, new Vector2(100, 0));

            Game.Wait(seconds);
            beats.Add(heard.Count(name => name == "butterfly-map-idle"));
        }

        Assert.Equal([1, 2, 2, 3], beats);
    }

    [Fact]
    public void SmallFiguresPlayTheirMotions()
    {
        var (front, back) = (Show(Ui.Box(10, 10)), Show(Ui.Box(10, 10).Scaled(0)));
        var follower = Show(new TrackCamera(() => new Vector2(0.1f, 0)));
        var badge = Show(new WorldClear());
        Show(new RoadToButtonScripts(front, back));
        badge.StartSkeletonAnimation();
        Game.Wait(1.3);

        // The two boxes trade places: the front shrinks from 1 to 0 while the back grows from 0 to
        // 1.
        Assert.Equal((0, 1), (front.Scale.X, back.Scale.X));
        Assert.Equal(2, follower.Owner.Position.X, 0.01);
        Assert.Equal("idle", badge.Owner.GetInChildren<ClipPlayer>()!.Current!.Name);
    }
}
