namespace Qorvel.Server.Lives;

/// <summary>Helps are counted by the Iranian week, from Saturday, at midnight UTC.</summary>
internal static class HelpWeek
{
    private static readonly DateTime FirstSaturday = DateTime.UnixEpoch.AddDays(2);

    public static long Of(DateTime utc) => (utc - FirstSaturday).Days / 7;
}
