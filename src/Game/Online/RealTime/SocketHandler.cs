using System.Collections.Concurrent;
using System.Net.WebSockets;
using Qorvel.Protocol;

namespace Qorvel.Online;

/// <inheritdoc cref="ISocketHandler"/>
/// <remarks>
/// Both queues and their semaphores outlive connections. A semaphore may count more than its queue holds, after a
/// connection ended or dropped messages; a waiter that finds its queue empty takes nothing and tries again.
/// </remarks>
public sealed partial class SocketHandler : ISocketHandler
{
    /// <summary>A longer message ends the connection. A full team's status with its chat takes a third of this.</summary>
    public const int MaxMessageBytes = 1 << 20;

    /// <summary>With this many received messages not yet taken, the listener stops reading until one is.</summary>
    private const int MaxWaitingMessages = 1024;

    // Network waits are timed on the wall clock: they run in background work, which must end without the game's frames.
    private static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan SenderPatience = TimeSpan.FromSeconds(60);

    private readonly WorldLog _log;
    private readonly SemaphoreSlim _senderLocker = new(0);
    private readonly SemaphoreSlim _listenerLocker = new(0);
    private readonly SemaphoreSlim _roomLocker = new(MaxWaitingMessages);
    private volatile ClientWebSocket? _webSocket;
    private volatile ConcurrentQueue<byte[]> _sendPool = new();
    private volatile ConcurrentQueue<byte[]> _recievePool = new();
    private volatile bool _isShutDown;

    /// <summary>The peer ended the run, so what it sent before is still handed on after the run's source is cancelled.</summary>
    private volatile bool _isEndedByPeer;

    private volatile bool _isRunning;
    private long _taken;
    private long _received;

    /// <param name="log">Hears of a message that could not be taken.</param>
    public SocketHandler(WorldLog log) => _log = log;

    public bool IsOpen => _webSocket?.State is WebSocketState.Open;

    public bool IsClose => _webSocket?.State is null or WebSocketState.None or WebSocketState.Closed or WebSocketState.Aborted;

    public bool IsConnecting => _webSocket?.State is WebSocketState.Connecting;

    /// <summary>Of the running connection: messages taken to be sent or waiting, and messages received.</summary>
    /// <remarks>The queue is read before the count of those taken from it, so a message on its way is never missed.</remarks>
    public ChannelTraffic Traffic => _isRunning && _sendPool.Count is var waiting
        ? new(1, waiting + Interlocked.Read(ref _taken), Interlocked.Read(ref _received))
        : default;

    public async Task<Exception?> ConnectAsync(Uri uri, CancellationToken cancellationToken)
    {
        if (!HttpUtility.IsSafe(uri))
            return new ArgumentException("Only this machine may be reached without wss.", nameof(uri));

        var socket = _webSocket = new ClientWebSocket();
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        limit.CancelAfter(ConnectPatience);
        if (await Attempt(() => socket.ConnectAsync(uri, HttpUtility.ClientFor(uri), limit.Token)).ConfigureAwait(false)
            is { } error)
            return error;

        _isShutDown = false;
        return null;
    }

    public void AttachMessage(byte[] data)
    {
        _sendPool.Enqueue(data);
        _senderLocker.Release();
    }

    public async Task<byte[]?> WaitForMessage(CancellationTokenSource cancellationToken)
    {
        try
        {
            if (IsGivenUp(cancellationToken))
                return null;

            // Resumes where the caller waits, so that a message counted as received is already on its way to it.
            await _listenerLocker.WaitAsync();
            if (IsGivenUp(cancellationToken) || !_recievePool.TryDequeue(out var message))
                return null;

            _roomLocker.Release();
            return message;
        }
        catch (Exception error)
        {
            _log.Error($"The team channel could not take a message: {error.Message}", error);
            return null;
        }
    }

    /// <summary>Also drops what waits to be sent: it was meant for the connection being closed.</summary>
    public Task CloseConnection()
    {
        DropUnsent();
        return Close(_webSocket);
    }

    public void ForceAbort() => _webSocket?.Abort();

    /// <summary>Whether a frame may still go out: neither side has finished the close, nor has the socket broken.</summary>
    private static bool WebSocketCanSend(WebSocket socket) =>
        socket.State is not (WebSocketState.Aborted or WebSocketState.Closed or WebSocketState.CloseSent);

    /// <summary>A copy of what was received, which outlives the buffer's next use.</summary>
    public static byte[] PackRecievedMessage(byte[] buffer, int count) => buffer[..count];

    private bool IsGivenUp(CancellationTokenSource source) => source.IsCancellationRequested && !_isEndedByPeer;

    private async Task Close(WebSocket? socket)
    {
        _isShutDown = true;
        if (socket is null || socket.CloseStatus is not null || !WebSocketCanSend(socket))
            return;

        using var patience = new CancellationTokenSource(ClosePatience);
        await Attempt(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", patience.Token))
            .ConfigureAwait(false);
    }

    private static async Task<Exception?> Attempt(Func<Task> work)
    {
        try
        {
            await work().ConfigureAwait(false);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }
}
