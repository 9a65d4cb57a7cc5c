/*
 * Polls the server for a membership while the player has no team. CheckMemberShipState sends one
 * request at a time, and its callbacks either plan the next check or start on the new team.
 * CancelStateCheck ends both the timer and a running request, as when the channel starts. Leaving
 * or being kicked shows the no-team face and plans a later first check.
 */
namespace Qorvel.Social;

// Without a team there is no channel, so an accepted request is found by asking.
public sealed partial class TeamMainMenuScreen
{
    private const double CheckSeconds = 20;
    /// <summary>
    /// Used after the player's own departure, twice the usual pause.
    /// </summary>
    private const double CheckAfterLeavingSeconds = 40;

    private uint _checkStateTaskId;
    private bool _isCheckingMemberShipState;
    private CancellationTokenSource _checkToken = new();

    private void CheckMemberShipState()
    {
        _taskManager.RemoveTask(_checkStateTaskId);
        // A running check plans its own successor. Without authentication the polling stops, and a
        // later refresh of the page starts it again.
        if (_isCheckingMemberShipState || !_onlineService.IsPlayerAuthenticted)
            return;
        _isCheckingMemberShipState = true;
        // A cancelled source stays cancelled, so the next request needs a new one.
        if (_checkToken.IsCancellationRequested)
            _checkToken = new CancellationTokenSource();
        _onlineService.CheckTeamState(OnStateCheckSuccess, OnStateCheckFailed, _checkToken.Token);
    }

    private void OnStateCheckSuccess(long teamId)
    {
        _isCheckingMemberShipState = false;
        // Zero or less means no team: 0 leads to another check in 20 seconds, 57 to the new team.
        if (teamId <= 0)
        {
            CheckAgainLater();
        }
        else if (IsAtHome)
        {
            StartRealTime(isDisablTaps: true);
            TeamDialogs.ShowWelcome().Forget();
        }
        else
        {
            // Away from home no channel is started, so the id is stored and the welcome waits for
            // a sync.
            _playerProfile.SetTeamId(teamId);
            _isNewJoinMemeber = true;
        }
    }

    /// <summary>Whatever went wrong, the next check is the answer.</summary>
    private void OnStateCheckFailed(int status) => CheckAgainLater();

    private void CheckAgainLater()
    {
        // Must be cleared, or the next CheckMemberShipState would return at once.
        _isCheckingMemberShipState = false;
        if (IsCurrentPage)
            ScheduleStateCheck(CheckSeconds);
    }

    private void ScheduleStateCheck(double seconds)
    {
        _taskManager.RemoveTask(_checkStateTaskId);
        _checkStateTaskId = _taskManager.StartDelayTask(CheckMemberShipState, seconds);
    }

    private void NoTeamState() => _teamDetail.SetNoTeamState();

    private void DisableAllTabs() => _teamDetail.DisableAllTapContent();

    private void CancelStateCheck()
    {
        _taskManager.RemoveTask(_checkStateTaskId);
        if (_isCheckingMemberShipState)
            _checkToken.Cancel();
        // Cleared here without waiting for the cancelled request's callback, so a new check can
        // start right away.
        _isCheckingMemberShipState = false;
    }

    private void OnUserKicked(long playerId, string playerName)
    {
        // The event can name any member, and only the player's own id changes this page.
        if (playerId != _playerProfile.PlayerId)
            return;
        ScheduleStateCheck(CheckAfterLeavingSeconds);
        NoTeamState();
        _isPlayerKicked = true;
    }

    private void LeaveTeamSuccess(long playerId, string playerName)
    {
        if (playerId != _playerProfile.PlayerId)
            return;
        ScheduleStateCheck(CheckAfterLeavingSeconds);
        _playerProfile.ClearTeamData();
        NoTeamState();
        // Ends the waiting that TryToLeaveMyTeam began through BeginTeamRequest.
        CircleEnableState = false;
    }
}
