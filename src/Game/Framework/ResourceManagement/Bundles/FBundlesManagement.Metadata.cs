/*
 * Keeps the version, names and hashes of the local bundles beside the server's version, and
 * compares the two versions. LoadLocalMetadata reads the local record from a JSON file into
 * memory, and SaveLocalMetadata writes one out. CheckForUpdate looks only at the values in memory,
 * so both sides have to be set before its answer means anything.
 */
using System.Text.Json;
using Qorvel.Engine.Assets;
using Qorvel.Engine.Storage;

namespace Qorvel.Framework.ResourceManagement.Bundles;

// What tells fetched bundles from the server's. A version of 0 means that there is no metadata.
public sealed partial class FBundlesManagement
{
    public const string LocalFolder = "AssetBundle";
    private const string LocalMetadataFile = LocalFolder + "/localbundlesmetadata.json";

    private StLocalMetadata _localMetadata;

    /// <summary>
    /// Seen from the server's side: server 1.5 against local 1 is NewVersion, and the reverse is
    /// OldVersion. With no metadata on either side, 0 against 0 gives SameVersion.
    /// </summary>
    public enum EBundleVersionState { NewVersion, OldVersion, SameVersion }

    internal ServerMetadata ServerMetaData { get; set; }

    internal bool IsServerMetadataAvailable => ServerMetaData.Version > 0;

    internal bool IsLocalMetadataAvailable => _localMetadata.Version > 0;

    /// <summary>
    /// Writes the file but leaves the record in memory as it was; call LoadLocalMetadata to take
    /// the saved one up.
    /// </summary>
    internal static bool SaveLocalMetadata(StLocalMetadata metadata)
    {
        try
        {
            World.Current.Folder.WriteText(LocalMetadataFile, JsonSerializer.Serialize(metadata));
            return true;
        }
        catch (Exception error) when (FileErrors.IsAccess(error) || error is ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// The arrays run parallel: hashes[i] belongs to names[i]. Without a manifest both are empty,
    /// not null.
    /// </summary>
    internal static bool GetAllAssetsFromManifest(BundleManifest? manifest, out string[] names, out string[] hashes)
    {
        if (manifest is null)
        {
            Log.Warning(
                $"{LogTag} Can not get all assets from asset bundle manifest because asset bundle manifest object is null!");
            (names, hashes) = ([], []);
            return false;
        }

        (names, hashes) = ([.. manifest.Names], [.. manifest.Names.Select(manifest.HashOf)]);
        return true;
    }

    /// <returns>How the server's version stands to the local one.</returns>
    internal EBundleVersionState CheckForUpdate() => ServerMetaData.Version.CompareTo(_localMetadata.Version) switch
    {
        > 0 => EBundleVersionState.NewVersion,
        < 0 => EBundleVersionState.OldVersion,
        _ => EBundleVersionState.SameVersion,
    };

    internal void SetServerBundleVersionIsNotAvailable() => ServerMetaData = default;

    /// <summary>
    /// Changes memory only, and keeps the names and hashes, which GetLocalMetadata then withholds.
    /// The file is untouched, so loading it again restores the version.
    /// </summary>
    internal void SetLocalBundleVersionIsNotAvailable() => _localMetadata = _localMetadata with { Version = 0 };

    internal bool LoadLocalMetadata()
    {
        _localMetadata =
            World.Current.Folder.Load(LocalMetadataFile, bytes => JsonSerializer.Deserialize<StLocalMetadata>(bytes));
        // A record that was read but has a version of 0 or less still counts as unavailable.
        return IsLocalMetadataAvailable;
    }

    /// <summary>
    /// On false the result is the default record, whose arrays are null, so check the answer before
    /// using them.
    /// </summary>
    internal bool GetLocalMetadata(out StLocalMetadata metadata)
    {
        metadata = IsLocalMetadataAvailable ? _localMetadata : default;
        return IsLocalMetadataAvailable;
    }

    public readonly record struct StLocalMetadata(float Version, string[]? BundlesNames, string[]? BundlesHashes);

    public readonly record struct ServerMetadata(float Version);
}
