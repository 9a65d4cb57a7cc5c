using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

// What a member does with the team. All of it goes over the channel, and comes back as events.
public sealed partial class TeamMainMenuScreen
{
    private const double KickSeconds = 0.5;

    public async Task ShowMyTeamInfoScreen()
    {
        await Screens.ShowAsync<MyTeamInfoScreen>(SCREEN_MYTEAM_INFO, fill: screen => screen.Init(
            _socialProfile.TeamInfo, _socialProfile.TeamMemberCount, _socialProfile.TeamLeaderId == _playerProfile.PlayerId,
            () => OnTeamInfoEdit().Forget(), OnLeaveMyteam));
        _teamDetail.MyTeamIntercative = true;
    }

    public void TryToKickUser(long playerId)
    {
        _teamDetail.MyTeamIntercative = false;
        _onlineService.TryToKickMember(playerId);
        _taskManager.StartDelayTask(() => _teamDetail.MyTeamIntercative = true, KickSeconds);
    }

    private async Task OnTeamInfoEdit()
    {
        await Screens.ShowAsync<EditTeamScreen>(NAME_EDITTEAM_SCREEN, closePreviouseScreen: true, fill: screen => screen.Init(
            _socialProfile.TeamName, CServiceLocator.Require<ISpriteDataBase>().BadgeOrDefault(_socialProfile.TeamFlagId),
            _socialProfile.TeamDescription, _socialProfile.TeamType == TeamRules.Open, _socialProfile.RequireLevel,
            TryToEditTeamInfo));
    }

    /// <summary>The name and the badge cannot be changed.</summary>
    private void TryToEditTeamInfo(string teamName, Sprite? badge, string description, bool typeOpen, int requireLevel)
    {
        if (!_teamDetail.MyTeamIntercative)
        {
            _mainMenuManagement.Notify("waiting", MessagePopUpPlace.Up);
            return;
        }

        _teamDetail.MyTeamIntercative = false;
        _onlineService.TryEditTeam(description, TeamRules.TypeOf(typeOpen), requireLevel);
        ShowMyTeamInfoScreen().Forget();
    }

    private void OnLeaveMyteam() => TeamDialogs.Confirm(ON_ALREADY, ALREADY_LEAVE_TEAM, TryToLeaveMyTeam).Forget();

    private void TryToLeaveMyTeam()
    {
        // The player may have been removed while the question was open, and the message would then wait for the next team.
        if (!_playerProfile.IsTeamMember)
            return;
        BeginTeamRequest();
        _realTimeService.SendMessage(TeamMethods.LeaveTeam).Forget();
    }
}
