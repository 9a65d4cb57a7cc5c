/*
 * Plays through two storage failures and checks that the game reports each one briefly and
 * recovers. The first test puts a disk that can be switched to full under a running game, then
 * restarts it to see which level was really saved. The second starts the embedded server on a
 * database it refuses, removes that database, and skips the clock on to the next attempt.
 */
using Microsoft.Data.Sqlite;
using Qorvel.Engine.Storage;
using Qorvel.Host.Backend;
using Qorvel.Host.Options;
using Qorvel.Look;
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Support.Notices;

namespace Qorvel.Playtest.Tests.Endurance;

public sealed class FullDiskTests
{
    private const string NoSpace = "No space left on device";

    /// <summary>
    /// The player starts at level 20 and wins once with room, so 21 is saved. The win on the full
    /// disk reaches 22 in memory only. Without room the restart falls back to 21; with room, one
    /// more win saves 23.
    /// </summary>
    [Theory]
    [InlineData(false, 21)]
    [InlineData(true, 23)]
    public void AFullDiskIsLoggedToldOnceAndKeepsTheOldSaveUntilThereIsRoomAgain(bool roomIsMade, int savedLevel)
    {
        var disk = new FillingDisk();
        using var game = Driver.Start(new() { Disk = disk, Prepare = new ReturningPlayer(20).Prepare });
        var notice = game.Run(() => Ui.Locale.GetTermTranslation(SavingTrouble.Term));
        game.Play(levels: 1);
        // Shows that the later sighting of the notice comes from the full disk.
        Assert.DoesNotContain(notice, game.Texts);

        disk.IsFull = true;
        var failings = 0;
        game.World.Folder.WritesFailing += () => Interlocked.Increment(ref failings);
        game.World.Preferences.SetInt("Trial", 1);
        game.World.Preferences.Flush();
        game.Frames(2);
        Assert.Contains(notice, game.Texts);

        game.Play(levels: 1);
        // The flush and the won level both meet the full disk, yet the event may be raised only
        // once.
        Assert.Equal(1, failings);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp", SearchOption.AllDirectories));
        if (roomIsMade)
        {
            disk.IsFull = false;
            game.Play(levels: 1);
        }

        game.Restart();

        Assert.Equal(savedLevel, (int?)game.State()["level"]);
        Assert.NotEmpty(game.Errors);
        Assert.All(game.Errors, error => Assert.Contains(NoSpace, error));
    }

    [Fact]
    public void AnEmbeddedServerThatCannotOpenItsDatabaseIsTriedAgainLater()
    {
        var folder = Directory.CreateTempSubdirectory("wendrel-");
        try
        {
            // A database of a later version is refused, and stays refused until it is gone.
            var database = Path.Combine(folder.FullName, BackendLink.ServerFolder, "server.db");
            Directory.CreateDirectory(Path.GetDirectoryName(database)!);
            // Without pooling, disposing the connection closes the file, so no handle of the
            // test's own lingers on the database.
            using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
            {
                connection.Open();
                using var command = new SqliteCommand("PRAGMA user_version = 99", connection);
                command.ExecuteNonQuery();
            }

            using var game = Driver.Start(new() { DataFolder = folder.FullName, Server = ServerChoice.Embedded });
            game.WaitUntil(() => game.Errors.Count > 0, seconds: 20, "the server has failed");
            var error = Assert.Single(game.Errors);
            Assert.StartsWith("error: The local server cannot start", error, StringComparison.Ordinal);
            Assert.Contains(database, error);
            Assert.DoesNotContain('\n', error);
            File.Delete(database);

            game.Skip(BackendLink.RetryAfter);
            game.WaitUntilOnline(seconds: 120);
            // The retry must succeed without logging a second error.
            Assert.Single(game.Errors);
            Assert.Contains(game.Log, line => line.Message.StartsWith("The local server has started, at attempt", StringComparison.Ordinal));
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its folder is
            // deleted.
            folder.Delete(recursive: true);
        }
    }

    private sealed class FillingDisk : IDisk
    {
        private readonly LocalDisk _disk = new();

        public bool IsFull { get; set; }

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Read once, so that a flag switched during the write cannot cut the bytes short
            // without also throwing.
            var isFull = IsFull;
            _disk.Write(path, isFull ? bytes[..(bytes.Length / 2)] : bytes);
            if (isFull)
                throw new IOException(NoSpace);
        }

        public void Rename(string from, string to) => _disk.Rename(from, to);
    }
}
