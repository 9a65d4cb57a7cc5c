using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Common;

public static partial class CUtils
{
    private const string BundlePlatform = "Android";

    /// <summary>The folder of the word game's packed files.</summary>
    public static string AppContentPath() => Path.Combine(World.Current.Assets.Root, "bundles", "wordgame");

    /// <returns>Null for a platform that has no bundles of its own.</returns>
    public static string? GetPlatformForAssetBundles(string platform) =>
        platform is "OSX" or "Windows" or "iOS" or BundlePlatform or "WebGL" ? platform : null;

    public static string GetLocalBundleFolder() => Path.Combine(AppContentPath(), BundlePlatform, Const.assetBundleLocalPath);

    public static string GetOnLineBundleFolder() => $"{BundlePlatform}/{Const.assetBundleOnlinePath}";

    public static string GetOnlineBundleUrl() => $"{WordGameSettings.BundleRootUrl}/{GetOnLineBundleFolder()}/8";
}
