using System.Net.Sockets;
using System.Text;

namespace Qorvel.Server.Tests.Http;

public sealed class RefusalTests : ServerTest
{
    private static readonly string[] Gets =
    [
        "Authenticate/Logout/{session}/a@example.com", "Authenticate/ForgotPassword/{session}/a@example.com",
        "Configuration/GetAdsConfig/{session}", "Leaderboard/LocalLeaderborad/{session}", "Leaderboard/TeamLocalLeader/{session}",
        "Referral/ReferralCode/{session}", "Referral/ReferralReward/{session}", "Team/AvailableTeam/{session}/20/Iran",
        "Team/FindTeam/{session}/abc", "Team/CheckTeamState/{session}", "Team/TeamMemberInfo/{session}/1",
        "Team/TeamFullData?{query}&teamId=1", "Team/JoinTeam/{session}/1", "Team/LeaveTeam/{session}",
        "Zarinpay/PaymentRequest/Wendrel?{query}&purhcaseId=gold1", "Zarinpay/LostPayments/Wendrel?{query}",
    ];

    private static readonly string[] SignedPosts =
    [
        "GameData/SyncGameData/{token}", "League/SetLeagueLevel/{token}", "Live/AllLives/{token}", "Live/NewLives/{token}",
        "Live/UseLives/{token}",
    ];

    private static readonly string[] JsonPosts =
    [
        .. SignedPosts, "Authenticate/Signin/1.0/device/{guid}", "Authenticate/Login/{token}", "Team/CreateTeam/{token}",
        "Team/UpdateTeamInfo/{token}", "Support/Feedback/{session}",
    ];

    private static readonly string[] TextPosts =
        ["Authenticate/SetNikeName/{session}", "Referral/PromotePlayer/{session}", "Zarinpay/ConsumePayment/Wendrel?{query}"];

    [Fact]
    public async Task EveryRequestNeedsATokenOfThePlayerItNames()
    {
        var (victim, thief) = (await GuestAsync(), await GuestAsync());
        var body = $$"""{"playerId":{{victim.Id}},"levelIndex":5}""";

        foreach (var path in Gets.Concat(JsonPosts).Concat(TextPosts))
        {
            // This one names no player, so any token speaks only for itself.
            string[] tokens = path.StartsWith("Team/UpdateTeamInfo") ? ["guess"] : ["guess", thief.Token];
            foreach (var token in tokens)
            {
                var address = Device.Expand(path, victim.Id, token);
                var reply = await (Gets.Contains(path) ? thief.GetAsync(address) : thief.SignedAsync(address, body));
                Assert.Equal((path, 401), (path, reply.Status));
            }
        }
    }

    [Fact]
    public async Task SignedRequestsNeedTheSignatureOfTheirExactBodyUnderThePlayersKey()
    {
        var player = await GuestAsync();
        var body = $$"""{"playerId":{{player.Id}},"levelIndex":851}""";
        string[] forgeries = ["", Sign(player.Id + 1, body), Sign(player.Id, body + " ")];

        foreach (var path in SignedPosts)
        {
            foreach (var forgery in forgeries)
                Assert.Equal((path, 401), (path, (await player.PostAsync(path, body, ("Authorization", forgery))).Status));
            (await player.SignedAsync(path, body)).Ok();
        }

        string Sign(long id, string text) => HashUtillity.Sign(Keys.GetValidationCode(id), Encoding.UTF8.GetBytes(text));
    }

    [Fact]
    public async Task MalformedRequestsGetA4xxAndChangeNothing()
    {
        var player = await PlayerAsync("steady", level: 7);
        var nulls = $$"""{"playerId":{{player.Id}},"email":null,"name":null,"description":null,"usedIds":[null]}""";

        foreach (var path in JsonPosts)
        {
            foreach (var body in new[] { "", "null", "[]", "{", """{"playerId":1e99,"teamType":"x","email":"\ud800"}""" })
                Assert.Equal((path, body, 400), (path, body, (await player.SignedAsync(path, body)).Status));
            Assert.InRange((await player.SignedAsync(path, nulls)).Status, 200, 499);
        }

        foreach (var path in TextPosts)
        {
            Assert.Equal(400, (await player.SendAsync(path, [0xFF, 0xFE, 0x80])).Status);
            Assert.Equal(413, (await player.SendAsync(path, new byte[2_000_000])).Status);
        }

        foreach (var (level, coins, league) in new[] { (0, 1u, 0), (40_000, 1u, 0), (9, uint.MaxValue, 0), (9, 1u, -1) })
            Assert.Equal(400, (await player.UploadAsync(level, coins, league)).Status);
        Assert.Equal(400, (await player.GetAsync("Team/JoinTeam/{session}/99999999999999999999")).Status);
        Assert.Equal(400, (await player.GetAsync($"ws?PlayerId={player.Id}&SessionToken={player.Token}")).Status);
        Assert.Equal(7, (await player.StoredAsync()).LevelIndex);
        Assert.All(Log.Lines, line => Assert.StartsWith("Warning: Progress of player", line));
        Log.Lines.Clear();
    }

    [Fact]
    public async Task AClientThatVanishesMidBodyChangesNothing()
    {
        var player = await PlayerAsync("steady");
        using (var client = new TcpClient(Address.Host, Address.Port))
        {
            var head = $"POST /Authenticate/SetNikeName/1.0/{player.Token}/{player.Id} HTTP/1.1\r\nHost: x\r\nContent-Length: 9";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{head}\r\nExpect: 100-continue\r\n\r\n"));
            await client.GetStream().ReadAtLeastAsync(new byte[64], 1);
            await client.GetStream().WriteAsync("half"u8.ToArray());
        }

        await RestartAsync();
        Assert.Equal("steady", (await player.AuthenticateAsync()).Ok<AuthenticationResult>().PlayerCookie.AvatarName);
    }
}
