/*
 * Writes times as culture-independent digits for the limiters' stored state and reads them back,
 * reporting unusable text by a false result.
 */
using System.Globalization;

namespace Qorvel.Server.Limits;

/// <summary>How the kept limiters write a time: its ticks of UTC.</summary>
internal static class KeptTime
{
    public static string Write(DateTimeOffset at) => at.UtcTicks.ToString(CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTimeOffset at)
    {
        // Only bare digits pass, and the upper bound keeps the constructor below from throwing.
        var read = long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTimeOffset.MaxValue.UtcTicks;
        at = read ? new DateTimeOffset(ticks, TimeSpan.Zero) : default;
        return read;
    }
}
