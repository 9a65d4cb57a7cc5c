/*
 * Sends the requests about teams and the lives their members share. Team queries and membership
 * changes go through Get, with their values in the address; creating and editing a team post a
 * body. The three lives requests post the same kind of data, signed with the player's id, to
 * different addresses. The private URL methods fill the templates in order, starting at {1}, as
 * Versioned supplies {0}. GetKickPlayerURL is the exception among the public methods: it returns
 * an address and sends nothing.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class CaldraServer
{
    private const string CREATE_TEAM_URL = "Team/CreateTeam/{0}/{1}";
    /// <summary>
    /// The places after the token are the player and then the team.
    /// </summary>
    private const string JOIN_TEAM_URL = "Team/JoinTeam/{0}/{1}/{2}/{3}";
    private const string LEAVE_TEAM_URL = "Team/LeaveTeam/{0}/{1}/{2}";
    private const string TEAM_STATE_URL = "Team/CheckTeamState/{0}/{1}/{2}";
    private const string EDIT_TEAM_URL = "Team/UpdateTeamInfo/{0}/{1}";
    private const string MEMBER_INFO_URL = "Team/TeamMemberInfo/{0}/{1}/{2}/{3}";
    /// <summary>
    /// Uses a query where its neighbours use a path, but the places keep the same order: version,
    /// token, player, team.
    /// </summary>
    private const string TEAM_FULL_DATA_URL = "Team/TeamFullData?version={0}&guid={1}&playerId={2}&teamId={3}";
    /// <summary>
    /// Has five places, for Versioned's value, token, player, level and zone.
    /// </summary>
    private const string AVAILABLE_TEAM_URL = "Team/AvailableTeam/{0}/{1}/{2}/{3}/{4}";
    private const string FIND_TEAM_URL = "Team/FindTeam/{0}/{1}/{2}/{3}";
    /// <summary>
    /// The places after the token are the acting player, the team and the member to remove. All
    /// three ids are long, so a swapped pair compiles and names the wrong player or team.
    /// </summary>
    private const string KICK_PLAYER_URL = "Team/KickPlayer/{0}/{1}/{2}/{3}/{4}";
    private const string ALL_LIVES_URL = "Live/AllLives/{0}/{1}";
    private const string NEW_LIVES_URL = "Live/NewLives/{0}/{1}";
    private const string USE_LIVES_URL = "Live/UseLives/{0}/{1}";

    /// <summary>
    /// Only the token goes into the address; everything about the new team is in the body.
    /// </summary>
    public Task<RequestResult> CreateTeam(string sessionToken, CreateTeamData createData) =>
        Post(() => GetCreateTeamURL(sessionToken), createData);

    /// <summary>
    /// Joining is a Get without a body, so the address alone says who joins which team.
    /// </summary>
    public Task<RequestResult> JoinTeam(long playerUserId, long teamId, string sessionToken) =>
        Get(() => GetJoinTeamURL(sessionToken, playerUserId, teamId));

    /// <summary>
    /// Takes no team id: the request names only the player who leaves.
    /// </summary>
    public Task<RequestResult> LeaveTeam(long playerUserId, string sessionToken) =>
        Get(() => GetLeaveTeamURL(sessionToken, playerUserId));

    /// <summary>
    /// Also works from the player alone, so a caller need not know a team id to ask.
    /// </summary>
    public Task<RequestResult> CheckTeamState(long playerUserId, string sessionToken) =>
        Get(() => GetCheckTeamStateURL(sessionToken, playerUserId));

    /// <summary>
    /// The address has no team id either, so whatever identifies the team must come in newInfo.
    /// </summary>
    public Task<RequestResult> UpdateTeamInfo(string sessionToken, NewTeamInfo newInfo) =>
        Post(() => GetUpdateTeamInfoURL(sessionToken), newInfo);

    /// <summary>
    /// Takes a player and a team, the same pair as TeamFullData, but a different address.
    /// </summary>
    public Task<RequestResult> TeamMemberInfo(long playerUserId, long teamId, string sessionToken) =>
        Get(() => GetTeamMemberInfoURL(sessionToken, playerUserId, teamId));

    public Task<RequestResult> TeamFullData(long playerUserId, long teamId, string sessionToken) =>
        Get(() => GetTeamFullDataURL(sessionToken, playerUserId, teamId));

    public Task<RequestResult> AvailableTeams(long playerUserId, int playerLevel, string zoneId, string sessionToken) =>
        Get(() => GetAvailableTeamsURL(sessionToken, playerUserId, playerLevel, zoneId));

    /// <summary>
    /// The search text comes first here and last in the path, after token and player. It and the
    /// token are both strings, so keep the order when changing the call.
    /// </summary>
    public Task<RequestResult> FindTeams(string searchPatern, long playerUserId, string sessionToken) =>
        Get(() => GetFindTeamsURL(sessionToken, playerUserId, searchPatern));

    /// <summary>The path only, below the base address: members are removed over the team channel.</summary>
    public string GetKickPlayerURL(string sessionToken, long playerId, long teamId, long kickPlayerId) =>
        Versioned(KICK_PLAYER_URL, sessionToken, playerId, teamId, kickPlayerId);

    /// <summary>
    /// The id passed for signing is the one inside usedData, so the signature and the body speak of
    /// the same player.
    /// </summary>
    public Task<RequestResult> GetAllLives(PlayerUsedLivesData usedData, string sessionToken) =>
        PostSigned(() => GetAllLivesURL(sessionToken), usedData, usedData.PlayerId);

    /// <summary>
    /// Differs from GetAllLives only in the address; a change to the body's type reaches all three
    /// lives requests.
    /// </summary>
    public Task<RequestResult> GetNewLives(PlayerUsedLivesData usedData, string sessionToken) =>
        PostSigned(() => GetNewLivesURL(sessionToken), usedData, usedData.PlayerId);

    /// <summary>
    /// Takes the same data as the two requests above, so its answer is told apart only by the
    /// address called.
    /// </summary>
    public Task<RequestResult> SendUsedLives(PlayerUsedLivesData usedData, string sessionToken) =>
        PostSigned(() => GetUseLivesURL(sessionToken), usedData, usedData.PlayerId);

    private string GetCreateTeamURL(string sessionToken) => Versioned(CREATE_TEAM_URL, sessionToken);

    /// <summary>
    /// Player and team are both long; the order here must follow the template, since the compiler
    /// cannot tell them apart.
    /// </summary>
    private string GetJoinTeamURL(string sessionToken, long playerUserId, long teamId) =>
        Versioned(JOIN_TEAM_URL, sessionToken, playerUserId, teamId);

    private string GetLeaveTeamURL(string sessionToken, long playerUserId) =>
        Versioned(LEAVE_TEAM_URL, sessionToken, playerUserId);

    private string GetCheckTeamStateURL(string sessionToken, long playerUserId) =>
        Versioned(TEAM_STATE_URL, sessionToken, playerUserId);

    private string GetUpdateTeamInfoURL(string sessionToken) => Versioned(EDIT_TEAM_URL, sessionToken);

    /// <summary>
    /// Same arguments in the same order as GetJoinTeamURL, so choosing the wrong template would
    /// still produce a well-formed address.
    /// </summary>
    private string GetTeamMemberInfoURL(string sessionToken, long playerUserId, long teamId) =>
        Versioned(MEMBER_INFO_URL, sessionToken, playerUserId, teamId);

    private string GetTeamFullDataURL(string sessionToken, long playerUserId, long teamId) =>
        Versioned(TEAM_FULL_DATA_URL, sessionToken, playerUserId, teamId);

    /// <summary>
    /// The player's id fills {2} and the level {3}. An int converts to a long silently, so a level
    /// passed as the id would compile.
    /// </summary>
    private string GetAvailableTeamsURL(string sessionToken, long playerUserId, int playerLevel, string zoneId) =>
        Versioned(AVAILABLE_TEAM_URL, sessionToken, playerUserId, playerLevel, zoneId);

    /// <summary>
    /// The search text fills {3}, the last part of the path.
    /// </summary>
    private string GetFindTeamsURL(string sessionToken, long playerUserId, string searchPatern) =>
        Versioned(FIND_TEAM_URL, sessionToken, playerUserId, searchPatern);

    /// <summary>
    /// The lives addresses carry only the token; the player is named in the signed body.
    /// </summary>
    private string GetAllLivesURL(string sessionToken) => Versioned(ALL_LIVES_URL, sessionToken);

    private string GetNewLivesURL(string sessionToken) => Versioned(NEW_LIVES_URL, sessionToken);

    private string GetUseLivesURL(string sessionToken) => Versioned(USE_LIVES_URL, sessionToken);
}
