/*
 * Opens the how-to-play dialog over the home page and turns its pages with the real buttons,
 * comparing the navigation's index with which buttons can still be tapped.
 */
using Qorvel.Screens.InGame;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.InGame;

public sealed class HowToPlayTests
{
    [Fact]
    public void TheButtonsTurnThePagesAndStopAtBothEnds()
    {
        using var game = AtHome(level: 21);
        DialogController.instance?.ShowDialog(DialogType.HowToPlay, DialogShow.STACK);
        game.Wait(0.5);
        Assert.False(game.CanTap("PreviousButton"));
        // Three turns lead from page 0 to page 3, the last one, where the next button has to stop
        // answering.
        for (var turn = 0; turn < 3; turn++)
            game.TapWhenReady("NextButton");
        Assert.Equal((3, false), (Find<HowToPlayNavigation>().index, game.CanTap("NextButton")));

        game.Tap("PreviousButton");
        Assert.Equal((2, true), (Find<HowToPlayNavigation>().index, game.CanTap("NextButton")));
    }

    [Fact]
    public void ThePagerCanStartOverAndADetachedNavigationNoLongerFollowsIt()
    {
        using var game = AtHome(level: 21);
        DialogController.instance?.ShowDialog(DialogType.HowToPlay, DialogShow.STACK);
        game.TapWhenReady("NextButton");
        game.Wait(0.5);
        var navigation = Find<HowToPlayNavigation>();
        // Running InitSelf again on an open dialog must bring both the index and the pager back to
        // the first page.
        navigation.Run(navigation.InitSelf());
        game.Wait(0.5);
        Assert.Equal((0, false), (navigation.index, game.CanTap("PreviousButton")));

        // After Destroy the button still works, but its page turns no longer reach this object, so
        // the index stays at 0.
        navigation.Destroy();
        game.Tap("NextButton");
        game.Wait(0.5);
        Assert.Equal(0, navigation.index);
    }
}
