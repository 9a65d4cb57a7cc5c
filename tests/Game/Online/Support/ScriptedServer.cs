/*
 * Plays an HTTP server over plain TCP, one request per connection. Listen accepts connections and
 * hands each to Serve, which reads the request, notes it in the queue of seen requests and looks
 * for a rule in the script. Tests push rules from their own thread while connections are served on
 * others, which is why both collections are concurrent. Hung requests and open websockets wait on
 * one shared task that Dispose completes.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Qorvel.Game.Tests.Online;

/// <summary>A bare socket on loopback that notes each request as sent, and answers as the test says or else with 404.</summary>
public sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run at once.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// A stack is enumerated from its newest entry, which is what makes the latest matching rule
    /// win.
    /// </summary>
    private readonly ConcurrentStack<(string Path, Func<Seen, Stream, Task> Answer)> _script = [];
    private readonly ConcurrentQueue<Seen> _seen = [];
    /// <summary>
    /// Continuations run asynchronously so that Dispose does not run the waiting connections'
    /// remaining code inside its own call.
    /// </summary>
    private readonly TaskCompletionSource _end = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TimeProvider _clock;

    public ScriptedServer(TimeProvider clock)
    {
        _clock = clock;
        _listener.Start();
        // The port is known only once the listener has started, so the address is read after
        // Start.
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        _ = Task.Run(Listen);
    }

    public Uri Address { get; }

    public Seen[] Requests(string path = "") =>
        [.. _seen.Where(request => request.Line.Contains(path, StringComparison.Ordinal))];

    /// <summary>The latest rule whose text is part of the request line holds.</summary>
    public void Answer(string path, string body, int status = 200) =>
        AnswerRaw(path, $"HTTP/1.1 {status} Said\r\nConnection: close\r\n"
            + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    public void Refuse(string path, int status) => Answer(path, "", status);

    public void AnswerRaw(string path, string bytes) => _script.Push((path, (_, stream) => Write(stream, bytes)));

    /// <summary>
    /// Keeps the connection open without sending a byte until Dispose. The request is still noted,
    /// as that happens before the rule is run.
    /// </summary>
    public void Hang(string path) => _script.Push((path, (_, _) => _end.Task));

    /// <summary>Accepts the next websocket and hands it to the test.</summary>
    public Task<WebSocket> AcceptChannel()
    {
        var accepted = new TaskCompletionSource<WebSocket>();
        _script.Push(("/ws", async (request, stream) =>
        {
            // The websocket handshake asks for the client's key joined with this fixed text,
            // hashed with SHA-1 and sent back as Base64. A client refuses the channel if it
            // differs.
            var proof = SHA1.HashData(
                Encoding.ASCII.GetBytes(request.Header("Sec-WebSocket-Key") + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11"));
            await Write(stream, "HTTP/1.1 101 Yes\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                + $"Sec-WebSocket-Accept: {Convert.ToBase64String(proof)}\r\n\r\n");
            accepted.SetResult(WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true }));
            // Serve closes the connection when the rule returns, so the rule has to last as long
            // as the socket is in use.
            await _end.Task;
        }
        ));
        return accepted.Task;
    }

    public void Dispose()
    {
        // Releases the hung connections first, then stops the listener, whose pending accept fails
        // and so ends the loop in Listen.
        _end.TrySetResult();
        _listener.Dispose();
    }

    private static Task Write(Stream stream, string text) => stream.WriteAsync(Encoding.UTF8.GetBytes(text)).AsTask();

    private async Task Listen()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var (stream, head, next) = (client.GetStream(), "", new byte[1]);
        // Reads byte by byte to stop right after the blank line. A larger read could swallow part
        // of the body or the first websocket frames.
        for (; !head.EndsWith("\r\n\r\n", StringComparison.Ordinal); head += (char)next[0])
            await stream.ReadExactlyAsync(next);

        var request = new Seen(head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries), "", _clock.GetUtcNow());
        // A request without the header has no body, and reading zero bytes returns at once.
        var body = new byte[int.Parse(request.Header("Content-Length") ?? "0", CultureInfo.InvariantCulture)];
        await stream.ReadExactlyAsync(body);
        // Queued before the answer is sent, so a client that has its answer can rely on the
        // request being in the list.
        _seen.Enqueue(request = request with { Body = Encoding.UTF8.GetString(body) });
        // With no match the default tuple has a null Answer, which leads to the 404 below.
        var answer = _script.FirstOrDefault(rule => request.Line.Contains(rule.Path, StringComparison.Ordinal)).Answer;
        await (answer?.Invoke(request, stream) ?? Write(stream, "HTTP/1.1 404 No\r\nConnection: close\r\n\r\n"));
    }

    public sealed record Seen(string[] Head, string Body, DateTimeOffset At)
    {
        /// <summary>
        /// "POST /a HTTP/1.1" becomes "POST /a"; rules and Requests match against this form.
        /// </summary>
        public string Line => Head[0].Replace(" HTTP/1.1", "", StringComparison.Ordinal);

        /// <summary>Everything but the host, its parts joined by bars.</summary>
        public string Text => string.Join(" | ", ((string[])[Line, .. Head[2..], Body]).Where(part => part != ""));

        /// <summary>
        /// The name is matched with its case. For "Content-Length: 12" the value starts at 14 + 2 =
        /// 16 and is "12"; a missing header gives null.
        /// </summary>
        public string? Header(string name) =>
            Head.FirstOrDefault(line => line.StartsWith($"{name}: ", StringComparison.Ordinal))?[(name.Length + 2)..];
    }
}
