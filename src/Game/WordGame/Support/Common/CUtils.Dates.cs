using System.Globalization;

namespace Qorvel.WordGame.Support.Common;

public static partial class CUtils
{
    /// <summary>The local time by the world's wall clock.</summary>
    public static DateTime Now => World.Current.WallClock.GetLocalNow().DateTime;

    /// <summary>1 January 1970, which a stored date is until it has been set.</summary>
    public static DateTime Epoch => new(1970, 1, 1);

    /// <summary>The form in which dates are stored, whatever the language of the system.</summary>
    public static string DateText(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    public static bool TryParseDate(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out time);

    public static DateTime ConvertTime(string? timestring, DateTime defaultTime) =>
        TryParseDate(timestring, out var time) ? time : defaultTime;

    /// <returns>The local time; for a text that is no such number, now, rounded up to a whole second.</returns>
    public static DateTime UnixToDateTime(string? unixtime)
    {
        if (long.TryParse(unixtime, CultureInfo.InvariantCulture, out var seconds)
            && seconds is >= 0 and <= XUtils.LatestTimeStamp)
            return XUtils.GetDateTime(seconds);

        return new DateTime((Now.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond);
    }

    /// <returns>A countdown such as "01:01:01"; empty from a day upwards.</returns>
    public static string GetFormatTime(TimeSpan span) => span switch
    {
        { Ticks: <= 0 } => "00:00:00",
        { Days: > 0 } => "",
        _ => span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture),
    };

    /// <summary>Weeks begin on Sunday, and the first is the one that holds 1 January.</summary>
    public static int WeekOfYear(DateTime day) => ((int)new DateTime(day.Year, 1, 1).DayOfWeek + day.DayOfYear - 1) / 7 + 1;

    public static DateTime DailyChalengeFirstDay() => new(2017, 7, 7);

    public static DateTime DailyChalengeLastDay() => DailyChalengeFirstDay().AddDays(100);

    public static string UserFirstLoginDay() => Encrypted.GetString("UserFirstLoginDay");

    public static void SetUserFirstLoginDay()
    {
        if (!Encrypted.HasKey("UserFirstLoginDay"))
            Encrypted.SetString("UserFirstLoginDay", Now.ToString("d", CultureInfo.InvariantCulture));
    }

    /// <returns>1 on the day of installation; 0 while that is unknown, and -1 without a data hub.</returns>
    public static int GetDays() => Encrypted.HasKey(PrefKeys.FirstInstallDay)
        ? AppFacade.Instance.GetDataManager()?.PlayerData.GetDaysGapInstallApp() ?? -1
        : 0;

    /// <summary>The first call ever fixes the time of installation.</summary>
    public static void SetPlayerOnToday()
    {
        if (UPlayerPrefs.GetString("FirstPlayInstall").Length > 0)
            return;

        UPlayerPrefs.SetString("FirstPlayInstall", "not");
        AppFacade.Data.PlayerData.InstallAppTime = Now;
    }

    public static void PlayerFirstPlayDaily()
    {
        if (Encrypted.GetBool("Player_firstCome_dailyed"))
            return;

        Encrypted.SetBool("Player_firstCome_dailyed", true);
        Encrypted.SetString("Player_first_on_daily", Now.ToString("D", CultureInfo.InvariantCulture));
    }
}
