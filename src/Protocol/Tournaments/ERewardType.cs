namespace Qorvel.Protocol;

/// <summary>What a chest, the daily bonus or a tournament gives.</summary>
public enum ERewardType
{
    None = 0,
    Coins = 1,

    /// <summary>A normal hint.</summary>
    PowerUp1 = 2,

    /// <summary>A specific hint.</summary>
    PowerUp2 = 3,

    /// <summary>A multi hint.</summary>
    PowerUp3 = 4,

    /// <summary>This and the next two make that hint half price for a while.</summary>
    PowerUp1_30Min = 5,
    PowerUp2_40min = 6,
    PowerUp3_50min = 7,
}
