/*
 * Applies the team channel's messages about joining, leaving and kicking to the player's and the
 * team's profiles, and announces them as events. RegisterTeamHandlers connects these handlers and
 * holds back messages of an outdated channel. Plain texts are split at '&' or read as a number,
 * and a text that does not fit changes nothing. Leaving and kicking meet in RemoveMember, which
 * treats the player's own removal differently from a teammate's.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

// The channel's messages about who is in the team.
public sealed partial class FOnlineService
{
    private void OnRecieveTeamStatus(PlayerSocialData status)
    {
        // Read before SetTeamId, or a player who has just joined could not be told from one who
        // was already in the team.
        var wasMember = _playerProfile.IsTeamMember;
        _playerProfile.SetTeamId(status.TeamId);
        if (!wasMember)
            _eventManager?.BroadcastEvent(ETypeEvent.OnJoinToPublicTeam);

        _socialProfile.SetTeamData(status.TeamInfo, status.Members);
        _eventManager?.BroadcastEvent(ETypeEvent.OnSocialDataSynced, status);
    }

    private void OnRecieveAddTeamMember(AddMemberData member)
    {
        if (!member.IsValid)
            return;

        _socialProfile.AddTeamMember(member);
        _eventManager?.BroadcastEvent(ETypeEvent.OnUserAdded, member);
    }

    private void OnRecieveJoinRequest(JoinRequestData request)
    {
        if (request.IsValid)
            _eventManager?.BroadcastEvent(ETypeEvent.OnJoinRequest, request);
    }

    private void OnRecieveDenyJoin(string data)
    {
        if (WireText.Number<long>(data) is { } applicantId)
            _eventManager?.BroadcastEvent(ETypeEvent.OnDenyJoinRequest, applicantId);
    }

    private void OnReciveJoinError(string data)
    {
        // The form is "reason&applicant"; further parts are ignored, and a text without '&' is
        // only logged.
        if (data.Split('&') is not [var reason, var applicant, ..])
            Log.Warning(WireText.Excerpt(data));
        else if (reason.Length > 0 && WireText.Number<long>(applicant) is > 0 and var applicantId)
            _eventManager?.BroadcastEvent(ETypeEvent.OnAcceptJoinError, reason, applicantId);
    }

    private Task OnRecieveTeamLeave(string data)
    {
        if (data.Split('&') is not [var leaver, var leader, ..])
        {
            Log.Warning(WireText.Excerpt(data));
            return Task.CompletedTask;
        }

        var leaderId = WireText.Number<long>(leader) ?? 0;
        // A leader of 0 is accepted only when the player himself leaves. For player 5, "7&9"
        // removes member 7 with leader 9, "7&0" is dropped, and "5&0" takes the player out.
        return WireText.Number<long>(leaver) is > 0 and var leaverId && (leaverId == PlayerId || leaderId > 0)
            ? RemoveMember(ETypeEvent.OnUserLeave, leaverId, leaderId)
            : Task.CompletedTask;
    }

    private Task OnRecieveKickMember(string data) => WireText.Number<long>(data) is { } memberId
        ? RemoveMember(ETypeEvent.OnUserKicked, memberId, leaderId: 0)
        : Task.CompletedTask;

    /// <returns>The stop of the channel when the player is the one who went: nothing of the old team is handled after it.</returns>
    private Task RemoveMember(ETypeEvent announcement, long memberId, long leaderId)
    {
        if (memberId != PlayerId)
        {
            var name = CPersianConverter.ToPersianWithoutNumber(_socialProfile.RemoveTeamMember(memberId, leaderId));
            _eventManager?.BroadcastEvent(announcement, memberId, name);
            return Task.CompletedTask;
        }

        // The profiles are emptied before the event, so its listeners find no team, and the
        // channel is stopped last.
        _playerProfile.SetTeamId(0);
        _socialProfile.ClearData();
        _eventManager?.BroadcastEvent(announcement, memberId, "");
        return _realTime.StopService();
    }
}
