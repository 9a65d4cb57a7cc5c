using Qorvel.Engine.Storage;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Clients;

/// <summary>What the small clients of the word game's server have in common.</summary>
internal static class ServerClient
{
    /// <summary>Where the registry gives out no download manager, nothing is sent and the request fails at once.</summary>
    public static void Send(Action<DownLoadManager> request, EventHandlerOnError? onError = null)
    {
        if (AppFacade.Instance.GetDownloadManager() is { } downloads)
            request(downloads);
        else
            onError?.Invoke("There is no download manager.");
    }

    /// <summary>Posts a record as the JSON of the field "row".</summary>
    public static void PostRow(string url, string row, EventHandlerHTTPString? onReply = null, EventHandlerOnError? onError = null) =>
        Send(downloads => downloads.PostForm(url, new WWWForm().AddField("row", row), onReply, onError), onError);

    /// <returns>Null when no such file is packed with the game.</returns>
    public static string? ReadPacked(string fileName) =>
        SafePath.IsSafe(fileName) && Path.Combine(CUtils.AppContentPath(), fileName) is var path && File.Exists(path)
            ? File.ReadAllText(path)
            : null;
}
