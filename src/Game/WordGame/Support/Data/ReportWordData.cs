namespace Qorvel.WordGame.Support.Data;

/// <summary>
/// When the words that players try are collected. A server reply keeps the default of each field it leaves out.
/// </summary>
public sealed class ReportWordData
{
    public bool ReportWordlist { get; set; } = true;

    /// <summary>Ranges of levels, both ends included.</summary>
    public string ReportWordlistAbslevel { get; set; } = "1,2|3,4|5,6";

    /// <summary>The first and the last day.</summary>
    public string ReprotWordlistDate { get; set; } = "20180112-20180321";

    /// <summary>Windows within a day.</summary>
    public string ReportWordlstsHour { get; set; } = "12:00-14:00,11:00-17:00";
}
