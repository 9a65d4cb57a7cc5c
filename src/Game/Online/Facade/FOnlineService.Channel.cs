/*
 * Sends the player's team actions over the real-time channel and turns its opening and closing
 * into game events. The short actions go through Tell, which neither waits for the send nor tells
 * the caller how it ended. OnConnect records the current branch, and IsChannelOutdated compares it
 * with the present one, so that a channel opened under an earlier branch can be recognised.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

// The team channel's own events, and what the player sends over it.
public sealed partial class FOnlineService
{
    private const int RequiredLevelStep = 50;

    /// <summary>The branch under which the channel was opened.</summary>
    private uint _channelBranchId;

    private bool IsChannelOutdated => _channelBranchId != _branchId;

    public void SendingMessage(string chatText) => Tell(TEXT_MESSAGE_METHOD, chatText);

    public void AcceptJoinRequest(long senderId) => Tell(ADD_NEW_MEMBER_METHOD, WireText.Of(senderId));

    public void RejectJoinRequest(long senderId) => Tell(DENY_JOIN_METHOD, WireText.Of(senderId));

    public void TryToKickMember(long playerId) => Tell(KICK_MEMBER_METHOD, WireText.Of(playerId));

    public void TryToAskForLife() => Tell(ASK_DONATION_METHOD, "");

    public void DonateTeamMate(long senderId) => Tell(DONATE_MEMBER_METHOD, WireText.Of(senderId));

    public void TryEditTeam(string description, int teamType, int requireLevel)
    {
        // The lower of the wish and the player's own level, rounded down to a step: a wish of 180
        // at level 130 gives 130 / 50 * 50 = 100.
        var level = Math.Min(requireLevel, _playerProfile.GetCurrentLevel) / RequiredLevelStep * RequiredLevelStep;
        _socialProfile.RefreshSocialData(description, teamType, level);
        _realTime.SendMessage(UPDATE_TEAM_INFO_METHOD, new NewTeamInfo(description, teamType, level)).Forget();
    }

    private static void OnError(Exception error) => World.Current.Log.Error($"The team channel: {error.Message}", error);

    /// <summary>
    /// A status outside these ranges, such as 418 or 1006, reaches the listeners of OnDisconnect's
    /// event as 417.
    /// </summary>
    private static bool IsHttpStatus(int status) =>
        status is 100 or 101 or (>= 200 and <= 206) or (>= 300 and <= 307) or (>= 400 and <= 417) or 426 or (>= 500 and <= 505);

    private void Tell(string method, string data) => _realTime.SendMessage(method, data).Forget();

    private void OnConnect()
    {
        _channelBranchId = _branchId;
        _eventManager?.BroadcastEvent(ETypeEvent.OnRealtimeServiceStart);
    }

    // An outdated "you are in no team" must not reach progress that has another player's team.
    private void OnDisconnect(int status) => _eventManager?.BroadcastEvent(
        ETypeEvent.OnRealTimeServiceStop,
        IsHttpStatus(status) && !(status == HttpStatus.NoContent && IsChannelOutdated) ? status : HttpStatus.ExpectationFailed);
}
