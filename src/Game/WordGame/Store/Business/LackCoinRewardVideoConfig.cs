/*
 * Adds a coin amount and a close count, both 0 until set, to the base settings.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed class LackCoinRewardVideoConfig : BaseRewardVideoConfig
{
    public int LackCoins { get; set; }
    public int CloseTimes { get; set; }
}
