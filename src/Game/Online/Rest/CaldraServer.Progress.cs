using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class CaldraServer
{
    public Task<RequestResult> SyncGameData(string sessionToken, PlayerServerData serverData) =>
        PostSigned($"GameData/SyncGameData/{Version}/{sessionToken}", serverData, serverData.PlayerId);

    public Task<RequestResult> CompleteLeague(string sessionToken, PlayerLeagueData leagueData) =>
        PostSigned($"League/SetLeagueLevel/{Version}/{sessionToken}", leagueData, leagueData.PlayerId);

    public Task<RequestResult> TryToGetLeagueData() => Get($"League/LeagueData");

    public Task<RequestResult> PlayerLocalLeaderboard(long playerId, string sessionToken) =>
        Get($"Leaderboard/LocalLeaderborad/{Version}/{sessionToken}/{playerId}");

    public Task<RequestResult> TeamLocalLeaderboard(long playerId, string sessionToken) =>
        Get($"Leaderboard/TeamLocalLeader/{Version}/{sessionToken}/{playerId}");

    public Task<RequestResult> SyncTournamentState(long playerId, string sessionToken) =>
        GetTournament("TournamentState", playerId, sessionToken);

    public Task<RequestResult> TeamTournamentBoard(long playerId, string sessionToken) =>
        GetTournament("TeamTournament", playerId, sessionToken);

    public Task<RequestResult> StarTournamentBoard(long playerId, string sessionToken) =>
        GetTournament("StarTournament", playerId, sessionToken);

    public Task<RequestResult> TournamentReward(string tourName, long playerId, string sessionToken) =>
        GetTournament($"{tourName}TournamentReward", playerId, sessionToken);

    private Task<RequestResult> GetTournament(string request, long playerId, string sessionToken) =>
        Get($"Tournament/{request}?version={Version}&guid={sessionToken}&playerId={playerId}");
}
