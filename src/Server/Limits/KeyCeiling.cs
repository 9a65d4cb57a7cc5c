namespace Qorvel.Server.Limits;

/// <summary>
/// Holds a table of counts to a number of keys, each of a bounded size, so that the memory and the rows kept for it stay
/// bounded however many sources come. When it is full, the keys that have counted least make room, the longest untouched of
/// them first: many one-off keys then push out only one another, never a count that has grown, such as a lock-out.
/// </summary>
internal static class KeyCeiling
{
    public const int Default = 10_000;

    /// <summary>The share of a full table that goes at once, so that it is not sorted again for every new key.</summary>
    private const int Share = 8;

    /// <summary>Call before a new key is added; what goes is handed to <paramref name="forget"/>, which marks its row to go.</summary>
    /// <param name="weigh">How much a key has counted, and when it last counted.</param>
    public static void MakeRoom<TKey, TValue>(Dictionary<TKey, TValue> entries, int ceiling, Action<TKey> forget,
        Func<TKey, TValue, (double Weight, DateTimeOffset At)> weigh)
        where TKey : notnull
    {
        if (entries.Count < ceiling)
            return;

        var excess = entries.Count - ceiling + Math.Max(1, ceiling / Share);
        var weakest = entries.Select(entry => (entry.Key, Weight: weigh(entry.Key, entry.Value)))
            .OrderBy(entry => entry.Weight.Weight).ThenBy(entry => entry.Weight.At).Take(excess).Select(entry => entry.Key)
            .ToList();
        foreach (var key in weakest)
        {
            entries.Remove(key);
            forget(key);
        }
    }
}
