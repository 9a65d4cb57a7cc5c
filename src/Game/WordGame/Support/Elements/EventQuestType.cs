/*
 * Sorts counted events; CommonController.AddItemNum maps each value to a hook.
 */
namespace Qorvel.WordGame.Support.Elements;

public enum EventQuestType
{
    COIN,
    LEVEL,
    COMBO,
    SCORE,
    BOUNS,
    INVITEDFRIENDS,
}
