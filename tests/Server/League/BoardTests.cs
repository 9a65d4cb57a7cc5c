/*
 * Checks the two leaderboards over HTTP on a clock that the tests move by hand. One test changes a
 * level and reads both boards before and after the copy's age has passed; the other spends the
 * allowance of a player and then that of a network. The low limits set here keep the number of
 * requests small, and the expected answers are counted from them.
 */
namespace Qorvel.Server.Tests.League;

/// <summary>
/// The boards are answered from a copy of a few seconds at most, and they and the lists of teams only so often to a player or a
/// network.
/// </summary>
public sealed class BoardTests : ServerTest
{
    private const string PlayerBoard = "Leaderboard/LocalLeaderborad/{session}", TeamBoard = "Leaderboard/TeamLocalLeader/{session}";

    protected override ServerLimits Limits => base.Limits with { BoardsPerPlayerPerMinute = 6, BoardsPerNetworkPerMinute = 8 };

    [Fact]
    public async Task AChangeReachesBothBoardsOnceTheCopyIsOlderThanItsAge()
    {
        var player = await PlayerAsync("sara");
        LetLevelsCount();
        var teamId = (await player.CreateTeamAsync("Cypress")).Ok<long>();
        Time.Advance(TimeSpan.FromHours(1));
        var before = await BoardsAsync(player);

        (await player.UploadAsync(level: 25)).Ok();
        // The upload has already succeeded, yet both boards still answer as before, because the
        // copy is younger than BoardSeconds.
        Assert.Equal(before, await BoardsAsync(player));
        Time.Advance(TimeSpan.FromSeconds(Limits.BoardSeconds));
        var (players, teams) = await BoardsAsync(player);

        Assert.Equal((20, 25), (before.Players, players));
        Assert.Equal((teamId, 25), (teams.TeamId, teams.TeamScore));
    }

    [Fact]
    public async Task APlayerAndANetworkAskSoOftenAMinute()
    {
        var (first, second) = (await PlayerAsync("sara"), await PlayerAsync("omid"));
        var elsewhere = await GuestAsync("127.0.0.2");

        // The first player's seventh ask is refused by its own limit of 6 and takes nothing from
        // the network's 8, so 6 + 2 asks fit exactly.
        int[] answers = [.. await StatusesAsync(first, 7), .. await StatusesAsync(second, 2)];
        Assert.Equal([200, 200, 200, 200, 200, 200, 429, 200, 200], answers);
        // The second player has asked only twice before, so this refusal comes from the network's
        // limit.
        Assert.Equal(429, (await StatusesAsync(second, 1))[0]);
        // Lists of teams have an allowance of their own.
        Assert.Equal(200, (await first.GetAsync("Team/FindTeam/{session}/Cy")).Status);
        Assert.Equal(200, (await StatusesAsync(elsewhere, 1))[0]);
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(200, (await StatusesAsync(second, 1))[0]);
    }

    /// <summary>
    /// Asks alternate between the two boards, which shows that both draw on one allowance.
    /// </summary>
    private static async Task<int[]> StatusesAsync(Device device, int count)
    {
        var statuses = new int[count];
        for (var ask = 0; ask < count; ask++)
            statuses[ask] = (await device.GetAsync(ask % 2 == 0 ? PlayerBoard : TeamBoard)).Status;
        return statuses;
    }

    /// <summary>
    /// Assert.Single makes a board with no entry, or with more than one, fail here.
    /// </summary>
    private static async Task<(int Players, TeamLeaderboard Team)> BoardsAsync(Device device) => (
        Assert.Single((await device.GetAsync(PlayerBoard)).Ok<LeaderboardResult<PlayerLeaderboard>>().LocalItems!).Value,
        Assert.Single((await device.GetAsync(TeamBoard)).Ok<LeaderboardResult<TeamLeaderboard>>().LocalItems!));
}
