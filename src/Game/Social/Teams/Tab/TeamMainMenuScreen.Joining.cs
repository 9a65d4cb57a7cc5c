/*
 * Sends the requests to join or create a team and handles their answers. BeginTeamRequest shows
 * the circle and hides the sections, so each outcome has to bring a face back: success refreshes
 * the page and leads to the channel, a refusal returns to the no-team face, and an existing
 * membership goes through ReturnToOwnTeam. Without a nickname the request is not sent, and the
 * input screen receives the method to call again.
 */
using Qorvel.Protocol;

namespace Qorvel.Social;

// Joining and creating. Both need a nickname, and start again once one has been accepted.
public sealed partial class TeamMainMenuScreen
{
    /// <summary>
    /// Only null and the empty string count as missing; a name of blanks passes.
    /// </summary>
    private bool HasNickname => !string.IsNullOrEmpty(_playerProfile.PlayerNikeName);

    public void JoinTeamClick(long teamId)
    {
        if (!HasNickname)
        {
            AskForNickname(screen => screen.Init(teamId, SetNikeName, JoinTeamClick, EndNicknameRequest)).Forget();
            return;
        }

        BeginTeamRequest();
        _onlineService.TryJoinToTeam(teamId, JoinToTeamSuccess, JoinToTeamFailed);
    }

    public void CreateTeam(string teamName, int flagId, string discription, bool typeOpen, int requireLevel)
    {
        if (!HasNickname)
        {
            // The circle stays on while the name is asked for, and EndNicknameRequest turns it off
            // if that fails.
            CircleEnableState = true;
            AskForNickname(screen => screen.Init(
                teamName, flagId, discription, typeOpen, requireLevel, SetNikeName, EndNicknameRequest, CreateTeam)).Forget();
            return;
        }

        BeginTeamRequest();
        _onlineService.TryToCreateTeam(
            teamName, discription, flagId, requireLevel, TeamRules.TypeOf(typeOpen), CreateTeamSuccess, CreateTeamFailed);
    }

    public async Task OnJoinedToPrivateTeam()
    {
        // Hides the sections until the dialog is done. The kicked flag is then cleared before the
        // refresh, since a set flag would make UpdateTeamDataSuccess ignore the new team's data.
        _teamDetail.PreperTeamRequest();
        await TeamDialogs.ShowSuccess("ConnectTeam", SUCCESFULL_JOIN_TEAM);
        (CircleEnableState, _isPlayerKicked) = (true, false);
        RefreshIfShown();
    }

    private void BeginTeamRequest()
    {
        CircleEnableState = true;
        _teamDetail.PreperTeamRequest();
    }

    private async Task AskForNickname(Action<InputNameScreen> fill)
    {
        // Turned on again by an accepted name or by EndNicknameRequest.
        _teamDetail.ActiveCreateTeamButton = false;
        await Screens.ShowAsync<InputNameScreen>(InputNameScreen.NAMESCREEN, fill: fill);
    }

    private void SetNikeName(string nikeName, Action afterSetNameSuccess) => _onlineService.ApplyNikeName(
        nikeName,
        _ =>
        {
            // The waiting request continues only from this success callback, so a refused name
            // sends no join or create.
            _teamDetail.ActiveCreateTeamButton = true;
            afterSetNameSuccess();
        },
        OnSendNameFailed);

    private void OnSendNameFailed(int status)
    {
        _mainMenuManagement.NotifyOutcome(status, status == HttpStatus.NotAcceptable ? "NikeNameLimit" : null);
        EndNicknameRequest();
    }

    private void EndNicknameRequest() => (_teamDetail.ActiveCreateTeamButton, CircleEnableState) = (true, false);

    private void JoinToTeamSuccess()
    {
        _teamDetail.RefreshTap(TeamDetailSection.OwnTeamTab);
        (_isNewJoinMemeber, CircleEnableState) = (true, false);
        // Comes after the circle is turned off, because the refresh may reach StartRealTime, which
        // turns it on again.
        RefreshIfShown();
    }

    private void JoinToTeamFailed(int status)
    {
        CircleEnableState = false;
        // The server already counts the player as a member, so the no-team face below would be
        // wrong.
        if (status == SAME_TEAM_CODE)
        {
            ReturnToOwnTeam();
            return;
        }

        // Raises the kick event for the player's own id, so OnUserKicked here sets the flag and
        // plans the next check. The refusal notice below still follows.
        if (status == TeamStatusCodes.KickedOut)
            _eventManager.BroadcastEvent(ETypeEvent.OnUserKicked, _playerProfile.PlayerId, "");
        // A filed request arrives as a failure status but is no refusal, so it gets its own
        // dialog.
        if (status == TeamStatusCodes.RequestFiled)
            TeamDialogs.ShowRequestFiled().Forget();
        else
            _mainMenuManagement.NotifyJoinRefusal(status);
        NoTeamState();
    }

    private void CreateTeamSuccess()
    {
        // Cleared before the refresh, or the first sync of the new team would be ignored.
        _isPlayerKicked = false;
        RefreshSocialState();
        TeamDialogs.ShowSuccess("CreatTeam", SUCCESE_CREATE_TEAM).Forget();
        _teamDetail.ActiveCreateTeamButton = true;
    }

    private void CreateTeamFailed(int status)
    {
        (CircleEnableState, _teamDetail.ActiveCreateTeamButton) = (false, true);
        if (status == SAME_TEAM_CODE)
        {
            ReturnToOwnTeam();
            return;
        }

        // Only two statuses have a text of their own here; for example TEAM_LEVEL_HIGHER gives the
        // level message, and any other status passes null.
        _mainMenuManagement.NotifyOutcome(status, status switch
        {
            TeamStatusCodes.Invalid => "TheInformationYouEnteredIsNotCorrect",
            TEAM_LEVEL_HIGHER => "YourLevelIsdownLevelTeam",
            _ => null,
        });
        NoTeamState();
    }

    private void ReturnToOwnTeam()
    {
        // Has to precede SetHasTeamState, because it may hide all sections. If the channel is
        // already busy it changes nothing, and the member's face is simply shown again.
        StartRealTime(isDisablTaps: true);
        if (_playerProfile.IsTeamMember)
            _teamDetail.SetHasTeamState();
        TeamDialogs.ShowAlreadyMember().Forget();
    }
}
