using Qorvel.Server.Http;
using Qorvel.Server.Progress;
using Qorvel.Server.Teams;

namespace Qorvel.Server.League;

/// <summary>The league that follows the last level, and the two leaderboards.</summary>
internal sealed class LeagueEndpoints(ProgressKeeper progress, LeagueRound round)
{
    private const int BoardRows = 100;

    public void Map(Api api)
    {
        api.Open(HttpMethods.Get, "/League/LeagueData", _ => Answer.Text(round.State));
        api.Signed("/League/SetLeagueLevel/{version}/{guid}", FinishLevel);
        api.ForPlayer(HttpMethods.Get, "/Leaderboard/LocalLeaderborad/{version}/{guid}/{playerId}", PlayerBoard);
        api.ForPlayer(HttpMethods.Get, "/Leaderboard/TeamLocalLeader/{version}/{guid}/{playerId}", TeamBoard);
    }

    /// <summary>Counts from the level that the game names, so a repeated report is not a second win.</summary>
    private IResult FinishLevel(PlayerCall call)
    {
        var finished = call.Request.Json<PlayerLeagueData>();
        call.Session.RequirePlayer(finished.PlayerId);
        if (!progress.AreLevelsInRange(finished.LevelIndex, finished.LeagueLevel))
        {
            return progress.Refuse(
                call.PlayerId, FormattableString.Invariant($"level {finished.LevelIndex}, league {finished.LeagueLevel}"));
        }

        var next = Math.Min(finished.LeagueLevel + 1, ProgressKeeper.MaxLevel);
        var stored = call.Player;
        var (level, league) = (Math.Max(stored.Level, finished.LevelIndex), Math.Max(stored.League, next));
        if (progress.RefuseBeyondReach(call.Db, stored, level, league) is { } refusal)
            return refusal;

        progress.Save(call.Db, stored, stored with { Level = level, League = league });
        return Answer.Number(next);
    }

    private static IResult PlayerBoard(PlayerCall call) => Answer.Json(new LeaderboardResult<PlayerLeaderboard>(call.Db.Query(
        $"""
        SELECT players.id, players.name, counted_level, counted_league, IFNULL(badge, 0) AS badge,
            IFNULL(teams.name, '') AS team_name
        FROM counted_players AS players LEFT JOIN members ON player_id = players.id LEFT JOIN teams ON teams.id = team_id
        WHERE players.name <> '' ORDER BY score DESC, players.id LIMIT {BoardRows}
        """,
        row => new PlayerLeaderboard(row.Long("id"), row.Text("name"), row.Int("badge"), row.Int("counted_level"),
            row.Int("counted_league"), row.Text("team_name")))));

    private static IResult TeamBoard(PlayerCall call) => Answer.Json(new LeaderboardResult<TeamLeaderboard>(
        [.. call.Db.BestTeams(BoardRows).Select(team => team.BoardRow)]));
}
