/*
 * Turns the events of the team channel into what a member sees. StartRealTime shows the circle and
 * starts the channel, RealtimeStarted activates the section, and UpdateTeamDataSuccess shows the
 * member's face once the social data is synced. OnRealtimeStop sorts the end by status into
 * membership gone, session refused or connection lost, and plans a retry for the last two.
 */
using Qorvel.Protocol;

namespace Qorvel.Social;

// A member's page. The channel is started and retried only while the page shows, and never stopped from here.
public sealed partial class TeamMainMenuScreen
{
    private const double RefusedRetrySeconds = 5;
    private const double LostRetrySeconds = 9;
    private const int FirstTeamReward = 100;

    /// <summary>
    /// Removed before a new retry is set and when the channel starts, so at most one retry is
    /// waiting.
    /// </summary>
    private uint _retryServiceTaskId;
    /// <summary>
    /// Set by OnUserKicked. While it is true, synced data is ignored, so a late sync cannot bring
    /// the member's face back.
    /// </summary>
    private bool _isPlayerKicked;
    /// <summary>
    /// Asks for a welcome at a coming sync, as the join is accepted before the team's data is
    /// there.
    /// </summary>
    private bool _isNewJoinMemeber;

    /// <summary>
    /// Starting counts as busy too, or a second refresh during the start would start the channel
    /// twice.
    /// </summary>
    private bool IsChannelBusy => _realTimeService.IsStarted || _realTimeService.IsStarting;

    public void SyncTeamDataSuccess()
    {
        _teamDetail.DeactiveMyTeam();
        _teamDetail.SetHasTeamState();
    }

    private void StartRealTime(bool isDisablTaps)
    {
        if (IsChannelBusy || !IsCurrentPage)
            return;
        // True hides the old content while the channel starts; an ordinary refresh passes false
        // and leaves it in view.
        if (isDisablTaps)
            DisableAllTabs();
        // From here the channel reports membership, so the polling for it ends.
        CancelStateCheck();
        (CircleEnableState, NoConnection) = (true, false);
        _realTimeService.StartService(
            _playerProfile.PlayerId, _playerProfile.SessionToken, World.Device.AppVersion, CancellationToken.None);
    }

    private void RealtimeStarted()
    {
        NoConnection = _isPlayerKicked = false;
        _teamDetail.Activation = true;
        _taskManager.RemoveTask(_retryServiceTaskId);
    }

    private void OnRealtimeStop(int status)
    {
        // Comes before the early returns, so that no old retry outlives a lost membership.
        _taskManager.RemoveTask(_retryServiceTaskId);
        if (status == HttpStatus.NoContent)
        {
            OnMembershipGone();
            return;
        }

        var isRefused = status == HttpStatus.Unauthorized;
        if (isRefused && !_onlineService.IsPlayerAuthenticted)
            CServiceLocator.Require<IRefreshProgress>().ForceRefreshProgress();
        // Without a team there is nothing to reconnect to, hence neither an offline sign nor a
        // retry.
        if (!_playerProfile.IsTeamMember)
            return;

        if (isRefused)
            ShowLossIfServerIsDown().Forget();
        else
            ShowConnectionLost();
        // Away from the page no retry is set; moving back to it calls RefreshIfShown anyway. A
        // refused session waits 5 seconds, any other loss 9.
        if (CanRefreshMenu)
            _retryServiceTaskId = _taskManager.StartDelayTask(RefreshIfShown, isRefused ? RefusedRetrySeconds : LostRetrySeconds);
    }

    /// <summary>A server that is not there ends the channel with the same status as one that refuses the session.</summary>
    private async Task ShowLossIfServerIsDown()
    {
        // The channel and the membership are tested after the await, because a retry or a kick may
        // have changed them meanwhile.
        if (!await _onlineService.IsConnectionToBackendAvailable() && !IsChannelBusy && _playerProfile.IsTeamMember)
            ShowConnectionLost();
    }

    private void ShowConnectionLost()
    {
        (NoConnection, CircleEnableState) = (true, false);
        DisableAllTabs();
    }

    private void OnMembershipGone()
    {
        // Must read the membership before SetTeamId(0) clears it, or the notice would not appear.
        if (_playerProfile.IsTeamMember && CanRefreshMenu)
            _mainMenuManagement.Notify(KICKED);
        _playerProfile.SetTeamId(0);
        NoTeamState();
        (_teamDetail.Activation, CircleEnableState) = (true, false);
    }

    private void UpdateTeamDataSuccess(PlayerSocialData socialData)
    {
        if (_isPlayerKicked)
            return;
        _teamDetail.SetHasTeamState();
        CircleEnableState = false;
        // The reward has its own dialog, so it takes precedence over the plain welcome.
        if (socialData.HasTeamReward)
        {
            GrantFirstTeamReward().Forget();
        }
        else if (_isNewJoinMemeber)
        {
            _isNewJoinMemeber = false;
            TeamDialogs.ShowWelcome().Forget();
        }
    }

    private async Task GrantFirstTeamReward()
    {
        // The server owes this reward only once, so it is written before anything else, rather than at the next pause.
        _playerProfile.AddCoin(FirstTeamReward);
        _playerProfile.SaveGameData();
        var welcome = Locale.GetTermTranslationNoneTopersian("WelcomeToTheFirstOne");
        var award = Locale.GetTermTranslationNoneTopersian("Award100Coin");
        await Screens.ShowAsync<DialogScreen>(DIALOG_SCREEN, fill: dialog => dialog.Init(
            Locale.Format("TeamMembership"), Locale.Digits($"{welcome}\n{award}"), Locale.Format("Get100coins"),
            () => _eventManager.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader)));
        _eventManager.BroadcastEvent(ETypeEvent.OnCurrencyChange, "Coin", FirstTeamReward, "Reward", "Team");
    }
}
