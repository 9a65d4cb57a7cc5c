/*
 * Groups the advert settings of one tag: a part for each kind of reward video, null when absent,
 * and plain numbers beside them. UserConfigData.ADsConfig hands it out, and is itself null while
 * there is no configuration.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed class UserConfigADs
{
    public GamePlayRewardVideoConfig? GamePlayRewardVideoConfig { get; set; }
    public LackCoinRewardVideoConfig? LackCoinRewardVideoConfig { get; set; }
    public BonusWordRewardVideoConfig? BonusWordRewardVideoConfig { get; set; }
    public SubworldRewardVideoConfig? SubworldRewardVideoConfig { get; set; }
    public WrongWordRewardVideoConfig? WrongWordRewardVideoConfig { get; set; }
    /// <summary>
    /// From here on an absent number reads as 0 and cannot be told from a configured 0.
    /// </summary>
    public int VideoCycleHours { get; set; }
    public int VideoMaxCount { get; set; }
    public int InterstitialShopOpenTimes { get; set; }
    public int InterstitialCompleteWaitTime { get; set; }
    public int InterstitialBeginLevel { get; set; }
    public int InterstitialMaxCount { get; set; }
    public int BannerBeginLevel { get; set; }
    public int ButterflyInterstitialBeginLevel { get; set; }
    public int ButterflyBannerBeginLevel { get; set; }
}
