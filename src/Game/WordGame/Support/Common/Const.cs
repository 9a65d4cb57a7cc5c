/*
 * Holds fixed numbers and texts as compile-time constants, with no state and no code to run. The
 * numbers come first, among them costs, rewards, counts and level thresholds, and the texts that
 * name folders, assets, files and tags follow. The compiler copies a constant's value into the
 * code that uses it, so an assembly that refers to one must be rebuilt before it sees a change.
 * Nothing checks how the values relate to one another.
 */
namespace Qorvel.WordGame.Support.Common;

/// <summary>The word game's tuning values and asset names.</summary>
public static class Const
{
    public const float CELL_GAP_COEF = 0.02f;
    public const float COL_GAP_COEF = 0.4f;
    /// <summary>
    /// Equals four times HINT_COST (4 × 50) or twice SPECIFIC_HINT_COST, and is 80 short of
    /// MULTI_HINT_COST.
    /// </summary>
    public const int DEFAULT_CURRENCY = 200;
    public const int HINT_COST = 50;
    public const int SPECIFIC_HINT_COST = 100;
    public const int MULTI_HINT_COST = 280;
    public const int BuyLifePrice = 280;
    public const int addLifeCount = 3;
    public const int PER_STAR_REWARD = 1;
    public const int RATE_REWARD = 25;
    public const int FBLogin_REWARD = 500;
    public const int VIDEO_REWARD = 25;
    public const int EXTRA_WORD_REWARD = 25;
    public const int SUBLEVEL_REWARD = 25;
    public const int DAILY_REWARD = 25;
    public const int NUM_SUBWORLD = 5;
    public const int NUM_FIRSTLEVEL = 12;
    public const int NUM_LEVEL = 18;
    public const int LifeMaxCount = 3;
    /// <summary>
    /// An ordinary number to arithmetic; only a comparison with it can give it a special meaning.
    /// </summary>
    public const int LifeCountInfinity = 999;
    public const int ButterFlyLevelCount = 30;
    public const int ExtraTarget = 5;
    public const int EventsOpenLevel = 15;
    public const int InstallAppMaxDays = 5;
    public const int OpenShopMaxTimes = 30;
    public const int CompleteMaxLevel = 110;
    public const int RewardVideoResetPerHours = 8;
    public const int DailyUnlockLevel = 22;
    public const int PiggyBankLevel = 4;
    public const int PiggyBankActiveLevel = 13;
    public const int AppVersionCodeInEditor = 999;
    public const float RankPanelWaitloading = 0.2f;

    /// <summary>
    /// Being const, it settles any condition on it at compile time.
    /// </summary>
    public const bool DEAndFRForceGroup = true;
    public const string BackgroundEffectFolder = "bgeffect";
    public const string DefaultTag = "campaign";
    public const string WordGroups = "ABC";
    public const string DefaultWordGroups = "Default";
    /// <summary>
    /// One of the letters in WordGroups, which must keep it for the two to agree.
    /// </summary>
    public const string DEAndFRForceGroupName = "A";
    public const string SubWordIconFolder = "icons";
    public const string SoundBundleFolder = "Sound";
    public const string MusicBundleFolder = "Music";
    public const string ActivitysBundleFolder = "Activitys";
    public const string BackgroundFolder = "bg";
    public const string MapLevelTag = "MapLevel";
    /// <summary>
    /// Has the same text as BackgroundEffectFolder but is independent of it, so changing one leaves
    /// the other.
    /// </summary>
    public const string LocalEffectTextAsset = "bgeffect";
    public const string ConfigBundleFolder = "config";
    public const string ConfigFBcache = "fb.jpg";
    public const string BusinessAssetName = "businessconfig_android";
    public const string ProductTextAsset = "iap_android";
    public const string IapEncryptAssetName = "iapencrypt";
    public const string assetBundleLocalPath = "local";
    public const string assetBundleOnlinePath = "online";
    public const string WordAttatchAssetPath = "Assets/Resources/data/wordlib_en_hard.asset";
    public const string LocalMainConfigFileName = "AdsConfig";
    public const string LocalActivityConfigFileName = "ActivityConfig";
    public const string BackGroundBlurWorldSuffix = "_b";
    public const string BackGroundFirstWorldPrefix = "1_";
}
