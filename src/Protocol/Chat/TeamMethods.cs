/*
 * Holds the texts that RealTimeMessage.MethodName may carry, so that code which sends a message
 * and code which receives it can share one spelling. Being constants, they are copied into the
 * assemblies that use them, so a changed value takes effect only where the users are rebuilt too.
 */
namespace Qorvel.Protocol;

/// <summary>The method names of the team channel, spelled as they travel.</summary>
public static class TeamMethods
{
    public const string TeamStatus = "TeamStatus";
    public const string AddNewMember = "AddNewMember";
    /// <summary>
    /// The value's letters differ from the constant's name, and it is the value that travels, so
    /// both ends must hold exactly these letters to match.
    /// </summary>
    public const string JoinRequest = "JoinRequset";
    public const string DenyJoinRequest = "DenyJoinRequest";
    public const string LeaveTeam = "LeaveTeam";
    public const string KickMember = "KickMember";
    public const string UpdateTeamInfo = "UpdateTeamInfo";
    public const string TextMessage = "TextMessage";
    public const string UpdateTeamScore = "UpdateTeamScore";
    public const string NotificationMessage = "NotificationMessage";
    public const string UpdateOnlineCount = "UpdateOnlineCount";
    public const string AskDonation = "AskDonation";
    public const string DonateMember = "DonateMember";
    public const string JoinError = "JoinError";
    public const string DonateError = "DonateError";
    public const string HelpsReset = "HelpsReset";
    public const string LeagueReset = "LeagueReset";
    public const string Error = "Error";
}
