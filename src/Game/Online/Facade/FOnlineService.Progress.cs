/*
 * Exchanges the player's progress, league results, leaderboards and tournament data with the
 * backend. Each method wraps a backend call in Text, Json or JsonIfAny, according to the form of
 * its answer, and leaves sending and errors to the shared request code. Blank answers are the
 * point to watch: some methods pass on a default record, while others call neither callback.
 * Answers that depend on the current progress are marked outdatable, so they are dropped once the
 * branch has changed.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class FOnlineService
{
    /// <summary>
    /// IsGiven is not looked at here: a blank answer still counts as success, and onSuccess gets
    /// the default record and must cope with it.
    /// </summary>
    public void UpdateGameData(Func<PlayerServerData, Task> onSuccess, Action<int>? onFailed) => RequestAsync(
        () => JsonIfAny<PlayerServerData>(_backend.SyncGameData(Token, Upload(_playerProfile.NormalizedGameData()))),
        answer => onSuccess(answer.Record),
        Awaitable(onFailed),
        outdatable: true,
        error: null).Forget();

    /// <summary>
    /// The requestId is not sent; it comes back in both callbacks, so that the caller can match the
    /// answer to its request.
    /// </summary>
    public void TryPlayLeague(int requestId, Action<int, string>? onSuccess, Action<int, int>? onFailed) => Request(
        () => Text(_backend.TryToGetLeagueData()),
        text => onSuccess?.Invoke(requestId, text),
        status => onFailed?.Invoke(requestId, status));

    /// <summary>
    /// The answer must be a whole number from 1 to 32767, the largest short; 0 or 40000 ends in
    /// onFailed with 417.
    /// </summary>
    public void SendCompleteLeague(LevelMetaData levelMeta, Action<int>? updateLeagueScore, Action<int>? onFailed) => Request(
        () => Text(_backend.CompleteLeague(
            Token, new PlayerLeagueData(PlayerId, _playerProfile.GetCurrentLevel, _playerProfile.PlayerLeagueLevel, levelMeta))),
        text =>
        {
            // The profile keeps the league level in fifteen bits.
            if (WireText.Number<short>(text) is > 0 and var leagueLevel)
                updateLeagueScore?.Invoke(leagueLevel);
            else
                onFailed?.Invoke(HttpStatus.ExpectationFailed);
        },
        onFailed,
        outdatable: true);

    /// <summary>
    /// An answer without items gives an empty array, so onSuccess need not check for null.
    /// </summary>
    public void GetLocalPlayerBoard(Action<PlayerLeaderboard[]>? onSuccess, Action<int>? onFailed) => Request(
        () => Json<LeaderboardResult<PlayerLeaderboard>>(_backend.PlayerLocalLeaderboard(PlayerId, Token)),
        board => onSuccess?.Invoke(board.LocalItems ?? []),
        onFailed,
        error: "Exception in deserializing LocalPlayerBoard");

    public void GetLocalTeamBoard(Action<TeamLeaderboard[]>? onSuccess, Action<int>? onFailed) => Request(
        () => Json<LeaderboardResult<TeamLeaderboard>>(_backend.TeamLocalLeaderboard(PlayerId, Token)),
        board => onSuccess?.Invoke(board.LocalItems ?? []),
        onFailed,
        error: "Exception in deserializing LocalTeamBoard");

    /// <summary>
    /// As in UpdateGameData, a blank answer reaches onSuccess as the default record.
    /// </summary>
    public void CheckTournamentState(Action<TournamentStateData> onSuccess, Action<int> onFailed) => Request(
        () => JsonIfAny<TournamentStateData>(_backend.SyncTournamentState(PlayerId, Token)),
        answer => onSuccess(answer.Record),
        onFailed,
        outdatable: true);

    /// <summary>
    /// IfGiven drops a blank answer, and then neither callback runs; a caller that waits for one
    /// must allow for that.
    /// </summary>
    public void GetTeamTournamentBoard(Action<TeamTournamentData> onSuccess, Action<int> onFailed) =>
        Request(() => JsonIfAny<TeamTournamentData>(_backend.TeamTournamentBoard(PlayerId, Token)), IfGiven(onSuccess), onFailed);

    public void GetStarTournamentBoard(Action<StarTournamentData> onSuccess, Action<int> onFailed) =>
        Request(() => JsonIfAny<StarTournamentData>(_backend.StarTournamentBoard(PlayerId, Token)), IfGiven(onSuccess), onFailed);

    public void TryClaimTournamentReward(ETournamentType tournamentType, Action<int, int> onSuccess, Action<int> onFailed)
    {
        // A value the enum does not define has no name, so nothing is sent and no callback runs.
        if (Enum.GetName(tournamentType) is { } name)
            Request(() => Text(_backend.TournamentReward(name, PlayerId, Token)), Claim, onFailed);

        // The amount becomes coins, so it is held to their ceiling as a copy of the progress is.
        void Claim(string amount)
        {
            // An empty answer grants nothing and runs neither callback.
            if (amount.Length == 0)
                return;
            var coins = WireText.Number<int>(amount) ?? 0;
            if (coins is >= 0 and <= (int)ProgressCeilings.MaxCoins)
                onSuccess((int)tournamentType, coins);
            else
                onFailed(HttpStatus.ExpectationFailed);
        }
    }

    /// <summary>
    /// The level records come from the profile itself, the other progress values from the
    /// normalized copy passed in.
    /// </summary>
    private PlayerServerData Upload(PlayerGameData progress) => new()
    {
        PlayerId = PlayerId,
        CoinCount = progress.CoinCount,
        PowerUpCounts = progress.PowerUpCounts,
        LevelIndex = progress.LevelIndex,
        LeagueLevel = progress.LeagueLevel,
        EarnedStars = progress.EarnedStars,
        LevelsMeta = _playerProfile.PlayerGameMetaData,
    };
}
