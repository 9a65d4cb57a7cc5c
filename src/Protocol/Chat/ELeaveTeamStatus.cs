/*
 * Tells in one number whether a member left or was kicked, and whether that succeeded.
 */
namespace Qorvel.Protocol;

public enum ELeaveTeamStatus
{
    LeaveSuccess = 0,
    LeaveFialed = 1,
    KickSuccess = 2,
    KickFailed = 3,
}
