using Qorvel.Server.Http;

namespace Qorvel.Server.Lives;

/// <summary>The lives that a player has been given. All three requests also report the ones used up.</summary>
internal static class LifeEndpoints
{
    public static void Map(Api api)
    {
        api.Signed("/Live/AllLives/{version}/{guid}", call => Deliver(call, again: true));
        api.Signed("/Live/NewLives/{version}/{guid}", call => Deliver(call, again: false));
        api.Signed("/Live/UseLives/{version}/{guid}", call =>
        {
            DropUsed(call);
            return Answer.Ok;
        });
    }

    private static IResult Deliver(PlayerCall call, bool again)
    {
        DropUsed(call);
        var lives = call.Db.Query($"""
            SELECT lives.id, sender_id, name FROM lives JOIN players ON players.id = sender_id
            WHERE owner_id = {call.PlayerId} AND ({again} OR NOT delivered) ORDER BY lives.rowid
            """, row => new ExtraLiveData(row.Text("id"), row.Long("sender_id"), row.Text("name")));
        call.Db.Execute($"UPDATE lives SET delivered = TRUE WHERE owner_id = {call.PlayerId} AND NOT delivered");
        return Answer.Json(new PlayerLiveData(lives));
    }

    private static void DropUsed(PlayerCall call)
    {
        var report = call.Request.Json<PlayerUsedLivesData>();
        call.Session.RequirePlayer(report.PlayerId);
        call.Db.Execute($"""
            DELETE FROM lives
            WHERE owner_id = {call.PlayerId} AND id IN (SELECT value FROM json_each({WireJson.Write(report.UsedIds ?? [])}))
            """);
    }
}
