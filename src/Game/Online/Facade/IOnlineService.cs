using Qorvel.Protocol;

namespace Qorvel.Online;

/// <summary>
/// The one way to the backend. A request returns at once; later, on the main thread, it calls either its success callback or
/// its failure callback with a <see cref="HttpStatus"/>. Those marked "outdatable" call neither when the player's progress was
/// replaced while they were under way.
/// </summary>
public interface IOnlineService
{
    bool IsPlayerAuthenticted { get; }

    /// <summary>Outdates the requests under way and closes the team channel.</summary>
    Task ResetServices();

    void ResetAuthentication();

    /// <summary>By the stored login if there is one; otherwise by the device, and then only once.</summary>
    void Authenticate(string uniqueId, Func<AuthenticationResult, Task> onSuccess, Func<int, Task> onFailed, bool isShopOpen);

    void CheckReferralReward(Action<ReferralResult>? onSuccess, Action<int>? onFailed);

    /// <summary>Makes sure that the profile holds the player's own code.</summary>
    void RetriveReferralCode(Action? onSuccess, Action<int>? onFailed);

    /// <summary>Enters a friend's code.</summary>
    void PromotePlayer(string referralCode, Action<string>? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable. The record is valid only when the server wants it adopted.</summary>
    void UpdateGameData(Func<PlayerServerData, Task> onSuccess, Action<int>? onFailed);

    void GetLocalPlayerBoard(Action<PlayerLeaderboard[]>? onSuccess, Action<int>? onFailed);

    void GetLocalTeamBoard(Action<TeamLeaderboard[]>? onSuccess, Action<int>? onFailed);

    void ContactUs(string email, string content, Action? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable and cancellable, except that a probe without a usable answer always reports its failure.</summary>
    void CheckInternetConnection(Action? onSuccess, Action<int>? onFailed, CancellationToken cancellationToken);

    Task<bool> IsConnectionToBackendAvailable();

    void ApplyNikeName(string name, Action<string>? onSuccess, Action<int>? onFailed);

    /// <summary>Both callbacks get the request id first. The text is "last level&amp;oldest version&amp;state".</summary>
    void TryPlayLeague(int requestId, Action<int, string>? onSuccess, Action<int, int>? onFailed);

    /// <summary>Outdatable. Yields the new league level.</summary>
    void SendCompleteLeague(LevelMetaData levelMeta, Action<int>? updateLeagueScore, Action<int>? onFailed);

    /// <summary>Outdatable. Registers an account, and yields its address and the credential for later logins.</summary>
    void TryToSigninPlayer(
        string password, string phoneNumber, string email, Action<string, string>? onSuccess, Action<int>? onFailed);

    void TryToLoginPlayer(string email, string password, Action? onSuccess, Action<int>? onFailed);

    void TryToLogoutPlayer(Action? onSuccess, Action<int>? onFailed);

    void TryToResetPassword(string email, Action? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable. Takes the price without checking the balance; fails with 200 if in a team by then.</summary>
    void TryToCreateTeam(
        string teamName, string description, int flagId, int requireLevel, int teamType,
        Action? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable. Fails with one of <see cref="TeamStatusCodes"/>, or with 200 if in a team by then.</summary>
    void TryJoinToTeam(long teamId, Action? onSuccess, Action<int>? onFailed);

    /// <summary>Tells the server only; screens leave over the team channel.</summary>
    void TryLeaveTeam(Action? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable. Yields a positive id only for a membership that is news. The token is not consulted.</summary>
    void CheckTeamState(Action<long>? onSuccess, Action<int>? onFailed, CancellationToken token);

    /// <summary>Outdatable, and silent when the answer names no leader. Both callbacks get the team id first.</summary>
    void GetTeamMemberInfo(long teamId, Action<long, PlayerTeamMemeber[]>? onSuccess, Action<long, int>? onFailed);

    /// <summary>Silent when the answer is about another team. Both callbacks get the team id first.</summary>
    void GetTeamFullData(long teamId, Action<long, TeamFullData>? onSuccess, Action<long, int>? onFailed);

    /// <exception cref="NotImplementedException">Always: the backend has no such request.</exception>
    void GetTeamInfo(long teamId, Action<TeamData>? onSuccess, Action<long, int>? onFailed);

    /// <summary>Edits the player's own team by a request; screens edit over the team channel.</summary>
    void TryEditTeam(long teamId, string description, int teamType, int requireLevel, Action? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable.</summary>
    void TryGetAvailableTeam(Action<TeamSearchResult>? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable.</summary>
    void SearchTeamByName(string searchPatern, Action<TeamSearchResult>? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable. The three requests about lives all report the used ones, so only one may run at a time.</summary>
    void GetAllExtraLives(Action? onSuccess, Action<int>? onFailed);

    /// <inheritdoc cref="GetAllExtraLives"/>
    void GetNewExtraLives(Action<ExtraLiveData[]>? onSuccess, Action<int>? onFailed);

    /// <summary>Outdatable. Yields how many used lives were reported; with none it fails at once, with 417.</summary>
    void SyncUsedLives(Action<int> onSuccess, Action<int> onFailed);

    void GetTeamTournamentBoard(Action<TeamTournamentData> onSuccess, Action<int> onFailed);

    void GetStarTournamentBoard(Action<StarTournamentData> onSuccess, Action<int> onFailed);

    /// <summary>Outdatable.</summary>
    void CheckTournamentState(Action<TournamentStateData> onSuccess, Action<int> onFailed);

    /// <summary>Yields the type as a number, and the amount.</summary>
    void TryClaimTournamentReward(ETournamentType tournamentType, Action<int, int> onSuccess, Action<int> onFailed);

    /// <summary>Over the team channel, like the six operations that follow; what comes of them arrives as events.</summary>
    void TryEditTeam(string description, int teamType, int requireLevel);

    void SendingMessage(string chatText);

    void AcceptJoinRequest(long senderId);

    void RejectJoinRequest(long senderId);

    void TryToKickMember(long playerId);

    void TryToAskForLife();

    void DonateTeamMate(long senderId);

    /// <summary>Silent when the answer is empty.</summary>
    void TryToCheckAdsConfig(Action<AdsServerConfig>? onSuccess, Action<int>? onFailed);

    /// <summary>Silent when the answer is empty.</summary>
    void TryToSyncRemoteConfigs<T>(Action<T>? onSuccess, Action<int>? onFailed);
}
