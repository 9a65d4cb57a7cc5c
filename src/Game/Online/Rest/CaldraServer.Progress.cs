/*
 * Sends the requests about a player's progress: saved game data, leagues, leaderboards and
 * tournaments. Data the player reports is posted through PostSigned together with the player's id,
 * while boards, states and rewards are read through Get. The private URL methods put the session
 * token first and the player second after the place that Versioned fills. The team and star
 * variants of a tournament board share one template and differ only in a name.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class CaldraServer
{
    private const string SYNC_DATA_URL = "GameData/SyncGameData/{0}/{1}";
    private const string LEAGUE_COMPLETE_URL = "League/SetLeagueLevel/{0}/{1}";
    private const string LEAGUE_DATA_URL = "League/LeagueData";
    private const string PLAYER_LOCAL_LEADERBOARD_URL = "Leaderboard/LocalLeaderborad/{0}/{1}/{2}";
    private const string TEAM_LOCAL_LEADERBOARD_URL = "Leaderboard/TeamLocalLeader/{0}/{1}/{2}";
    /// <summary>
    /// Shows what the leading places mean: {0} is the version that Versioned adds, {1} the session
    /// token and {2} the player. Tournament requests carry them in the query, the other templates
    /// here in the path.
    /// </summary>
    private const string TOURNAMENT_STATE_URL = "Tournament/TournamentState?version={0}&guid={1}&playerId={2}";
    /// <summary>
    /// The name is the last argument, hence {3}, though it stands first in the text. "Team" gives
    /// Tournament/TeamTournament, with the query after it.
    /// </summary>
    private const string TOURNAMENT_BOARD_URL = "Tournament/{3}Tournament?version={0}&guid={1}&playerId={2}";
    private const string TOURNAMENT_REWARD_URL = "Tournament/{3}TournamentReward?version={0}&guid={1}&playerId={2}";

    /// <summary>
    /// The player id given to PostSigned is read from the body itself, so the two cannot disagree.
    /// </summary>
    public Task<RequestResult> SyncGameData(string sessionToken, PlayerServerData serverData) =>
        PostSigned(() => GetSyncGameDataURL(sessionToken), serverData, serverData.PlayerId);

    /// <summary>
    /// Follows the same rule as SyncGameData: the id comes from the league data being sent.
    /// </summary>
    public Task<RequestResult> CompleteLeague(string sessionToken, PlayerLeagueData leagueData) =>
        PostSigned(() => GetLeagueCompleteURL(sessionToken), leagueData, leagueData.PlayerId);

    /// <summary>
    /// Skips Versioned, because the template has no places: this request names neither a session
    /// nor a player.
    /// </summary>
    public Task<RequestResult> TryToGetLeagueData() => Get(() => LEAGUE_DATA_URL);

    public Task<RequestResult> PlayerLocalLeaderboard(long playerId, string sessionToken) =>
        Get(() => PlayerLocalLeaderboardURL(sessionToken, playerId));

    /// <summary>
    /// Identified by the player, not by a team id: the path has no place for a team.
    /// </summary>
    public Task<RequestResult> TeamLocalLeaderboard(long playerId, string sessionToken) =>
        Get(() => TeamLocalLeaderboardURL(sessionToken, playerId));

    public Task<RequestResult> SyncTournamentState(long playerId, string sessionToken) =>
        Get(() => GetTournamentStateURL(sessionToken, playerId));

    /// <summary>
    /// The name is fixed here and must match the backend's spelling, as it becomes part of the
    /// path.
    /// </summary>
    public Task<RequestResult> TeamTournamentBoard(long playerId, string sessionToken) =>
        Get(() => GetTournamentBoardURL(sessionToken, playerId, "Team"));

    public Task<RequestResult> StarTournamentBoard(long playerId, string sessionToken) =>
        Get(() => GetTournamentBoardURL(sessionToken, playerId, "Star"));

    /// <summary>
    /// Unlike the boards, the name comes from the caller: "Chest" gives
    /// Tournament/ChestTournamentReward.
    /// </summary>
    public Task<RequestResult> TournamentReward(string tourName, long playerId, string sessionToken) =>
        Get(() => GetTournamentRewardURL(sessionToken, playerId, tourName));

    private string GetSyncGameDataURL(string sessionToken) => Versioned(SYNC_DATA_URL, sessionToken);

    private string GetLeagueCompleteURL(string sessionToken) => Versioned(LEAGUE_COMPLETE_URL, sessionToken);

    /// <summary>
    /// The token comes before the player here, the reverse of the public method. Their types
    /// differ, so a swapped call does not compile.
    /// </summary>
    private string PlayerLocalLeaderboardURL(string sessionToken, long playerId) =>
        Versioned(PLAYER_LOCAL_LEADERBOARD_URL, sessionToken, playerId);

    private string TeamLocalLeaderboardURL(string sessionToken, long playerId) =>
        Versioned(TEAM_LOCAL_LEADERBOARD_URL, sessionToken, playerId);

    /// <summary>
    /// Fills three places only; the state covers no particular tournament, so there is no name.
    /// </summary>
    private string GetTournamentStateURL(string sessionToken, long playerId) =>
        Versioned(TOURNAMENT_STATE_URL, sessionToken, playerId);

    /// <param name="tourName">"Team" or "Star".</param>
    private string GetTournamentBoardURL(string sessionToken, long playerId, string tourName) =>
        Versioned(TOURNAMENT_BOARD_URL, sessionToken, playerId, tourName);

    /// <param name="tourName">"Star", "Team" or "Chest".</param>
    private string GetTournamentRewardURL(string sessionToken, long playerId, string tourName) =>
        Versioned(TOURNAMENT_REWARD_URL, sessionToken, playerId, tourName);
}
