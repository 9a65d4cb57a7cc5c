using Qorvel.Server.Accounts;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Progress;

namespace Qorvel.Server.League;

/// <summary>
/// The league that follows the last level, and the two leaderboards, which are answered from a copy and only so often to
/// each player and each network address.
/// </summary>
internal sealed class LeagueEndpoints(
    ProgressKeeper progress, LeagueRound round, BoardCopies boards, ScanLimits asking)
{
    public void Map(Api api)
    {
        api.Open(HttpMethods.Get, "/League/LeagueData", _ => Answer.Text(round.State));
        api.Signed<PlayerLeagueData>("/League/SetLeagueLevel/{version}/{guid}", FinishLevel);
        api.ForReader(HttpMethods.Get, "/Leaderboard/LocalLeaderborad/{version}/{guid}/{playerId}",
            (session, request) => BoardAsync(session, request, copy => copy.Players));
        api.ForReader(HttpMethods.Get, "/Leaderboard/TeamLocalLeader/{version}/{guid}/{playerId}",
            (session, request) => BoardAsync(session, request, copy => copy.Teams));
    }

    /// <summary>Counts from the level that the game names, so a repeated report is not a second win.</summary>
    private IResult FinishLevel(PlayerCall call, PlayerLeagueData finished)
    {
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

    private async Task<IResult> BoardAsync(
        Session session, Request request, Func<(string Players, string Teams), string> board)
    {
        return asking.TryTake("boards", session.PlayerId, request.Network)
            ? Answer.JsonText(board(await boards.GetAsync()))
            : Answer.Status(Status429TooManyRequests);
    }
}
