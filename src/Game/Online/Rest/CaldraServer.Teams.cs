using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class CaldraServer
{
    public Task<RequestResult> CreateTeam(string sessionToken, CreateTeamData createData) =>
        Post($"Team/CreateTeam/{Version}/{sessionToken}", createData);

    public Task<RequestResult> JoinTeam(long playerUserId, long teamId, string sessionToken) =>
        Get($"Team/JoinTeam/{Version}/{sessionToken}/{playerUserId}/{teamId}");

    public Task<RequestResult> LeaveTeam(long playerUserId, string sessionToken) =>
        Get($"Team/LeaveTeam/{Version}/{sessionToken}/{playerUserId}");

    public Task<RequestResult> CheckTeamState(long playerUserId, string sessionToken) =>
        Get($"Team/CheckTeamState/{Version}/{sessionToken}/{playerUserId}");

    public Task<RequestResult> UpdateTeamInfo(string sessionToken, NewTeamInfo newInfo) =>
        Post($"Team/UpdateTeamInfo/{Version}/{sessionToken}", newInfo);

    public Task<RequestResult> TeamMemberInfo(long playerUserId, long teamId, string sessionToken) =>
        Get($"Team/TeamMemberInfo/{Version}/{sessionToken}/{playerUserId}/{teamId}");

    public Task<RequestResult> TeamFullData(long playerUserId, long teamId, string sessionToken) =>
        Get($"Team/TeamFullData?version={Version}&guid={sessionToken}&playerId={playerUserId}&teamId={teamId}");

    public Task<RequestResult> AvailableTeams(long playerUserId, int playerLevel, string zoneId, string sessionToken) =>
        Get($"Team/AvailableTeam/{Version}/{sessionToken}/{playerUserId}/{playerLevel}/{zoneId}");

    public Task<RequestResult> FindTeams(string searchPatern, long playerUserId, string sessionToken) =>
        Get($"Team/FindTeam/{Version}/{sessionToken}/{playerUserId}/{searchPatern}");

    /// <summary>The path only, below the base address: members are removed over the team channel.</summary>
    public string GetKickPlayerURL(string sessionToken, long playerId, long teamId, long kickPlayerId) =>
        Escaped($"Team/KickPlayer/{Version}/{sessionToken}/{playerId}/{teamId}/{kickPlayerId}");

    public Task<RequestResult> GetAllLives(PlayerUsedLivesData usedData, string sessionToken) =>
        PostSigned($"Live/AllLives/{Version}/{sessionToken}", usedData, usedData.PlayerId);

    public Task<RequestResult> GetNewLives(PlayerUsedLivesData usedData, string sessionToken) =>
        PostSigned($"Live/NewLives/{Version}/{sessionToken}", usedData, usedData.PlayerId);

    public Task<RequestResult> SendUsedLives(PlayerUsedLivesData usedData, string sessionToken) =>
        PostSigned($"Live/UseLives/{Version}/{sessionToken}", usedData, usedData.PlayerId);
}
