/*
 * Adds a count of wrong times, 0 until set, to the base settings.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed class GamePlayRewardVideoConfig : BaseRewardVideoConfig
{
    public int WrongTimes { get; set; }
}
