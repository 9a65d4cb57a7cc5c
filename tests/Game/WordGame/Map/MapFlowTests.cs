/*
 * Plays one long journey over the world map against the embedded server: the worlds screen, a
 * scrolled map, sidebar tabs, a won level, a combo reward and a restart. The steps share one game
 * and lean on their order, as the coins read after the win are the base for both later reward
 * checks. The inherited Dispose also fails the test if the log holds an error.
 */
using System.Text.RegularExpressions;
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Panels;
using Qorvel.WordGame.Map.Worlds;

namespace Qorvel.Game.Tests.WordGame.Map;

public sealed class MapFlowTests : MapScenario
{
    [Fact]
    public void APlayerGoesFromTheWorldsIntoALevelAndBackAndKeepsAComboReward()
    {
        Start(level: 23);
        Game.Wait(3);
        Assert.Equal(6, Game.World.Scenes.FindAll<WorldsInfoCard>().Count);
        Game.EnterMap();
        Game.Wait(2);

        Game.Drag(new(540, 1500), new(540, 300));
        Game.Wait(2);
        Assert.False(Map.CurrentLevelIsVisible());
        TapAndWait("MyLevelButton");

        TapAndWait("TaskTab");
        Assert.Contains("Combo Challenge", Game.Texts);
        TapAndWait("TaskTab");
        TapAndWait("SettingsButton");
        Assert.False(Game.CanTap("WorldTab"));
        TapAndWait("CloseButton");
        TapAndWait("ShopButton");
        Assert.False(Game.CanTap("WorldTab"));
        Game.Back();
        Game.Wait(1);

        // In .NET \d matches Arabic-Indic digits too, so this finds a countdown such as 14:5x:xx;
        // two seconds later that exact text must be gone.
        var countdown = Game.Texts.First(text => Regex.IsMatch(text, @"^١٤:٥\d:\d\d$"));
        Game.Wait(2);
        Assert.DoesNotContain(countdown, Game.Texts);

        WinAndReturn("Level23");
        Assert.Equal(24, Data.LevelData.CurrentAbsUnlockLevel);

        var before = Coins;
        TapAndWait("ActivityButton");
        Assert.IsType<CombPanel>(The<MapActivityCanvas>().currentPanel);
        Game.WaitUntil(() => !The<MapActivityCanvas>().isShowing);
        Assert.Equal(before + 25, Coins);

        Game.Restart();
        Game.EnterMap();
        TapAndWait("ComboActivityButton");
        TapAndWait("GoButton", 3);
        Assert.Equal(before + 25, Coins);
        Assert.True(CUtils.GetNecessaryData(ActivityEnum.Combo)!.SelfProgress.GearDictionary[1].rewarded);
        Assert.Contains(CPersianConverter.ToPersianNumber("0/5"), Game.Texts);
    }
}
