/*
 * Holds a region's leaderboard rows, where an empty list is valid and a null one is not.
 */
namespace Qorvel.Online;

public readonly record struct StPlayersLeaderBoard(bool HasError, List<StItem>? Items, string? Region)
{
    public StPlayersLeaderBoard(bool hasError, string? region)
        : this(hasError, null, region)
    {
    }

    public bool IsValid() => Items is not null;
}
