/*
 * Checks that the player's records survive being saved, damaged, outgrown and read again. The
 * repair tests write a record into the world before the game starts, compare what the player
 * service reports, then restart and compare again, so a repair has to hold in the next run too.
 * Warnings add up across restarts, and a count that stays the same shows that a repaired value is
 * not reported twice. PGD holds the main profile, Inside the hearts and crown rush, LivesCash the
 * team lives and PGM the level results.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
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

        // 1600 is 100 coins times 16, because coins sit above the lowest four bits of _dataHolder.
        // The 1 in _dataHolder2 is level 1 with no league.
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

        // Even a pause must not create PGM, as no level has been won and there are no results to
        // keep.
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
            // The first two bytes are a length prefix: 200 carries 72 and a continuation bit, and
            // 1 adds 128, so 200 bytes of text are promised and only one follows. Reading
            // therefore runs past the end of the file.
            world.Folder.Write("LivesCash.bin", [200, 1, (byte)'{']);
            ReturningPlayer.WriteRecord(world, "Inside", """{"_crowRushLevel":7,"_heartDataHolder":3}""");
        });

        Assert.Equal((23, 0, 3u), (Player.GetCurrentLevel, Player.LiveCounts, Player.HeartCount));
        Assert.Equal(3, Player.CrownRushLevel);
        Assert.Contains(Game.Warnings, warning => warning.Contains("LivesCash"));
    }

    /// <summary>
    /// The record has two filled lives among 31 slots and one used id among 62, and a count may not
    /// exceed the filled slots: 100000 lives become 2, 62 used ids become 1, and -5 becomes 0. Each
    /// corrected count has its own warning, hence two for the row where both are negative.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1, 0)]
    [InlineData(100000, 1, 2, 1, 1)]
    [InlineData(-5, -5, 0, 0, 2)]
    [InlineData(2, 62, 2, 1, 1)]
    public void TeamLivesAndReportsCountNoMoreThanTheSlotsThatHoldThem(int lives, int used, int livesKept, int usedKept, int told)
    {
        var life = """{"liveId":"L","senderId":7,"senderName":"Sara"}""";
        var empty = """{"liveId":"","senderId":0,"senderName":""}""";
        var record = $$"""
            {"_extraLiveData":[{{life}},{{life}},{{string.Join(',', Enumerable.Repeat(empty, 29))}}],
            "_usedId":["U",{{string.Join(',', Enumerable.Repeat("\"\"", 61))}}],"_livesCount":{{lives}},"_usedCount":{{used}}}
            """;
        Start(prepare: world => ReturningPlayer.WriteRecord(world, "LivesCash", record));

        Assert.Equal(livesKept, Player.LiveCounts);
        // This looks at the file before the restart, so the corrected counts must already have
        // been written back during the start.
        Assert.Contains($"\"_livesCount\":{livesKept},\"_usedCount\":{usedKept}}}", Stored("LivesCash"));
        Game.Restart();
        Assert.Equal(livesKept, Player.LiveCounts);
        Assert.Equal(told, Game.Warnings.Count(warning => warning.Contains("LivesCash.bin held", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACrownRushBelowNoneReadsAsNoneAndIsToldOfOnce()
    {
        Start(prepare: world => ReturningPlayer.WriteRecord(world, "Inside", """{"_crowRushLevel":-5,"_crownRushStartedInGamePlay":false,"_heartDataHolder":3}"""));

        // -1 means no crown rush. Only that field is raised from -5; the hearts in the same record
        // stay at 3.
        Assert.Equal((-1, 3u), (Player.CrownRushLevel, Player.HeartCount));
        Game.Restart();
        Assert.Equal(-1, Player.CrownRushLevel);
        Assert.Contains("\"_crowRushLevel\"", Assert.Single(Game.Warnings, warning => warning.Contains("Inside.bin", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The word holds the hearts in its low four bits and the unlimited seconds above them, so 3605
    /// * 16 + 5 is 5 hearts and 3605 seconds. Hearts stop at 5 and seconds at 359999, which is
    /// 99:59:59.
    /// </summary>
    [Theory]
    [InlineData(2147483647u, 5u, 359999, 1)]
    [InlineData(3605u * 16 + 5, 5u, 3605, 0)]
    [InlineData(359999u * 16 + 6, 5u, 359999, 1)]
    [InlineData(400000u * 16 + 3, 3u, 359999, 1)]
    public void HeartsBeyondFullAndUnlimitedHeartsBeyondTheCountdownAreBroughtIntoReachAndToldOfOnce(
        uint word, uint hearts, int unlimitedSeconds, int warnings)
    {
        Start(prepare: world => ReturningPlayer.WriteRecord(world, "Inside", $$"""{"_crowRushLevel":-1,"_crownRushStartedInGamePlay":false,"_heartDataHolder":{{word}}}"""));

        Assert.Equal((hearts, unlimitedSeconds), (Player.HeartCount, Player.UnlimitedHeartCycle));
        Game.Restart();
        Assert.Equal((hearts, unlimitedSeconds), (Player.HeartCount, Player.UnlimitedHeartCycle));
        // Both halves of 2147483647 are out of reach, 15 hearts and 134217727 seconds, yet they
        // share one field and so give one warning.
        var told = Game.Warnings.Where(warning => warning.Contains("Inside.bin", StringComparison.Ordinal)).ToList();
        Assert.Equal(warnings, told.Count);
        Assert.All(told, warning => Assert.Contains("\"_heartDataHolder\"", warning));
    }

    /// <summary>
    /// _dataHolder2 keeps the level in its low 15 bits and the league above them: 98327 is 3 *
    /// 32768 + 23. A league counts only past the last level, so that row gives level 23, league 0,
    /// while 100000 = 3 * 32768 + 1696 is cut to last+1 and keeps league 3. Level 0, as in 32768,
    /// becomes 1. A set sign bit is dropped, so -2147385321 reads like 98327, but -1 gives level 1.
    /// Numbers beyond int go to its nearest end: 1e40 reads like 2147483647, whose league 32767 is
    /// cut to 32766.
    /// </summary>
    [Theory]
    [InlineData("_boostCount", "[-5,2147483647,0]", "level 23, league 0, coins 100, hints 2 2", 2)]
    [InlineData("_boostCount", "[0,7,0]", "level 23, league 0, coins 100, hints 2 2", 0)]
    [InlineData("_dataHolder2", "-1", "level 1, league 0")]
    [InlineData("_dataHolder2", "-2147385321", "level 23, league 0")]
    [InlineData("_dataHolder2", "-1073741801", "level 23, league 0")]
    [InlineData("_dataHolder2", "-2147318957", "level last+1, league 5")]
    [InlineData("_dataHolder2", "-2147450880", "level 1, league 0")]
    [InlineData("_dataHolder2", "-1e40", "level 1, league 0")]
    [InlineData("_dataHolder2", "32767", "level last+1, league 1")]
    [InlineData("_dataHolder2", "2147483647", "level last+1, league 32766")]
    [InlineData("_dataHolder2", "100000", "level last+1, league 3")]
    [InlineData("_dataHolder2", "32768", "level 1, league 0")]
    [InlineData("_dataHolder2", "98327", "level 23, league 0")]
    [InlineData("_dataHolder2", "1073709907", "level last+1, league 32766")]
    [InlineData("_powerUpCounts", "[-5,2147483647,2,2]", "hints 0 99999", 2)]
    [InlineData("_powerUpCounts", "[-1,7,2,2]", "hints 0 7", 0)]
    [InlineData("_dataHolder", "-16", "coins 0")]
    [InlineData("_dataHolder", "68719476736", "coins 10000000")]
    [InlineData("_dataHolder", "2147483647", "coins 10000000")]
    [InlineData("_dataHolder", "320000000", "coins 10000000")]
    [InlineData("_dataHolder", "160000015", "coins 10000000", 0)]
    [InlineData("_earnedStars", "-5", "stars 0")]
    [InlineData("_earnedStars", "100000", "stars 39")]
    [InlineData("_dataHolder2", "1e40", "level last+1, league 32766")]
    [InlineData("_dataHolder2", "23.9", "level 23, league 0")]
    [InlineData("_dataHolder", "\"3200\"", "level 23, league 0, coins 200")]
    [InlineData("_dataHolder", "-1e400", "coins 0")]
    [InlineData("_powerUpCounts", "[\"5\",1e10,2,2]", "hints 5 99999", 2)]
    [InlineData("_powerUpCounts", "\"x\"", "level 23, league 0, coins 100, hints 2 2")]
    [InlineData("_lockPowerups", "1", "level 23, league 0, coins 100, hints 2 2")]
    [InlineData("_powerUpCounts", "null", "level 23, league 0, coins 100, hints 2 2")]
    [InlineData("_lockPowerups", "null", "level 23, league 0, coins 100, hints 2 2")]
    [InlineData("_boostCount", "null", "level 23, league 0, coins 100, hints 2 2")]
    [InlineData("_earnedStars", "null", "level 23, league 0, coins 100, hints 2 2, stars 0")]
    public void ASavedValueThatNoPlayReachesIsBroughtIntoReachAndToldOf(string field, string value, string expected, int warnings = 1)
    {
        // This base record draws no warning by itself, so a warning stems from the field a row
        // replaces. Coins stop at 10000000: 160000015 is that times 16 plus 15 and passes
        // silently, while 320000000 means 20000000 coins and is cut. Array entries are judged one
        // by one, so [-5,2147483647,2,2] gives two warnings, though a hint count of -1 passes
        // silently and reads as 0. A value of the wrong kind, such as null for an array, falls
        // back to the default with one warning.
        var record = $$"""
            {"_playerId":0,"_dataHolder":1600,"_dataHolder2":23,"_powerUpCounts":[2,2,2,2],"_boostCount":[0,0,0],
            "_levelIndex":0,"_earnedStars":0,"_lockPowerups":[false,false,false,false],"_boostLock":true,"_lTeamId":-1}
            """;
        // The pattern takes an array up to its closing bracket, or else everything up to the next
        // comma; without the first branch the commas inside an array would cut the value short.
        Start(prepare: world => ReturningPlayer.WriteRecord(world, "PGD", Regex.Replace(record, $"\"{field}\":(\\[[^]]*]|[^,]+)", $"\"{field}\":{value}")));
        var last = Service<ILevelManager>().MaxGameLevel;
        // Writing the number after the last level as "last+1" keeps the rows independent of how
        // many levels the game has. The \b stops the replacement from matching the start of a
        // longer number.
        string State() => Regex.Replace(
            FormattableString.Invariant($"level {Player.GetCurrentLevel}, league {Player.PlayerLeagueLevel}, coins {Player.CoinCount}, ")
            + FormattableString.Invariant($"hints {Player.GetPowerUpCount(EPowerUpType.Powerup1)} {Player.GetPowerUpCount(EPowerUpType.Powerup2)}, ")
            + FormattableString.Invariant($"stars {Player.TotalStars}"),
            $"level {last + 1}\\b", "level last+1");

        var state = State();
        // A row names only the part of the state it is about, while the comparison after the
        // restart covers the whole text.
        Assert.Contains(expected, state, StringComparison.Ordinal);
        Assert.Equal(warnings, Game.Warnings.Count(warning => warning.Contains("PGD.bin", StringComparison.Ordinal)));
        Assert.All(Game.Warnings.Where(warning => warning.Contains("PGD.bin", StringComparison.Ordinal)), warning => Assert.Contains(field, warning));

        Game.Restart();
        Assert.Equal(state, State());
        Assert.Equal(warnings, Game.Warnings.Count(warning => warning.Contains("PGD.bin", StringComparison.Ordinal)));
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

        // The restart reads the profile back from the disk, so 101, the prepared 100 coins plus
        // one, shows that the refused save did not cost the coin.
        Assert.Equal(101u, Player.CoinCount);
    }

    [Fact]
    public void ResultsSavedOnWorkersNeverOvertakeLaterSaves()
    {
        for (var level = 1; level <= 40; level++)
            Player.AddLevelIndex(new LevelMetaData { LevelId = level });
        // Results below level 39 are dropped and 39 itself stays. If a slower write of an earlier
        // list landed after this one, the restart would bring the dropped results back.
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

        // This second record for the same file has not been loaded and holds only default data, so
        // saving it would wipe the hearts the game has stored.
        Assert.False(new StoredRecord<PlayerPlusData>("Inside", data => data).Save());
        Assert.Equal(stored, Stored("Inside"));
    }

    /// <summary>
    /// An earlier version kept every hint open in the file, and a previous save may be as old: whichever save is read, the
    /// hints are open only from the levels that open them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHintsOfWhicheverSaveIsReadAreLockedByItsLevel(bool isPrevious)
    {
        Start(level: 7);
        // The game has to be closed before its files are replaced, or its own saving could
        // overwrite what the test puts there.
        Game.Quit();
        var path = Path.Combine(Game.DataFolder, "PGD.bin");
        using (var writer = new BinaryWriter(File.Create(isPrevious ? path + ".prev" : path)))
        {
            writer.Write("""{"_playerId":0,"_dataHolder":1600,"_dataHolder2":7,"_powerUpCounts":[2,2,2,2],"_lockPowerups":[false,false,false,false]}""");
            writer.Write("");
        }

        // The first letter, g, is read as a length of 103 with only six bytes after it, so the
        // main file cannot be read and the game has to turn to the .prev file.
        if (isPrevious)
            File.WriteAllBytes(path, [.. "garbage"u8]);
        Game.Restart();

        // The file claims two of each hint and no locks, so the -1 for the second and third kinds
        // can come only from the level: at level 7 just the first kind is open.
        Assert.Equal([2, -1, -1], Enumerable.Range(0, 3).Select(kind => Player.GetPowerUpCount((EPowerUpType)kind)));
        Assert.Equal(7, Player.GetCurrentLevel);
    }

    /// <summary>
    /// The first use of Game starts a game whose profile is already there, and preparing another
    /// player in that world has to throw.
    /// </summary>
    [Fact]
    public void APreparedPlayerNeverReplacesARealOne() =>
        Assert.Throws<PlaytestException>(() => new ReturningPlayer(5).Prepare(Game.World));

    [Fact]
    public void AWonLevelKeepsItsTimesAsLocalTimesInUtcTicks()
    {
        // The zone must differ from UTC, or a local time stored without conversion would look the
        // same as a correct one.
        Start(new DriverOptions { TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tehran") });
        var started = Game.Clock.GetUtcNow();
        Game.Play(1);

        var slot = JsonDocument.Parse(Stored("PGM")!).RootElement.GetProperty("_levelMetaList")[0];
        long[] stamps = [slot.GetProperty("startValue").GetInt64(), slot.GetProperty("endValue").GetInt64()];
        Assert.All(stamps, stamp =>
        {
            // The stamps have the layout of DateTime.ToBinary: the top two bits hold the kind,
            // where 2 is local, and the other 62 hold the ticks in UTC. The mask below removes the
            // kind before the ticks are compared with the clock.
            Assert.Equal(2UL, (ulong)stamp >> 62);
            var utc = new DateTimeOffset(stamp & 0x3FFFFFFFFFFFFFFF, TimeSpan.Zero);
            Assert.InRange(utc, started, Game.Clock.GetUtcNow().AddSeconds(3));
        });
        // Both stamps carry the same kind bits, which cancel out in the subtraction and leave
        // plain ticks.
        Assert.True(stamps[1] - stamps[0] >= TimeSpan.TicksPerSecond * 3);
    }

    private sealed class FlakyDisk : IDisk
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// The throw happens while the arguments are evaluated, before WriteAllBytes opens the
        /// file, so a full disk leaves the earlier content untouched.
        /// </summary>
        public void Write(string path, ReadOnlySpan<byte> bytes) =>
            File.WriteAllBytes(path, IsFull ? throw new IOException("The disk is full.") : bytes);

        public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
    }
}
