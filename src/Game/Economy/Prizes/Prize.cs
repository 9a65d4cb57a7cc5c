using Qorvel.Protocol;

namespace Qorvel.Economy;

/// <summary>What one card of a chest or of the daily bonus holds.</summary>
/// <param name="Amount">Counts for coins only: a hint is always one, and a sale has its own length.</param>
public readonly record struct Prize(ERewardType Type, int Amount = 1)
{
    public bool IsCoins => Type == ERewardType.Coins;

    /// <summary>How long a hint goes at half price; 0 for any other prize.</summary>
    public int SaleMinutes => Type switch
    {
        ERewardType.PowerUp1_30Min => 30,
        ERewardType.PowerUp2_40min => 40,
        ERewardType.PowerUp3_50min => 50,
        _ => 0,
    };

    public Sprite Picture => Type switch
    {
        ERewardType.PowerUp1 or ERewardType.PowerUp1_30Min => IconArt("hint-normal"),
        ERewardType.PowerUp2 or ERewardType.PowerUp2_40min => IconArt("hint-specific"),
        ERewardType.PowerUp3 or ERewardType.PowerUp3_50min => IconArt("hint-multi"),
        _ => Art("shop/coins-2"),
    };

    /// <summary>Saving the profile is up to the caller.</summary>
    public void Credit(IPlayerProfile profile)
    {
        var skills = AppFacade.Data.SkillData;
        switch (Type)
        {
            case ERewardType.Coins:
                profile.AddCoin((uint)Amount);
                break;
            case ERewardType.PowerUp1:
                skills.AddNormalHintCount(1);
                break;
            case ERewardType.PowerUp2:
                skills.AddSpecificHintCount(1);
                break;
            case ERewardType.PowerUp3:
                skills.AddMultiHintCount(1);
                break;
            case ERewardType.PowerUp1_30Min:
                skills.AddHintHalfTime(0, SaleMinutes);
                break;
            case ERewardType.PowerUp2_40min:
                skills.AddSpecificHintHalfTime(0, SaleMinutes);
                break;
            case ERewardType.PowerUp3_50min:
                skills.AddMultiHintHalfTime(0, SaleMinutes);
                break;
        }
    }
}
