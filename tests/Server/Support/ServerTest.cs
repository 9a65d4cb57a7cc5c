using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Qorvel.Server.Tests.Support;

/// <summary>Gives each test its own server on a loopback port, and fails the test if that server logs anything.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private LocalServer? _server;

    private readonly ConcurrentDictionary<string, HttpClient> _clients = [];

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public HashUtillity Keys { get; } = new([.. Enumerable.Range(0, 10).Select(digit => $"0123456789abcde{digit}")]);

    public Uri Address => _server!.Address;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("wendrel-server-").FullName;

    protected ManualTime Time { get; } = new();

    protected LogRecorder Log { get; } = new();

    /// <summary>Every client of a test shares one address, so by default it may make any number of guests.</summary>
    protected virtual ServerLimits Limits => new() { GuestsPerAddress = int.MaxValue };

    protected JsonElement[] Outbox =>
        [.. File.ReadLines(Path.Combine(Folder, "outbox.jsonl")).Select(line => JsonElement.Parse(line))];

    public async Task InitializeAsync() =>
        _server = await LocalServer.StartAsync(new()
        {
            DataFolder = Folder,
            Time = Time,
            Logging = Log,
            SigningKeys = Keys,
            Limits = Limits,
        });

    public async Task DisposeAsync()
    {
        await _server!.DisposeAsync();
        Http.Dispose();
        foreach (var client in _clients.Values)
            client.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.True(Log.Lines.IsEmpty, string.Join('\n', Log.Lines));
    }

    /// <summary>A client whose requests come from another loopback address, as from another network.</summary>
    public HttpClient HttpFrom(string localAddress) => localAddress == "127.0.0.1" ? Http : _clients.GetOrAdd(localAddress,
        local => new(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(new IPEndPoint(IPAddress.Parse(local), 0));
                    await socket.ConnectAsync(IPAddress.Parse(context.DnsEndPoint.Host), context.DnsEndPoint.Port, cancellation);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        }));

    /// <summary>Waits until the server holds this many team channels, none of them closing.</summary>
    protected async Task ChannelsOpenAsync(int count)
    {
        for (var poll = 0; _server!.ChannelTraffic?.Channels != count; poll++)
        {
            Assert.True(poll < 1000, $"The server holds {_server.ChannelTraffic?.Channels} channels, not {count}.");
            await Task.Delay(10);
        }
    }

    protected async Task RestartAsync(Action? whileStopped = null)
    {
        await _server!.DisposeAsync();
        whileStopped?.Invoke();
        await InitializeAsync();
    }

    /// <param name="network">The loopback address that the guest's requests come from.</param>
    protected async Task<Device> GuestAsync(string network = "127.0.0.1")
    {
        var device = new Device(this) { Network = network };
        (await device.AuthenticateAsync()).Ok();
        return device;
    }

    protected async Task<Device> PlayerAsync(string name, int level = 20)
    {
        var player = await GuestAsync();
        (await player.PostAsync("Authenticate/SetNikeName/{session}", name)).Ok();
        (await player.UploadAsync(level)).Ok();
        return player;
    }

    /// <summary>
    /// Lets the time pass in which the players made so far could have played the levels of a founder, which is what counts
    /// for founding a team.
    /// </summary>
    protected void LetLevelsCount() => Time.Advance(TimeSpan.FromSeconds(90));

    /// <summary>An open team whose first player leads it.</summary>
    protected async Task<(long Id, Device[] Members)> TeamAsync(int size)
    {
        var members = await Task.WhenAll(Enumerable.Range(0, size).Select(index => PlayerAsync($"member{index}")));
        LetLevelsCount();
        var teamId = (await members[0].CreateTeamAsync("Cypress")).Ok<long>();
        foreach (var member in members.Skip(1))
            Assert.Equal(200, await member.JoinAsync(teamId));
        return (teamId, members);
    }
}
