using System.Text.Json;
using Qorvel.Protocol;

namespace Qorvel.Social;

// Every team status rebuilds the chat from the messages that the server has stored.
public sealed partial class TeamDetailSection
{
    private const int ShownMessages = 55;

    private void ApplyMessages(PlayerSocialData socialData)
    {
        OnOnlinePlayerChange(socialData.OnlinePlayers);
        ResetLifeRequestTimer(socialData.LastDonateDate(World.WallClock.GetUtcNow().UtcDateTime));
        _chat.ClearList();
        foreach (var text in (socialData.TeamMessages ?? []).TakeLast(ShownMessages))
        {
            try
            {
                Replay(WireJson.Read<MessageContent>(text));
            }
            catch (Exception error) when (error is JsonException or ArgumentException)
            {
                // It comes again with every status, so it must cost no more than its own row.
                Log.Warning($"A stored team message cannot be read: {error.Message}");
            }
        }

        RefresChatScroll();
    }

    /// <summary>The chat lays its rows out and shows the newest as soon as it is in sight, on whichever tab it is now.</summary>
    private void RefresChatScroll() => _chat.RefreshScorll();

    private void Replay(MessageContent message)
    {
        var sender = _socialProfile.GetMemberName(message.SenderId);
        switch (message.ContentType)
        {
            case EMessageType.Chat:
                _chat.SetDataMessage(
                    addLastList: true, OwnId, message.SenderId, sender, message.Context, DateTime.FromBinary(message.CreateTime));
                break;
            case EMessageType.JoinReqeust:
                JoinRequestReceived(new JoinRequestData(message.SenderId, message.SenderName));
                break;
            case EMessageType.DonateRequest:
                var donors = message.DonateData ?? [];
                var canDonate = !message.IsDonateOwner(OwnId) && donors.Length < TeamRules.DonorLimit
                    && MessageContent.CanDonate(OwnId, donors);
                _chat.SetDataRequestLife(addLastList: true, canDonate, message.SenderId, RequestHeart, sender, donors.Length);
                break;
        }
    }
}
