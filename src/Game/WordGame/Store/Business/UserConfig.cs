using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Store.Business;

/// <summary>All that is configured for the players of one tag.</summary>
public sealed class UserConfig
{
    public string? ConfigName { get; set; }
    public UserConfigADs? ConfigADs { get; set; }
    public IapStore? ConfigStoreData { get; set; }
    public UserConfigGiftReward? ConfigGiftReward { get; set; }
    public UserConfigLevelDifficulty? ConfigLevelDifficulty { get; set; }
}
