/*
 * ListenToTheTeam binds each team event to a handler, and the handlers update _chat,
 * _myTeamElement or both. Many of them look up the leader, the team type or the members in
 * _socialProfile instead of the event, so the profile must already hold the change when the event
 * is raised. Replaying stored messages uses JoinRequestReceived too, so a change there affects
 * live and stored requests alike.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

// What the team channel announces, turned into changes of the chat and of the member list.
public sealed partial class TeamDetailSection
{
    private const int LifeStorageLimit = 9;
    private const string CANNOT_ASK_DONATE = "FullLiveStorage";

    private long OwnId => _playerProfile.PlayerId;

    /// <summary>
    /// Worked out on each read, so a change of leader counts from the next event on.
    /// </summary>
    private bool IsLeader => OwnId == _socialProfile.TeamLeaderId;

    private static string RequestHeart => Locale.GetTermTranslationNoneTopersian("RequestHeart");

    private static string MembershipRequest => Locale.GetTermTranslationNoneTopersian("MembershipRequest");

    /// <summary>Tells the player why not.</summary>
    public bool CanAskForDonate()
    {
        // With a limit of 9, a player with 8 lives may ask and one with 9 is refused.
        if (_playerProfile.LiveCounts < LifeStorageLimit)
            return true;
        _mainMenuManagement.Notify(CANNOT_ASK_DONATE);
        return false;
    }

    public void ResetLifeRequestTimer(double passedTime) => _chat.StartTimer(passedTime);

    public void RemoveChatElement(IChatElement item) => _chat.DeleteItem(item);

    private void ListenToTheTeam(IEventManager events)
    {
        events.ListenToEvent<string, ChatMessageData>(ETypeEvent.OnTextMessageReceived, TextMessageReceived);
        events.ListenToEvent<NotificationMessageData>(ETypeEvent.OnNotificationReceived, NotificationReceived);
        events.ListenToEvent<AddMemberData>(ETypeEvent.OnUserAdded, AddTeamMemberItem);
        events.ListenToEvent<long, string>(ETypeEvent.OnUserLeave, LeaveTeamMemberItem);
        events.ListenToEvent<long, string>(ETypeEvent.OnUserKicked, RemoveTeamMemberItem);
        // The full sync clears the chat and replays the stored messages, while the other handlers
        // make single changes.
        events.ListenToEvent<PlayerSocialData>(ETypeEvent.OnSocialDataSynced, ApplyMessages);
        events.ListenToEvent(ETypeEvent.OnMemberScoreUpdate, UpdateTeamMateScore);
        events.ListenToEvent(ETypeEvent.OnTeamTypeChanged, TeamTypeChanged);
        events.ListenToEvent<int>(ETypeEvent.OnOnlineMemberChanged, OnOnlinePlayerChange);
        events.ListenToEvent<long, string>(ETypeEvent.OnAskDonation, AddDonateRequest);
        events.ListenToEvent<long, long, int>(ETypeEvent.OnPlayerDonated, DonationMessageReceived);
        events.ListenToEvent<JoinRequestData>(ETypeEvent.OnJoinRequest, JoinRequestReceived);
        events.ListenToEvent<long>(ETypeEvent.OnDenyJoinRequest, DenyJoinRequestReceived);
        // The event's number is not used. The timer is started again by ResetLifeRequestTimer,
        // which each sync calls.
        events.ListenToEvent<int>(ETypeEvent.OnRealTimeServiceStop, _ => _chat.PauseTimer());
        events.ListenToEvent<string, long>(ETypeEvent.OnAcceptJoinError, AcceptMemberError);
        events.ListenToEvent(ETypeEvent.OnTeamHelpsReset, _myTeamElement.ResetMembersHelp);
        events.ListenToEvent(ETypeEvent.OnLeagueReset, _myTeamElement.ResetMembersLeagueScore);
    }

    private void TextMessageReceived(string senderName, ChatMessageData data) => _chat.SetDataMessage(
        addLastList: true, OwnId, data.SenderId, senderName, data.MessageContext, DateTime.FromBinary(data.CreateTime));

    private void NotificationReceived(NotificationMessageData data) => AnnounceJoin(data.MessageContext);

    private void AnnounceJoin(string name) => _chat.SetNotificationMessage(addLastList: true, OwnId, name, TypeChatTeam.Join);

    private void AddTeamMemberItem(AddMemberData data)
    {
        // The list refills itself from the profile and reads neither argument, so the newcomer
        // must already be among TeamMembers to appear.
        _myTeamElement.AddMemberItem(OwnId, new(data.PlayerId, data.Name, data.LevelScore, data.LeagueScore, PlayerHelps: 0));
        if (_socialProfile.IsPrivateTeam)
            _chat.RemoveJoinRequest(data.PlayerId);
        AnnounceJoin(data.Name);
    }

    private void LeaveTeamMemberItem(long memberId, string message) => RemoveMember(memberId, message, TypeChatTeam.Leave);

    private void RemoveTeamMemberItem(long memberId, string message) => RemoveMember(memberId, message, TypeChatTeam.Delete);

    /// <summary>
    /// Does nothing while the kick button is showing on a row; the new scores then wait for a later
    /// refill.
    /// </summary>
    private void UpdateTeamMateScore() => _myTeamElement.RefreshMembersItem();

    /// <summary>The player's own departure is the page's business.</summary>
    private void RemoveMember(long memberId, string name, TypeChatTeam notice)
    {
        if (memberId == OwnId)
            return;
        // The crown is set again from this leader id even if the member has no row, so a departure
        // that changes the leader moves it.
        _myTeamElement.RemoveMemberItem(memberId, _socialProfile.TeamLeaderId);
        _chat.RemoveMemberDonationRequest(memberId);
        _chat.SetNotificationMessage(addLastList: true, OwnId, name, notice);
    }

    private void TeamTypeChanged()
    {
        // Only a change to open clears the waiting join requests; a change to another type leaves
        // them.
        if (_socialProfile.TeamType == TeamRules.Open)
            _chat.RemoveJoinAllRequests();
    }

    /// <summary>
    /// The event brings only the online count; the total is read from the profile.
    /// </summary>
    private void OnOnlinePlayerChange(int count) => _chat.ChanegeCountOnline(count, _socialProfile.TeamMemberCount);

    private void JoinRequestReceived(JoinRequestData data)
    {
        // Other members get no row, and the same test covers requests replayed from storage.
        if (IsLeader)
            _chat.SetDataRequestJoin(addLastList: true, data.ApplicatorId, MembershipRequest, data.SenderName);
    }

    private void DenyJoinRequestReceived(long rejectId) => _chat.RemoveJoinRequest(rejectId);

    private void AddDonateRequest(long askPlayerId, string senderName)
    {
        // The id doubles as a status: a positive value is the asking player, LifeStorageFull
        // brings the notice, and any other value is ignored. The second branch is reached only if
        // that constant is not positive.
        if (askPlayerId > 0)
            _chat.ApplyDonateRequest(askPlayerId, senderName, isMine: askPlayerId == OwnId);
        else if (askPlayerId == FOnlineService.LifeStorageFull)
            _mainMenuManagement.Notify(CANNOT_ASK_DONATE);
    }

    private void DonationMessageReceived(long targetPlayer, long donatorPlayer, int donatorIndex)
    {
        _chat.UpdateDonateMessage(targetPlayer, donatorPlayer, OwnId);
        // The index is a position in the profile's TeamMembers, not a player id, and must lie
        // within that list. The row is then found by the member's id, so row order does not
        // matter.
        _myTeamElement.UpdateMemberHelpCount(_socialProfile.TeamMembers[donatorIndex]);
    }

    private void AcceptMemberError(string reason, long senderId)
    {
        // "Full" clears every request, the other listed reasons only the sender's, and an unlisted
        // reason changes nothing.
        switch (reason)
        {
            case "Full":
                _chat.RemoveJoinAllRequests();
                _mainMenuManagement.Notify("TheTeamCapacityIsComplete");
                break;
            case "Member":
                DismissApplicant(senderId, "MemberOfTeam");
                break;
            case "OtherTeam":
                DismissApplicant(senderId, "MemberOfAnotherTeam");
                break;
            case "Level":
                _chat.RemoveJoinRequest(senderId);
                _mainMenuManagement.Notify("LowLevel");
                break;
        }
    }

    /// <summary>
    /// Removing the request also returns the applicant's name. If there is none, the notice holds
    /// the reason alone.
    /// </summary>
    private void DismissApplicant(long senderId, string term)
    {
        // A notice reads markup, which a name must not be able to open.
        var name = Locale.Shape(_chat.RemoveJoinRequest(senderId) ?? "").Replace('<', '‹');
        var reason = Locale.GetTermTranslation(term);
        // In a right-to-left language the name goes last in the string, so that it is read first
        // from the right.
        _mainMenuManagement.PopUpNotification(Locale.IsRTL ? reason + name : name + reason, MessagePopUpPlace.Mid);
    }
}
