using Microsoft.Extensions.Logging;
using Qorvel.Server.Progress;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

internal static class PlayerQueries
{
    public static Player GetPlayer(this Transaction db, long id)
    {
        var (player, readable, stored) = db.Query(
            $"SELECT players.*, team_id FROM players LEFT JOIN members ON player_id = id WHERE id = {id}",
            row =>
            {
                var cells = new StoredCells(row);
                var taken = cells.Past("progress_at", db.Now);
                var ahead = TimeSpan.FromTicks(cells.Rank("progress_ahead", 0, StoredCells.MostAhead(db.Limits).Ticks));
                var (name, coins) = (cells.Text("name"), (uint)cells.Count("coins", 0, db.Limits.MaxCoins));
                var hints = cells.Hints("hints");
                var player = new Player(id, name, coins, hints ?? NewPlayersHints(), (int)cells.Rank("level", 1, db.Limits.LastLevel + 1),
                    (int)cells.Rank("league", 0, ProgressKeeper.MaxLevel), (int)cells.Count("stars", 0, ProgressCeilings.MaxStars),
                    row.LongOrNull("team_id"), taken + ahead);
                return (player, hints is not null, (Cells: cells, Taken: taken, Ahead: ahead.Ticks, Made: cells.Past("created_at", db.Now)));
            }).Single();
        if (stored.Cells.Mended.Count > 0)
        {
            // Stored as they read, so that each is told of once.
            db.Log.LogWarning("The player {Id} held {Cells}, which no upload leaves; each holds what fits now.",
                id, string.Join(", ", stored.Cells.Mended));
            db.Execute($"""
                UPDATE players SET name = {player.Name}, coins = {player.Coins}, hints = {WireJson.Write(player.Hints)},
                    level = {player.Level}, league = {player.League}, stars = {player.Stars},
                    progress_at = {stored.Taken}, progress_ahead = {stored.Ahead}, created_at = {stored.Made}
                WHERE id = {id}
                """);
        }

        // Stored while the clock was ahead, they stand as now from here on: the spare levels spent then come back as time
        // passes, and the boards do not count the player's levels as a newcomer's for as long as the clock was ahead.
        db.Execute($"UPDATE players SET progress_at = {db.Now} WHERE id = {id} AND progress_at > {db.Now}");
        db.Execute($"UPDATE players SET created_at = {db.Now} WHERE id = {id} AND created_at > {db.Now}");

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

    /// <summary>
    /// Whether the player was made long enough ago that a stranger could not have made it for the attack at hand. One made
    /// before the server noted when is old.
    /// </summary>
    public static bool IsSettled(this Transaction db, long playerId) =>
        db.Number($"SELECT created_at FROM players WHERE id = {playerId}") is not { } made
        || (StoredCells.Readable(made) is { } time && db.Now - time >= TimeSpan.FromHours(db.Limits.SettledAccountHours));

    /// <summary>The mailed passwords of an account that have not yet expired, newest first.</summary>
    public static ResetCode[] ResetCodes(this Transaction db, long playerId) => db.Query(
        $"SELECT id, hash FROM reset_codes WHERE player_id = {playerId} AND until > {db.Now} ORDER BY id DESC",
        row => new ResetCode(row.Long("id"), row.Text("hash")));

    private static int[] NewPlayersHints() => [2, 2, 2, 2];
}
