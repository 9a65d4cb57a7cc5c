/*
 * Plays the client side of the team websocket for tests: it opens a connection, sends named
 * messages and asserts which one arrives next. ExpectAsync and ExpectCloseAsync both read through
 * ReceiveAsync, which joins the parts of a message and drops unasked online counts. Messages are
 * taken strictly in order, so a test must read each one before it can expect a later one. All
 * calls on a channel share one two-minute limit that runs from its creation.
 */
using System.Net.WebSockets;
using System.Text;

namespace Qorvel.Server.Tests.Support;

/// <summary>A game's end of the team websocket.</summary>
public sealed class Channel : IDisposable
{
    private readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };

    // Only turns a hang into a failure.
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(2));

    /// <summary>
    /// Set by Device.ConnectAsync from the first message and not updated by later ones, so History
    /// shows the messages as they stood on connecting.
    /// </summary>
    public PlayerSocialData Status { get; set; }

    public MessageContent[] History => [.. Status.TeamMessages!.Select(WireJson.Read<MessageContent>)];

    public static async Task<Channel> OpenAsync(Uri server, long playerId, string token)
    {
        var channel = new Channel();
        var address = new Uri($"ws://{server.Authority}/ws?PlayerId={playerId}&SessionToken={token}&AppVersion1.0");
        await channel._socket.ConnectAsync(address, channel._patience.Token);
        return channel;
    }

    /// <summary>
    /// Data travels as text: an id of 7 becomes "7", null becomes an empty string, and an object
    /// must already be written as JSON.
    /// </summary>
    public Task SendAsync(string method, object? data = null) =>
        SendRawAsync(WireJson.Write(new RealTimeMessage(method, $"{data}")));

    /// <summary>
    /// With last set to false the message stays open, and the next send continues it.
    /// </summary>
    public Task SendRawAsync(string text, bool last = true) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Binary, last, _patience.Token);

    /// <summary>The data of the next message, which must have this name. Unasked online counts are passed over.</summary>
    public async Task<string> ExpectAsync(string method)
    {
        var message = await ReceiveAsync(withCounts: method == "UpdateOnlineCount");
        Assert.Equal(method, message?.MethodName);
        return message!.Value.Data;
    }

    public async Task<T> ExpectAsync<T>(string method) => WireJson.Read<T>(await ExpectAsync(method));

    /// <returns>The reason of the close that must come next.</returns>
    public async Task<string?> ExpectCloseAsync()
    {
        Assert.Null(await ReceiveAsync());
        return _socket.CloseStatusDescription;
    }

    /// <returns>Null at a close.</returns>
    public async Task<RealTimeMessage?> ReceiveAsync(bool withCounts = false)
    {
        using var bytes = new MemoryStream();
        var buffer = new byte[1024];
        WebSocketReceiveResult part;
        do
        {
            part = await _socket.ReceiveAsync(buffer, _patience.Token);
            // Bytes are gathered before decoding, because a character of several bytes may be
            // split between two parts of at most 1024.
            bytes.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);

        if (part.MessageType == WebSocketMessageType.Close)
            return null;

        var message = WireJson.Read<RealTimeMessage>(Encoding.UTF8.GetString(bytes.ToArray()));
        return message.MethodName == "UpdateOnlineCount" && !withCounts ? await ReceiveAsync() : message;
    }

    public void Dispose()
    {
        _socket.Dispose();
        _patience.Dispose();
    }
}
