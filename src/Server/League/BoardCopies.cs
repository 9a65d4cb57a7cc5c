using Qorvel.Server.Storage;
using Qorvel.Server.Teams;

namespace Qorvel.Server.League;

/// <summary>
/// The two leaderboards scan every player, so they are answered from a copy of both, made beside the writers when the last is
/// older than its age allows. Whoever asks while a copy is being made waits for it, and no two are made at once.
/// </summary>
internal sealed class BoardCopies(Database database, TimeProvider time, TimeSpan age)
{
    private const int BoardRows = 100;

    private readonly SemaphoreSlim _making = new(1);
    private Copy? _copy;

    /// <summary>Both boards as their JSON answers.</summary>
    public async Task<(string Players, string Teams)> GetAsync()
    {
        if (Fresh() is { } fresh)
            return fresh;

        await _making.WaitAsync();
        try
        {
            if (Fresh() is { } made)
                return made;

            var copy = await database.ReadAsync(db => new Copy(PlayerBoard(db), TeamBoard(db), time.GetUtcNow()));
            _copy = copy;
            return (copy.Players, copy.Teams);
        }
        finally
        {
            _making.Release();
        }
    }

    /// <summary>A clock set back makes a copy stale rather than fresh for longer.</summary>
    private (string Players, string Teams)? Fresh()
    {
        var copy = Volatile.Read(ref _copy);
        var since = copy is null ? TimeSpan.MaxValue : time.GetUtcNow() - copy.Made;
        return since >= TimeSpan.Zero && since < age ? (copy!.Players, copy.Teams) : null;
    }

    private static string PlayerBoard(Transaction db) => WireJson.Write(new LeaderboardResult<PlayerLeaderboard>(db.Query(
        $"""
        SELECT players.id, players.name, counted_level, counted_league, IFNULL(badge, 0) AS badge,
            IFNULL(teams.name, '') AS team_name
        FROM counted_players AS players LEFT JOIN members ON player_id = players.id LEFT JOIN teams ON teams.id = team_id
        WHERE players.name <> '' ORDER BY score DESC, players.id LIMIT {BoardRows}
        """,
        row => new PlayerLeaderboard(row.Long("id"), row.Text("name"), row.Int("badge"), row.Int("counted_level"),
            row.Int("counted_league"), row.Text("team_name")))));

    private static string TeamBoard(Transaction db) =>
        WireJson.Write(new LeaderboardResult<TeamLeaderboard>([.. db.BestTeams(BoardRows).Select(team => team.BoardRow)]));

    private sealed record Copy(string Players, string Teams, DateTimeOffset Made);
}
