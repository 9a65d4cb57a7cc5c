using System.Globalization;

namespace Qorvel.Online;

public static class DateTimeExtensions
{
    /// <summary>Whole seconds since 1970, whether the time is local or universal.</summary>
    public static long TotalSeconds(this DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;

    public static long NowInTotalSeconds() => World.Current.WallClock.GetUtcNow().UtcDateTime.TotalSeconds();

    public static DateTime FromUnixTimeMiliseconds(long milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    /// <summary>Minutes, which may exceed 59, and seconds, each of at least two digits.</summary>
    public static string FormatTimeLeft(int totalSeconds, string seperator) =>
        string.Create(CultureInfo.InvariantCulture, $"{totalSeconds / 60:00}{seperator}{totalSeconds % 60:00}");
}
