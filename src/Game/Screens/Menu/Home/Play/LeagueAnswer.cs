using System.Globalization;

namespace Qorvel.Screens.Menu;

/// <summary>The server's three fields: the round's last normal level, the least version that may play, the state.</summary>
public sealed record LeagueAnswer(int LastLevel, double LeastVersion, string State)
{
    private const string Stopped = "1";
    private const string Open = "2";

    /// <summary>What is missing or unreadable counts as 0 or as empty.</summary>
    public static LeagueAnswer Parse(string text)
    {
        var fields = text.Split('&');
        return new LeagueAnswer(
            int.TryParse(fields[0], CultureInfo.InvariantCulture, out var level) ? level : 0,
            Version(fields.ElementAtOrDefault(1)),
            fields.ElementAtOrDefault(2) ?? "");
    }

    /// <returns>The terms that explain why the league cannot be played; null if it can.</returns>
    public (string Title, string Message)? Refusal(string appVersion, int maxGameLevel) => State switch
    {
        _ when LeastVersion > Version(appVersion) => ("Update", "GetNewVersion"),
        Open when LastLevel == maxGameLevel => null,
        Open => ("LeagueEnding", "TheNextRoundWillFinished"),
        Stopped => ("StopTheLeague", "LeagueIsCurrentlyStopped"),
        _ => ("LeagueEnding", "ThePremierLeagueEnded"),
    };

    private static double Version(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var version) ? version : 0;
}
