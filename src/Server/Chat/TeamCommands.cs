/*
 * Turns one message from a member's channel into changes within the caller's transaction. Run
 * picks the case by method name, parses the data where the case needs it, and hands the work to
 * the donations, the membership or, for chat, Say. A command that cannot be read throws a Refusal
 * with status 400, which ChannelEndpoint reports over the same link without closing it.
 */
using System.Globalization;
using Qorvel.Server.Http;
using Qorvel.Server.Lives;
using Qorvel.Server.Storage;
using Qorvel.Server.Teams;

namespace Qorvel.Server.Chat;

/// <summary>What a member may send over the channel.</summary>
internal sealed class TeamCommands(TeamHub hub, Membership membership, Donations donations)
{
    public const int MaxChatLength = 500;

    public void Run(Transaction db, long teamId, long senderId, RealTimeMessage message)
    {
        var (method, data) = message;
        switch (method)
        {
            case TeamMethods.TextMessage:
                Say(db, teamId, senderId, TypedText.Tidy(data, MaxChatLength));
                break;
            case TeamMethods.AskDonation:
                donations.Ask(db, teamId, senderId);
                break;
            case TeamMethods.DonateMember:
                donations.Donate(db, teamId, senderId, ReadId(data));
                break;
            case TeamMethods.AddNewMember:
                membership.Accept(db, senderId, ReadId(data));
                break;
            case TeamMethods.DenyJoinRequest:
                membership.Deny(db, senderId, ReadId(data));
                break;
            case TeamMethods.KickMember:
                membership.Kick(db, senderId, ReadId(data));
                break;
            // Data that does not parse fails the guard and falls through to the default case, so
            // it is refused just like an unknown method.
            case TeamMethods.UpdateTeamInfo when WireJson.TryRead<NewTeamInfo>(data, out var info):
                membership.Edit(db, senderId, info);
                break;
            case TeamMethods.LeaveTeam:
                membership.Leave(db, senderId);
                break;
            default:
                throw new Refusal(Status400BadRequest);
        }
    }

    /// <summary>
    /// An empty text, one such as "12x", or a number too large for a long is refused with 400.
    /// </summary>
    private static long ReadId(string data) =>
        long.TryParse(data, CultureInfo.InvariantCulture, out var id) ? id : throw new Refusal(Status400BadRequest);

    /// <summary>The sender hears it too: the game shows a text only when it comes back.</summary>
    private void Say(Transaction db, long teamId, long senderId, string text)
    {
        if (TypedText.IsBlank(text))
            throw new Refusal(Status400BadRequest);

        db.StoreMessage(teamId, EMessageType.Chat, senderId, text);
        // Runs after the insert so that the new text is counted: with 55 chats stored, the 56th
        // pushes out the oldest.
        db.ForgetOldChat(teamId);
        hub.Tell(db, teamId, Envelope.Of(TeamMethods.TextMessage, new ChatMessageData(senderId, text, db.Now.ToBinary())));
    }
}
