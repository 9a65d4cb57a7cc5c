using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Clients;

/// <summary>
/// Fetches the activities' configuration and the server's time. The callback gets true and the text, or false and an empty one;
/// a reply for a requester that has been destroyed is dropped.
/// </summary>
public sealed class ConfigLoadUtils(SceneObject obj)
{
    private SceneObject _requester = obj;
    private Action<bool, string>? _callback;

    public void PostServerConfig(WWWForm form, Action<bool, string> callback) =>
        Send(callback, downloads => downloads.PostForm(WordGameSettings.ActivityConfigUrl, form, OnText, OnError));

    public void GetServerConfig(string url, Action<bool, string> callback, SceneObject obj)
    {
        _requester = obj;
        Send(callback, downloads => downloads.GetString(url, OnText, OnError));
    }

    public void GetServerConfigWithTimeOut(string url, Action<bool, string> callback, float timeOut) =>
        Send(callback, downloads => downloads.GetStringWithTimeOut(url, OnText, OnError, timeOut));

    /// <summary>Reads a file that is packed with the game, and answers at once.</summary>
    public void GetLocalServerConfig(string fileName, Action<bool, string> callback)
    {
        var text = ServerClient.ReadPacked(fileName);
        callback(text is not null, text ?? "");
    }

    public void RemoveCallBack() => _callback = null;

    private void Send(Action<bool, string> callback, Action<DownLoadManager> request)
    {
        _callback = callback;
        ServerClient.Send(request, OnError);
    }

    private void OnText(string text, IReadOnlyDictionary<string, string> headers) => Answer(true, text);

    private void OnError(string error) => Answer(false, "");

    private void Answer(bool success, string text)
    {
        if (!_requester.IsDestroyed)
            _callback?.Invoke(success, text);
    }
}
