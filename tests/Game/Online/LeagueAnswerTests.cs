/*
 * Feeds scripted answers to league wins and checks which of them move the player's league level,
 * the save and the log. StartInLeague puts the player in a league past the ordinary levels, Win
 * queues one answer and reports one win, and the tests then compare the live level with the saved
 * one. The warnings are found by the prefix in Refused.
 */
using Qorvel.Online;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Online;

/// <summary>The league level that the server gives for a league win is held to the same bounds as its copies of the progress.</summary>
public sealed class LeagueAnswerTests : ScriptedScenario
{
    private const string Finished = "/League/SetLeagueLevel/";
    private const string Refused = "The server's copy of the progress held";
    private const int PastTheLast = 851;

    [Theory]
    [InlineData("9", 9, null)]
    [InlineData("8", 8, " in answer to a win in league level 8")]
    [InlineData("1", 8, " in answer to a win in league level 8")]
    [InlineData("12", 8, " in answer to a win in league level 8")]
    [InlineData("32767", 8, " past the last level")]
    [InlineData("0", 8, "")]
    [InlineData("9x", 8, "")]
    public void AWinCountsOnlyTheOneLeagueLevelThatItGives(string answer, int league, string? why)
    {
        // From level 8 only 9 is taken; 1, 8, 12 and 32767 leave 8 in place with a warning, while
        // 0 and 9x leave it without one.
        StartInLeague(8);
        Win(answer);

        Assert.Equal((league, league), (Player.PlayerLeagueLevel, Game.SavedProgress.LeagueLevel));
        var lines = Game.Warnings.Where(line => line.StartsWith(Refused, StringComparison.Ordinal)).ToList();
        // Null marks the accepted answer and an empty text an ignored one, and neither may log a
        // refusal.
        if (why is { Length: > 0 })
            Assert.Contains($"held {answer} in \"leagueLevel\"{why}, which no play reaches", Assert.Single(lines), StringComparison.Ordinal);
        else
            Assert.Empty(lines);
        Assert.Empty(Game.Errors);
    }

    /// <summary>A server that answers a later win with a lower league keeps neither the save nor its previous one lowered.</summary>
    [Fact]
    public void ALowerLeagueAfterAWinLeavesTheLeagueAndItsPreviousSaveAsTheyWere()
    {
        StartInLeague(8);
        Win("9");
        Win("1");
        Win("1");

        Assert.Equal((9, 9), (Player.PlayerLeagueLevel, Game.SavedProgress.LeagueLevel));
        // The answer 1 came twice, yet it is warned of once.
        Assert.Single(Game.Warnings, line => line.StartsWith(Refused, StringComparison.Ordinal));
        Game.Quit();
        // The previous save may lag one win behind, so 8 and 9 both pass, but 1 does not.
        Assert.InRange(Read(Path.Combine(Game.DataFolder, "PGD.bin.prev")).LeagueLevel, 8, 9);
    }

    private void StartInLeague(int league)
    {
        StartOnline(EqualCopy with { LevelIndex = PastTheLast, LeagueLevel = 1 }, level: PastTheLast);
        Game.Run(() =>
        {
            Player.SetLeagueIndex(league);
            Player.SaveGameData();
        });
    }

    private void Win(string answer)
    {
        Server.Answer(Finished, answer);
        Game.Run(() => CServiceLocator.Require<IRefreshProgress>().SynceCompletedLeague(
            new LevelMetaData(PastTheLast, 20, Game.World.WallClock.GetUtcNow())));
        Game.Wait(5);
    }

    private static PlayerGameData Read(string path)
    {
        // The save is JSON behind a length prefix, which ReadString consumes.
        using var reader = new BinaryReader(File.OpenRead(path));
        return WireJson.Read<PlayerGameData>(reader.ReadString());
    }
}
