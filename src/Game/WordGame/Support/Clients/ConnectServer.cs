using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Clients;

public sealed class ConnectServer : Component
{
    /// <summary>Fetches a text; an error or an empty text is not answered.</summary>
    public IEnumerable<Wait> GetDataFromServer(string url, Action<string> onGetDataSuccess)
    {
        var request = WebRequests.Get(url);
        yield return Wait.For(request);
        if (request.Result is { Error: null, Body.Length: > 0 } reply)
            onGetDataSuccess(reply.Text);
    }
}
