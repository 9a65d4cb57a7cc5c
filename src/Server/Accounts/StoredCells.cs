using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>Reads the cells of a player's row into the ranges that uploads keep them in, and notes those that were not.</summary>
internal sealed class StoredCells(Row row, ServerLimits limits)
{
    private readonly List<string> _mended = [];

    public IReadOnlyList<string> Mended => _mended;

    /// <summary>A count outside its range reads as the nearest that fits.</summary>
    public long Count(string column, long least, long most) => Read(column, least, most, Math.Clamp(row.Long(column), least, most));

    /// <summary>
    /// A count outside its range reads as its least: one that is further than the copy can be would make every game take the
    /// copy over its own progress, and none could then bring that progress up.
    /// </summary>
    public long Rank(string column, long least, long most) => Read(column, least, most, least);

    private long Read(string column, long least, long most, long outside)
    {
        var value = row.Long(column);
        if (value >= least && value <= most)
            return value;

        _mended.Add(FormattableString.Invariant($"\"{column}\" ({value})"));
        return outside;
    }

    /// <summary>
    /// A time can stand ahead of the server's by the levels that one upload may bring beyond the time to play them, and no
    /// further. One further ahead was stored while the clock was ahead, and reads as now: the clock has since gone back.
    /// </summary>
    public DateTime? Time(string column, DateTime now)
    {
        if (row.LongOrNull(column) is not { } stored)
            return null;

        var latest = now.AddSeconds((double)limits.LevelSlack * limits.SecondsPerLevel);
        if (Readable(stored) is { } time && time <= latest)
            return time;

        _mended.Add($"\"{column}\"");
        return now;
    }

    /// <summary>Whether a time that can only lie in the past was stored later than now, or cannot be read.</summary>
    public bool IsAhead(string column, DateTime now)
    {
        if (row.LongOrNull(column) is not { } stored || Readable(stored) is { } time && time <= now)
            return false;

        _mended.Add($"\"{column}\"");
        return true;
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
}
