/*
 * Serves the extra lives stored for a player, each of which stays in the table until its owner
 * reports its id as used. Each of the three routes drops the reported ids first, so an answer does
 * not list a life that the same request has used up.
 */
using Qorvel.Server.Http;

namespace Qorvel.Server.Lives;

/// <summary>The lives that a player has been given. All three requests also report the ones used up.</summary>
internal static class LifeEndpoints
{
    public static void Map(Api api)
    {
        api.Signed<PlayerUsedLivesData>("/Live/AllLives/{version}/{guid}", (call, used) => Deliver(call, used, again: true));
        api.Signed<PlayerUsedLivesData>("/Live/NewLives/{version}/{guid}", (call, used) => Deliver(call, used, again: false));
        api.Signed<PlayerUsedLivesData>("/Live/UseLives/{version}/{guid}", (call, used) =>
        {
            DropUsed(call, used);
            return Answer.Ok;
        });
    }

    private static IResult Deliver(PlayerCall call, PlayerUsedLivesData used, bool again)
    {
        DropUsed(call, used);
        var lives = call.Db.Query($"""
            SELECT lives.id, sender_id, name FROM lives JOIN players ON players.id = sender_id
            WHERE owner_id = {call.PlayerId} AND ({again} OR NOT delivered) ORDER BY lives.rowid
            """, row => new ExtraLiveData(row.Text("id"), row.Long("sender_id"), row.Text("name")));
        // Runs after the query, since marking first would leave a request for new lives nothing to
        // select. A marked life still appears when all are asked for.
        call.Db.Execute($"UPDATE lives SET delivered = TRUE WHERE owner_id = {call.PlayerId} AND NOT delivered");
        return Answer.Json(new PlayerLiveData(lives));
    }

    private static void DropUsed(PlayerCall call, PlayerUsedLivesData report)
    {
        call.Session.RequirePlayer(report.PlayerId);
        // Matching the owner too means that another player's life ids delete nothing; a missing
        // list becomes an empty one and deletes nothing either.
        call.Db.Execute($"""
            DELETE FROM lives
            WHERE owner_id = {call.PlayerId} AND id IN (SELECT value FROM json_each({WireJson.Write(report.UsedIds ?? [])}))
            """);
    }
}
