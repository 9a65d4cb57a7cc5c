using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Qorvel.Server.Accounts;

namespace Qorvel.Server.Chat;

/// <summary>One open websocket. Sending only queues: a slow reader holds up nobody, and is closed once far behind.</summary>
internal sealed class Link(WebSocket socket, Session session)
{
    public const int MaxMessageBytes = 16 * 1024;

    private const int MaxQueued = 4096;

    /// <summary>The time a peer gets to read what is left and the close frame before the connection is cut.</summary>
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(5);

    private readonly Channel<Envelope> _queue = Channel.CreateBounded<Envelope>(MaxQueued);
    private readonly TaskCompletionSource<(WebSocketCloseStatus Status, string Reason)> _closing =
        new(TaskCreationOptions.RunContinuationsAsynchronously);

    private long _handled;
    private long _queued;

    public Session Session => session;

    /// <summary>The number of members online that it was last told of. Kept by the hub, under its lock.</summary>
    public int ToldOnline { get; set; }

    public bool IsClosing => _closing.Task.IsCompleted;

    /// <summary>Null once it is closing.</summary>
    public ChannelTraffic? Traffic => IsClosing ? null : new(1, Interlocked.Read(ref _handled), Interlocked.Read(ref _queued));

    public void Send(Envelope message)
    {
        Interlocked.Increment(ref _queued);
        if (!_queue.Writer.TryWrite(message))
            Close(WebSocketCloseStatus.PolicyViolation);
    }

    /// <summary>Closes after what is queued. The game reads the reason as an HTTP status; the first close counts.</summary>
    public void Close(WebSocketCloseStatus status = WebSocketCloseStatus.NormalClosure, int? reason = null)
    {
        _closing.TrySetResult((status, FormattableString.Invariant($"{reason}")));
        _queue.Writer.TryComplete();
    }

    /// <summary>Moves messages both ways until the connection has ended.</summary>
    public async Task RunAsync(Func<RealTimeMessage, Task> handle, CancellationToken stopping)
    {
        using var cut = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var pumps = Task.WhenAll(PumpAsync(() => SendAsync(cut.Token)), PumpAsync(() => ReceiveAsync(handle, cut.Token)));
        await _closing.Task;
        cut.CancelAfter(CloseGrace);
        await pumps;
    }

    private async Task PumpAsync(Func<Task> pump)
    {
        try
        {
            await pump();
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // Games end the channel by cutting the connection, so this is the ordinary way out.
        }
        finally
        {
            Close();
        }
    }

    private async Task SendAsync(CancellationToken cut)
    {
        await foreach (var message in _queue.Reader.ReadAllAsync(cut))
            await socket.SendAsync(message.Bytes, WebSocketMessageType.Binary, endOfMessage: true, cut);

        var (status, reason) = await _closing.Task;
        await socket.CloseOutputAsync(status, reason, cut);
    }

    private async Task ReceiveAsync(Func<RealTimeMessage, Task> handle, CancellationToken cut)
    {
        var buffer = new byte[MaxMessageBytes + 1];
        var length = 0;
        while (await socket.ReceiveAsync(buffer.AsMemory(length), cut) is { MessageType: not WebSocketMessageType.Close } part)
        {
            length += part.Count;
            if (length > MaxMessageBytes)
                Close(WebSocketCloseStatus.MessageTooBig, Status413PayloadTooLarge);
            else if (!part.EndOfMessage)
                continue;
            else if (WireJson.TryRead<RealTimeMessage>(Encoding.UTF8.GetString(buffer, 0, length), out var message))
                await handle(message);
            else
                Close(WebSocketCloseStatus.InvalidPayloadData, Status400BadRequest);

            Interlocked.Increment(ref _handled);
            length = 0;
        }
    }
}
