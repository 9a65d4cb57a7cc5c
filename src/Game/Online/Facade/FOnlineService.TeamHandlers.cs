using Qorvel.Protocol;

namespace Qorvel.Online;

// What arrives over the team channel. Each message changes the team model first and is then announced.
public sealed partial class FOnlineService
{
    /// <summary>In place of an asking member's id: the player has no room for another life.</summary>
    public const long LifeStorageFull = -2;

    private void RegisterTeamHandlers()
    {
        On<PlayerSocialData>(TeamMethods.TeamStatus, OnRecieveTeamStatus);
        On<AddMemberData>(TeamMethods.AddNewMember, OnRecieveAddTeamMember);
        On<JoinRequestData>(TeamMethods.JoinRequest, OnRecieveJoinRequest);
        On(TeamMethods.DenyJoinRequest, OnRecieveDenyJoin);
        On(TeamMethods.LeaveTeam, OnRecieveTeamLeave);
        On(TeamMethods.KickMember, OnRecieveKickMember);
        On<NewTeamInfo>(TeamMethods.UpdateTeamInfo, OnTeamInfoUpdate);
        On<ChatMessageData>(TeamMethods.TextMessage, OnRecieveTextMessage);
        On<MemberScoreData>(TeamMethods.UpdateTeamScore, OnTeamScoreUpdate, first: data =>
        {
            Log.Info(WireText.Excerpt(data));
            return true;
        });
        On<NotificationMessageData>(
            TeamMethods.NotificationMessage, OnRecieveNotificationMessage, first: data => !string.IsNullOrWhiteSpace(data));
        On(TeamMethods.UpdateOnlineCount, OnOnlineMembersUpdate);
        On(TeamMethods.AskDonation, OnAskForDonation);
        On(TeamMethods.DonateMember, OnMemberDonated);
        On(TeamMethods.JoinError, OnReciveJoinError);
        On(TeamMethods.DonateError, OnReciveDonateError);
        On(TeamMethods.HelpsReset, _ => OnReciveHelpsReset());
        On(TeamMethods.LeagueReset, _ => OnReciveLeagueReset());
        On(TeamMethods.Error, OnReciveError);
    }

    private static void OnReciveError(string data) => Log.Error($"Server Error : {WireText.Excerpt(data)}");

    private void On(string method, Action<string> handle) => _realTime.RegisterMethod(method, Awaitable<string>(data =>
    {
        if (!IsChannelOutdated)
            handle(data);
    }));

    /// <param name="first">Sees the text before it is read, and drops the message by answering false.</param>
    private void On<T>(string method, Action<T> handle, Func<string, bool>? first = null)
    {
        _realTime.RegisterMethod(method, async data =>
        {
            if (first?.Invoke(data) == false)
                return;

            var record = await World.Current.Background.Run(() => WireJson.Read<T>(data));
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
        if (reason == "StorageLimit")
            _eventManager?.BroadcastEvent(ETypeEvent.OnAskDonation, LifeStorageFull, "");
    }

    private void OnReciveHelpsReset()
    {
        _socialProfile.ResetTeamHelps();
        _eventManager?.BroadcastEvent(ETypeEvent.OnTeamHelpsReset);
    }

    private void OnReciveLeagueReset()
    {
        _socialProfile.ResetLeagueScores();
        _eventManager?.BroadcastEvent(ETypeEvent.OnLeagueReset);
    }
}
