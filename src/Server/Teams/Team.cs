namespace Qorvel.Server.Teams;

internal sealed record Team(PlayerTeamData Info, int MemberCount)
{
    public const int MaxMembers = 50;

    /// <summary>The level from which the game offers teams.</summary>
    public const int FirstLevel = 20;

    /// <summary>The two values of a team's type on the wire.</summary>
    public const int Open = 0, Closed = 1;

    public long Id => Info.TeamId;

    public long LeaderId => Info.LeaderId;

    public bool IsFull => MemberCount >= MaxMembers;

    public TeamLeaderboard BoardRow => new(Id, Info.Name, Info.Score, Info.FlagId);

    public TeamPrimaryData Summary => new(
        Id, Info.Name, Info.Description, Info.RequierLevel, Info.FlagId, Info.Type, Info.Score, Info.WeeklyHelps, MemberCount);
}
