using System.Text;
using Microsoft.AspNetCore.Http;
using Qorvel.Server.Http;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Tests.Http;

/// <summary>Bodies are bounded to what honest games send, and parsed before a transaction holds the database.</summary>
public sealed class BodyTests : ServerTest
{
    /// <summary>A game far longer than the one that ships, whose uploads the bound must follow.</summary>
    private const int LastLevel = 3000;

    protected override ServerLimits Limits => base.Limits with { LastLevel = LastLevel };

    [Theory]
    [InlineData(LastLevel, 200)]
    [InlineData(2 * LastLevel, 200)]
    [InlineData(4 * LastLevel, 413)]
    public async Task AnUploadOfEveryLevelsResultsIsTakenAndOneFarLargerIsRefused(int results, int status)
    {
        var player = await GuestAsync();
        var body = WireJson.Write(FullProfile(player.Id, results));
        Assert.Equal(status, (await player.SignedAsync("GameData/SyncGameData/{token}", body)).Status);
        Assert.Equal(status == 200 ? LastLevel + 1 : 1, (await player.StoredAsync()).LevelIndex);
    }

    /// <summary>The largest honest upload is a player's who won every level without a server, every count at its ceiling.</summary>
    [Theory]
    [InlineData(850)]
    [InlineData(LastLevel)]
    public void TheLargestHonestUploadHasTwiceItsRoomUnderTheBoundAndNotTenTimes(int lastLevel)
    {
        var largest = Encoding.UTF8.GetByteCount(WireJson.Write(FullProfile(long.MaxValue, lastLevel, lastLevel)));
        var bound = ProgressCeilings.MaxUploadBytes(lastLevel);
        Assert.InRange(largest, bound / 10, bound / 2);
    }

    /// <summary>
    /// Every post is bounded to what its largest honest form needs with room over: a name, a team's description, a code or a
    /// report of used lives in 16 KB, a support message of 40 KB in 256 KB however it is escaped, and an upload as above.
    /// </summary>
    [Theory]
    [InlineData("Authenticate/Signin/1.0/device/{guid}", 16)]
    [InlineData("Authenticate/Login/{token}", 16)]
    [InlineData("Authenticate/SetNikeName/{session}", 16)]
    [InlineData("Team/CreateTeam/{token}", 16)]
    [InlineData("Team/UpdateTeamInfo/{token}", 16)]
    [InlineData("Referral/PromotePlayer/{session}", 16)]
    [InlineData("Zarinpay/ConsumePayment/Wendrel?{query}", 16)]
    [InlineData("Live/AllLives/{token}", 16)]
    [InlineData("Live/NewLives/{token}", 16)]
    [InlineData("Live/UseLives/{token}", 16)]
    [InlineData("League/SetLeagueLevel/{token}", 16)]
    [InlineData("api/Lexivane/initConfig", 16)]
    [InlineData("Support/Feedback/{session}", 256)]
    [InlineData("GameData/SyncGameData/{token}", 2 * 128 * LastLevel / 1024)]
    public async Task APostPastWhatItsHonestFormNeedsIsRefusedUnread(string path, int kilobytes)
    {
        var player = await PlayerAsync("Sara");
        var bound = kilobytes * 1024;
        Assert.Equal(413, (await player.SendAsync(path, Spaces(bound + 1))).Status);
        Assert.NotEqual(413, (await player.SendAsync(path, Spaces(bound))).Status);
        Assert.Equal(20, (await player.StoredAsync()).LevelIndex);

        static byte[] Spaces(int count) => [.. Enumerable.Repeat((byte)' ', count)];
    }

    /// <summary>Another client may escape every letter that it sends, which takes six bytes each.</summary>
    [Fact]
    public async Task TheLongestHonestFormsAreTakenEvenWithEveryLetterEscaped()
    {
        var player = await PlayerAsync("Sara");
        LetLevelsCount();
        var password = new string('س', 1024);
        var description = string.Concat(Enumerable.Repeat("سَّ", 100));
        var message = new string('س', 20_000);

        (await player.PostAsync($"Authenticate/Signin/1.0/{player.DeviceId}/{player.Token}",
            Escaped(new PlayerSigninData(player.Id, password, "09120000000", "sara@example.com", "test", "market", null)))).Ok();
        var teamId = (await player.PostAsync("Team/CreateTeam/{token}",
            Escaped(new CreateTeamData(player.Id, "Tehran-Stars", description, 77, 0, 0, "Iran")))).Ok<long>();
        (await player.PostAsync("Support/Feedback/{session}", Escaped(new PlayerFeedback("", message, "m")))).Ok();

        var team = (await player.GetAsync($"Team/TeamFullData?{{query}}&teamId={teamId}")).Ok<TeamFullData>();
        Assert.Equal(description, team.PrimaryData.TeamDescription);
        Assert.Equal(message, Assert.Single(Outbox).GetProperty("body").GetString());

        static string Escaped<T>(T record) => string.Concat(WireJson.Write(record)
            .Select(letter => letter < 0x80 ? letter.ToString() : $"\\u{(int)letter:X4}"));
    }

    [Fact]
    public async Task ABodyIsParsedBeforeTheWriteTurnAndNeverInsideIt()
    {
        var context = new DefaultHttpContext();
        context.Request.Method = HttpMethods.Post;
        context.Request.Body = new MemoryStream(Encoding.UTF8.GetBytes("""{"playerId":7}"""));
        var request = (await Request.ReadAsync(context, maxBodyBytes: 100))!;
        await using var database = Database.Open(Folder, Time, Log.CreateLogger("database"));

        Assert.Equal(7, request.Json<PlayerUsedLivesData>().PlayerId);
        await Assert.ThrowsAsync<InvalidOperationException>(
            () => database.RunAsync(_ => request.TryJson<PlayerUsedLivesData>()));
        Assert.False(Database.IsWriting);
    }

    /// <summary>What a player who has won the given number of levels since the last upload sends, every count at its ceiling.</summary>
    private static PlayerServerData FullProfile(long playerId, int results, int lastLevel = LastLevel) => new()
    {
        PlayerId = playerId,
        CoinCount = ProgressCeilings.MaxCoins,
        PowerUpCounts = [.. Enumerable.Repeat(ProgressCeilings.MaxHints, ProgressCeilings.HintKinds)],
        IsPowerUpLock = new bool[ProgressCeilings.HintKinds],
        LevelIndex = lastLevel + 1,
        LeagueLevel = 1,
        EarnedStars = ProgressCeilings.MaxStars,
        LevelsMeta = [.. Enumerable.Range(0, results).Select(index => Result(1 + (index % lastLevel)))],
    };

    private static LevelMetaData Result(int level)
    {
        var start = new DateTimeOffset(2026, 12, 31, 23, 59, 59, TimeSpan.FromHours(3.5));
        var result = new LevelMetaData(level, 0, start);
        result.SetEndLevelData(start.AddMinutes(5), int.MaxValue);
        return result;
    }
}
