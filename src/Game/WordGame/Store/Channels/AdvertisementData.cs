/*
 * Keeps the player's channel in the encrypted preferences. The group and the conversion are read
 * from there on each access. Initilize has to run before IsHasGroupId means anything, as it is
 * false until then.
 */
namespace Qorvel.WordGame.Store.Channels;

/// <summary>The channel through which the player came to the game.</summary>
public sealed class AdvertisementData : IData
{
    public string ChannelGroupId
    {
        get => CUtils.Encrypted.GetString(PrefKeys.ChannelOrganic);
        set => CUtils.Encrypted.SetString(PrefKeys.ChannelOrganic, value);
    }

    public string ChannelConversion
    {
        get => CUtils.Encrypted.GetString(PrefKeys.ChannelConversion);
        set => CUtils.Encrypted.SetString(PrefKeys.ChannelConversion, value);
    }

    /// <summary>
    /// The setter stores the text, but the getter reads memory only, so a new object gives an empty
    /// text whatever is stored.
    /// </summary>
    public string AppsflyerAllData { get; set => CUtils.Encrypted.SetString(PrefKeys.AppsflyerAllData, field = value); } = "";

    /// <summary>As it was when this was initialised.</summary>
    public bool IsHasGroupId { get; private set; }

    /// <summary>
    /// Looked up on each read, unlike IsHasGroupId, so it follows a newly stored conversion at
    /// once.
    /// </summary>
    public bool IsHasConversionData => CUtils.Encrypted.HasKey(PrefKeys.ChannelConversion);

    public void Initilize() => IsHasGroupId = CUtils.Encrypted.HasKey(PrefKeys.ChannelOrganic);
}
