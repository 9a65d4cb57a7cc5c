/*
 * Checks the pieces that lie over or beside the map, one behaviour to a test: veil, gates,
 * sidebar, dialogs, slide-in buttons, fading labels, gift rows and pictures. The constructor has
 * already entered the map offline at level 23, so a test begins on a settled map. Most then add
 * their own node with Show, which runs two frames, or raise a global event, and let game time pass
 * before looking. Timings are therefore part of what is checked, and changing a wait can move a
 * check to the wrong side of a delay.
 */
using System.Globalization;
using Qorvel.WordGame.Map.Announcements;
using Qorvel.WordGame.Map.Friends;
using Qorvel.WordGame.Map.Levels;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Sidebar;
using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.Game.Tests.WordGame.Map;

public sealed class MapOverlayTests : MapScenario
{
    public MapOverlayTests() => StartOnMap(online: false);

    [Fact]
    public void AVeilStopsThePointerOnlyAfterAMomentAndNotOnceHidden()
    {
        var veil = new Image();
        Show(veil.With(new MapBolckDelay(veil)));
        Assert.False(veil.BlocksPointer);
        Game.Wait(0.4);
        Assert.True(veil.BlocksPointer);
        Assert.False(veil.Hidden().BlocksPointer);
    }

    [Fact]
    public void AGateRestsAfterATapAndASpecialLevelLeadsNowhere()
    {
        var gate = Game.World.Scenes.Find<MapSubWorldButton>()!;
        gate.Click();
        Assert.False(gate.Interactable);
        // The special level is clicked while the gate rests, and the one wait covers both: by its
        // end the gate takes taps again and the map is still the active scene.
        Show(new MapSpecialLevel()).OnClick();
        Game.Wait(1.5);
        Assert.True(gate.Interactable && Map.Owner.IsActiveInScene);
    }

    [Fact]
    public void TheSidebarReadsGiftsLenientlyAndALoginHidesItsHints()
    {
        var (sidebar, hint) = (The<MapSidebar>(), new SceneObject("Hint"));
        // Two empty objects still count as two gifts, while text that is not valid JSON gives an
        // empty list rather than an exception.
        Assert.Equal(2, sidebar.SetGiftData("[{},{}]").Count);
        Assert.Empty(sidebar.SetGiftData("{ broken"));

        sidebar.FacebookNotLoginTips.Add(hint);
        // The refresh must leave the hint showing, so that its hiding below can be put down to the
        // login event alone.
        EventDispatcher.TriggerEvent(GlobalEvents.FaceBookNeedRefreshGift);
        Assert.True(hint.IsActive);
        EventDispatcher.TriggerEvent(GlobalEvents.FaceBookLoginedSuccessful);
        Assert.False(hint.IsActive);
    }

    [Fact]
    public void TheButterflyDialogLeadsToNoPanel()
    {
        var dialog = Show(new ActivityButterflyDialog());
        dialog.Show();
        TapAndWait("GoButton");
        Assert.False(Game.CanTap("GoButton") || Game.CanTap("CloseButton"));
    }

    [Fact]
    public void FriendsDataIsKeptUnderSeparateKeys()
    {
        FaceController.SetInvitableOffet(4);
        FaceController.IncreaseInvitableOffset();
        FaceController.SetPermissions("email,publish_actions");
        FaceController.SetMyAvatarUrl("Me");
        FaceController.SetFriendAvatarUrls("a|b");
        FaceController.SetFriendScores(0, "1|2");
        FaceController.SetFriendScores(1, "3|4");

        // The offset is 4 + 1 = 5. Scores are asked for by a place that counts from 1: place 2 of
        // "1|2" is 2 and place 1 of "3|4" is 3, which also shows that the two lists do not
        // overwrite each other. Places past the end give an empty address or a score of 0.
        Assert.Equal(
            (5, true, "Me", "", 2, 3, 0),
            (FaceController.GetInvitableOffset(), FaceController.HasPublishActions(), FaceController.GetMyAvatarUrl(),
                FaceController.GetFriendAvatarUrl(5), FaceController.GetFriendScore(0, 2), FaceController.GetFriendScore(1, 1),
                FaceController.GetFriendScore(1, 9)));
    }

    [Fact]
    public void TappingAGiftPackageIsNotedLikeAnyOffer()
    {
        Show(new GiftPackageActivityItem()).BuyProduct("gift");
        Assert.True(Data.ShopData.ClickShopItem);
    }

    [Fact]
    public void TheFriendsBackdropWaitsAndThenDriftsByWidthsOfItsStrip()
    {
        var strip = Show(new winFriendComp());
        var backdrop = strip.Owner.Children[0];
        // Nothing may move in the first 1.2 seconds; by 1.9 the backdrop has gone 0.3 of the
        // strip's width to the left.
        strip.BackGroundMove(0.3f);
        Game.Wait(1.2);
        Assert.Equal(0, backdrop.LocalPosition.X);
        Game.Wait(0.7);
        Assert.Equal(-0.3 * strip.Owner.Width, backdrop.LocalPosition.X, tolerance: 0.01);
    }

    [Fact]
    public void SideButtonsSlideInByGroupsOfOneNineAndFourButNotWhileADailyStarIsPending()
    {
        var view = The<MapView>();
        var buttons = view.SlideAniList;
        // The groups take 1 + 9 + 4 = 14 buttons, so filling the list to at least 16 leaves some
        // over that must stay where they are.
        while (buttons.Count < 16)
            buttons.Add(view.Owner.AddChild(new SceneObject("Extra")));

        // All buttons start at 220, so any X below that means a button has begun to slide.
        buttons.ForEach(button => button.LocalPosition = new Vector2(220, 0));
        Data.ProcessData.dailyGetStar = 2;
        view.ShowSlide();
        Game.Wait(2);
        Assert.All(buttons, button => Assert.Equal(220, button.LocalPosition.X));

        Data.ProcessData.dailyGetStar = -1;
        view.ShowSlide();
        List<int> moving = [];
        // The looks fall at 0.55, 0.70, 0.85 and 1.85 seconds after ShowSlide. The counts run on
        // from look to look: 1, then 1 + 9 = 10, then 10 + 4 = 14, and the last long wait shows
        // that no further group follows.
        foreach (var seconds in new[] { 0.55, 0.15, 0.15, 1 })
        {
            Game.Wait(seconds);
            moving.Add(buttons.Count(button => button.LocalPosition.X < 220));
        }

        Assert.Equal([1, 10, 14, 14], moving);
    }

    [Fact]
    public void TheMapsButtonsGiveWayOnceFadedAndComeBackForAnyAlphaButZero()
    {
        // The daily entry is switched on by hand so that its button can take part in the check.
        Game.World.Scenes.Find<MapDailyEntry>(includeInactive: true)!.Owner.IsActive = true;
        EventDispatcher.TriggerEvent(GlobalEvents.MapAlphaChange, 0f);
        // One frame after the event the button still takes taps, because it gives way only when
        // the fade has ended.
        Game.Frames(1);
        Assert.True(Game.CanTap("RankButton"));
        Game.Wait(0.6);
        Assert.False(Game.CanTap("RankButton") || Game.CanTap("ShopButton") || Game.CanTap("DailyButton"));

        // An alpha this close to zero still brings the buttons back, so the rule is a test for
        // zero and not a threshold. The rank button answers within a frame; the others are looked
        // at after the fade.
        EventDispatcher.TriggerEvent(GlobalEvents.MapAlphaChange, 0.0001f);
        Game.Frames(1);
        Assert.True(Game.CanTap("RankButton"));
        Game.Wait(0.6);
        Assert.True(Game.CanTap("ShopButton") && Game.CanTap("DailyButton"));
    }

    [Fact]
    public void TheWorldsNameFadesOnlyForAnotherSubWorld()
    {
        var subWorlds = Data.WordData.wordLib.worldlist[0].subworldlist;
        var name = The<WorldNameLabel>().Owner.GetInChildren<Label>()!;
        // The first event settles the label on a known sub-world, and the wait lets any fade
        // finish, so the repeat below is compared with a steady alpha of 1.
        EventDispatcher.TriggerEvent(GlobalEvents.SubWorldChanged, subWorlds[0]);
        Game.Wait(1.2);

        EventDispatcher.TriggerEvent(GlobalEvents.SubWorldChanged, subWorlds[0]);
        Game.Wait(0.25);
        Assert.Equal(1, name.Alpha);
        EventDispatcher.TriggerEvent(GlobalEvents.SubWorldChanged, subWorlds[1]);
        Game.Wait(0.25);
        Assert.InRange(name.Alpha, 0.01, 0.99);
    }

    [Fact]
    public void AGiftPackageRowCountsDownAndGoesWithItsPackage()
    {
        var packages = Data.BusinessData!.ConfigData!.IapStore!.GetIapItems();
        // Other gift packages are taken out first, so that a new row can only pick up the one made
        // here.
        packages.RemoveAll(item => item.Kind == IapType.e_GiftPackageActivities);
        var now = Game.World.WallClock.GetUtcNow().UtcDateTime;
        var package = new IapItem { productId = "gift", iapType = "101", isActivePackage = "1" };
        string[] texts = [];
        // With 25 hours left the last label is empty; under a day it shows the time. The extra
        // half second keeps the text at 00:59:05 although Show runs two frames before it is read.
        foreach (var (left, shown) in new[] { (TimeSpan.FromHours(25), ""), (new TimeSpan(0, 0, 59, 5, 500), "00:59:05") })
        {
            (package.startTime, package.endTime) = (Text(now.AddDays(-1)), Text(now + left));
            packages.Add(package);
            var row = Show(new GiftPackagePanelItem());
            Assert.Equal(CPersianConverter.ToPersianNumber(shown), row.Owner.GetAllInChildren<Label>().Last().Text);
            // The short package skips the purchase and stays in the list, so its row lives on for
            // the expiry check after the loop.
            if (left.Days == 0)
                continue;

            package.isPurchaserSucceed = true;
            EventDispatcher.TriggerEvent(GlobalEvents.PurchaseSuccessful, package);
            Game.Frames(1);
            Assert.True(row.IsDestroyed);
            (package.isPurchaserSucceed, _) = (false, packages.Remove(package));
        }

        var last = Game.World.Scenes.Find<GiftPackagePanelItem>()!;
        // An hour is more than the 59:05 left, so the package has run out; the row then has 31
        // frames to notice and remove itself.
        Game.Skip(TimeSpan.FromHours(1));
        Game.Frames(31);
        Assert.True(last.IsDestroyed);

        packages.Remove(package);
        // With no package left to show, a new row is gone within the two frames that Show runs.
        Assert.True(Show(new GiftPackagePanelItem()).IsDestroyed);

        static string Text(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void APictureIsTakenOnlyWhileItsHolderIsOnShow()
    {
        var texture = Ui.Icon("avatar-2", 84).Sprite!;
        foreach (var (active, taken) in new[] { (false, false), (true, true) })
        {
            var photo = Show(new Photo());
            List<Sprite> loaded = [];
            photo.onPhotoLoaded = loaded.Add;
            photo.Owner.IsActive = active;
            photo.MyPictureCallback("face", texture);
            // Sprite and callback must go together: an inactive holder takes neither, an active
            // one takes the sprite and calls back once.
            Assert.Equal(taken, photo.photo.Sprite == texture && loaded.Count == 1);
        }
    }
}
