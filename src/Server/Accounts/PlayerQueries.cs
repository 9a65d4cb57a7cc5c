using System.Text.Json;
using Microsoft.Extensions.Logging;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

internal static class PlayerQueries
{
    public static Player GetPlayer(this Transaction db, long id)
    {
        var (player, readable) = db.Query(
            $"SELECT players.*, team_id FROM players LEFT JOIN members ON player_id = id WHERE id = {id}",
            row =>
            {
                var hints = Hints(row);
                return (new Player(id, row.Text("name"), (uint)Math.Clamp(row.Long("coins"), 0, uint.MaxValue),
                    hints ?? NewPlayersHints(), Count(row, "level"), Count(row, "league"), Count(row, "stars"),
                    row.LongOrNull("team_id"), row.LongOrNull("progress_at") is { } at ? DateTime.FromBinary(at) : null),
                    hints is not null);
            }).Single();
        if (readable)
            return player;

        // The cell is stored as a new player's, so that it is told of once; the game's next upload replaces it.
        db.Log.LogWarning("The player {Id} held no readable list in the column \"hints\"; it holds a new player's hints now.", id);
        db.Execute($"UPDATE players SET hints = {WireJson.Write(player.Hints)} WHERE id = {id}");
        return player;
    }

    /// <summary>The levels of a player that others are shown, and that the boards and the team count.</summary>
    public static MemberScoreData ShownScore(this Transaction db, long playerId) => db.Query(
        $"SELECT counted_level, counted_league FROM counted_players WHERE id = {playerId}",
        row => new MemberScoreData(playerId, row.Int("counted_level"), row.Int("counted_league"))).Single();

    public static Account? FindAccount(this Transaction db, string email) => db.Query(
        $"SELECT * FROM accounts WHERE email = {email.Trim()}",
        row => new Account(row.Long("player_id"), row.Text("email"), row.Text("password_hash"))).SingleOrDefault();

    /// <summary>The mailed passwords of an account that have not yet expired, newest first.</summary>
    public static ResetCode[] ResetCodes(this Transaction db, long playerId) => db.Query(
        $"SELECT id, hash FROM reset_codes WHERE player_id = {playerId} AND until > {db.Now} ORDER BY id DESC",
        row => new ResetCode(row.Long("id"), row.Text("hash")));

    /// <summary>
    /// A count that no upload could have written reads as the nearest one that fits, for the game to bring into its own
    /// bounds, rather than failing every request of the player.
    /// </summary>
    private static int Count(Row row, string column) => (int)Math.Clamp(row.Long(column), int.MinValue, int.MaxValue);

    /// <returns>Null for a cell that no upload could have written.</returns>
    private static int[]? Hints(Row row)
    {
        try
        {
            return WireJson.Read<int[]>(row.Text("hints"));
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or FormatException)
        {
            return null;
        }
    }

    private static int[] NewPlayersHints() => [2, 2, 2, 2];
}
