/*
 * Follows the crown rush through time by winning levels, skipping hours and restarting the game.
 * The menu's rush object needs Initialization before it is asked for its state, and again after a
 * restart. Broadcasting that the main menu shows up lets a new rush begin once the pause is over.
 */
using System.Text.RegularExpressions;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.Menu;

public sealed class CrownRushTests
{
    [Fact]
    public void WinsAddCrownsUntilTheRushEndsAndAfterAPauseTheNextBegins()
    {
        using var game = AtHome(30);
        var rush = Find<MainMenuCrownRush>();
        rush.Initialization(Events, FUIElement.UIManagement);
        Assert.False(rush.CrownRushEnable);

        // The win that leads to level 31 opens no rush screen, so its bar is 0. The next two wins
        // open it with the bar filled further each time.
        foreach (var (nextLevel, bar) in new[] { (31, 0f), (32, 0.122f), (33, 0.458f) })
        {
            Events.BroadcastEvent(ETypeEvent.OnWinGamePlay, nextLevel - 1, 0u);
            game.ComeHome(nextLevel, stars: 1);
            game.Wait(5);
            Assert.Equal(bar > 0, OpenScreens.Contains(CrownRushScreen.ScreenName));
            if (bar == 0)
                continue;

            Assert.Equal(bar, Find<CrownRushScreen>().Owner.GetInChildren<Meter>()!.Value, 0.005f);
            // Hours from 39 to 47 are accepted, so the countdown must have started from a 48-hour
            // rush.
            Assert.Contains(game.Texts, text => Regex.IsMatch(text, @"^(39|4[0-7]) : 59 : \d\d$"));
            game.Tap("ContinueButton");
            game.WaitUntil(() => game.CanTap("PlayButton"));
        }

        game.Skip(TimeSpan.FromHours(48));
        game.Frames(2);
        Assert.Equal((false, -1), (game.CanTap("CrownRushButton"), Player.CrownRushLevel));
        // The skips add up. After 11.9 hours the pause still holds, and after 19.1 hours in all it
        // must be over.
        Assert.False(StartsAfter(hours: 11.9));
        Assert.True(StartsAfter(hours: 7.2));
        Assert.Empty(game.Errors);

        bool StartsAfter(double hours)
        {
            game.Skip(TimeSpan.FromHours(hours));
            Events.BroadcastEvent(ETypeEvent.OnMainMenuShowUp);
            return rush.CrownRushEnable;
        }
    }

    [Fact]
    public void ARestartDuringAPauseWaitsForItsEnd()
    {
        using var game = AtHome(31);
        Find<MainMenuCrownRush>().Initialization(Events, FUIElement.UIManagement);
        Assert.True(Find<MainMenuCrownRush>().CrownRushEnable);
        // One hour more than the rush lasts, so the game is in the pause when it restarts.
        game.Skip(TimeSpan.FromHours(49));
        game.Frames(2);
        Assert.False(Find<MainMenuCrownRush>().CrownRushEnable);

        game.Restart(TimeSpan.FromHours(1));
        Find<MainMenuCrownRush>().Initialization(Events, FUIElement.UIManagement);

        Assert.False(Find<MainMenuCrownRush>().CrownRushEnable);
        Assert.Contains(game.Log, line => line.Message.Contains("OnMainMenuShowUp UpdateUnlimitWaitTime"));
    }
}
