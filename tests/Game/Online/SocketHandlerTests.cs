/*
 * Drives SocketHandler through whole connections and checks what it delivers, sends and reports
 * when a run ends. Connect joins the handler to a scripted peer and starts ProcessSocket, whose
 * task yields the error and the close reason. The test then acts as the peer on one side and,
 * through TakeNext, as the reader of received messages on the other. One cancellation source is
 * shared by a run and its reader, and tells the reader that no more will come. The sockets work in
 * real time, so waits are bounded at 30 seconds.
 */
using System.Net.WebSockets;
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;
using Qorvel.Online;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Online;

/// <summary>The team channel's transport alone, against a peer on loopback.</summary>
public sealed class SocketHandlerTests : IDisposable
{
    private readonly ManualClock _clock = new(DateTimeOffset.UnixEpoch, TimeZoneInfo.Utc);
    private readonly ScriptedServer _server;
    private readonly SocketHandler _handler;

    public SocketHandlerTests()
    {
        _server = new ScriptedServer(_clock);
        _handler = new SocketHandler(new WorldLog(NullLogger.Instance));
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task WholeMessagesArriveInOrderHoweverFramedAndOutlastThePeersClose()
    {
        var big = new string('x', 10_000);
        (WebSocketMessageType Type, string Text, bool IsLast)[] frames =
        [
            (WebSocketMessageType.Text, big, true),
            (WebSocketMessageType.Text, "sp", false),
            (WebSocketMessageType.Text, "lit", true),
            (WebSocketMessageType.Binary, "same", true),
            (WebSocketMessageType.Text, "same", true),
            (WebSocketMessageType.Binary, "", true),
        ];
        var (peer, source, run) = Connect();
        // "sp" and "lit" are two frames of one message and have to arrive as "split". Text and
        // binary are treated alike, equal neighbours stay two messages, and an empty message is
        // delivered rather than taken for the end.
        foreach (var (type, text, isLast) in frames)
            Finish(peer.SendAsync(Encoding.UTF8.GetBytes(text), type, isLast, default));

        Finish(peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "401", default));
        Finish(run);

        Assert.Equal((null, "401"), await run);
        // Nothing is read until the run is over, so these messages were kept past the close. The
        // test does not cancel the source itself; the reading ends because the run has.
        Assert.Equal([big, "split", "same", "same", ""], TakeUntilEnd(source));
        Assert.True(_handler.IsClose);
        // The handler ends the connection without answering the peer's close, so the peer sees it
        // cut off. Task.Wait wraps that exception in an AggregateException.
        var answer = Assert.IsType<WebSocketException>(Assert.Throws<AggregateException>(() => Receive(peer)).InnerException);
        Assert.Equal(WebSocketError.ConnectionClosedPrematurely, answer.WebSocketErrorCode);
    }

    [Fact]
    public async Task WhatWasQueuedBeforeTheConnectionGoesOutAndTheOwnersCloseIsSentOnce()
    {
        Assert.True(_handler.IsClose);
        _handler.AttachMessage("early"u8.ToArray());
        var (peer, _, run) = Connect();
        Assert.Equal("Text early", Receive(peer));

        // Completes before the peer has answered, so the owner's close does not wait for the other
        // side; the run does, and ends after the answer below.
        Finish(_handler.CloseConnection());
        Assert.Equal("Close ", Receive(peer));
        Assert.Equal(WebSocketCloseStatus.NormalClosure, peer.CloseStatus);
        Finish(peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default));
        Finish(run);

        Assert.Equal((null, ""), await run);
        Assert.Equal(WebSocketState.Closed, peer.State);
    }

    [Fact]
    public async Task ARunCalledOffDropsWhatWaitsAndTheNextRunIsHeardPastTheWakeUpsLeftBehind()
    {
        var (peer, source, run) = Connect();
        foreach (var text in (string[])["a", "b"])
            Finish(peer.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default));

        // Both messages have to be queued before the cancel, otherwise the test would not show
        // that waiting messages are dropped.
        Assert.True(SpinWait.SpinUntil(() => _handler.Traffic.ToGames == 2, TimeSpan.FromSeconds(30)));
        source.Cancel();
        var late = _handler.WaitForMessage(source);
        Assert.True(late.IsCompletedSuccessfully);
        Assert.Null(await late);
        Finish(run);
        Assert.Null((await run).Error);

        var (next, nextSource, nextRun) = Connect();
        Finish(next.SendAsync("c"u8.ToArray(), WebSocketMessageType.Binary, true, default));
        // The first message heard is "c", so neither "a" nor "b" has survived into the new run.
        Assert.Equal("c", TakeNext(nextSource));

        nextSource.Cancel();
        Finish(nextRun);
    }

    [Fact]
    public async Task AFullQueueHoldsTheListenerBackUntilATakeMakesRoomAndNothingIsLost()
    {
        // Has to equal the number of messages the handler queues, since the counts below are
        // exact.
        const int Room = 1024;
        var sent = Enumerable.Range(0, Room + 100).Select(number => $"{number}").ToList();
        var (peer, source, run) = Connect();
        foreach (var text in sent)
            Finish(peer.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default));

        Assert.True(SpinWait.SpinUntil(() => _handler.Traffic.ToGames == Room, TimeSpan.FromSeconds(30)));
        // Each take lets exactly one more in.
        List<string> taken = [];
        // A hundred takes bring in the hundred messages held back, raising ToGames from 1024 to
        // 1124. The 1024 still queued are read after the close.
        while (taken.Count < sent.Count - Room)
        {
            Assert.True(_handler.Traffic.ToGames <= taken.Count + Room);
            taken.Add(TakeNext(source)!);
            Assert.True(SpinWait.SpinUntil(() => _handler.Traffic.ToGames == taken.Count + Room, TimeSpan.FromSeconds(30)));
        }

        Finish(peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default));
        Finish(run);
        Assert.Equal((null, ""), await run);
        Assert.Equal(sent, [.. taken, .. TakeUntilEnd(source)]);
    }

    /// <summary>
    /// A timeout fails the assertion, while a faulted task throws an AggregateException from Wait.
    /// </summary>
    private static void Finish(Task task) => Assert.True(task.Wait(TimeSpan.FromSeconds(30)));

    private static string Receive(WebSocket peer)
    {
        // One receive of at most 64 bytes, enough for the short messages used here; a longer one
        // would come back cut.
        var buffer = new byte[64];
        var frame = peer.ReceiveAsync(new ArraySegment<byte>(buffer), default);
        Finish(frame);
        return $"{frame.Result.MessageType} {Encoding.UTF8.GetString(buffer, 0, frame.Result.Count)}";
    }

    private (WebSocket Peer, CancellationTokenSource Source, Task<(Exception? Error, string? Reason)> Run) Connect()
    {
        // Accepting starts before the connect and is awaited after it, since each side needs the
        // other to finish. A null connect result means there was no error.
        var accepted = _server.AcceptChannel();
        var connect = _handler.ConnectAsync(new UriBuilder(_server.Address) { Scheme = "ws", Path = "/ws" }.Uri, default);
        Finish(connect);
        Assert.Null(connect.Result);
        Finish(accepted);
        var source = new CancellationTokenSource();
        return (accepted.Result, source, _handler.ProcessSocket(source));
    }

    /// <summary>Reads as the real-time service does, skipping wake-ups that bring nothing.</summary>
    private string? TakeNext(CancellationTokenSource source)
    {
        while (true)
        {
            var message = _handler.WaitForMessage(source);
            Finish(message);
            if (message.Result is { } bytes)
                return Encoding.UTF8.GetString(bytes);

            // Looked at only after an empty wake-up, so messages still queued when the source is
            // cancelled are returned first.
            if (source.IsCancellationRequested)
                return null;
        }
    }

    /// <summary>
    /// Ends only once the source is cancelled and nothing is left, so the run has to be over or
    /// called off before this is used.
    /// </summary>
    private List<string> TakeUntilEnd(CancellationTokenSource source)
    {
        List<string> taken = [];
        while (TakeNext(source) is { } message)
            taken.Add(message);

        return taken;
    }
}
