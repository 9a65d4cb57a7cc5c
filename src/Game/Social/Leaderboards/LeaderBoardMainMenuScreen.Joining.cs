/*
 * Opens a team's card from the ranking and handles joining from it. A click on a row remembers the
 * team and fills the small popup; TeamButtonClicked shows the card and asks for its data, and
 * JoinTeamClick sends the request, whose outcome opens the team page or tells why not. Join and
 * leave events move the mark of the player's own team.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

public sealed partial class LeaderBoardMainMenuScreen
{
    private const string SCREEN_TEAM_INFO = TeamInfoScreen.SCREEN_NAME;
    private const int SAME_TEAM_CODE = TeamStatusCodes.AlreadyInTeam;

    private long _selectedTeamId;

    private void OnItemTeamClicked(long teamId, Vector2 position, Vector2 size)
    {
        _selectedTeamId = teamId;
        _infoPopupElement.Init(teamId, position, size);
    }

    private async Task TeamButtonClicked(long teamId)
    {
        // The card is shown first, because its SetFullData receives the answer.
        var screen = await _screens.ShowAsync<TeamInfoScreen>(
            SCREEN_TEAM_INFO, fill: card => card.ClearData(teamId, JoinTeamClick));
        _online.GetTeamFullData(teamId, screen.SetFullData, GetTeamDataFailed);
    }

    private void GetTeamDataFailed(long teamId, int status)
    {
        // A late failure for a team no longer selected must not close another team's card.
        if (teamId != _selectedTeamId)
            return;

        _menu.NotifyFailure(status);
        _screens.CloseAsync(SCREEN_TEAM_INFO).Forget();
    }

    private void JoinTeamClick(long teamId) =>
        _online.TryJoinToTeam(teamId, OnJoinToTeamSuccess, OnJoinToTeamFailed);

    private void OnJoinToTeamSuccess() => _pages.MoveToContent(MenuPage.Team);

    private void OnJoinToTeamFailed(int status)
    {
        if (status == TeamStatusCodes.RequestFiled)
            TeamDialogs.ShowRequestFiled().Forget();
        else if (status == SAME_TEAM_CODE)
            TeamDialogs.ShowAlreadyMember().Forget();
        else
            _menu.NotifyJoinRefusal(status);
    }

    private void OnJoinToTeamEvent() => MarkOwnTeam(_profile.TeamId);

    private void OnLeftTeamEvent(long playerId, string message)
    {
        // Another player's leaving does not touch the mark.
        if (playerId == _profile.PlayerId)
            MarkOwnTeam(null);
    }

    private void MarkOwnTeam(long? teamId)
    {
        // A null id equals no row's TeamId, so leaving unmarks each row visited.
        foreach (var row in _teamsScroll.ScrollContent.GetAllInChildren<ItemTeamsLeaderBoard>())
            row.IsMarked = row.TeamId == teamId;
    }
}
