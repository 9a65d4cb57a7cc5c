/*
 * Lets the game call the backend without knowing its addresses or transport. A RequestResult holds
 * the body as unparsed text for status 200 and a description of the failure otherwise, so callers
 * check the code before reading the text. CaldraServer implements the interface and reports a
 * missing server as 503 and a request that cannot be built as 417. No session is kept here: player
 * ids, tokens and passwords are passed in with each call that needs them.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

/// <summary>One operation for each of the backend's requests. A bare number is the status of the answer.</summary>
public interface IBackendAPI
{
    /// <summary>The team channel's address; null without a server.</summary>
    Task<string?> ServerURI { get; }

    /// <summary>The base address; null without a server.</summary>
    Task<string?> ServerURL { get; }

    /// <summary>
    /// Four of the parameters are strings, so the compiler does not notice when two of them are
    /// swapped.
    /// </summary>
    Task<int> SendFeedback(long playerId, string sessionToken, string email, string marketId, string content);
    /// <summary>
    /// Takes no separate player id, as the PlayerServerData carries its own.
    /// </summary>
    Task<RequestResult> SyncGameData(string sessionToken, PlayerServerData serverData);
    Task<RequestResult> AuthenticateByDevice(string uniqueId, bool isShopOpen, string marketId, int abIndex);
    /// <summary>
    /// The server delivers a reward only once, so a caller that drops this result loses the coins.
    /// </summary>
    Task<ReferralResult> GetReferralReward(string sessionToken, long playerId);
    Task<RequestResult> GetReferralCode(string sessionToken, long playerId);
    Task<int> TryToPromotePlayer(long playerId, string sessionToken, string referralCode);
    Task<RequestResult> PlayerLocalLeaderboard(long playerId, string sessionToken);
    Task<RequestResult> TeamLocalLeaderboard(long playerId, string sessionToken);
    Task<int> SendNikeName(long playerId, string sessionToken, string name);
    /// <summary>
    /// Needs neither player nor token, so it can be asked before anyone is signed in.
    /// </summary>
    Task<RequestResult> TryToGetLeagueData();
    Task<RequestResult> CompleteLeague(string sessionToken, PlayerLeagueData leagueData);
    Task<RequestResult> SigninPlayer(string sessionToken, PlayerSigninData signinData);
    Task<RequestResult> AuthenticateByUserName(string email, string password);
    Task<RequestResult> LoginUser(string sessionToken, string password, PlayerLoginData loginData);
    Task<RequestResult> LogoutUser(string email, string password, long playerId, string sessionToken);
    Task<int> ForgotPassword(string email, long playerUserId, string sessionToken);
    Task<RequestResult> CreateTeam(string sessionToken, CreateTeamData createData);
    /// <summary>
    /// Both ids are long, so swapping player and team still compiles; TeamMemberInfo and
    /// TeamFullData take them in the same order.
    /// </summary>
    Task<RequestResult> JoinTeam(long playerUserId, long teamId, string sessionToken);
    Task<RequestResult> LeaveTeam(long playerUserId, string sessionToken);
    Task<RequestResult> CheckTeamState(long playerUserId, string sessionToken);
    Task<RequestResult> UpdateTeamInfo(string sessionToken, NewTeamInfo newInfo);
    Task<RequestResult> TeamMemberInfo(long playerUserId, long teamId, string sessionToken);
    Task<RequestResult> AvailableTeams(long playerUserId, int playerLevel, string zoneId, string sessionToken);
    Task<RequestResult> FindTeams(string searchPatern, long playerUserId, string sessionToken);
    /// <summary>
    /// The three requests about lives share one signature, so only the name tells them apart.
    /// </summary>
    Task<RequestResult> GetAllLives(PlayerUsedLivesData usedData, string sessionToken);
    Task<RequestResult> GetNewLives(PlayerUsedLivesData usedData, string sessionToken);
    Task<RequestResult> SendUsedLives(PlayerUsedLivesData usedData, string sessionToken);
    Task<RequestResult> SyncTournamentState(long playerId, string sessionToken);
    Task<RequestResult> TeamTournamentBoard(long playerId, string sessionToken);
    Task<RequestResult> TournamentReward(string tourName, long playerId, string sessionToken);
    Task<RequestResult> GetAdsConfig(long playerId, string sessionToken);

    /// <exception cref="NotImplementedException">The backend has no such request.</exception>
    Task<RequestResult> GetRemoteData(long playerId, string sessionToken);

    Task<RequestResult> TeamFullData(long playerUserId, long teamId, string sessionToken);
    Task<RequestResult> StarTournamentBoard(long playerId, string sessionToken);
}
