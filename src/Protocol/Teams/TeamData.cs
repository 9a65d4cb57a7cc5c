/*
 * Carries a team's primary data beside its leader and member list, so both travel in one record.
 */
namespace Qorvel.Protocol;

public readonly record struct TeamData(TeamMembersData TeamMembersData, TeamPrimaryData FoundTeamData);
