/*
 * Turns a counted event into a call of one overridable hook. AddItemNum picks the hook by type and
 * hands it the number; the hooks here are empty, so a subclass overrides just those it needs.
 */
namespace Qorvel.WordGame.Support.Elements;

/// <summary>The base of what follows the player's deeds: it routes each kind to a hook of its own.</summary>
public class CommonController
{
    public virtual void Init() { }

    public virtual void PassedLevel() { }

    public virtual void FinishAcombo(int typeName) { }

    public virtual void GetBonus() { }

    public virtual void GetCoin(int coinCount) { }

    public virtual void InviteFriend(int count) { }

    public virtual void GetScore(int scoreCount) { }

    public virtual void AddItemNum(EventQuestType type, int num)
    {
        // PassedLevel and GetBonus take no number, so LEVEL with 3 still calls PassedLevel once. A
        // value outside the list gives null and is ignored.
        Action<int>? hook = type switch
        {
            EventQuestType.COIN => GetCoin,
            EventQuestType.LEVEL => _ => PassedLevel(),
            EventQuestType.COMBO => FinishAcombo,
            EventQuestType.SCORE => GetScore,
            EventQuestType.BOUNS => _ => GetBonus(),
            EventQuestType.INVITEDFRIENDS => InviteFriend,
            _ => null,
        };
        hook?.Invoke(num);
    }
}
