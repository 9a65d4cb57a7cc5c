/*
 * Swaps the player's whole progress while other parts of the game may still be syncing. Refresh
 * applies the pending server copy and ResetEntireGame builds a fresh game; both go through
 * Replace, which queues them by call order, and BehindRefreshScreen, which resets services and
 * tells listeners. The chain of tasks in _replacement is the shared state that keeps two
 * replacements from overlapping.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

// Replacing the whole game behind the refresh screen: with the server's copy, or with a fresh one.
public sealed partial class FRefreshProgress
{
    private const int AllBonusWords = 100_000;

    /// <summary>
    /// A single slot: a later SetPending overwrites it, and Refresh empties it.
    /// </summary>
    private PlayerServerData? _pendingGameData;

    /// <summary>Ends when the last replacement that was asked for has; it never fails.</summary>
    private Task _replacement = Task.CompletedTask;

    /// <summary>
    /// True from the call to Replace, even while that replacement still waits for its turn.
    /// </summary>
    public bool IsReplacingProgress => !_replacement.IsCompleted;

    public void SetPending(PlayerServerData gameData) => _pendingGameData = gameData;

    public void ClearPending() => _pendingGameData = null;

    private void PlayerLogin(PlayerServerData serverData, PlayerCookie cookie, int isABTestUser)
    {
        _playerProfile.SetReferralCode("");
        _playerProfile.SetABTestTag(-1);
        // Not awaited, so the caller goes on before the copy has been taken.
        TakeServerCopy(serverData, CopyFrom.Login).Forget();
    }

    private async Task Refresh()
    {
        if (_pendingGameData is not { } copy)
        {
            CLog.Warning("There is no data available for refresh progress!", category: LOG_TAG);
            return;
        }

        // Emptied before the first await, so that a second Refresh cannot apply the same copy
        // again.
        ClearPending();
        await Replace(
            atOnce: () =>
            {
                _isGameDataSynced = true;
                _playerProfile.SetRemoteGameData(copy);
                _playerProfile.SaveGameData();
            },
            behindScreen: () => Task.CompletedTask);

        if (_gameManager.GameState == EGameState.Home)
            _referralManager.GetReferralReward();

        _playerProfile.NormalizedGameData();
    }

    private async Task StartOverUnauthenticated(bool isLogout)
    {
        try
        {
            await ResetEntireGame(isLogout);
        }
        finally
        {
            // Runs even if the reset throws, and the exception still reaches the caller.
            _onlineService.ResetAuthentication();
        }
    }

    private async Task ResetEntireGame(bool isLogout)
    {
        await Replace(atOnce: null, behindScreen: async () =>
        {
            _playerProfile.SetReferralCodeState(false);
            _playerProfile.SetReferralCode("");
            // A logout keeps the test tag; any other reset clears it to -1.
            if (!isLogout)
                _playerProfile.SetABTestTag(-1);

            _gameManager.ClearNotifications();
            // Awaited before the writes below, which the reset could otherwise undo.
            await _world.Background.Run(_playerProfile.ResetData);
            _playerProfile.AddExtraWordProgress(-AllBonusWords);
            _playerProfile.SetExtraWordTarget(PlayerProfile.PROGRESS_TARGET_DEFAULT);
            _isGameDataSynced = true;
        });
        (_interval, _elapsedTime, IsAuthenticating) = (0.5, 1, false);
        UPlayerPrefs.ResetHalfHintData();
    }

    /// <summary>Replacements take turns, and the tick rests until the last has ended.</summary>
    private async Task Replace(Action? atOnce, Func<Task> behindScreen)
    {
        var (earlier, turn) = (_replacement, new TaskCompletionSource());
        // Swapped before any await, so turns follow the order of calls. With A running, B waits
        // for A's task and C for B's, and IsReplacingProgress stays true until C ends.
        _replacement = turn.Task;
        try
        {
            // From here on no answer may write into the progress, and not only once the screen is up.
            _onlineService.ResetServices().Forget();
            // Cannot throw, since a turn is only ever completed with SetResult, even when its
            // replacement failed.
            await earlier;
            atOnce?.Invoke();
            await BehindRefreshScreen(behindScreen);
        }
        finally
        {
            (_isAdoptingServerCopy, _isSyncingGameData, _isSyncingLeague) = (false, false, false);
            PauseUploads(PauseAfterReplacement);
            _world.Guard(_gameManager.RunOnQuitGamePlay);
            // Comes last, because the next replacement may continue inside this very call and must
            // find the flags and the pause already set.
            turn.SetResult();
        }
    }

    private async Task BehindRefreshScreen(Func<Task> change)
    {
        // Stands outside the try: if the screen cannot be prepared, RefreshProgressDone is not
        // called.
        await _uiManagement.RefreshProgressPreparation();
        _taskManager.FlushAllTasks();
        // Registered after the flush, so that the flush cannot affect it.
        _taskManager.LatedUpdateRegister(ConnetionUpdate);
        try
        {
            // Repeats the reset from Replace, this time awaited, to cover what started while this
            // turn waited.
            await _onlineService.ResetServices();
            await change();
            await _tutorialManager.ResetTutorialLevel();
            // Told last, so that listeners see the new progress and the reset tutorial.
            _eventManager.BroadcastEvent(ETypeEvent.OnRefreshProgress);
        }
        finally
        {
            // Runs even when the change throws, so that the player is not left behind the refresh
            // screen.
            await _uiManagement.RefreshProgressDone();
        }
    }
}
