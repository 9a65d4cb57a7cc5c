/*
 * Joins a team's primary data with its member list; the computed properties have no setter, so
 * WireJson keeps them out of the JSON.
 */
namespace Qorvel.Protocol;

public readonly record struct TeamFullData(TeamPrimaryData PrimaryData, PlayerTeamMemeber[]? MembersData)
{
    public long TeamId => PrimaryData.TeamId;

    /// <summary>
    /// A default value has id 0 and is not valid; a null MembersData is not checked here.
    /// </summary>
    public bool IsValid => TeamId > 0;
}
