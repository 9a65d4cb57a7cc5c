/*
 * Holds a channel's interstitial settings as plain texts, each null until it is set.
 */
namespace Qorvel.WordGame.Store.Channels;

public sealed class ChannelInterstitialData
{
    public string? ShopOpenTimes { get; set; }
    public string? BeginLevel { get; set; }
    public string? ShowTimes { get; set; }
    public string? CompelteWaitTime { get; set; }
}
