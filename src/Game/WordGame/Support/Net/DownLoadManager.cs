using System.Text;

namespace Qorvel.WordGame.Support.Net;

/// <summary>
/// The word game's requests. Each answers through a callback on the main thread, or not at all once this is gone.
/// </summary>
public sealed partial class DownLoadManager : Component
{
    private const string SignedAppId = "10001";
    private const string SignedVersion = "1.0.5";
    private const float PollSeconds = 0.06f;

    /// <summary>Routines that wait for <see cref="DownNext"/>. The requests below start at once and never wait here.</summary>
    public Queue<IEnumerable<Wait>> transactionsQueue { get; } = [];

    public bool isBusy { get; set; }

    public void DownNext()
    {
        if (!isBusy && transactionsQueue.TryDequeue(out var next))
            Run(next);
    }

    public void PostForm(string url, WWWForm formData, EventHandlerHTTPString? stringCallback, EventHandlerOnError? errorCallback) =>
        WhenDone(WebRequests.Post(url, formData.ToContent()), reply => AnswerText(reply, stringCallback, errorCallback));

    public void GetString(string url, EventHandlerHTTPString? stringCallback, EventHandlerOnError? errorCallback) =>
        WhenDone(WebRequests.Get(url), reply => AnswerText(reply, stringCallback, errorCallback));

    /// <param name="timeout">
    /// The seconds after which the request is given up with the error "503". The time is looked at before the answer, so a
    /// poll that reaches the time-out reports it even when the answer has just come.
    /// </param>
    public void GetStringWithTimeOut(string url, EventHandlerHTTPString? stringCallback, EventHandlerOnError? errorCallback,
        float timeout)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            using var patience = new CancellationTokenSource();
            var request = WebRequests.Get(url, patience.Token);
            for (var elapsed = 0f; !request.IsCompleted;)
            {
                yield return Wait.Seconds(PollSeconds);
                elapsed += PollSeconds;
                if (timeout <= elapsed)
                {
                    patience.Cancel();
                    errorCallback?.Invoke("503");
                    yield break;
                }
            }

            AnswerText(request.Result, stringCallback, errorCallback);
        }
    }

    /// <summary>A profile picture's bytes; an error is dropped.</summary>
    public void LoadFBPhotoAnsy(string url, EventHandlerHTTPBytes? callback) => WhenDone(WebRequests.Get(url), reply =>
    {
        if (reply.Error is null)
            callback?.Invoke(reply.Body);
    });

    /// <summary>Posts a text under signed headers, and tells whether the server accepted it.</summary>
    public void WebRequestPostString(string url, string str, Action<bool>? callback)
    {
        var time = CUtils.Text(XUtils.GetTimeStamp());
        var sign = XUtils.GetMD5(SignedAppId + SignedVersion + WordGameSettings.SigningKey + time);
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(str));
        body.Headers.ContentType = new("application/x-www-form-urlencoded");
        var request = WebRequests.Post(
            url, body, ("time", time), ("ver", SignedVersion), ("sign", sign), ("appid", SignedAppId), ("User-Agent", "Android"));
        WhenDone(request, reply => callback?.Invoke(reply.Error is null));
    }

    private static void AnswerText(WebReply reply, EventHandlerHTTPString? onText, EventHandlerOnError? onError)
    {
        if (reply.Error is null)
            onText?.Invoke(reply.Text, reply.Headers);
        else
            onError?.Invoke(reply.Error);
    }

    private void WhenDone(Task<WebReply> request, Action<WebReply> answer)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            yield return Wait.For(request);
            answer(request.Result);
        }
    }
}
