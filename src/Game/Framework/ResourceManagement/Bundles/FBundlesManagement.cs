using Qorvel.Engine.Assets;

namespace Qorvel.Framework.ResourceManagement.Bundles;

/// <summary>Opens, all at once and for good, every bundle that the packed manifest lists.</summary>
public sealed partial class FBundlesManagement
{
    public const string RootAddress = $"bundles/{RootFolderName}";
    public const string ManifestAddress = $"{RootAddress}/{RootFolderName}";

    private const string RootFolderName = "android";
    private const string LogTag = "<color=cyan><b>[Bundles Management]</b></color> ";

    private readonly Dictionary<string, AssetBundle?> _loadedBundles = [];
    private int _loadCounter;

    public FBundlesManagement() => LoadBundlesFromStreamingAssetsFolder();

    /// <summary>A bundle that failed to open is here as null.</summary>
    public IReadOnlyDictionary<string, AssetBundle?> LoadedBundles => _loadedBundles;

    /// <summary>Completes when no open is pending: at once if none is.</summary>
    public Task PrepareSteramingBundles() => _loadCounter < 1 ? Task.CompletedTask : Wait.Until(() => _loadCounter == 0).AsTask();

    private void LoadBundlesFromStreamingAssetsFolder()
    {
        if (World.Current.Assets.OpenManifest(ManifestAddress) is not { } manifest)
        {
            Log.Warning($"{LogTag} Can not load manifest from streaming asset folder.");
            return;
        }

        foreach (var name in manifest.Names)
            Open(name).Forget();
    }

    /// <summary>The first open of a name stays.</summary>
    private void AddAssetBundle(string name, AssetBundle? bundle) => _loadedBundles.TryAdd(name, bundle);

    private async Task Open(string name)
    {
        _loadCounter++;
        try
        {
            // However quick the worker is, the open ends within a frame, so that runs repeat.
            var opening = World.Current.Assets.OpenBundleAsync($"{RootAddress}/{name}");
            await Task.Yield();
            AddAssetBundle(name, await opening);
        }
        finally
        {
            _loadCounter--;
        }
    }
}
