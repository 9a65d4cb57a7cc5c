namespace Qorvel.WordGame.Support.Reports;

public static class ReportDataScript
{
    /// <summary>Reports nothing: analytics are the framework's.</summary>
    public static void ReportAnalysisData(string reportStringID, IReadOnlyDictionary<string, object>? paragramsDictionary) { }
}
