/*
 * Tells kinds of chat message apart; an unset value reads as SimpleMessage, not None.
 */
namespace Qorvel.Online;

public enum EChatMessageType
{
    None = -1,
    SimpleMessage = 0,
    LifeRequest = 1,
}
