/*
 * Plays the game from start to league through the driver's taps, then checks the profile and the
 * log. One test begins as a new player, wins sixty levels and restarts twice; the other begins at
 * the last level with the embedded server and plays on. Game state is read from the shared Puzzle
 * profile, so a driver must be running before it is read.
 */
using Qorvel.Game.Tests.WordGame.Play;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Tutorial;

namespace Qorvel.Game.Tests.Tutorial;

/// <summary>The game as a player meets it, by taps and swipes alone.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void ANewPlayerWinsSixtyLevelsAndFindsAllOfItAfterARestart()
    {
        using var game = Driver.Start(new() { Language = Language.Persian });
        List<string> tutorials = [];
        TutorialSpot.OnTutorialFinished += (name, _) => tutorials.Add(name);

        var tapped = game.Play(60);

        Assert.Equal(["Level1Tutorial", "Level2Tutorial", "LevelChestTutorial", "DailyBonusTutorial"], tutorials.Distinct());
        string[] met =
        [
            "ShuffleHintButton", "GuideSpecificHint", "StarChestButton", "LevelChestButton",
            "Card5", "EpisodeUnlocked", "RateUsScreen",
        ];
        Assert.All(met, name => Assert.Contains(tapped, path => path.Contains(name)));
        Assert.Empty(game.Errors);

        // Level, coins, stars and hints are taken as one tuple, so a single comparison shows
        // whether the restart lost any of them. Sixty wins from level 1 give level 61.
        var before = Progress();
        Assert.Equal(61, before.Level);
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(before, Progress());
        Assert.False(game.CanTap("DailyButton"));

        // One hour away leaves the daily button shut, while a further 24 hours must open it again.
        game.Restart(away: TimeSpan.FromHours(24));
        Assert.True(game.CanTap("DailyButton"));
        Assert.Empty(game.Errors);

        (int Level, long, long, string) Progress() => game.Run(() =>
            (Puzzle.Profile.GetCurrentLevel, Puzzle.Profile.CoinCount, Puzzle.Profile.TotalStars, $"{game.State()["hints"]}"));
    }

    [Fact]
    public void TheLastLevelLeadsIntoTheLeague()
    {
        using var game = Driver.Start(new()
        {
            Server = ServerChoice.Embedded,
            Prepare = new ReturningPlayer(ReturningPlayer.LastLevel).Prepare,
        });
        game.WaitUntilOnline();

        // After three wins the level stands at 851 and the league level at 3, so play beyond the
        // last level counts in the league and not in the level number.
        game.Play(3);

        Assert.Equal((851, 3), (Puzzle.Profile.GetCurrentLevel, Puzzle.Profile.PlayerLeagueLevel));
        Assert.Empty(game.Errors);
    }
}
