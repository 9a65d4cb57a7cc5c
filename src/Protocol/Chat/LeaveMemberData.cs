/*
 * Pairs a player's id with the way the leaving or kicking ended; an id below 1 is invalid.
 */
namespace Qorvel.Protocol;

public readonly record struct LeaveMemberData(long PlayerId, ELeaveTeamStatus Status)
{
    public bool IsValid => PlayerId > 0;
}
