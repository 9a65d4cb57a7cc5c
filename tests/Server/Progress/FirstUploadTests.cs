/*
 * Checks how far a first upload counts when it claims more than could have been played. The
 * claimed level is stored at once, but the boards, the team score and the right to found or join a
 * team go by a counted level, which is 11 for a player just made and gains one every ten seconds
 * until it meets the stored one. The tests move the server's Time, so the advances between the
 * requests decide the expected numbers.
 */
namespace Qorvel.Server.Tests.Progress;

/// <summary>A new player may bring progress made without this server, which the boards count only as it could be played.</summary>
public sealed class FirstUploadTests : ServerTest
{
    private const string PlayerBoard = "Leaderboard/LocalLeaderborad/{session}";

    [Fact]
    public async Task AFirstUploadIsKeptButTheBoardsAndTheTeamCountItOnlyAsTheTimeToPlayItPasses()
    {
        var (teamId, members) = await TeamAsync(1);
        Time.Advance(TimeSpan.FromHours(1));
        var jumper = await PlayerAsync("jumper", level: 851);
        Assert.Equal(200, await jumper.JoinAsync(teamId));

        // Made an hour after the others, the newcomer may have played 11 levels by now: 1 + 10 to spare.
        Assert.Equal(851, (await jumper.StoredAsync()).LevelIndex);
        Assert.Equal([(members[0].Id, 20), (jumper.Id, 11)], await BoardAsync(jumper));
        var team = await TeamAsync(jumper, teamId);
        Assert.Equal(31, team.PrimaryData.TeamScore);
        Assert.Equal([20, 11], team.MembersData!.Select(member => member.PlayerLevelIndex));

        // 100 seconds bring ten levels, 11 + 10 = 21, which also lifts the jumper above the member
        // at 20.
        Time.Advance(TimeSpan.FromSeconds(100));
        Assert.Equal([(jumper.Id, 21), (members[0].Id, 20)], await BoardAsync(jumper));
        // 8,400 seconds in all bring 840 levels, and 11 + 840 reaches the stored 851 exactly.
        Time.Advance(TimeSpan.FromSeconds(8300));
        Assert.Equal([(jumper.Id, 851), (members[0].Id, 20)], await BoardAsync(jumper));
        Assert.Equal(871, (await TeamAsync(jumper, teamId)).PrimaryData.TeamScore);
    }

    [Fact]
    public async Task NoLeagueLevelIsTakenAndNoTeamFoundedOrJoinedBelowTheLevelsThatOpenThem()
    {
        var player = await PlayerAsync("climber", level: 12);
        Time.Advance(TimeSpan.FromHours(10));

        // Ten hours have passed, so it is not the time that refuses these two: the league is
        // closed to a player at level 12.
        Assert.Equal(400, (await player.UploadAsync(level: 12, league: 5)).Status);
        var finished = WireJson.Write(new PlayerLeagueData(player.Id, 12, 0, default));
        Assert.Equal(400, (await player.SignedAsync("League/SetLeagueLevel/{token}", finished)).Status);
        Assert.Equal(2, Log.Lines.Count);
        Log.Lines.Clear();

        Assert.Equal(253, (await (await GuestAsync()).CreateTeamAsync("Early")).Status);
        var jumper = await PlayerAsync("jumper", level: 851);
        Assert.Equal(253, (await jumper.CreateTeamAsync("Early")).Status);
        // After 89 seconds 11 + 8 = 19 levels count, one short of the 20 that a team needs; the
        // 90th second completes the ninth.
        Time.Advance(TimeSpan.FromSeconds(89));
        Assert.Equal(253, (await jumper.CreateTeamAsync("Early")).Status);
        Time.Advance(TimeSpan.FromSeconds(1));
        (await jumper.CreateTeamAsync("Jumpers")).Ok<long>();
        (await player.UploadAsync(level: 19)).Ok();
        Assert.Equal(253, (await player.CreateTeamAsync("Early")).Status);
        (await player.UploadAsync(level: 20)).Ok();
        var teamId = (await player.CreateTeamAsync("Early", level: 20)).Ok<long>();
        // Stored at 851 but counted at 11, so this player cannot join until more time has passed.
        var late = await PlayerAsync("late", level: 851);
        Assert.Equal(253, await late.JoinAsync(teamId));
        LetLevelsCount();
        Assert.Equal(200, await late.JoinAsync(teamId));
        Assert.Equal((20, 0), ((await player.StoredAsync()).LevelIndex, (await player.StoredAsync()).LeagueLevel));
    }

    private static async Task<(long, int)[]> BoardAsync(Device asking) =>
        [.. (await asking.GetAsync(PlayerBoard)).Ok<LeaderboardResult<PlayerLeaderboard>>().LocalItems!
            .Select(row => (row.PlayerId, row.Value))];

    private static async Task<TeamFullData> TeamAsync(Device asking, long teamId) =>
        (await asking.GetAsync($"Team/TeamFullData?{{query}}&teamId={teamId}")).Ok<TeamFullData>();
}
