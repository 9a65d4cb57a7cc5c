using System.Buffers;
using System.Net.WebSockets;
using Qorvel.Protocol;

namespace Qorvel.Online;

/// <inheritdoc cref="ISocketHandler"/>
public sealed class SocketHandler : ISocketHandler
{
    /// <summary>A longer message ends the connection. A full team's status with its chat takes a third of this.</summary>
    public const int MaxMessageBytes = 1 << 20;

    private const int MaxWaitingMessages = 1024;
    private const int ReadBytes = 4096;

    private static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(1);

    private volatile ClientWebSocket? _webSocket;
    private volatile MessagePool _sendPool = new();
    private volatile MessagePool _recievePool = new();
    private volatile bool _isRunning;

    public bool IsOpen => _webSocket?.State is WebSocketState.Open;

    public bool IsClose => _webSocket?.State is null or WebSocketState.None or WebSocketState.Closed or WebSocketState.Aborted;

    public bool IsConnecting => _webSocket?.State is WebSocketState.Connecting;

    public ChannelTraffic Traffic => _isRunning ? new(1, _sendPool.Total, _recievePool.Total) : default;

    public async Task<Exception?> ConnectAsync(Uri uri, CancellationToken cancellationToken)
    {
        if (!HttpUtility.IsSafe(uri))
            return new ArgumentException("Only this machine may be reached without wss.", nameof(uri));

        var socket = _webSocket = new ClientWebSocket();
        _recievePool = new MessagePool(MaxWaitingMessages);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        limit.CancelAfter(ConnectPatience);
        return await Attempt(() => socket.ConnectAsync(uri, HttpUtility.ClientFor(uri), limit.Token)).ConfigureAwait(false);
    }

    public Task<(Exception? Error, string? Reason)> ProcessSocket(CancellationTokenSource tokenSource)
    {
        var socket = _webSocket ?? throw new InvalidOperationException("There is no connection to run.");
        var (outgoing, incoming, token) = (_sendPool, _recievePool, tokenSource.Token);
        _isRunning = true;
        return Task.Run(async () =>
        {
            var sender = Attempt(() => SocketSender(socket, outgoing, token));
            var error = await Attempt(() => SocketListener(socket, incoming, token));
            var result = (token.IsCancellationRequested ? null : error, socket.CloseStatusDescription);
            Interlocked.CompareExchange(ref _sendPool, new MessagePool(), outgoing);
            await SayGoodbye(socket);
            await tokenSource.CancelAsync();
            await sender;
            socket.Dispose();
            incoming.Complete();
            _isRunning = false;
            return result;
        }, CancellationToken.None);
    }

    public void AttachMessage(byte[] data) => _sendPool.Add(data).AsTask().Forget();

    public Task<byte[]?> WaitForMessage() => _recievePool.Take();

    public Task CloseConnection()
    {
        _sendPool = new MessagePool();
        return SayGoodbye(_webSocket);
    }

    public void ForceAbort() => _webSocket?.Abort();

    private static async Task SocketListener(WebSocket socket, MessagePool pool, CancellationToken token)
    {
        var (buffer, message) = (new byte[ReadBytes], new ArrayBufferWriter<byte>(2 * ReadBytes));
        while (await socket.ReceiveAsync(buffer, token) is { MessageType: not WebSocketMessageType.Close } part)
        {
            AddBytesToPool(message, buffer, part.Count);
            if (message.WrittenCount > MaxMessageBytes)
                throw new InvalidDataException($"The server sent a message of more than {MaxMessageBytes} bytes.");

            if (part.EndOfMessage)
            {
                await pool.Add(message.WrittenSpan.ToArray(), token);
                message.ResetWrittenCount();
            }
        }
    }

    private static async Task SocketSender(WebSocket socket, MessagePool pool, CancellationToken token)
    {
        while (await pool.Take(token) is { } message && socket.CloseStatus is null && WebSocketCanSend(socket))
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, token);
    }

    /// <summary>Whether a frame may still go out: neither side has finished the close, nor has the socket broken.</summary>
    private static bool WebSocketCanSend(WebSocket socket) =>
        socket.State is not (WebSocketState.Aborted or WebSocketState.Closed or WebSocketState.CloseSent);

    private static void AddBytesToPool(ArrayBufferWriter<byte> message, byte[] buffer, int count) => message.Write(buffer.AsSpan(0, count));

    /// <summary>A copy of what was received, which outlives the buffer's next use.</summary>
    public static byte[] PackRecievedMessage(byte[] buffer, int count) => buffer[..count];

    private static async Task SayGoodbye(WebSocket? socket)
    {
        if (socket is null || socket.CloseStatus is not null || !WebSocketCanSend(socket))
            return;

        using var limit = new CancellationTokenSource(ClosePatience);
        await Attempt(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", limit.Token)).ConfigureAwait(false);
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
