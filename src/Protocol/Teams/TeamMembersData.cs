/*
 * Holds a team's leader and members, and tells whether both are present.
 */
namespace Qorvel.Protocol;

public readonly record struct TeamMembersData(long LeaderId, PlayerTeamMemeber[]? TeamMembers)
{
    /// <summary>
    /// An empty member list passes; a list whose key was absent stays null when read and does not.
    /// </summary>
    public bool IsValid => LeaderId > 0 && TeamMembers is not null;
}
