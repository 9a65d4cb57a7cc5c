/*
 * Switches scenes, fetches pictures through a file cache, and reads the server's clock. Picture
 * loading is a coroutine that tries packed art, then the kept file if asked, then the net, and
 * ends at the first that applies. The time request hands its reply to ReadServerTime, which
 * answers through one of two callbacks.
 */
using System.Text.Json;
using Qorvel.Engine.Assets;
using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Common;

// Scenes, and what comes from the net. A picture has the size of its file, whatever width and height were expected.
public static partial class XUtils
{
    /// <summary>Begins the address of a picture in the game's own art.</summary>
    public const string PackedArtScheme = "art:";

    /// <summary>
    /// Limits the wait for the server's time only; the picture requests here do not use it.
    /// </summary>
    private const float ServerTimePatience = 3;

    public static void LoadScene(int sceneIndex, bool useScreenFader = false) =>
        LoadScene(World.Current.Scenes.Names[sceneIndex], useScreenFader);

    public static void LoadScene(string sceneName, bool useScreenFader = false)
    {
        // Without a fader in the scene the change still happens, only directly.
        if (useScreenFader && ScreenFader.instance is { } fader)
            fader.GotoScene(sceneName);
        else
            World.Current.Scenes.Load(sceneName);
    }

    /// <inheritdoc cref="DownloadCache.PathOf"/>
    public static string? GetLocalPath(string url) => DownloadCache.PathOf(url);

    /// <summary>
    /// A null path counts as absent, and the content is not checked, so a file that is no picture
    /// also gives true.
    /// </summary>
    public static bool IsCacheExists(string url) => File.Exists(GetLocalPath(url));

    /// <returns>False when the file is missing or is no picture.</returns>
    public static bool LoadFromLocal(Action<Sprite>? callback, string? localPath, int width, int height)
    {
        if (BitmapSprite.Decode(DownloadCache.Read(localPath)) is not { } picture)
            return false;

        // A null callback is skipped, yet the result is still true because the picture was
        // readable.
        callback?.Invoke(picture);
        return true;
    }

    /// <summary>Downloads a picture and keeps its file. After a failure the kept file serves, if there is one.</summary>
    public static IEnumerable<Wait> LoadPicture(string url, Action<Sprite>? callback, int width, int height, bool useCached)
    {
        if (url.StartsWith(PackedArtScheme, StringComparison.Ordinal))
        {
            // "art:a/b" looks up the sprite "a/b"; if there is none, the callback is not called
            // and nothing is downloaded.
            if (url[PackedArtScheme.Length..] is var path && World.Current.Assets.HasSprite(path))
                callback?.Invoke(Art(path));

            yield break;
        }

        if (useCached && LoadFromLocal(callback, GetLocalPath(url), width, height))
            yield break;

        var request = WebRequests.Get(url);
        yield return Wait.For(request);
        // Decoding is the test of success, so a reply that arrives but is no picture also falls
        // back to the kept file.
        if (BitmapSprite.Decode(request.Result.Body) is not { } picture)
        {
            LoadFromLocal(callback, GetLocalPath(url), width, height);
            yield break;
        }

        callback?.Invoke(picture);
        // Reached only with bytes that decoded, so a bad reply cannot replace a good kept file.
        DownloadCache.Write(url, request.Result.Body);
    }

    /// <summary>
    /// Stores the bytes without decoding them, so true means that the request had no error, not
    /// that the file is a picture.
    /// </summary>
    public static IEnumerable<Wait> CachePicture(string url, Action<bool>? result)
    {
        var request = WebRequests.Get(url);
        yield return Wait.For(request);
        if (request.Result.Error is null)
            DownloadCache.Write(url, request.Result.Body);

        result?.Invoke(request.Result.Error is null);
    }

    /// <summary>Asks the word game's server for the time.</summary>
    public static void GetWebDateTime(Action<DateTime> OnOver, Action<string> OnError) => ServerClient.Send(
        downloads => downloads.GetStringWithTimeOut(
            WordGameSettings.ServerTimeUrl, (text, _) => ReadServerTime(text, OnOver, OnError), OnError.Invoke, ServerTimePatience),
        OnError.Invoke);

    private static void ReadServerTime(string text, Action<DateTime> onOver, Action<string> onError)
    {
        DateTime time;
        try
        {
            var reply = LenientJson.Read<ServerTimeData>(text);
            // Needs both code 200 and a time; a reply with 200 but no time is reported as an error
            // too.
            if (reply is not { code: 200, data.time: { } stamp })
            {
                onError($"respone code {reply?.code}");
                return;
            }

            // "1700000000" is read as seconds and "1700000000000" as milliseconds, both giving the
            // same moment in local time.
            time = ConvertTimeStampToTime(stamp);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ArgumentException)
        {
            onError(error.Message);
            return;
        }

        // Called outside the try, so an exception thrown by the callback is not reported as an
        // unreadable reply.
        onOver(time);
    }
}
