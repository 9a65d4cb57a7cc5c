/*
 * Tells kinds of player apart; an unset value reads as None.
 */
namespace Qorvel.Online;

public enum EPlayerType
{
    None = 0,
    Local = 1,
    Device = 2,
    UserPass = 3,
}
