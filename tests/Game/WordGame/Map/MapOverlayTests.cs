using Qorvel.WordGame.Map.Announcements;
using Qorvel.WordGame.Map.Friends;
using Qorvel.WordGame.Map.Levels;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Sidebar;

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
        Show(new MapSpecialLevel()).OnClick();
        Game.Wait(1.5);
        Assert.True(gate.Interactable && Map.Owner.IsActiveInScene);
    }

    [Fact]
    public void TheDailyGuideIsRememberedWhenClosed()
    {
        var guide = Show(new MapDailyGuid());
        StaticUI.Instance.isUserGuideShowing = true;
        guide.MapDailyGuidClose();
        guide.MapDailyGuidCloseShowActivity();
        Assert.Equal(
            (true, false, false),
            (Data.PlayerData.MapDailyGuidIsShowed, guide.Owner.IsActive, StaticUI.Instance.isUserGuideShowing));
    }

    [Fact]
    public void TheSidebarReadsGiftsLenientlyAndALoginHidesItsHints()
    {
        var (sidebar, hint) = (The<MapSidebar>(), new SceneObject("Hint"));
        Assert.Equal(2, sidebar.SetGiftData("[{},{}]").Count);
        Assert.Empty(sidebar.SetGiftData("{ broken"));

        sidebar.FacebookNotLoginTips.Add(hint);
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
        strip.BackGroundMove(0.3f);
        Game.Wait(1.2);
        Assert.Equal(0, backdrop.LocalPosition.X);
        Game.Wait(0.7);
        Assert.Equal(-0.3 * strip.Owner.Width, backdrop.LocalPosition.X, tolerance: 0.01);
    }
}
