/*
 * Connects the team channel's messages to their handlers and holds the handlers for chat, scores,
 * donations and resets. RegisterTeamHandlers registers each name through one of three On
 * overloads: for a handler of plain text, for one that returns a task, and for one that takes a
 * record read from JSON. The overloads drop messages when the channel was opened under an earlier
 * branch, so the handlers need no such check. What passes goes to the social profile, to the event
 * manager or to both.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

// What arrives over the team channel. Each message changes the team model first and is then announced.
public sealed partial class FOnlineService
{
    /// <summary>In place of an asking member's id: the player has no room for another life.</summary>
    public const long LifeStorageFull = -2;

    // The names of the channel's messages, as they travel.
    public const string TEAM_STATUS_METHOD = TeamMethods.TeamStatus;
    /// <summary>
    /// Travels both ways: AcceptJoinRequest sends an applicant's id under this name, while what
    /// arrives under it is a member's record.
    /// </summary>
    public const string ADD_NEW_MEMBER_METHOD = TeamMethods.AddNewMember;
    public const string JOIN_REQUEST_METHOD = TeamMethods.JoinRequest;
    public const string DENY_JOIN_METHOD = TeamMethods.DenyJoinRequest;
    public const string LEAVE_TEAMS_METHOD = TeamMethods.LeaveTeam;
    public const string KICK_MEMBER_METHOD = TeamMethods.KickMember;
    public const string UPDATE_TEAM_INFO_METHOD = TeamMethods.UpdateTeamInfo;
    public const string TEXT_MESSAGE_METHOD = TeamMethods.TextMessage;
    public const string UPDATE_TEAM_SCORE_METHOD = TeamMethods.UpdateTeamScore;
    public const string NOTIFICATION_MESSAGE_METHOD = TeamMethods.NotificationMessage;
    public const string UPDATE_ONLINE_COUNT_METHOD = TeamMethods.UpdateOnlineCount;
    public const string ASK_DONATION_METHOD = TeamMethods.AskDonation;
    public const string DONATE_MEMBER_METHOD = TeamMethods.DonateMember;
    public const string JOIN_ERROR_METHOD = TeamMethods.JoinError;
    public const string DONATE_ERROR_METHOD = TeamMethods.DonateError;
    public const string HELPS_RESET_METHOD = TeamMethods.HelpsReset;
    public const string LEAGUE_RESET_METHOD = TeamMethods.LeagueReset;

    /// <summary>
    /// The parameter and return types of a handler choose the overload. OnRecieveTeamLeave and
    /// OnRecieveKickMember return a task, so the channel is handed the stop of the service that
    /// they may start.
    /// </summary>
    private void RegisterTeamHandlers()
    {
        On<PlayerSocialData>(TEAM_STATUS_METHOD, OnRecieveTeamStatus);
        On<AddMemberData>(ADD_NEW_MEMBER_METHOD, OnRecieveAddTeamMember);
        On<JoinRequestData>(JOIN_REQUEST_METHOD, OnRecieveJoinRequest);
        On(DENY_JOIN_METHOD, OnRecieveDenyJoin);
        On(LEAVE_TEAMS_METHOD, OnRecieveTeamLeave);
        On(KICK_MEMBER_METHOD, OnRecieveKickMember);
        On<NewTeamInfo>(UPDATE_TEAM_INFO_METHOD, OnTeamInfoUpdate);
        On<ChatMessageData>(TEXT_MESSAGE_METHOD, OnRecieveTextMessage);
        // Here first only logs the raw text; it returns true, so the message is always read.
        On<MemberScoreData>(UPDATE_TEAM_SCORE_METHOD, OnTeamScoreUpdate, first: data =>
        {
            Log.Info(WireText.Excerpt(data));
            return true;
        });
        // A blank notification is dropped before reading, as it holds no JSON to read.
        On<NotificationMessageData>(
            NOTIFICATION_MESSAGE_METHOD, OnRecieveNotificationMessage, first: data => !string.IsNullOrWhiteSpace(data));
        On(UPDATE_ONLINE_COUNT_METHOD, OnOnlineMembersUpdate);
        On(ASK_DONATION_METHOD, OnAskForDonation);
        On(DONATE_MEMBER_METHOD, OnMemberDonated);
        On(JOIN_ERROR_METHOD, OnReciveJoinError);
        On(DONATE_ERROR_METHOD, OnReciveDonateError);
        On(HELPS_RESET_METHOD, _ => OnReciveHelpsReset());
        On(LEAGUE_RESET_METHOD, _ => OnReciveLeagueReset());
        On(TeamMethods.Error, OnReciveError);
    }

    private static void OnReciveError(string data) => Log.Error($"Server Error : {WireText.Excerpt(data)}");

    /// <summary>
    /// For handlers that finish at once; Awaitable gives the channel a completed task.
    /// </summary>
    private void On(string method, Action<string> handle) => _realTime.RegisterMethod(method, Awaitable<string>(data =>
    {
        if (!IsChannelOutdated)
            handle(data);
    }));

    private void On(string method, Func<string, Task> handle) =>
        _realTime.RegisterMethod(method, data => IsChannelOutdated ? Task.CompletedTask : handle(data));

    /// <param name="first">Sees the text before it is read, and drops the message by answering false.</param>
    private void On<T>(string method, Action<T> handle, Func<string, bool>? first = null)
    {
        _realTime.RegisterMethod(method, async data =>
        {
            if (first?.Invoke(data) == false)
                return;

            // Read on a worker, so that a large message does not hold up the game.
            var record = await World.Current.Background.Run(() => WireJson.Read<T>(data));
            // Checked after the reading, because the branch may change while the worker is busy; a
            // check made before it could let an old team's message into the new progress.
            if (!IsChannelOutdated)
                handle(record);
        });
    }

    private void OnRecieveTextMessage(ChatMessageData message)
    {
        var sender = _socialProfile.GetMemberName(message.SenderId);
        if (message.IsValid)
            _eventManager?.BroadcastEvent(ETypeEvent.OnTextMessageReceived, sender, message);
    }

    private void OnRecieveNotificationMessage(NotificationMessageData notice) =>
        _eventManager?.BroadcastEvent(ETypeEvent.OnNotificationReceived, notice);

    private void OnTeamInfoUpdate(NewTeamInfo info)
    {
        // Announced only in the leader's game, and before the refresh below, so the social profile
        // still holds the old values when the event is raised.
        if (PlayerId == _socialProfile.TeamLeaderId)
            _eventManager?.BroadcastEvent(ETypeEvent.OnTeamTypeChanged);

        _socialProfile.RefreshSocialData(info.Description, info.TeamType, info.RequireLevel);
    }

    private void OnTeamScoreUpdate(MemberScoreData score)
    {
        if (!score.IsValid)
            return;

        _socialProfile.UpdateMemberScore(score.PlayerId, score.LevelScore, score.LeagueScore);
        _eventManager?.BroadcastEvent(ETypeEvent.OnMemberScoreUpdate);
    }

    private void OnOnlineMembersUpdate(string data)
    {
        // A text that is no number is ignored, and the last count announced stands.
        if (WireText.Number<int>(data) is { } count)
            _eventManager?.BroadcastEvent(ETypeEvent.OnOnlineMemberChanged, count);
    }

    private void OnAskForDonation(string data)
    {
        if (WireText.Number<long>(data) is { } askerId)
            _eventManager?.BroadcastEvent(ETypeEvent.OnAskDonation, askerId, _socialProfile.GetMemberName(askerId));
    }

    private void OnMemberDonated(string data)
    {
        // The form is "asker&donor", and the order of the conditions matters: AddPlayerHelpCount
        // changes the donor's count, so it runs only once both ids are known to be positive. "5&8"
        // counts a help for member 8, while "0&8" changes nothing. A negative position stops the
        // event.
        if (data.Split('&') is [var asker, var donor, ..]
            && WireText.Number<long>(asker) is > 0 and var askerId
            && WireText.Number<long>(donor) is > 0 and var donorId
            && _socialProfile.AddPlayerHelpCount(donorId) is >= 0 and var position)
        {
            _eventManager?.BroadcastEvent(ETypeEvent.OnPlayerDonated, askerId, donorId, position);
        }
    }

    private void OnReciveDonateError(string reason)
    {
        // Reported through the same event as a teammate's request, with LifeStorageFull as the id
        // and an empty name, so listeners of OnAskDonation must test for that id first. Other
        // reasons are ignored.
        if (reason == "StorageLimit")
            _eventManager?.BroadcastEvent(ETypeEvent.OnAskDonation, LifeStorageFull, "");
    }

    private void OnReciveHelpsReset()
    {
        // Reset before the event, so that listeners who read the profile find the cleared counts.
        _socialProfile.ResetTeamHelps();
        _eventManager?.BroadcastEvent(ETypeEvent.OnTeamHelpsReset);
    }

    private void OnReciveLeagueReset()
    {
        _socialProfile.ResetLeagueScores();
        _eventManager?.BroadcastEvent(ETypeEvent.OnLeagueReset);
    }
}
