using Qorvel.Server.Accounts;

namespace Qorvel.Server.Progress;

/// <summary>
/// What boards and team scores count of a player's levels. A game that played before it met this server brings its progress
/// to a new player, and the server keeps it, but counts only as many levels as could have been played since the player was
/// made, with the same few to spare as an upload, until the time to play the rest has passed.
/// </summary>
internal sealed class CountedScore(ServerLimits limits)
{
    /// <summary>How SQL calls <see cref="Count"/>: <c>counted_score(level, league, created_at)</c>.</summary>
    public const string Function = "counted_score";

    /// <param name="createdAt">In the stored form; null for a player made before the server noted when.</param>
    public long Count(DateTime now, long level, long league, long? createdAt)
    {
        if (createdAt is not { } created)
            return level + league;

        // A time that cannot be read is taken as now, as the player's next authentication stores it.
        var age = Math.Max((now - (StoredCells.Readable(created) ?? now)).TotalSeconds, 0);
        var reach = 1 + limits.LevelSlack + (long)Math.Floor(age / limits.SecondsPerLevel);
        return Math.Min(level + league, reach);
    }
}
