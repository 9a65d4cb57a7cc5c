/*
 * Wraps the current configuration and hands out its parts, so that a holder of this object sees
 * the new parts after SetUserConfigData swaps them. The swap also converts the plain promotions of
 * the new catalogue.
 */
using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Store.Business;

/// <summary>Holds the configuration of the player's tag. Its parts are null while there is none.</summary>
public sealed class UserConfigData(UserConfig? config = null) : IData
{
    /// <summary>
    /// A configuration given to the constructor is stored as it is; only SetUserConfigData and
    /// ConvertIapType convert its offers.
    /// </summary>
    private UserConfig? _userLevelConfigData = config;

    public UserConfigADs? ADsConfig => _userLevelConfigData?.ConfigADs;
    public IapStore? IapStore => _userLevelConfigData?.ConfigStoreData;
    public UserConfigGiftReward? RewardConfig => _userLevelConfigData?.ConfigGiftReward;
    public UserConfigLevelDifficulty? LevelDifficultyConfig => _userLevelConfigData?.ConfigLevelDifficulty;

    public void Initilize() { }

    public UserConfig? GetCurrentUserConfig() => _userLevelConfigData;

    public void SetUserConfigData(UserConfig config, int hintDouble)
    {
        // Must come first: IapStore reads this field, so the other order would convert the old
        // catalogue.
        _userLevelConfigData = config;
        ConvertIapType(hintDouble);
    }

    /// <summary>
    /// Changes the offers in place. A plain promotion that has received its new kind is skipped by
    /// later calls, whatever their index.
    /// </summary>
    public void ConvertIapType(int hintDouble) => IapStore?.ConvertIapType(hintDouble);
}
