using System.Globalization;

namespace Qorvel.WordGame.Support.Common;

public static partial class XUtils
{
    /// <summary>In the year 9999, with room left for any time zone.</summary>
    internal const long LatestTimeStamp = 253_402_000_000;

    /// <summary>Unix seconds, to the nearest.</summary>
    public static long GetTimeStamp() =>
        (long)Math.Round((World.Current.WallClock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds);

    /// <summary>The local time of a moment in Unix seconds.</summary>
    public static DateTime GetDateTime(long timeStamp) => Local(DateTimeOffset.FromUnixTimeSeconds(timeStamp));

    /// <param name="timeStamp">Unix seconds, or milliseconds when it is too large for those.</param>
    public static DateTime ConvertTimeStampToTime(string timeStamp)
    {
        var count = long.Parse(timeStamp, CultureInfo.InvariantCulture);
        return count <= LatestTimeStamp ? GetDateTime(count) : Local(DateTimeOffset.FromUnixTimeMilliseconds(count));
    }

    /// <param name="datetime">A local time.</param>
    public static string ConvertTimeToTimeStamp(DateTime datetime)
    {
        var local = DateTime.SpecifyKind(datetime, DateTimeKind.Unspecified);
        var offset = World.Current.WallClock.LocalTimeZone.GetUtcOffset(local);
        return CUtils.Text(new DateTimeOffset(local, offset).ToUnixTimeSeconds());
    }

    public static bool IsValidDate(string? strDate) => CUtils.TryParseDate(strDate, out _);

    private static DateTime Local(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, World.Current.WallClock.LocalTimeZone).DateTime;
}
