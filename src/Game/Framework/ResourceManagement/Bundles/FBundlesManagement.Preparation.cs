namespace Qorvel.Framework.ResourceManagement.Bundles;

// The steps of fetching bundles from a server. Every bundle is packed with the game, so a step has nothing to do but take its
// frame, the state stays None, and no listener is called.
public sealed partial class FBundlesManagement
{
    private const string StreamingBundle = "streaming";

    public enum EBundlesSourceLocation { Server, Cache }

    public enum EOperationResult { Successfull, Failed }

    public enum EFailedReason { UserQuit }

    public StateChangeDelegate? OnStateChange { get; set; }

    private static IEnumerable<Wait> OneFrame => [Wait.Frame];

    public static EState GetState() => EState.None;

    public static void SetUserInputResult(EUserInputResult result) { }

    public static IEnumerable<Wait> PrepareBundles(BundlesConfiguration bundlesConfig) => OneFrame;

    internal static IEnumerable<Wait> GetBundlesAsync(EBundlesSourceLocation source) => OneFrame;

    internal static IEnumerable<Wait> CheckForUpdateOperationAsync() => OneFrame;

    internal static IEnumerable<Wait> DownloadFromServerOperationAsync() => OneFrame;

    internal static IEnumerable<Wait> LoadFromCacheOperationAsync() => OneFrame;

    internal static IEnumerable<Wait> DownloadServerMetadataAsync() => OneFrame;

    internal static IEnumerable<Wait> IsConnectionToServerAvailableAsync(Action<bool> onAnswer) => OneFrame;

    internal static IEnumerable<Wait> DownloadAssetBundleManifestFromServer() => OneFrame;

    internal static IEnumerable<Wait> ChangeState(EState state, object? data, string message) => OneFrame;

    internal static IEnumerable<Wait> SuccessfullOperation() => [];

    internal static IEnumerable<Wait> FaildOperation() => [];

    /// <summary>Packed bundles have one fixed folder, so there is none to choose.</summary>
    internal static void SpecifyRootFolderName() { }

    internal static void ResolveServerAddresses(BundlesConfiguration bundlesConfig)
    {
        if (!bundlesConfig.IsValid())
            Log.Warning($"{LogTag} Bundles Configuration is not valid.");
    }

    internal void ClearLoadedBundlesExceptStreamingBundles()
    {
        var streaming = _loadedBundles.GetValueOrDefault(StreamingBundle);
        _loadedBundles.Clear();
        if (streaming is not null)
            _loadedBundles.Add(StreamingBundle, streaming);
    }
}
