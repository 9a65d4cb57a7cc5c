/*
 * Opens bundles from the packed folder or downloads them, and hands out typed assets from them.
 * Initialize and OnLineBundleLoad supply the two manifests, which have to be there before a load
 * if dependencies are to be found. A packed load goes through LoadAssetBundle, which opens what
 * the bundle needs first and remembers the result in a dictionary. An online load finds the
 * bundle's path in the online manifest and answers later through callbacks.
 */
using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Support.Net;

/// <summary>The word game's own bundles, packed and online, and its pictures from the net.</summary>
public sealed partial class ResourceManager : Component
{
    private const string ManifestAsset = nameof(AssetBundleManifest);

    /// <summary>
    /// Keyed by name with extension. A null value means that opening failed or is still under way.
    /// </summary>
    private readonly Dictionary<string, DataBundle?> _bundles = [];
    private AssetBundleManifest? _localManifest;
    private AssetBundleManifest? _onLineManifest;

    /// <summary>The variants in use, the preferred one first.</summary>
    public List<string> Variants { get; } = [];

    /// <summary>Reads the packed manifest. Without one, bundles open without their dependencies.</summary>
    public void Initialize() =>
        _localManifest = Open(CUtils.GetLocalBundleFolder(), Const.assetBundleLocalPath)
            ?.LoadAsset<AssetBundleManifest>(ManifestAsset);

    /// <summary>
    /// A bundle without a manifest asset sets the field to null, and online names are then used as
    /// they were given.
    /// </summary>
    public void OnLineBundleLoad(DataBundle assetBundle) =>
        _onLineManifest = assetBundle.LoadAsset<AssetBundleManifest>(ManifestAsset);

    public void OnLineLoadError(string error) => Log.Info($"The online bundles are out of reach: {error}");

    /// <returns>Null when the bundle or the asset is missing.</returns>
    public T? LoadLocalAsset<T>(string abname, string assetname) where T : class =>
        LoadAssetBundle(_localManifest, CUtils.GetLocalBundleFolder(), abname.ToLowerInvariant())?.LoadAsset<T>(assetname);

    public void LoadOnlineAsset<T>(string abname, string assetname, int version, Action<T>? callBack,
        Action<string>? errorMessage)
        where T : class
    {
        var name = WithExtension(abname.ToLowerInvariant());
        // The manifest's keys may carry folders, so only the last segment is compared:
        // "icons.bundle" finds "ui/icons.bundle". When several keys match, the last one wins; when
        // none does, the plain name is the path.
        var path = (_onLineManifest?.Bundles.Keys.LastOrDefault(each => each.Split('/')[^1] == name) ?? name).Replace('\\', '/');
        if (!SafePath.IsSafe(path))
        {
            errorMessage?.Invoke($"\"{path}\" is not a usable bundle name.");
            return;
        }

        LoadDependencies(_onLineManifest, CUtils.GetOnlineBundleUrl(), name);
        Run(DataBundle.Download($"{CUtils.GetOnlineBundleUrl()}/{path}", version, Deliver, errorMessage));

        void Deliver(DataBundle bundle)
        {
            // LoadAsset returns null both for a missing asset and for one of another type, so
            // Contains is asked to tell the two errors apart.
            if (bundle.LoadAsset<T>(assetname) is { } asset)
                callBack?.Invoke(asset);
            else
                errorMessage?.Invoke(bundle.Contains(assetname) ? "request asset is not T type!" : "request asset is null!");
        }
    }

    /// <summary>A name is tried once: a failure is remembered too, until <see cref="Release"/>.</summary>
    public DataBundle? LoadAssetBundle(AssetBundleManifest? manifest, string url, string abname)
    {
        abname = WithExtension(abname);
        // The null entry goes in before the dependencies load. If A needs B and B needs A, the
        // inner request for A finds the entry and returns null instead of recursing without end.
        if (!_bundles.TryAdd(abname, null))
            return _bundles[abname];

        LoadDependencies(manifest, url, abname);
        return _bundles[abname] = Open(url, abname);
    }

    public void LoadDependencies(AssetBundleManifest? manifest, string url, string name)
    {
        if (manifest is null)
            return;

        foreach (var dependency in manifest.GetAllDependencies(name))
            LoadAssetBundle(manifest, url, RemapVariantName(manifest, dependency));
    }

    /// <summary>The form of a bundle that <see cref="Variants"/> prefers.</summary>
    public string RemapVariantName(AssetBundleManifest manifest, string assetBundleName)
    {
        if (!manifest.WithVariant.Contains(assetBundleName))
            return assetBundleName;

        // With Variants "hd", "sd" and the name "icons.sd.bundle", the stem is "icons" and
        // "icons.hd.bundle" is chosen if the manifest has it. Variants are tried in order, and
        // without a match the name stays as it was.
        var stem = assetBundleName.Split('.')[0];
        return Variants
            .SelectMany(variant => manifest.WithVariant.Where(each => each.Split('.').Take(2).SequenceEqual([stem, variant])))
            .FirstOrDefault(assetBundleName);
    }

    /// <summary>
    /// Later loads read the files again, including those that failed before.
    /// </summary>
    public void Release()
    {
        _bundles.Clear();
        _textures.Clear();
        CUtils.ClearMemory();
    }

    private static string WithExtension(string name) =>
        name.EndsWith(DataBundle.Extension, StringComparison.Ordinal) ? name : name + DataBundle.Extension;

    /// <summary>
    /// A name that is not a safe path gives null before any file is touched, the same result as a
    /// missing or unreadable bundle.
    /// </summary>
    private static DataBundle? Open(string folder, string name) =>
        SafePath.IsSafe(name) ? DataBundle.Parse(DownloadCache.Read(Path.Combine(folder, name))) : null;
}
