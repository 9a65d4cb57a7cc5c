using System.Globalization;

namespace Qorvel.Server.League;

/// <summary>The round of the league that the server runs: the last ordinary level and the oldest version that may play.</summary>
public sealed record LeagueRound(int LastLevel, string LeastVersion)
{
    /// <summary>The round that the shipped levels and the first version make.</summary>
    public static LeagueRound Default { get; } = new(850, "1.0");

    /// <summary>Such as "850&amp;1.0&amp;2", where 2 marks a round that is running.</summary>
    internal string State => string.Create(CultureInfo.InvariantCulture, $"{LastLevel}&{LeastVersion}&2");
}
