/*
 * Runs one connection from its first read to the disposal of its socket. ProcessSocket resets the
 * run's counts and hands over to Run, which starts a receiving and a sending loop over the same
 * socket and cancellation source. When the first of them ends, the source is cancelled and that
 * loop's error becomes the result; the other is still awaited, so the socket is disposed of only
 * after both.
 */
using System.Net.WebSockets;

namespace Qorvel.Online;

public sealed partial class SocketHandler
{
    /// <remarks>Both loops have ended when the task does, so nothing of one run can close or empty the next.</remarks>
    public Task<(Exception? Error, string? Reason)> ProcessSocket(CancellationTokenSource tokenSource)
    {
        var socket = _webSocket ?? throw new InvalidOperationException("There is no connection to run.");
        // Zeroed before _isRunning turns true, because Traffic reports the counts as soon as it
        // does.
        Interlocked.Exchange(ref _taken, 0);
        Interlocked.Exchange(ref _received, 0);
        (_isEndedByPeer, _isRunning) = (false, true);
        // A source that is already cancelled must still reach Run, whose finally disposes of the
        // socket, so no token goes to Task.Run.
        return Task.Run(() => Run(socket, tokenSource), CancellationToken.None);
    }

    private async Task<(Exception? Error, string? Reason)> Run(ClientWebSocket socket, CancellationTokenSource source)
    {
        try
        {
            var listener = SocketListener(socket, source);
            var sender = SocketSender(socket, source);
            var first = await Task.WhenAny(listener, sender).ConfigureAwait(false);
            if (!source.IsCancellationRequested)
                await source.CancelAsync().ConfigureAwait(false);

            // WaitForMessage waits on this semaphore without a token, so cancelling alone would
            // leave it asleep.
            _listenerLocker.Release();
            _senderLocker.Release();
            if (first == listener)
                await LetSenderFinish(socket, sender).ConfigureAwait(false);
            else
                socket.Abort();

            await Task.WhenAll(listener, sender).ConfigureAwait(false);
            return (await first.ConfigureAwait(false), socket.CloseStatusDescription);
        }
        finally
        {
            socket.Dispose();
            _isRunning = false;
        }
    }

    /// <summary>
    /// Waits at most SenderPatience, 60 seconds, before aborting. Cancelling the delay frees its
    /// timer when the sender ends sooner.
    /// </summary>
    private async Task LetSenderFinish(WebSocket socket, Task sender)
    {
        using var patience = new CancellationTokenSource();
        var delay = Task.Delay(SenderPatience, patience.Token);
        if (await Task.WhenAny(sender, delay).ConfigureAwait(false) == sender)
            await patience.CancelAsync().ConfigureAwait(false);
        else
            socket.Abort();
    }
}
