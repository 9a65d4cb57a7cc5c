/*
 * Acts as one game installation that talks to the test server over HTTP and can open the team
 * channel. Requests pass through SendAsync, which fills the path with the current player id and
 * session token and sends from the device's Network address. That identity lives in Auth, which
 * AdoptAsync replaces after each successful authentication or login, so a device must authenticate
 * before it makes requests that need a player. Even StoredAsync authenticates again and so renews
 * Auth.
 */
using System.Text;

namespace Qorvel.Server.Tests.Support;

/// <summary>Sends what one installed game would.</summary>
public sealed class Device(ServerTest server)
{
    public string DeviceId { get; init; } = Guid.NewGuid().ToString("N");

    /// <summary>The loopback address that its requests come from.</summary>
    public string Network { get; init; } = "127.0.0.1";

    public AuthenticationResult Auth { get; private set; }

    public long Id => Auth.PlayerCookie.PlayerId;

    public string Token => Auth.PlayerCookie.SessionToken;

    /// <summary>Fills in the placeholders that every path given to a device may use.</summary>
    public static string Expand(string path, long playerId, string token) => path
        .Replace("{session}", $"1.0/{token}/{playerId}")
        .Replace("{token}", $"1.0/{token}")
        .Replace("{guid}", token)
        .Replace("{query}", $"version=1.0&guid={token}&playerId={playerId}");

    public Task<Reply> GetAsync(string path, params (string, string)[] headers) => SendAsync(path, null, headers);

    /// <summary>
    /// An empty body is still a POST, since SendAsync chooses GET only when the body is null.
    /// </summary>
    public Task<Reply> PostAsync(string path, string body, params (string, string)[] headers) =>
        SendAsync(path, Encoding.UTF8.GetBytes(body), headers);

    /// <summary>
    /// The signature is made from the player's validation code and the same UTF-8 bytes that
    /// PostAsync sends. The key comes from the test's Keys, which the server was also started with.
    /// </summary>
    public Task<Reply> SignedAsync(string path, string body) => PostAsync(path, body,
        ("Authorization", HashUtillity.Sign(server.Keys.GetValidationCode(Id), Encoding.UTF8.GetBytes(body))));

    public async Task<Reply> SendAsync(string path, byte[]? body, params (string Name, string Value)[] headers)
    {
        // Placeholders take the identity held at this moment. With token t and player 7,
        // "Team/JoinTeam/{session}/5" becomes "Team/JoinTeam/1.0/t/7/5". Callers that interpolate
        // a path double the braces so that the placeholder survives until here.
        var address = new Uri(server.Address, Expand(path, Id, Token));
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = body is null ? null : new ByteArrayContent(body);
        // Lets the server refuse a huge body before it is sent.
        request.Headers.ExpectContinue = body?.Length > 1_000_000;
        // Added without validation, because a bare signature or credential need not have the form
        // that HttpClient demands of a header such as Authorization.
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);

        // The client belongs to the ServerTest and is shared between devices, so only the request
        // and response are disposed here.
        using var response = await server.HttpFrom(Network).SendAsync(request);
        return new Reply((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Identifies the player by DeviceId alone. The first call makes the guest, and later ones
    /// return the same player with the data stored for it.
    /// </summary>
    public Task<Reply> AuthenticateAsync(string group = "") =>
        AdoptAsync(GetAsync($"Authenticate/AutheticateDevice/1.0/{DeviceId}/Iran", ("device", "test"), ("Group", group)));

    public Task<Reply> AuthenticateAsync(string email, string credential) =>
        AdoptAsync(GetAsync($"Authenticate/LoginAuthentication/1.0/{Uri.EscapeDataString(email)}", ("Pass", credential)));

    /// <summary>
    /// Auth is left alone, because a successful reply carries a credential as plain text and not an
    /// AuthenticationResult.
    /// </summary>
    public Task<Reply> RegisterAsync(string email, string password) => PostAsync($"Authenticate/Signin/1.0/{DeviceId}/{Token}",
        WireJson.Write(new PlayerSigninData(Id, password, "09120000000", email, "test", "market", null)));

    public Task<Reply> LogInAsync(string email, string password) => AdoptAsync(PostAsync("Authenticate/Login/{token}",
        WireJson.Write(new PlayerLoginData(Id, email, DeviceId, "test", "Iran", "market")), ("Pass", password)));

    public Task<Reply> LogOutAsync(string email, string credential) =>
        GetAsync($"Authenticate/Logout/{{session}}/{email}", ("Pass", credential));

    /// <summary>
    /// Sends just these fields and leaves the rest of the data at their defaults, so an upload of
    /// level 44 also reports 100 coins and league 0 unless told otherwise.
    /// </summary>
    public Task<Reply> UploadAsync(int level, uint coins = 100, int league = 0) =>
        UploadAsync(new PlayerServerData { PlayerId = Id, LevelIndex = level, CoinCount = coins, LeagueLevel = league });

    public Task<Reply> UploadAsync(PlayerServerData data) => SignedAsync("GameData/SyncGameData/{token}", WireJson.Write(data));

    /// <summary>The server's copy, as the next start of the game would see it.</summary>
    public async Task<PlayerServerData> StoredAsync() => (await AuthenticateAsync()).Ok<AuthenticationResult>().PlayerServerData;

    public Task<Reply> CreateTeamAsync(string name, int type = 0, int level = 0, int badge = 77, string description = "about") =>
        PostAsync("Team/CreateTeam/{token}", WireJson.Write(new CreateTeamData(Id, name, description, badge, level, type, "Iran")));

    public async Task<int> JoinAsync(long teamId) => (await GetAsync($"Team/JoinTeam/{{session}}/{teamId}")).Status;

    /// <summary>
    /// The answer is -1 for a player without a team.
    /// </summary>
    public async Task<long> TeamIdAsync() => (await GetAsync("Team/CheckTeamState/{session}")).Ok<long>();

    public Task<Channel> OpenChannelAsync() => Channel.OpenAsync(server.Address, Id, Token);

    /// <summary>Opens the channel and reads the team's status from it.</summary>
    public async Task<Channel> ConnectAsync()
    {
        // TeamStatus must be the first message apart from online counts; OpenChannelAsync alone
        // leaves it unread.
        var channel = await OpenChannelAsync();
        channel.Status = await channel.ExpectAsync<PlayerSocialData>("TeamStatus");
        return channel;
    }

    private async Task<Reply> AdoptAsync(Task<Reply> request)
    {
        var reply = await request;
        // A refused attempt keeps the earlier identity, so the device can go on as the player it
        // was.
        if (reply.Status == 200)
            Auth = reply.Ok<AuthenticationResult>();
        return reply;
    }
}
