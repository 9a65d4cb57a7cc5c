/*
 * Gives each daily reward an explicit number, so reordering members changes no value.
 */
namespace Qorvel.Quenlo;

public enum EDailyRewardType
{
    Coins30 = 0,
    Coins40 = 1,
    Coins50 = 2,
    PowerUp1 = 3,
    PowerUp2 = 4,
    PowerUp3 = 5,
    PowerUp1_30Min = 6,
    PowerUp2_40min = 7,
    PowerUp3_50min = 8,
}
