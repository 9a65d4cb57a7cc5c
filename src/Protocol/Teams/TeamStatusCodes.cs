namespace Qorvel.Protocol;

/// <summary>The statuses, besides 200, that answer a request to join or create a team.</summary>
public static class TeamStatusCodes
{
    /// <summary>The team is closed and its leader has been asked.</summary>
    public const int RequestFiled = 202;

    /// <summary>Joining: there is no such team. Creating: the details are not acceptable.</summary>
    public const int Invalid = 204;

    public const int AlreadyRequested = 208;
    public const int KickedOut = 241;
    public const int RequestDenied = 242;
    public const int TeamFull = 250;
    public const int AlreadyInTeam = 252;
    public const int LevelTooLow = 253;
}
