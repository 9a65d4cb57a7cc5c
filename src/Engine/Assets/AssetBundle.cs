using System.Text.Json;
using Qorvel.Engine.Storage;
using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Assets;

/// <summary>A folder of data files, each an asset named after its file without the extension. Nothing is cached.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, string> _files = [];
    private readonly BackgroundWork _background;

    internal AssetBundle(string folder, BackgroundWork background)
    {
        (Name, _background) = (Path.GetFileName(folder), background);
        foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
            _files.TryAdd(Path.GetFileNameWithoutExtension(file), file);
    }

    public string Name { get; }

    public IReadOnlyCollection<string> AssetNames => _files.Keys;

    public bool Contains(string name) => _files.ContainsKey(name);

    /// <summary>Reads an asset as a text, as bytes, or as a record in <see cref="AssetJson"/> form.</summary>
    /// <returns>
    /// Null when the bundle has no such asset, and (with a warning) when it does not fit <typeparamref name="T"/>.
    /// </returns>
    public T? Load<T>(string name) where T : class
    {
        if (!_files.TryGetValue(name, out var file))
            return null;

        try
        {
            return typeof(T) == typeof(string) ? File.ReadAllText(file) as T
                : typeof(T) == typeof(byte[]) ? File.ReadAllBytes(file) as T
                : JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), AssetJson.Options);
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error) || error is NotSupportedException)
        {
            Log.Warning($"{Name}/{name} cannot be read as {typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary><see cref="Load"/> on a worker.</summary>
    public Task<T?> LoadAsync<T>(string name) where T : class => _background.Run(() => Load<T>(name));
}
