/*
 * Numbers the kinds of team message, which decide how the Meta text of a MessageContent is read.
 */
namespace Qorvel.Protocol;

public enum EMessageType
{
    Chat = 0,
    JoinReqeust = 1,
    DonateRequest = 2,
}
