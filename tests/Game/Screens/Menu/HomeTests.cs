/*
 * Tests what the home page does when the player arrives: stars fly, the play button changes, and
 * invitations, ratings and the daily entry appear when due. Most tests set the level or broadcast
 * an event, let game time pass and then read the buttons, screens or recorded events. Restarts
 * matter, because the daily entry is decided when the game starts, and the tests move the clock
 * through Restart and Skip.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.Menu;

public sealed class HomeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StarsFlyThenTheLabelChangesAndTheMenuUnlocks(int stars)
    {
        using var game = AtHome(5);
        var heard = Record(
            ETypeEvent.OnStarCollectedToChest, ETypeEvent.OnAllStarCollectingDone, ETypeEvent.OnPlayButtonUpdateInMainMenu);
        game.ComeHome(nextLevel: 6, stars);
        // One second in, the stars are still flying, so the button is locked and shows the old
        // level.
        game.Wait(1);
        Assert.False(game.CanTap("PlayButton"));
        Assert.StartsWith("5 ", TextOf<MainMenuPlayButton>());

        game.WaitUntil(() => game.CanTap("PlayButton"), 4);
        Assert.StartsWith("6 ", TextOf<MainMenuPlayButton>());
        // The order is part of the check: one event for each star, then the end of the collecting,
        // and only then the new label.
        Assert.Equal(
            [
                .. Enumerable.Repeat(ETypeEvent.OnStarCollectedToChest, stars),
                ETypeEvent.OnAllStarCollectingDone,
                ETypeEvent.OnPlayButtonUpdateInMainMenu,
            ],
            heard);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyTheFirstThreeStarsCanFly()
    {
        using var game = AtHome(5);
        var heard = Record(ETypeEvent.OnStarCollectedToChest);
        var stars = game.World.Scenes.Find<StarAnimationEvents>()!;
        // Stars are numbered from 1 to 3. Numbers 0 and 4 lie just outside and must be ignored
        // without an error.
        stars.MoveStarToBox(0);
        stars.MoveStarToBox(4);
        game.Wait(3);
        Assert.Empty(heard);
        Assert.Empty(game.Errors);

        stars.MoveStarToBox(3);
        game.Wait(3);
        Assert.Equal([ETypeEvent.OnStarCollectedToChest], heard);
    }

    /// <summary>
    /// Coming home to level 2 with stars, or to level 7 with none, leaves the button free at once
    /// with its new label.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(7, 0)]
    public void NothingFliesAfterTheFirstLevelOrWithoutStars(int nextLevel, int stars)
    {
        using var game = AtHome();
        game.ComeHome(nextLevel, stars);
        Assert.True(game.CanTap("PlayButton"));
        Assert.StartsWith($"{nextLevel} ", TextOf<MainMenuPlayButton>());
    }

    /// <summary>
    /// Levels 16 and 26 qualify, but 6 comes too early and 17 is off the step of ten. An empty
    /// referral code prevents the offer even at 16.
    /// </summary>
    [Theory]
    [InlineData(16, "CODE", true)]
    [InlineData(26, "CODE", true)]
    [InlineData(17, "CODE", false)]
    [InlineData(6, "CODE", false)]
    [InlineData(16, "", false)]
    public void EveryTenthLevelFrom16OffersAnInvitation(int nextLevel, string code, bool isOffered)
    {
        using var game = AtHome(nextLevel);
        Player.SetReferralCode(code);
        Events.BroadcastEvent(ETypeEvent.OnPlayButtonAnimate);
        game.Wait(1.5);
        Assert.Equal(isOffered, OpenScreens.Contains("SendInviteScreen"));
    }

    [Fact]
    public void TheEleventhWinAsksForARatingUntilOneIsGiven()
    {
        var settings = new Dictionary<string, string> { ["Rating:Link"] = "store://details?id=com.Qorvel.Wendrel" };
        using var game = AtHome(options: new() { Settings = settings });
        // Ten wins are not enough and the eleventh brings the question. Asking starts the count
        // anew, so pressing play with no further win opens the play screen.
        Assert.Equal("PlayScreen", PressPlayAfter(wins: 10));
        Assert.Equal(RateUsScreen.Name_Screen, PressPlayAfter(wins: 1));
        Assert.Equal("PlayScreen", PressPlayAfter(wins: 0));

        PressPlayAfter(wins: 11);
        game.Tap("RateButton");
        game.Wait(0.5);
        Assert.Empty(OpenScreens);
        Assert.Single(game.World.Folder.ReadText("device.jsonl")!.Split('\n'), line => line.Contains("id=com.Qorvel.Wendrel"));
        game.Restart();
        // After a rating, another eleven wins must not ask again, even though the game was
        // restarted in between.
        Assert.Equal("PlayScreen", PressPlayAfter(wins: 11));

        string PressPlayAfter(int wins)
        {
            // Screens left from the previous press are closed first, so the play button can be
            // reached and the last screen is the one this press opened.
            FUIElement.UIManagement.CloseAllElement();
            for (var i = 0; i < wins; i++)
                Events.BroadcastEvent(ETypeEvent.OnWinGamePlay, 5, 0u);
            game.TapWhenReady("MainMenuHome/PlayButton");
            game.Wait(1);
            return OpenScreens[^1];
        }
    }

    [Fact]
    public void TheDailyEntryIsDecidedAtTheStart()
    {
        using var game = AtHome(33);
        Assert.False(IsOffered());
        // Reaching level 34 is not enough by itself; the entry appears at the next start.
        Player.SetCurrentLevel(34);
        game.Restart();
        Assert.True(IsOffered());

        CServiceLocator.Require<IMainMenuHome>().UseDailyBonus();
        Assert.False(IsOffered());
        game.Restart(TimeSpan.FromHours(23.9));
        Assert.False(IsOffered());
        // This makes 24.1 hours since the use, yet the running game keeps its earlier decision
        // until it restarts.
        game.Skip(TimeSpan.FromHours(0.2));
        Assert.False(IsOffered());
        game.Restart();
        Assert.True(IsOffered());

        static bool IsOffered() => Find<mainMenuDaily>().Owner.IsActive;
    }

    [Fact]
    public void TheDailyEntryComesOnceADayOfTheLatestTimeSeenWhereverTheClockIsSet()
    {
        using var game = AtHome(34);
        CServiceLocator.Require<IMainMenuHome>().UseDailyBonus();

        // The shifts add up from the moment of use: a day before it, ten minutes after it, almost
        // three days before it, then a day and ten minutes after it. Only the last is a full day
        // past the use, so setting the clock back must not earn an entry.
        game.Restart(TimeSpan.FromDays(-1));
        Assert.False(IsOffered());
        game.Restart(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(10));
        Assert.False(IsOffered());
        game.Restart(TimeSpan.FromDays(-3));
        Assert.False(IsOffered());
        game.Restart(TimeSpan.FromDays(4));
        Assert.True(IsOffered());
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("prefs.json", StringComparison.Ordinal));

        static bool IsOffered() => Find<mainMenuDaily>().Owner.IsActive;
    }

    [Fact]
    public void ATutorialCanBorrowTheDailyEntry()
    {
        using var game = AtHome();
        var (home, daily) = (Find<MainMenuHome>(), Find<mainMenuDaily>().Owner);
        var place = home.DailyPosition;
        home.SetDailyParnet(FUIElement.UIManagement.ScreenCanvasRect);
        Assert.True(game.CanTap("ScreenCanvas/DailyButton"));
        // The entry has moved to another parent, but must stay at the same place on the screen.
        Assert.Equal(0, Vector2.Distance(place, home.DailyPosition), 0.001f);

        // Passing null gives the entry back to the home page and hides it again.
        home.SetDailyParnet(null);
        Assert.Equal((false, home.Owner), (daily.IsActive, daily.Parent));
    }

    [Fact]
    public void HomeSurvivesAReloadOfItsAssetsAndGetsItsDailyEntryBack()
    {
        using var game = AtHome(21);
        game.Await(((EpisodeHandler)CServiceLocator.Require<IEpisodeHandler>()).LoadingResourceForEditor);
        Find<MainMenuFooterHighlighter>().PlayHeart();
        var daily = Find<mainMenuDaily>().Hidden();
        daily.ResetDaily();
        game.Wait(1);
        // ResetDaily shows the entry even at level 21, below the level at which a start offers it.
        Assert.True(daily.Owner.IsActiveInScene && game.CanTap("PlayButton"));
        Assert.Empty(game.Errors);
    }
}
