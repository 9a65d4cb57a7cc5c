namespace Qorvel.Protocol;

/// <summary>
/// The most of each count that a player may hold. The game brings what is over them down and the server refuses it, so
/// that a player whom the game lets go on never finds every upload refused.
/// </summary>
public static class ProgressCeilings
{
    public const uint MaxCoins = 10_000_000;

    /// <summary>More hints of a kind than years of play could gather.</summary>
    public const int MaxHints = 99_999;

    /// <summary>Stars toward the star chest, which opens at 20 and keeps what is over.</summary>
    public const int MaxStars = 39;
}
