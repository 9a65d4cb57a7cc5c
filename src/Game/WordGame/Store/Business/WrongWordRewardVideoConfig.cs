/*
 * Adds a coin amount, counts and an interval to the base settings, each 0 until set.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed class WrongWordRewardVideoConfig : BaseRewardVideoConfig
{
    public int MinCoin { get; set; }
    public int FirstWrongTimes { get; set; }
    public int RepeatInterval { get; set; }
    public int MaxShowTimesPerLevel { get; set; }
    public int CloseTimes { get; set; }
}
