/*
 * Tests the stored data types alone, without a running game. Each test builds a record from JSON
 * or by hand, changes it through its own methods, and compares the properties or the JSON written
 * back. They pin down the packed layout, the migration of older fields and the growth of the slot
 * arrays, on which files already saved depend.
 */
using System.Text.Json;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Profile;

public sealed class RecordTests
{
    private const string Hints = """ "_powerUpCounts":[1,1,1,1],"_lockPowerups":[false,false,false,false] """;

    /// <summary>
    /// Level 37 moves out of _levelIndex, leaving 0, only when the record has hint arrays and no
    /// newer level. With _dataHolder2 at 12 the old 5 stays where it is, and without hint arrays
    /// the level stays 1. A short array such as [7] is extended to four entries, which also counts
    /// as a change.
    /// </summary>
    [Theory]
    [InlineData($$"""{{{Hints}},"_levelIndex":37}""", 37, 0, true)]
    [InlineData($$"""{{{Hints}},"_dataHolder2":12,"_levelIndex":5}""", 12, 5, false)]
    [InlineData("""{"_levelIndex":37}""", 1, 37, true)]
    [InlineData("""{"_powerUpCounts":[7],"_dataHolder2":12}""", 12, 0, true)]
    public void OlderProgressIsMigrated(string json, int level, int olderField, bool changed)
    {
        var data = JsonSerializer.Deserialize<PlayerGameData>(json);

        Assert.Equal(changed, data.CheckDataValidation(4));
        Assert.Equal((level, 4, 4), (data.LevelIndex, data.PowerUpCounts.Length, data.IsPowerUpLock.Length));
        Assert.Contains($"\"_levelIndex\":{olderField},", JsonSerializer.Serialize(data));
    }

    [Fact]
    public void PackedFieldsLeaveTheirNeighboursAlone()
    {
        // The 9 and the 1 << 30 are bits outside the fields being set and must survive: 100 * 16 +
        // 9 = 1609, and 3 * 32768 + 1234 = 99538.
        var data = JsonSerializer.Deserialize<PlayerGameData>("""{"_dataHolder":9,"_dataHolder2":1073741824}""");
        (data.CoinCount, data.LeagueLevel, data.LevelIndex) = (100, 3, 1234);

        Assert.Contains($"\"_dataHolder\":1609,\"_dataHolder2\":{(1 << 30) + 99538},", JsonSerializer.Serialize(data));
        Assert.EndsWith(":57685}", JsonSerializer.Serialize(new PlayerPlusData { UnlimitHeartTime = 3605, HeartCount = 5 }));

        data.BoostLock = true;
        data.UnlockBoosts();
        Assert.Contains("\"_boostLock\":false,", JsonSerializer.Serialize(data));
    }

    /// <summary>
    /// Dropping stops at the first result of level 20 or higher, so the 19 behind 25 is kept. When
    /// nothing is left, ToArray gives null, not an empty array.
    /// </summary>
    [Theory]
    [InlineData(new[] { 18, 19, 20, 21 }, new[] { 20, 21 })]
    [InlineData(new[] { 18, 25, 19 }, new[] { 25, 19 })]
    [InlineData(new[] { 18, 19 }, null)]
    public void OnlyLeadingResultsAreDropped(int[] levels, int[]? kept)
    {
        var meta = new PlayerGameMeta();
        foreach (var level in levels)
            meta.AddLevelMeta(new LevelMetaData { LevelId = level });

        meta.Reset(syncToLevel: 20);

        Assert.Equal(kept, meta.ToArray()?.Select(result => result.LevelId));
    }

    [Fact]
    public void ListsGrowAndSurviveCountsThatLie()
    {
        // One filled slot cuts the count of 9 to 1, and -2 becomes 0. Arrays grow by ten, so one
        // slot becomes 11 and the missing id list becomes 10.
        var lives = JsonSerializer.Deserialize<PlayerLiveStorage>(
            """{"_extraLiveData":[{"liveId":"a"}],"_livesCount":9,"_usedCount":-2}""");

        lives.AddExtraLive("b", 2, "Sara");
        lives.AddUsedId(lives.MoveLifeSector(0));

        Assert.Equal((1, 11, "b"), (lives.LiveCount, lives.LivesData.Length, lives.LivesData[0].LiveId));
        Assert.Equal((1, 10, "a"), (lives.UsedCount, lives.UsedId.Length, lives.UsedId[0]));

        lives.ClearUsedData();
        // Clearing only resets the count; the old id stays in its slot, so readers have to go by
        // UsedCount.
        Assert.Equal((0, "a"), (lives.UsedCount, lives.UsedId[0]));
    }

    [Fact]
    public void ScoreTableSurvivesStorage()
    {
        var table = new ScoreDataBase { ScoreConfig = { ["bead"] = new(40), ["bomb"] = new(7) } };

        var read = JsonSerializer.Deserialize<ScoreDataBase>(JsonSerializer.Serialize(table))!;

        Assert.Equal(21, read.GetClassScoreDataBase("bomb").GetScore(3));
    }
}
