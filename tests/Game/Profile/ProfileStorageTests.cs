using System.Text.Json;
using Qorvel.Engine.Storage;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Profile;

public sealed class ProfileStorageTests : ProfileScenario
{
    [Fact]
    public void AFirstStartWritesTheDefaults()
    {
        Start(new DriverOptions());

        Assert.Equal(
            """{"_playerId":0,"_dataHolder":1600,"_dataHolder2":1,"_powerUpCounts":[2,2,2,2],"_boostCount":[0,0,0],"""
            + "\"_levelIndex\":0,"
            + "\"_earnedStars\":0,\"_lockPowerups\":[false,false,false,false],\"_boostLock\":true,\"_lTeamId\":-1}",
            Stored("PGD"));
        Assert.Equal(
            $$"""{"_extraLiveData":[{{Many("""{"liveId":"","senderId":0,"senderName":""}""", 31)}}],"""
            + $"\"_usedId\":[{Many("\"\"", 62)}],"
            + "\"_livesCount\":0,\"_usedCount\":0}",
            Stored("LivesCash"));

        Game.Pause();
        Assert.Equal("""{"_crowRushLevel":-1,"_crownRushStartedInGamePlay":false,"_heartDataHolder":5}""", Stored("Inside"));
        Assert.Null(Stored("PGM"));

        static string Many(string slot, int count) => string.Join(',', Enumerable.Repeat(slot, count));
    }

    [Fact]
    public void ADamagedRecordCostsOnlyItself()
    {
        Start(prepare: world =>
        {
            world.Folder.Write("LivesCash.bin", [200, 1, (byte)'{']);
            ReturningPlayer.WriteRecord(world, "Inside", """{"_crowRushLevel":7,"_heartDataHolder":3}""");
        });

        Assert.Equal((23, 0, 3u), (Player.GetCurrentLevel, Player.LiveCounts, Player.HeartCount));
        Assert.Equal(3, Player.CrownRushLevel);
        Assert.Contains(Game.Warnings, warning => warning.Contains("LivesCash"));
    }

    [Fact]
    public void AFailedSaveIsReportedAndTriedAgain()
    {
        var disk = new FlakyDisk();
        Start(new DriverOptions { Disk = disk, Prepare = new ReturningPlayer(23).Prepare });
        Player.AddCoin(1);

        disk.IsFull = true;
        Assert.False(Player.SaveGameData());
        disk.IsFull = false;
        Game.Restart();

        Assert.Equal(101u, Player.CoinCount);
    }

    [Fact]
    public void ResultsSavedOnWorkersNeverOvertakeLaterSaves()
    {
        for (var level = 1; level <= 40; level++)
            Player.AddLevelIndex(new LevelMetaData { LevelId = level });
        Player.ClearPlayerGameMeta(syncToLevel: 39);
        Game.Restart();

        Assert.Equal([39, 40], Player.PlayerGameMetaData!.Select(result => result.LevelId));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ARecordIsNotWrittenBeforeItIsRead()
    {
        Player.ResetUnlimitedHeart(90);
        var stored = Stored("Inside");

        Assert.False(new StoredRecord<PlayerPlusData>("Inside", data => data).Save());
        Assert.Equal(stored, Stored("Inside"));
    }

    [Fact]
    public void APreparedPlayerNeverReplacesARealOne() =>
        Assert.Throws<PlaytestException>(() => new ReturningPlayer(5).Prepare(Game.World));

    [Fact]
    public void AWonLevelKeepsItsTimesAsLocalTimesInUtcTicks()
    {
        Start(new DriverOptions { TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tehran") });
        var started = Game.Clock.GetUtcNow();
        Game.Play(1);

        var slot = JsonDocument.Parse(Stored("PGM")!).RootElement.GetProperty("_levelMetaList")[0];
        long[] stamps = [slot.GetProperty("startValue").GetInt64(), slot.GetProperty("endValue").GetInt64()];
        Assert.All(stamps, stamp =>
        {
            Assert.Equal(2UL, (ulong)stamp >> 62);
            var utc = new DateTimeOffset(stamp & 0x3FFFFFFFFFFFFFFF, TimeSpan.Zero);
            Assert.InRange(utc, started, Game.Clock.GetUtcNow().AddSeconds(3));
        });
        Assert.True(stamps[1] - stamps[0] >= TimeSpan.TicksPerSecond * 3);
    }

    private sealed class FlakyDisk : IDisk
    {
        public bool IsFull { get; set; }

        public void Write(string path, ReadOnlySpan<byte> bytes) =>
            File.WriteAllBytes(path, IsFull ? throw new IOException("The disk is full.") : bytes);

        public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
    }
}
