/*
 * Carries a build's settings as init-only values, so a change means making a copy using "with".
 * GameManagerType is the exception: it is computed by searching this assembly's types on each
 * read, and is null when the name is empty or matches nothing.
 */
namespace Qorvel.Framework;

/// <summary>The switches of one build of the framework.</summary>
public sealed record FSFrameworkConfig
{
    public bool DontStartFramework { get; init; }
    /// <summary>
    /// Compared with Type.Name, which has no namespace: "GameManager" can match,
    /// "Qorvel.GameManager" cannot.
    /// </summary>
    public string GameManagerTypeName { get; init; } = "";
    public string GameManagerConfigBundleName { get; init; } = "";
    public string GameManagerConfigAssetName { get; init; } = "";
    public EBuildType BuildType { get; init; }
    public EShopType ShopType { get; init; }
    public bool UseIronSource { get; init; }
    public bool UseTapsellAds { get; init; }
    public bool UseTaplighAds { get; init; }
    public bool Log { get; init; }
    public bool LogWarning { get; init; }
    public bool LogError { get; init; }
    public bool LogException { get; init; }
    public string CurrentGameUniqueSymbol { get; init; } = "";
    public bool AssetBundleSimulation { get; init; }
    public string BackendSymbol { get; init; } = "";
    public Sprite? IapIcoin { get; init; }
    public Sprite? VasIcoin { get; init; }

    /// <summary>The first of the game's types whose short name is <see cref="GameManagerTypeName"/>.</summary>
    public Type? GameManagerType => string.IsNullOrEmpty(GameManagerTypeName)
        ? null
        : Array.Find(typeof(FSFrameworkConfig).Assembly.GetTypes(), type => type.Name == GameManagerTypeName);
}
