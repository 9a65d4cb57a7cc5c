/*
 * Answers HTTP requests on a free loopback port with the bytes that a test has put under their
 * path. The constructor picks the port and starts one background thread, which takes requests one
 * at a time, records each in Requests and only then answers it, so a client that has its answer
 * finds its request recorded. Closing the listener ends the thread through the exception that its
 * wait then throws.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.WordGame.Support;

/// <summary>A loopback server that gives fixed answers by path, and 404 for any other.</summary>
internal sealed class StubServer : IBackendLink, IDisposable
{
    private readonly HttpListener _listener = new();

    public StubServer()
    {
        // Port 0 lets the system choose a free port; the probe gives it back before the listener
        // binds to it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}/";
        }

        _listener.Prefixes.Add(Url);
        _listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }
    public Task<Uri?> Address => Task.FromResult<Uri?>(new Uri(Url));
    public HashUtillity SigningKeys => throw new NotSupportedException();

    /// <summary>A null answer never comes.</summary>
    public ConcurrentDictionary<string, byte[]?> Answers { get; } = [];

    public ConcurrentQueue<(NameValueCollection Headers, string Body)> Requests { get; } = [];

    public void Answer(string path, string text) => Answers[path] = Encoding.UTF8.GetBytes(text);

    public void Dispose() => _listener.Close();

    private void Serve()
    {
        try
        {
            while (true)
            {
                var call = _listener.GetContext();
                Requests.Enqueue((call.Request.Headers, new StreamReader(call.Request.InputStream).ReadToEnd()));
                // The key is the raw target without its leading slash, so a query string is part
                // of it: "/a?b=1" is looked up as "a?b=1".
                var known = Answers.TryGetValue(call.Request.RawUrl![1..], out var answer);
                call.Response.StatusCode = known ? 200 : 404;
                if (!known || answer is not null)
                    call.Response.Close(answer ?? [], willBlock: true);
            }
        }
        catch (Exception closed) when (closed is HttpListenerException or InvalidOperationException)
        {
        }
    }
}
