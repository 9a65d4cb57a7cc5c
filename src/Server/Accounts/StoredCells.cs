using System.Text.Json;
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

    /// <summary>A count outside its range reads as the nearest that fits, and a NULL as its least.</summary>
    public long Count(string column, long least, long most) =>
        row.LongOrNull(column) is { } value ? Read(column, value, least, most, Math.Clamp(value, least, most)) : Missing(column, least);

    /// <summary>
    /// A count outside its range, or a NULL, reads as its least: one that is further than the copy can be would make every game
    /// take the copy over its own progress, and none could then bring that progress up.
    /// </summary>
    public long Rank(string column, long least, long most) =>
        row.LongOrNull(column) is { } value ? Read(column, value, least, most, least) : Missing(column, least);

    /// <summary>
    /// Null for a list that cannot be read. One that holds counts no upload leaves reads as the nearest that fit, for as many
    /// kinds as the game counts.
    /// </summary>
    public int[]? Hints(string column)
    {
        int[]? stored;
        try
        {
            stored = row.TextOrNull(column) is { } text ? WireJson.Read<int[]>(text) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or FormatException)
        {
            return null;
        }

        var fitting = stored?.Take(ProgressCeilings.HintKinds).Select(count => Math.Clamp(count, 0, ProgressCeilings.MaxHints)).ToArray();
        if (stored is not null && !fitting!.SequenceEqual(stored))
            _mended.Add($"\"{column}\" ({string.Join(' ', stored.Take(ProgressCeilings.HintKinds + 1))})");
        return fitting;
    }

    /// <summary>A text that is NULL reads as empty.</summary>
    public string Text(string column) => row.TextOrNull(column) ?? Missing(column, "");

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

    private long Read(string column, long value, long least, long most, long outside)
    {
        if (value >= least && value <= most)
            return value;

        _mended.Add(FormattableString.Invariant($"\"{column}\" ({value})"));
        return outside;
    }

    private T Missing<T>(string column, T taken)
    {
        _mended.Add($"\"{column}\" (NULL)");
        return taken;
    }
}
