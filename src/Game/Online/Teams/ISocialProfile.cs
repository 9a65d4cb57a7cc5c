using Qorvel.Protocol;

namespace Qorvel.Online;

/// <summary>The player's team as the channel last told of it. It is not stored, and only the online service changes it.</summary>
public interface ISocialProfile
{
    long TeamLeaderId { get; }

    int TeamMemberCount { get; }

    string TeamName { get; }

    int TeamFlagId { get; }

    string TeamDescription { get; }

    /// <summary>0 for an open team, 1 for a closed one.</summary>
    int TeamType { get; }

    int RequireLevel { get; }

    PlayerTeamData TeamInfo { get; }

    /// <summary>The live list, sorted best first whenever somebody is added.</summary>
    IReadOnlyList<PlayerTeamMemeber> TeamMembers { get; }

    int TeamMemberMaxCount { get; }

    bool IsPrivateTeam { get; }

    void CreateTeam(long playerId, string playerName, int levelIndex, int leagueIndex, PlayerTeamData teamData);

    void SetTeamData(PlayerTeamData teamData, PlayerTeamMemeber[]? members);

    void RefreshSocialData(string description, int teamType, int requireLevel);

    void UpdateMemberScore(long playerId, int levelScore, int leagueScore);

    /// <summary>Does nothing for somebody who is listed already.</summary>
    void AddTeamMember(AddMemberData member);

    /// <param name="leaderId">The new leader, or 0 to keep the present one.</param>
    /// <returns>The member's name; empty for a stranger.</returns>
    string RemoveTeamMember(long playerId, long leaderId);

    /// <returns>Empty for a stranger.</returns>
    string GetMemberName(long playerId);

    void ClearData();

    /// <returns>The donor's place in <see cref="TeamMembers"/>, or -1.</returns>
    int AddPlayerHelpCount(long playerId);

    void ResetTeamHelps();

    void ResetLeagueScores();
}
