namespace Qorvel.Social;

// Without a team there is no channel, so an accepted request is found by asking.
public sealed partial class TeamMainMenuScreen
{
    private const double CheckSeconds = 20;
    private const double CheckAfterLeavingSeconds = 40;

    private uint _checkStateTaskId;
    private bool _isCheckingMemberShipState;
    private CancellationTokenSource _checkToken = new();

    private void CheckMemberShipState()
    {
        _taskManager.RemoveTask(_checkStateTaskId);
        if (_isCheckingMemberShipState || !_onlineService.IsPlayerAuthenticted)
            return;
        _isCheckingMemberShipState = true;
        if (_checkToken.IsCancellationRequested)
            _checkToken = new CancellationTokenSource();
        _onlineService.CheckTeamState(OnStateCheckSuccess, _ => CheckAgainLater(), _checkToken.Token);
    }

    private void OnStateCheckSuccess(long teamId)
    {
        _isCheckingMemberShipState = false;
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
            _playerProfile.SetTeamId(teamId);
            _isNewJoinMemeber = true;
        }
    }

    private void CheckAgainLater()
    {
        _isCheckingMemberShipState = false;
        if (IsCurrentPage)
            ScheduleStateCheck(CheckSeconds);
    }

    private void ScheduleStateCheck(double seconds)
    {
        _taskManager.RemoveTask(_checkStateTaskId);
        _checkStateTaskId = _taskManager.StartDelayTask(CheckMemberShipState, seconds);
    }

    private void CancelStateCheck()
    {
        _taskManager.RemoveTask(_checkStateTaskId);
        if (_isCheckingMemberShipState)
            _checkToken.Cancel();
        _isCheckingMemberShipState = false;
    }

    private void OnUserKicked(long playerId, string playerName)
    {
        if (playerId != _playerProfile.PlayerId)
            return;
        ScheduleStateCheck(CheckAfterLeavingSeconds);
        _teamDetail.SetNoTeamState();
        _isPlayerKicked = true;
    }

    private void LeaveTeamSuccess(long playerId, string playerName)
    {
        if (playerId != _playerProfile.PlayerId)
            return;
        ScheduleStateCheck(CheckAfterLeavingSeconds);
        _playerProfile.ClearTeamData();
        _teamDetail.SetNoTeamState();
        CircleEnableState = false;
    }
}
