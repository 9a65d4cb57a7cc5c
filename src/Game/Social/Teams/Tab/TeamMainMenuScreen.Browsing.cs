/*
 * Lets a player search teams by name, list the available ones and open a team's card. The search
 * and the list each take an interactive property as a lock before the request, and both callbacks
 * release it, so a second click in between does nothing. Results go to the detail section, and
 * failures become notices or an offline state.
 */
using Qorvel.Protocol;

namespace Qorvel.Social;

public sealed partial class TeamMainMenuScreen
{
    public void SearchButtonClick(string textSearch)
    {
        if (!_teamDetail.SearchInteractive)
            return;
        _teamDetail.SearchInteractive = false;
        _onlineService.SearchTeamByName(textSearch, SearchTeamSuccess, SearchTeamFailed);
    }

    private void SearchTeamSuccess(TeamSearchResult result)
    {
        // Null and an empty array both fail this pattern, so ShowSearch is called only with at
        // least one team.
        if (result.FoundTeams is { Length: > 0 } teams)
            _teamDetail.ShowSearch(teams);
        else
            _mainMenuManagement.Notify("NoFindTeam");
        _teamDetail.SearchInteractive = true;
    }

    private void SearchTeamFailed(int status)
    {
        // A failure that arrives after the player has moved on is not announced, but the lock is
        // released either way.
        if (_teamDetail.CurrentTapIndex == TeamDetailSection.SearchTab && IsCurrentPage)
            _mainMenuManagement.NotifyOutcome(status, status == HttpStatus.NoContent ? NOT_Team : null);
        _teamDetail.SearchInteractive = true;
    }

    private void OnTapClick(int index)
    {
        // A visible circle means that a join, a leave or a channel start is under way, and the
        // list would soon be out of date.
        if (index == TeamDetailSection.ListTab && !_playerProfile.IsTeamMember && !CircleEnableState)
            ShowAvailableTeam();
    }

    private void ShowAvailableTeam()
    {
        if (!_teamDetail.AvailableTeamsInteractive)
            return;
        _teamDetail.AvailableTeamsInteractive = false;
        _onlineService.TryGetAvailableTeam(GetTeamsSuccess, GetTeamsFailed);
    }

    private void GetTeamsSuccess(TeamSearchResult result)
    {
        _teamDetail.AvailableTeamsInteractive = true;
        _teamDetail.ShowTeams(result.FoundTeams, noConnectionState: false);
        if (result.TeamCount == 0)
            _mainMenuManagement.Notify(NOT_Team);
    }

    private void GetTeamsFailed(int status)
    {
        _teamDetail.AvailableTeamsInteractive = true;
        // NoContent is an answer without teams, not a lost connection, so it passes false;
        // NotFound passes true and opens the popup as well.
        _teamDetail.ShowTeams(null, noConnectionState: status != HttpStatus.NoContent);
        if (status == HttpStatus.NotFound)
            _mainMenuManagement.ShowNoServerPopup();
    }

    private async Task ShowTeamInfoScreen(TeamPrimaryData teamData)
    {
        var screen = await Screens.ShowAsync<TeamInfoScreen>(SCREEN_TEAM_INFO, fill: card =>
        {
            card.ClearData(teamData.TeamId, JoinTeamClick);
            card.Init(teamData, _playerProfile.GetCurrentLevel, _playerProfile.IsTeamMember);
        });
        // The members are requested last because the callbacks belong to the screen that ShowAsync
        // returns.
        _onlineService.GetTeamMemberInfo(teamData.TeamId, screen.GetMemberSucess, screen.GetMemberFailed);
    }
}
