/*
 * Follows the daily entry on the map from its one-time guide through picking a card to its return
 * a day later. The steps build on one saved game, so their order matters: the guide blocks the
 * entry until it is tapped, and the claim starts the wait.
 */
using Qorvel.WordGame.Map.Panels;

namespace Qorvel.Game.Tests.WordGame.Map;

public sealed class MapDailyTests : MapScenario
{
    [Fact]
    public void TheDailyEntryIsIntroducedOnceLeadsToTheDailyBonusAndComesBackADayAfterTheCardIsPicked()
    {
        StartOnMap(level: 34);
        var panels = The<MapActivityCanvas>();
        Assert.True(panels.MapSceneGuidIsShowing && StaticUI.Instance.isUserGuideShowing);
        Assert.Contains("A gift waits for you here every day: pick one card a day.", Game.Texts);
        Assert.False(Game.CanTap("DailyButton"));

        TapAndWait("GuideButton");
        Assert.True(Data.PlayerData.MapDailyGuidIsShowed);
        Assert.False(panels.MapSceneGuidIsShowing || StaticUI.Instance.isUserGuideShowing);

        TapAndWait("DailyButton", 2);
        TapAndWait("Card5", 3);
        TapAndWait("ClaimButton", 2);
        Assert.False(Game.CanTap("DailyButton"));

        Game.Restart(TimeSpan.FromHours(23));
        Game.EnterMap();
        Game.Wait(2);
        Assert.False(Game.CanTap("DailyButton") || Game.CanTap("GuideButton"));

        // The clock moves on from the 23 hours before, so about 25 hours have passed since the
        // claim.
        Game.Restart(TimeSpan.FromHours(2));
        Game.EnterMap();
        Game.Wait(2);
        Assert.True(Game.CanTap("DailyButton"));
        Assert.False(Game.CanTap("GuideButton"));
    }
}
