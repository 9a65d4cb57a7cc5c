/*
 * Uploads changed progress and league wins, and acts on the server's answers. A change event
 * clears the synced flag, and the per-frame update starts an upload when IsUploadDue holds. The
 * answer is adopted or refused through the copy checks, and either outcome starts a pause before
 * the next upload. A league win goes out at once and holds uploads back until it is answered.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class FRefreshProgress
{
    private static readonly TimeSpan PauseAfterUpload = TimeSpan.FromSeconds(35);
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromSeconds(210);
    private static readonly TimeSpan PauseAfterReplacement = TimeSpan.FromSeconds(7);

    private bool _isSyncingGameData;
    private bool _isGameDataSynced;
    private bool _isSyncingLeague;
    private bool _isRefusalTold;
    private int _syncedLevelId;
    /// <summary>
    /// The minimum value makes the first upload due without a pause. If the clock goes back an hour
    /// after a failure, 3810 seconds seem to remain, more than 210, so the pause counts as over.
    /// </summary>
    private DateTimeOffset _nextSyncTime = DateTimeOffset.MinValue;

    private bool IsUploadDue =>
        _onlineService.IsPlayerAuthenticted && !_isSyncingLeague && !_isSyncingGameData && !_isGameDataSynced && IsPauseOver;

    /// <summary>A pause that ends further off than the longest began before the clock was set back, and is over.</summary>
    private bool IsPauseOver =>
        _world.WallClock.GetUtcNow() is var now && (_nextSyncTime < now || _nextSyncTime - now > PauseAfterFailure);

    public Task WaitForLeagueUpdate() => Wait.Until(() => !_isSyncingLeague).AsTask();

    /// <summary>
    /// Both flags are needed, because the synced flag is already set when an upload is sent. A
    /// failure clears it, so the wait then lasts until a later upload succeeds.
    /// </summary>
    public Task WaitForSyncingGameData() => Wait.Until(() => !_isSyncingGameData && _isGameDataSynced).AsTask();

    public void SynceCompletedLeague(LevelMetaData metaData)
    {
        _isSyncingLeague = true;
        _onlineService.SendCompleteLeague(metaData, UpdateLeagueSuccess, LeagueSynceFialed);
    }

    private void GameDataChange() => _isGameDataSynced = false;

    private void PauseUploads(TimeSpan pause) => _nextSyncTime = _world.WallClock.GetUtcNow() + pause;

    /// <summary>
    /// Progress is marked as synced before it is sent, so a change made during the request clears
    /// the mark again and gets an upload of its own.
    /// </summary>
    private void SyncPlayerGameData()
    {
        (_isSyncingGameData, _isGameDataSynced) = (true, true);
        // The level is remembered because the player may have moved on when the answer comes, and
        // only the data of the level sent is to be cleared.
        _syncedLevelId = _playerProfile.GetCurrentLevel;
        _onlineService.UpdateGameData(OnSyncSuccess, OnSynceFailed);
    }

    private async Task OnSyncSuccess(PlayerServerData data)
    {
        PauseUploads(PauseAfterUpload);
        _playerProfile.ClearPlayerGameMeta(_syncedLevelId);
        _syncedLevelId = 0;
        if (data.IsValid && data.PlayerId != _playerProfile.PlayerId)
            TakeAnswerForAnother(data.PlayerId);
        else if (data.IsValid)
            await TakeServerCopy(data, CopyFrom.Upload);

        // Cleared only after the copy has been dealt with, so no new upload starts while it is
        // being adopted.
        _isSyncingGameData = false;
    }

    private void OnSynceFailed(int status)
    {
        // Clearing both flags below makes the same progress due again once these 210 seconds are
        // over.
        PauseUploads(PauseAfterFailure);
        (_isSyncingGameData, _isGameDataSynced) = (false, false);
        if (status != HttpStatus.BadRequest || _isRefusalTold)
            return;

        // Each later upload is refused the same way, and one line says all there is to say.
        _isRefusalTold = true;
        var (level, coins) = (_playerProfile.GetCurrentLevel, _playerProfile.CoinCount);
        Log.Warning(FormattableString.Invariant(
            $"The server refused the progress at level {level} with {coins} coins; it stays here, and uploads go on."));
    }

    private void UpdateLeagueSuccess(int leagueIndex)
    {
        if (!TakeLeagueAnswer(leagueIndex))
        {
            // A refused level is handled as a failed win, heart and stars included.
            LeagueSynceFialed(HttpStatus.ExpectationFailed);
            return;
        }

        _isSyncingLeague = false;

        // Otherwise a crash would leave the server ahead, and the next start would have to reload the game.
        _playerProfile.SaveGameData();
        _eventManager.BroadcastEvent(ETypeEvent.OnSyncScoreByServer, true);
    }

    private void LeagueSynceFialed(int status)
    {
        _isSyncingLeague = false;
        _eventManager.BroadcastEvent(ETypeEvent.OnRemoveHeart, 1);
        _chestManager.ResetEarnStars();
    }
}
