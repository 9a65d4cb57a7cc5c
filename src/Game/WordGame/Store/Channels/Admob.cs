/*
 * Keeps one id per platform for interstitial, banner and rewarded adverts, each null until set.
 */
namespace Qorvel.WordGame.Store.Channels;

/// <summary>The ids of the advert units.</summary>
public sealed class Admob
{
    public string? androidInterstitial { get; set; }
    public string? iosInterstitial { get; set; }
    public string? androidBanner { get; set; }
    public string? iosBanner { get; set; }
    public string? androidRewarded { get; set; }
    public string? iosRewarded { get; set; }
}
