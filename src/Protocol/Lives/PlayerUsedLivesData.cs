namespace Qorvel.Protocol;

/// <summary>The body of the three requests about lives: the donated lives that the player has used up.</summary>
public readonly record struct PlayerUsedLivesData(long PlayerId, string[]? UsedIds, int UsedCounts)
{
    public PlayerUsedLivesData(long playerId)
        : this(playerId, null, 0)
    {
    }
}
