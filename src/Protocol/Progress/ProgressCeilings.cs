namespace Qorvel.Protocol;

/// <summary>
/// The most of each count that a player may hold. The game brings what is over them down and the server refuses it, so
/// that a player whom the game lets go on never finds every upload refused. A copy of the progress that a server sends is
/// held to the same bounds before the game compares it with its own.
/// </summary>
public static class ProgressCeilings
{
    public const uint MaxCoins = 10_000_000;

    /// <summary>More hints of a kind than years of play could gather.</summary>
    public const int MaxHints = 99_999;

    /// <summary>The kinds of hint that the game counts.</summary>
    public const int HintKinds = 4;

    /// <summary>Stars toward the star chest, which opens at 20 and keeps what is over.</summary>
    public const int MaxStars = 39;

    /// <summary>The game keeps the level and the league level in 15 bits each.</summary>
    public const int MaxLevel = 0x7FFF;

    /// <summary>A level's result as JSON with every number at its longest, about 105 bytes, and room over.</summary>
    private const int MaxResultBytes = 128;

    /// <summary>
    /// What an upload's body may hold: the results of every level, each at its longest, fit in it twice over, as a player who
    /// played the whole game without a server would send them; and never less than 256 KB.
    /// </summary>
    public static int MaxUploadBytes(int lastLevel) => Math.Max(256 * 1024, 2 * MaxResultBytes * lastLevel);

    /// <summary>Past the last ordinary level, the game counts on in league levels.</summary>
    public static bool AreLevelsInRange(int level, int league, int lastLevel) =>
        level >= 1 && level <= lastLevel + 1 && league is >= 0 and <= MaxLevel;

    /// <summary>The league follows the last ordinary level, so no one below it gains a league level.</summary>
    /// <param name="heldLeague">The league level that the player held before.</param>
    public static bool GainsLeagueBeforeLastLevel(int level, int league, int heldLeague, int lastLevel) =>
        league > heldLeague && level <= lastLevel;
}
