using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

internal static class PlayerQueries
{
    public static Player GetPlayer(this Transaction db, long id) => db.Query(
        $"SELECT players.*, team_id FROM players LEFT JOIN members ON player_id = id WHERE id = {id}",
        row => new Player(id, row.Text("name"), (uint)row.Long("coins"), WireJson.Read<int[]>(row.Text("hints")),
            row.Int("level"), row.Int("league"), row.Int("stars"), row.LongOrNull("team_id"))).Single();

    public static Account? FindAccount(this Transaction db, string email) => db.Query(
        $"SELECT *, IIF(one_time_until > {db.Now}, one_time_hash, NULL) AS one_time FROM accounts WHERE email = {email.Trim()}",
        row => new Account(row.Long("player_id"), row.Text("email"), row.Text("password_hash"), row.TextOrNull("one_time")))
        .SingleOrDefault();
}
