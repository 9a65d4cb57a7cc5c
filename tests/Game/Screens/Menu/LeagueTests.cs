/*
 * Checks the way into the league, from the server's short text answer to the start screen and the
 * level behind it. The parsing cases need no running game; the others start one, put the player at
 * or just before the league's level and tap through the menu. What the game can reach decides the
 * outcome: no server chosen, an embedded one, or a shared one that stops after the game has
 * joined.
 */
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.Menu;

public sealed class LeagueTests
{
    private const int League = ReturningPlayer.LastLevel + 1;

    /// <summary>
    /// Fields are split at &amp;. A first field of 130 exceeds maxGameLevel 120 and refuses, a
    /// third field of 1 means stopped, and a missing third field or an empty answer means ended.
    /// "soon" against "beta" refuses nothing, and a fourth field changes nothing.
    /// </summary>
    [Theory]
    [InlineData("120&1.5&2", "1.5", null)]
    [InlineData("120&soon&2&more", "beta", null)]
    [InlineData("120&1.5&2", "1.4", "GetNewVersion")]
    [InlineData("120&0.1&2", "1.0.3", "GetNewVersion")]
    [InlineData("130&0&2", "1.0", "TheNextRoundWillFinished")]
    [InlineData("120&0&1", "1.0", "LeagueIsCurrentlyStopped")]
    [InlineData("120&0", "1.0", "ThePremierLeagueEnded")]
    [InlineData("", "1.0", "ThePremierLeagueEnded")]
    public void TheServersAnswerDecides(string answer, string appVersion, string? message) =>
        Assert.Equal(message, LeagueAnswer.Parse(answer).Refusal(appVersion, maxGameLevel: 120)?.Message);

    [Fact]
    public void TheLastLevelLeadsToTheLeagueWhichNeedsTheNetwork()
    {
        using var game = AtHome(ReturningPlayer.LastLevel);
        Player.SetLeagueIndex(1);
        game.ComeHome(League, stars: 2);
        game.TapWhenReady("LeagueEpisode/ContinueButton");
        game.TapWhenReady("PlayButton");
        game.Wait(0.5);
        Assert.Equal("1 ﺖﺑﺎﻗﺭ", TextOf<MainMenuPlayButton>());
        // Labels hold Persian as joined letter shapes in display order, so the expected text must
        // be written that way too.
        Assert.Contains("ﯼﺭﺍﺪﻧ ﺖﻧﺮﺘﻨﯾﺍ ﻢﻨﮐ ﺮﮑﻓ", game.Texts);
        Assert.Empty(OpenScreens);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The string has one digit per crown in tree order, 1 for visible: with one crown won, "101"
    /// hides the second.
    /// </summary>
    [Theory]
    [InlineData(0, "011")]
    [InlineData(1, "101")]
    [InlineData(2, "110")]
    [InlineData(4, "111")]
    public void TheLeagueStartNamesTheCompetitionAndHidesTheNextCrownOfTheRush(int crowns, string shown)
    {
        using var game = AtHome(League);
        Player.SetLeagueIndex(7);
        for (var crown = 0; crown < crowns; crown++)
            Player.AddCrownRushLevel();

        var screen = game.Open<LeaguePlayScreen>(LeaguePlayScreen.SCREEN_NAME);
        game.Wait(1);
        Assert.Contains("7 ﺖﺑﺎﻗﺭ", game.Texts);
        // Inactive objects must be included, or a hidden crown would drop out of the string
        // instead of giving a 0.
        var crownsShown = screen.Owner.SelfAndDescendants(includeInactive: true).Where(each => each.Name.StartsWith("Crown", StringComparison.Ordinal));
        Assert.Equal(shown, string.Concat(crownsShown.Select(crown => crown.IsActive ? '1' : '0')));
    }

    [Fact]
    public void AnOpenLeagueStartsALevelUnlessThePlayerStopsWaiting()
    {
        using var game = AtHome(League, new() { Server = ServerChoice.Embedded });
        game.WaitUntilOnline();
        // Click and cancel share one Run, so the cancel comes before the game goes on; the two
        // seconds after it would expose a late answer that still opened the screen.
        game.Run(() =>
        {
            Find<MainMenuPlayButton>().OnClick().Forget();
            Find<WaitScreen>().OnCancelButtonClick();
        });
        game.Wait(2);
        Assert.Empty(OpenScreens);

        game.Tap("PlayButton");
        var boost = $"{default(EBoostType)}Boost";
        game.TapWhenReady(boost);
        // The second tap takes back the selection made by the first.
        game.Tap(boost);
        Assert.False(Find<LeaguePlayScreen>().Owner.GetInChildren<BoostFace>()!.LooksSelected);
        game.TapWhenReady("LeaguePlayScreen/PlayButton");
        game.WaitForWheel();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AServerThatHasGoneLeadsToTheConnectionScreen()
    {
        using var server = new SharedServer();
        var game = server.Join(new() { Prepare = new ReturningPlayer(League).Prepare });
        server.Stop();
        game.TapWhenReady("PlayButton");
        game.Wait(2);
        Assert.Equal([InternetConnectionScreen.ScreenName], game.Run(() => OpenScreens));
    }
}
