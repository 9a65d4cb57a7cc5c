/*
 * Sends the player's team requests to the backend and applies their answers to the local profiles.
 * The operations hand Request a call that fetches the answer as text or as a parsed record, a
 * handler for that answer and one for a failure status. Creating and joining look at the
 * membership again once the answer is there, and both end in EnterTeam. Initialization has to fill
 * the profile fields before these methods are called.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class FOnlineService
{
    /// <summary>
    /// Coins taken from the local profile once the server has named the new team; the request
    /// itself carries no price.
    /// </summary>
    private const int TeamPrice = 100;

    public void TryToCreateTeam(
        string teamName, string description, int flagId, int requireLevel, int teamType, Action? onSuccess, Action<int>? onFailed)
    {
        var team = new CreateTeamData(PlayerId, teamName, description, flagId, requireLevel, teamType, _playerProfile.ZoneId);
        Request(() => Text(_backend.CreateTeam(Token, team)), Found, onFailed, outdatable: true);

        void Found(string answer)
        {
            if (_playerProfile.IsTeamMember)
            {
                // The player entered a team while the request was under way, so no coins are taken
                // and the team id in the answer is ignored.
                onFailed?.Invoke(HttpStatus.Ok);
            }
            else if (WireText.Number<long>(answer) is > 0 and var teamId)
            {
                // Reached only with a positive id: "57" costs 100 coins and enters team 57, while
                // "0" or text without a number ends in the 417 branch with the coins untouched.
                // The price is taken and saved before EnterTeam, so onSuccess already sees the
                // lower balance.
                _playerProfile.RemoveCoin(TeamPrice);
                _playerProfile.SaveGameData();
                EnterTeam(teamId, onSuccess);
                _eventManager?.BroadcastEvent(ETypeEvent.OnCurrencyChange, "Coin", -TeamPrice, "Cost", "CreateTeam");
            }
            else
            {
                onFailed?.Invoke(HttpStatus.ExpectationFailed);
                Log.Error($"Parsing teamid has exception : {WireText.Excerpt(answer)}");
            }
        }
    }

    public void TryJoinToTeam(long teamId, Action? onSuccess, Action<int>? onFailed) => Request(
        () => Text(_backend.JoinTeam(PlayerId, teamId, Token)),
        _ =>
        {
            if (_playerProfile.IsTeamMember)
                onFailed?.Invoke(HttpStatus.Ok);
            else
                EnterTeam(teamId, onSuccess);
        },
        onFailed,
        outdatable: true);

    public void TryLeaveTeam(Action? onSuccess, Action<int>? onFailed) =>
        Request(() => Text(_backend.LeaveTeam(PlayerId, Token)), _ => onSuccess?.Invoke(), onFailed);

    public void CheckTeamState(Action<long>? onSuccess, Action<int>? onFailed, CancellationToken token) => Request(
        () => Text(_backend.CheckTeamState(PlayerId, Token)),
        answer =>
        {
            // An answer of "42" yields 42 only while the profile has no team and the channel is
            // neither running nor connecting; otherwise it yields 0, which still counts as
            // success.
            if (WireText.Number<long>(answer) is { } teamId)
                onSuccess?.Invoke(_playerProfile.IsTeamMember || _realTime.IsStarted || _realTime.IsStarting ? 0 : teamId);
            else
                onFailed?.Invoke(HttpStatus.ExpectationFailed);
        },
        onFailed,
        outdatable: true);

    public void GetTeamMemberInfo(
        long teamId, Action<long, PlayerTeamMemeber[]>? onSuccess, Action<long, int>? onFailed) => Request(
        () => Json<TeamMembersData>(_backend.TeamMemberInfo(PlayerId, teamId, Token)),
        team =>
        {
            // An invalid record or a missing member list ends here with neither callback, so a
            // caller must not depend on hearing back.
            if (team is { IsValid: true, TeamMembers: { } members })
                onSuccess?.Invoke(teamId, members);
        },
        status => onFailed?.Invoke(teamId, status),
        outdatable: true);

    public void GetTeamFullData(long teamId, Action<long, TeamFullData>? onSuccess, Action<long, int>? onFailed) => Request(
        () => Json<TeamFullData>(_backend.TeamFullData(PlayerId, teamId, Token)),
        team =>
        {
            // Validity comes first, so an unusable record fails with 500, whereas a valid one for
            // team 8 when 7 was asked for is dropped.
            if (!team.IsValid)
                onFailed?.Invoke(teamId, HttpStatus.InternalServerError);
            else if (team.TeamId == teamId)
                onSuccess?.Invoke(teamId, team);
        },
        status => onFailed?.Invoke(teamId, status));

    public void GetTeamInfo(long teamId, Action<TeamData>? onSuccess, Action<long, int>? onFailed) =>
        throw new NotImplementedException($"The backend has no such request; use {nameof(GetTeamFullData)}.");

    public void TryEditTeam(
        long teamId, string description, int teamType, int requireLevel, Action? onSuccess, Action<int>? onFailed) => Request(
        () => Text(_backend.UpdateTeamInfo(Token, new NewTeamInfo(description, teamType, requireLevel))),
        _ =>
        {
            // The local copy changes only after the server has accepted the edit, and before the
            // caller is told.
            _socialProfile.RefreshSocialData(description, teamType, requireLevel);
            onSuccess?.Invoke();
        },
        onFailed);

    public void TryGetAvailableTeam(Action<TeamSearchResult>? onSuccess, Action<int>? onFailed) => Request(
        () => Json<TeamSearchResult>(
            _backend.AvailableTeams(PlayerId, _playerProfile.GetCurrentLevel, _playerProfile.ZoneId, Token)),
        onSuccess,
        onFailed,
        outdatable: true);

    public void SearchTeamByName(string searchPatern, Action<TeamSearchResult>? onSuccess, Action<int>? onFailed) => Request(
        () => Json<TeamSearchResult>(_backend.FindTeams(searchPatern, PlayerId, Token)), onSuccess, onFailed, outdatable: true);

    private void EnterTeam(long teamId, Action? onSuccess)
    {
        // Set first, so that the callback and the event's listeners find the new id in the
        // profile.
        _playerProfile.SetTeamId(teamId);
        onSuccess?.Invoke();
        _eventManager?.BroadcastEvent(ETypeEvent.OnJoinToPublicTeam);
    }
}
