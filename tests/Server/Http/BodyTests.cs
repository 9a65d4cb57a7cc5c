using System.Text;
using Microsoft.AspNetCore.Http;
using Qorvel.Server.Http;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Tests.Http;

/// <summary>Bodies are bounded to what honest games send, and parsed before a transaction holds the database.</summary>
public sealed class BodyTests : ServerTest
{
    private const int LastLevel = 850;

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

    [Fact]
    public async Task TheLargestHonestUploadLeavesRoomUnderTheBound()
    {
        var player = await GuestAsync();
        var largest = Encoding.UTF8.GetByteCount(WireJson.Write(FullProfile(player.Id, LastLevel)));
        Assert.InRange(largest, ProgressCeilings.MaxUploadBytes / 4, ProgressCeilings.MaxUploadBytes / 2);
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
    private static PlayerServerData FullProfile(long playerId, int results) => new()
    {
        PlayerId = playerId,
        CoinCount = ProgressCeilings.MaxCoins,
        PowerUpCounts = [.. Enumerable.Repeat(ProgressCeilings.MaxHints, ProgressCeilings.HintKinds)],
        IsPowerUpLock = new bool[ProgressCeilings.HintKinds],
        LevelIndex = LastLevel + 1,
        LeagueLevel = 1,
        EarnedStars = ProgressCeilings.MaxStars,
        LevelsMeta = [.. Enumerable.Range(0, results).Select(index => Result(1 + (index % LastLevel)))],
    };

    private static LevelMetaData Result(int level)
    {
        var start = new DateTimeOffset(2026, 12, 31, 23, 59, 59, TimeSpan.FromHours(3.5));
        var result = new LevelMetaData(level, 0, start);
        result.SetEndLevelData(start.AddMinutes(5), int.MaxValue);
        return result;
    }
}
