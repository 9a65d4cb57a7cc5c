using Qorvel.Protocol;
using Qorvel.WordGame.Play.Levels;

namespace Qorvel.Online;

/// <summary>
/// The bounds that a server's copy of the progress meets before the game compares it with its own: those within which the
/// server keeps the progress that games upload. A copy outside them came from no play, and taking it would leave the player
/// where no upload is ever accepted again.
/// </summary>
public static class ServerCopies
{
    /// <summary>The running game's last ordinary level, which its server is given as its own.</summary>
    public static int LastLevel => CServiceLocator.Require<ILevelManager>().MaxGameLevel;

    /// <summary>Names the field, so that whoever keeps the server can find the cell.</summary>
    public static string Refusal(Flawed flaw) => $"The server's copy of the progress held {flaw.Value} in \"{flaw.Field}\"{flaw.Why}, "
        + "which no play reaches; the progress here stays as it is.";

    /// <param name="held">
    /// The progress that the copy would replace, when it is the same player's; null for another player's account, whose
    /// league levels were gained elsewhere.
    /// </param>
    /// <returns>
    /// Null for a copy within the bounds; otherwise the first field that no play leaves as it is. Stars are not among them:
    /// the server keeps what is over their ceiling as the ceiling, and so does the game.
    /// </returns>
    public static Flawed? Flaw(PlayerServerData copy, PlayerGameData? held, int lastLevel)
    {
        var (level, league) = (copy.LevelIndex, copy.LeagueLevel);
        if (level < 1 || level > lastLevel + 1)
            return new("levelIndex", Told($"{level}"));
        if (!ProgressCeilings.AreLevelsInRange(level, league, lastLevel))
            return new("leagueLevel", Told($"{league}"));
        if (held is { } own && ProgressCeilings.GainsLeagueBeforeLastLevel(level, league, own.LeagueLevel, lastLevel))
            return new("leagueLevel", Told($"{league}"), Told($" at level {level}, before the league begins"));

        // Past the last level the game always counts a league level, and the last one it keeps leaves no further win to count.
        if (level > lastLevel && league is 0 or ProgressCeilings.MaxLevel)
            return new("leagueLevel", Told($"{league}"), " past the last level");
        if (copy.CoinCount > ProgressCeilings.MaxCoins)
            return new("coinCount", Told($"{copy.CoinCount}"));
        if (copy.PowerUpCounts is { } hints
            && (hints.Length > ProgressCeilings.HintKinds || hints.Any(count => count is < PlayerGameData.LockedHintMark or > ProgressCeilings.MaxHints)))
            return new("powerUpCounts", Told($"{string.Join(' ', hints)}"));
        return copy.IsPowerUpLock is { Length: > ProgressCeilings.HintKinds } locks
            ? new("isPowerUpLock", Told($"{locks.Length} entries"))
            : null;
    }

    /// <summary>
    /// The answer to a league win: the league level that the win gives. The server counts one on from the league level that
    /// the win was sent with, so any other number, higher or lower, came from no play.
    /// </summary>
    /// <param name="held">The progress that the win was sent with.</param>
    public static Flawed? LeagueFlaw(int answer, PlayerGameData held, int lastLevel)
    {
        var copy = new PlayerServerData { LevelIndex = held.LevelIndex, LeagueLevel = answer, CoinCount = held.CoinCount };
        return Flaw(copy, held, lastLevel) ?? (answer == held.LeagueLevel + 1
            ? null
            : new("leagueLevel", Told($"{answer}"), Told($" in answer to a win in league level {held.LeagueLevel}")));
    }

    private static string Told(FormattableString what) => FormattableString.Invariant(what);

    /// <param name="Why">Empty, or a clause that begins with a space.</param>
    public sealed record Flawed(string Field, string Value, string Why = "");
}
