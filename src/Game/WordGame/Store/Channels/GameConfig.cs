/*
 * Groups the advert settings with the store and page identifiers; the numbers start at zero and
 * the rest at null.
 */
namespace Qorvel.WordGame.Store.Channels;

public sealed class GameConfig
{
    public Admob? admob { get; set; }
    public int adPeriod { get; set; }
    public int rewardedVideoPeriod { get; set; }
    public int rewardedVideoAmount { get; set; }
    public string? androidPackageID { get; set; }
    public string? iosAppID { get; set; }
    public string? facebookPageID { get; set; }
}
