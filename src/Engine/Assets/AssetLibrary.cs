using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Qorvel.Engine.Audio;
using Qorvel.Engine.Storage;
using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Assets;

/// <summary>
/// The content that ships with the game, by resource path: relative to the content folder, without an extension, such as
/// "data/LevelsDataBase". Whatever is missing or damaged is logged as an error. Any thread may call.
/// </summary>
public sealed partial class AssetLibrary(string root, BackgroundWork background)
{
    private static readonly string[] TextExtensions = [".json", ".txt", ".csv"];

    private readonly ConcurrentDictionary<string, AudioClip?> _sounds = new();

    /// <summary>The content folder.</summary>
    public string Root => root;

    public bool HasText(string path) => FindText(path) is not null;

    public string? Text(string path) => Read(path, FindText(path), file => File.ReadAllText(file, Encoding.UTF8));

    /// <param name="options">By default <see cref="AssetJson"/>'s.</param>
    public T? Json<T>(string path, JsonSerializerOptions? options = null) where T : class =>
        Read(path, Find(path, ".json"), file =>
            JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), options ?? AssetJson.Options));

    public bool HasSound(string path) => Find(path, ".ogg") is not null;

    /// <param name="path">Such as "sounds/effects/button-click".</param>
    public AudioClip? Sound(string path) =>
        _sounds.GetOrAdd(path, _ => Read(path, Find(path, ".ogg"), file => new AudioClip(path, File.ReadAllBytes(file))));

    /// <summary>Reads the list of bundles at a path such as "bundles/android/android".</summary>
    /// <returns>Null, with nothing logged, when there is no such file.</returns>
    public BundleManifest? OpenManifest(string path) => Find(path, ".json") is { } manifest
        ? Read(path, manifest, BundleManifest.Read)
        : null;

    /// <summary>Opens the folder at a path such as "bundles/android/leveldata" on a worker.</summary>
    /// <returns>Null when there is no such folder.</returns>
    public Task<AssetBundle?> OpenBundleAsync(string path) => background.Run(() =>
        Read(path, SafePath.IsSafe(path) ? Path.Combine(root, path) : null, folder => new AssetBundle(folder, background)));

    private static T? Read<T>(string path, string? file, Func<string, T?> read) where T : class
    {
        try
        {
            if (file is not null)
                return read(file);

            Log.Error($"The asset {path} is missing.");
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            Log.Error($"The asset {path} cannot be read: {error.Message}");
        }

        return null;
    }

    private string? FindText(string path) =>
        TextExtensions.Select(extension => Find(path, extension)).FirstOrDefault(File.Exists);

    private string? Find(string path, string extension) =>
        SafePath.IsSafe(path) && Path.Combine(root, path + extension) is var file && File.Exists(file) ? file : null;
}
