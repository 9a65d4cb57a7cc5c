namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>The kinds from <see cref="e_Promotion"/> to <see cref="e_MaxSale"/> are promotions.</summary>
public enum IapType
{
    e_Normal,
    e_NoAds,
    e_Promotion,
    e_Promotion_NoAds,
    e_Promotion_HalfHint,
    e_Promotion_FreeHint,

    // Promotions that show so many lines of content.
    e_Promotion_1 = 7,
    e_Promotion_2,
    e_Promotion_3,
    e_Promotion_4,
    e_Promotion_5,
    e_Promotion_6,

    e_MaxSale = 50,
    e_MoreItemsSale,
    e_PiggyBank = 99,
    e_LimitSale,
    e_GiftPackageActivities,
}
