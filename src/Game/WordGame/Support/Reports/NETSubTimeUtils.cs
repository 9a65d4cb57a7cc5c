namespace Qorvel.WordGame.Support.Reports;

/// <summary>Marks for timing a request by hand; they measure nothing in a shipped game.</summary>
public static class NETSubTimeUtils
{
    public static void StopWatchStart() { }

    public static void StopWatchRecord(string recordStr) { }

    public static void StopWatchStop() { }
}
