using Qorvel.Framework.ResourceManagement.Bundles;

namespace Qorvel.Framework.ResourceManagement;

/// <summary>Loads assets from the packed bundles, anew on every call. What is missing is logged and yields null.</summary>
public interface IResourceManagement
{
    Task PrepareAsync(ResourceManagementConfiguration config);

    T? LoadAsset<T>(string bundleName, string assetName) where T : class;

    /// <returns>The running request, which logs nothing about a missing asset; null when there is no such bundle.</returns>
    Task<T?>? StartLoadAssetAsync<T>(string bundleName, string assetName) where T : class;

    Task<T?> LoadAssetAsync<T>(string bundleName, string assetName) where T : class;

    bool AddListenerToBundlesManagement(StateChangeDelegate newListener);

    bool RemoveListenerFromBundlesManagement(StateChangeDelegate newListener);

    EResourcePreprationResult GetPreprationResult();

    bool SetUserInputResult(EUserInputResult result);
}
