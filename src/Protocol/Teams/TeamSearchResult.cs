/*
 * Wraps the teams that a search found, counting a null list as zero.
 */
namespace Qorvel.Protocol;

public readonly record struct TeamSearchResult(TeamPrimaryData[]? FoundTeams)
{
    public int TeamCount => FoundTeams?.Length ?? 0;
}
