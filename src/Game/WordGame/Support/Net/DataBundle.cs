using System.Text.Json;
using Qorvel.Engine.Assets;

namespace Qorvel.WordGame.Support.Net;

/// <summary>
/// One of the word game's bundles: a JSON object from asset names to assets in <see cref="AssetJson"/> form. It is data only; the
/// loader names the type, and a picture is a path into the game's own art.
/// </summary>
public sealed class DataBundle
{
    public const string Extension = ".bundle";

    private readonly Dictionary<string, JsonElement> _assets;

    private DataBundle(Dictionary<string, JsonElement> assets) => _assets = assets;

    /// <returns>Null when the bytes are no bundle.</returns>
    public static DataBundle? Parse(byte[]? bytes)
    {
        try
        {
            return bytes is not null && JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes) is { } assets
                ? new DataBundle(assets)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool Contains(string name) => _assets.ContainsKey(name);

    /// <returns>Null when there is no such asset, or it is not a <typeparamref name="T"/>.</returns>
    public T? LoadAsset<T>(string name) where T : class
    {
        try
        {
            return _assets.TryGetValue(name, out var asset) ? asset.Deserialize<T>(AssetJson.Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal static IEnumerable<Wait> Download(string url, int version, Action<DataBundle>? onBundle, Action<string>? onError)
    {
        var key = $"{url}#{CUtils.Text(version)}";
        if (Parse(DownloadCache.Read(DownloadCache.PathOf(key))) is { } kept)
        {
            onBundle?.Invoke(kept);
            yield break;
        }

        var request = WebRequests.Get(url);
        yield return Wait.For(request);
        if (Parse(request.Result.Body) is not { } bundle)
        {
            onError?.Invoke(request.Result.Error ?? $"\"{url}\" is not a bundle.");
            yield break;
        }

        DownloadCache.Write(key, request.Result.Body);
        onBundle?.Invoke(bundle);
    }
}
