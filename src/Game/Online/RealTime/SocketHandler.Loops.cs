using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Qorvel.Online;

public sealed partial class SocketHandler
{
    private const int ReadBytes = 4096;

    /// <remarks>
    /// The receive observes no cancellation: the end or the abort of the socket interrupts it. What the peer sent before
    /// it closed or broke the connection stays to be taken; what waits when the run was called off is dropped.
    /// </remarks>
    private async Task<Exception?> SocketListener(WebSocket socket, CancellationTokenSource source)
    {
        await Task.Yield();
        Exception? error = null;
        try
        {
            var (buffer, message) = (new byte[ReadBytes], new ArrayBufferWriter<byte>(2 * ReadBytes));
            while (!_isShutDown && !source.IsCancellationRequested)
            {
                var part = await socket.ReceiveAsync(buffer, CancellationToken.None).ConfigureAwait(false);
                if (source.IsCancellationRequested || part.MessageType is WebSocketMessageType.Close)
                    break;

                AddBytesToPool(message, buffer, part.Count);
                if (message.WrittenCount > MaxMessageBytes)
                    throw new InvalidDataException($"The server sent a message of more than {MaxMessageBytes} bytes.");

                if (part.EndOfMessage)
                {
                    await _roomLocker.WaitAsync(source.Token).ConfigureAwait(false);
                    PoolRecievedMessage(message.WrittenSpan.ToArray());
                    message.ResetWrittenCount();
                }

                if (socket.CloseStatus is not null)
                    break;
            }
        }
        catch (Exception failure)
        {
            error = failure;
        }

        _isEndedByPeer = !_isShutDown && !source.IsCancellationRequested;
        if (!_isEndedByPeer)
            DropReceived();

        if (!_isShutDown)
            await Close(socket).ConfigureAwait(false);

        return error;
    }

    /// <remarks>A failed send loses its message and the loop goes on; what waits when the loop ends is dropped.</remarks>
    private async Task<Exception?> SocketSender(WebSocket socket, CancellationTokenSource source)
    {
        await Task.Yield();
        Exception? error = null;
        try
        {
            while (!_isShutDown && !source.IsCancellationRequested && await SendNext(socket, source).ConfigureAwait(false))
            {
                if (socket.CloseStatus is not null)
                    break;
            }
        }
        catch (Exception failure)
        {
            error = failure;
        }

        DropUnsent();
        if (!_isShutDown)
            await Close(socket).ConfigureAwait(false);

        return error;
    }

    /// <returns>False when the socket can send no more; a message taken then is dropped.</returns>
    private async Task<bool> SendNext(WebSocket socket, CancellationTokenSource source)
    {
        try
        {
            await _senderLocker.WaitAsync(source.Token).ConfigureAwait(false);
            // Counted before it leaves the queue, so that the traffic never shows it in neither place.
            Interlocked.Increment(ref _taken);
            if (source.IsCancellationRequested || !_sendPool.TryDequeue(out var message))
            {
                Interlocked.Decrement(ref _taken);
                return true;
            }

            if (source.IsCancellationRequested || socket.CloseStatus is not null || !WebSocketCanSend(socket))
                return false;

            await socket.SendAsync(message, WebSocketMessageType.Text, endOfMessage: true, source.Token).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // A cancelled wait ends the loop at its next check; a failed send loses only its message.
        }

        return true;
    }

    private static void AddBytesToPool(ArrayBufferWriter<byte> message, byte[] buffer, int count) =>
        message.Write(buffer.AsSpan(0, count));

    private void PoolRecievedMessage(byte[] pack)
    {
        _recievePool.Enqueue(pack);
        _listenerLocker.Release();
        Interlocked.Increment(ref _received);
    }

    private void DropUnsent()
    {
        if (!_sendPool.IsEmpty)
            _sendPool = new ConcurrentQueue<byte[]>();
    }

    /// <summary>Gives the room of every dropped message back; the owner may be taking from the old queue meanwhile.</summary>
    private void DropReceived()
    {
        var dropped = Interlocked.Exchange(ref _recievePool, new ConcurrentQueue<byte[]>());
        while (dropped.TryDequeue(out _))
            _roomLocker.Release();
    }
}
