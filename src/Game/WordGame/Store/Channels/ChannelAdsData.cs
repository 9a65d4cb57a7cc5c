/*
 * Holds one channel's advert settings, which ChannelAdsList finds by the number in id or by
 * channelKey within a campaign name.
 */
namespace Qorvel.WordGame.Store.Channels;

public sealed class ChannelAdsData
{
    public string? id { get; set; }
    public string? channelKey { get; set; }
    public string? BannerBeginLevel { get; set; }
    public string? GameVideoOpenOrClose { get; set; }
    public ChannelInterstitialData? interstitialData { get; set; }
    public ChannelRewardVideoData? rewardVideoData { get; set; }
}
