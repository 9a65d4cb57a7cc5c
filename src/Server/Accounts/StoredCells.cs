using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>Reads the cells of a player's row into the ranges that uploads keep them in, and notes those that were not.</summary>
internal sealed class StoredCells(Row row)
{
    private readonly List<string> _mended = [];

    /// <summary>The cells that held what no upload leaves, to be told of and stored as they read.</summary>
    public IReadOnlyList<string> Mended => _mended;

    /// <summary>The most that the time from which further levels count may stand past the last taking of the progress.</summary>
    public static TimeSpan MostAhead(ServerLimits limits) => TimeSpan.FromSeconds((double)limits.LevelSlack * limits.SecondsPerLevel);

    /// <summary>A count outside its range reads as the nearest that fits.</summary>
    public long Count(string column, long least, long most) => Read(column, least, most, Math.Clamp(row.Long(column), least, most));

    /// <summary>
    /// A count outside its range reads as its least: one that is further than the copy can be would make every game take the
    /// copy over its own progress, and none could then bring that progress up.
    /// </summary>
    public long Rank(string column, long least, long most) => Read(column, least, most, least);

    /// <summary>
    /// A time that can only lie in the past. One later than now was stored while the clock was ahead, and reads as now, which
    /// is no damage to tell of; one that is no time at all reads as now too, and is.
    /// </summary>
    public DateTime? Past(string column, DateTime now)
    {
        if (row.LongOrNull(column) is not { } stored)
            return null;

        if (Readable(stored) is { } time)
            return time <= now ? time : now;

        _mended.Add($"\"{column}\"");
        return now;
    }

    /// <returns>Null for a number that is no time.</returns>
    public static DateTime? Readable(long stored)
    {
        try
        {
            return DateTime.FromBinary(stored).ToUniversalTime();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private long Read(string column, long least, long most, long outside)
    {
        var value = row.Long(column);
        if (value >= least && value <= most)
            return value;

        _mended.Add(FormattableString.Invariant($"\"{column}\" ({value})"));
        return outside;
    }
}
