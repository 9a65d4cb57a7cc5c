/*
 * Plays league levels through the screens against a shared server and checks that a win raises the
 * league only when the server can be told of it. Each call of Win goes from the home page through
 * one level and back, so the calls build on each other's progress and their order matters.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Online;

public sealed class LeaguePlayTests
{
    private static readonly string[] WaysOn = ["LevelCompletedScreen/ContinueButton", "LeagueEpisode/ContinueButton"];

    [Fact]
    public void PlayGoesOnPastTheLastLevelAndAWinCountsOnlyOnceTheServerKnows()
    {
        using var server = new SharedServer();
        var game = server.Join(new() { Prepare = new ReturningPlayer(ReturningPlayer.LastLevel).Prepare });
        game.Player.RateUs = true;
        game.Backend.ApplyNikeName("Champion", null, null);
        Win(game, "PlayScreen");
        Assert.Equal((851, 1), (game.Player.GetCurrentLevel, game.Player.PlayerLeagueLevel));

        Win(game, "LeaguePlayScreen");
        Assert.Equal(2, game.SavedProgress.LeagueLevel);

        // The server stops once the wheel is ready but before the solution, so the win cannot be
        // reported and the league stays at 2.
        Win(game, "LeaguePlayScreen", beforeSolving: server.Stop);
        Assert.Equal(2, game.Player.PlayerLeagueLevel);

        server.Restart();
        Win(game, "LeaguePlayScreen");
        // The board counts a new player's levels once they could have been played.
        server.Clock.Advance(TimeSpan.FromHours(3));
        var score = 0;
        game.Ask((_, failed) => game.Backend.GetLocalPlayerBoard(rows => score = rows.Single().Value, failed));
        // The win without a server is not made up for later, so the league is 3 and not 4, and the
        // board shows 851 + 3 = 854.
        Assert.Equal((851, 3, 854), (game.Player.GetCurrentLevel, game.Player.PlayerLeagueLevel, score));
        Assert.Empty(game.Errors);
    }

    /// <summary>From the home page through a level and back, by taps and swipes alone.</summary>
    private static void Win(Driver game, string startScreen, Action? beforeSolving = null)
    {
        game.TapWhenReady("MainMenuHome/PlayButton");
        game.TapWhenReady($"{startScreen}/PlayButton");
        game.WaitForWheel();
        beforeSolving?.Invoke();
        game.Solve();
        // The loop goes on after a tap, since a second screen may follow with its own button.
        for (var second = 0; second < 20; second++)
        {
            game.Wait(1);
            if (WaysOn.FirstOrDefault(game.CanTap) is { } button)
                game.Tap(button);
        }
    }
}
