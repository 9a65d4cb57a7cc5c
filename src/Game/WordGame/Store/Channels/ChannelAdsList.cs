/*
 * Picks the advert settings for a campaign by looking for each channel's key in the campaign's
 * name. When no key occurs there, the same search runs on DefaultCampaign.
 */
namespace Qorvel.WordGame.Store.Channels;

/// <summary>The advert settings for each channel through which players come.</summary>
public sealed class ChannelAdsList
{
    public string? IapCampaign { get; set; }
    public string? DefaultCampaign { get; set; }
    public string? NonOrganicName { get; set; }
    public string? OrganicName { get; set; }
    public string? OrganicGroupArray { get; set; }
    public List<ChannelAdsData> listChannelAdsData { get; set; } = [];

    /// <summary>
    /// Null when neither the campaign nor the default one contains a key.
    /// </summary>
    public ChannelAdsData? GetChannelAdsByChannelId(string campaign) => NamedIn(campaign) ?? GetChannelDefaultAds();

    public ChannelAdsData? GetChannelDefaultAds() => NamedIn(DefaultCampaign);

    public ChannelAdsData? GetChannelAdsById(int id) => listChannelAdsData.Find(channel => Numbers.Whole(channel.id) == id);

    public List<string?> GetAllChannelKey() => listChannelAdsData.ConvertAll(channel => channel.channelKey);

    /// <summary>
    /// The first match in list order wins: with the keys "ab" and "abc" in that order, "my_ABC"
    /// gives the first. An empty key is part of any text, so it matches every campaign that is not
    /// null.
    /// </summary>
    private ChannelAdsData? NamedIn(string? campaign) => listChannelAdsData.Find(channel =>
        channel.channelKey is { } key && campaign?.Contains(key, StringComparison.OrdinalIgnoreCase) == true);
}
