/*
 * Loads assets by name out of the loaded bundles, and passes preparation, state listeners and user
 * input on to the bundles management. Each load first looks its bundle up through
 * GetBundleFromLoadedBundles, which logs a miss and yields null. LoadAssetAsync builds on
 * StartLoadAssetAsync and adds the timing and the warning about a missing asset. Listeners belong
 * to this instance's bundles management, whereas preparation, state and user input go through
 * static methods.
 */
using System.Globalization;
using Qorvel.Engine.Assets;
using Qorvel.Framework.ResourceManagement.Bundles;

namespace Qorvel.Framework.ResourceManagement;

public sealed class FResourceManagement : IResourceManagement
{
    public const string LOG_TAG = "<color=green><b>[Resource Management]</b></color>";

    private readonly FBundlesManagement _bundlesManagement;
    /// <summary>
    /// Sum of the spans of LoadAssetAsync calls, not elapsed time: two loads of 2 seconds that
    /// overlap fully add 4. Loads through the other methods are not counted.
    /// </summary>
    private float _totalTime;

    /// <summary>Starts opening every packed bundle.</summary>
    public FResourceManagement()
    {
        CServiceLocator.Register<IResourceManagement>(this);
        _bundlesManagement = new FBundlesManagement();
    }

    /// <summary>Completes when every bundle has opened or failed to.</summary>
    public Task WaitForLoadingBoundles() => _bundlesManagement.PrepareSteramingBundles();

    /// <summary>Logs, in the coming tick, how much game time the awaited loads have taken.</summary>
    public void Initialization() => CServiceLocator.Require<ITaskManager>().DoNextFrame(
        () => Log.Info(string.Create(CultureInfo.InvariantCulture, $"Total loading bundle time: {_totalTime}")));

    public async Task PrepareAsync(ResourceManagementConfiguration config) =>
        await Wait.For(FBundlesManagement.PrepareBundles(config.BundlesConfig));

    public T? LoadAsset<T>(string bundleName, string assetName) where T : class
    {
        // The lookup has already logged why there is no bundle, so nothing more is told here.
        if (GetBundleFromLoadedBundles(bundleName) is not { } bundle)
            return null;

        var asset = bundle.Load<T>(assetName);
        if (asset is null)
            Log.Warning($"{LOG_TAG} {Failed(bundleName, assetName)}!");

        return asset;
    }

    /// <summary>
    /// A null task means no bundle, while a task that yields null means no such asset. Callers must
    /// test the task before awaiting it, since awaiting null throws.
    /// </summary>
    public Task<T?>? StartLoadAssetAsync<T>(string bundleName, string assetName) where T : class =>
        GetBundleFromLoadedBundles(bundleName) is { } bundle ? Request<T>(bundle, assetName) : null;

    public async Task<T?> LoadAssetAsync<T>(string bundleName, string assetName) where T : class
    {
        // The clock is held in a local so that both readings come from the same one, even if the
        // current world changes during the await.
        var clock = World.Current.Clock;
        var started = clock.Time;
        if (StartLoadAssetAsync<T>(bundleName, assetName) is not { } request)
            return null;

        var asset = await request;
        // Added before the null check, so a load that finds no asset counts as well; from 10.0 to
        // 10.5 adds 0.5. A missing bundle returns earlier and adds nothing.
        _totalTime += (float)(clock.Time - started);
        if (asset is null)
            CLog.Warning(
                $"{Failed(bundleName, assetName)} because {assetName} does not exist in {bundleName}!", category: LOG_TAG);

        return asset;
    }

    public bool AddListenerToBundlesManagement(StateChangeDelegate newListener)
    {
        _bundlesManagement.OnStateChange += newListener;
        return true;
    }

    /// <summary>
    /// The result is true whether or not the listener had been added.
    /// </summary>
    public bool RemoveListenerFromBundlesManagement(StateChangeDelegate newListener)
    {
        _bundlesManagement.OnStateChange -= newListener;
        return true;
    }

    /// <summary>
    /// Any state but Successfull gives Faild, so Faild alone does not tell which state it was.
    /// </summary>
    public EResourcePreprationResult GetPreprationResult() =>
        FBundlesManagement.GetState() == EState.Successfull
            ? EResourcePreprationResult.Successfull
            : EResourcePreprationResult.Faild;

    public bool SetUserInputResult(EUserInputResult result)
    {
        FBundlesManagement.SetUserInputResult(result);
        return true;
    }

    private static string Failed(string bundleName, string assetName) =>
        $"Loading asset(<b>{assetName}</b>) from bundle(<b>{bundleName}</b>) <b>failed</b>";

    // However quick the worker is, the request ends in a later frame, so that runs repeat.
    private static async Task<T?> Request<T>(AssetBundle bundle, string assetName) where T : class
    {
        // Started before the frame wait, so that the load runs during that frame and not after it.
        // If it fails, the exception surfaces at the last await.
        var loading = bundle.LoadAsync<T>(assetName);
        await Wait.Frame;
        return await loading;
    }

    private AssetBundle? GetBundleFromLoadedBundles(string? bundleName)
    {
        // A null name is logged and not thrown, so callers get the same null as for an unknown
        // bundle.
        if (bundleName is null)
        {
            Log.Exception(new ArgumentNullException(nameof(bundleName)));
            return null;
        }

        // On a miss the out variable is null, so the shared return below serves both cases.
        if (!_bundlesManagement.LoadedBundles.TryGetValue(bundleName, out var bundle))
        {
            Log.Info($"{_bundlesManagement}");
            Log.Warning($"{LOG_TAG}Bundle(<b>{bundleName}</b>) dose not exist in loaded bundles list.");
        }

        return bundle;
    }
}
