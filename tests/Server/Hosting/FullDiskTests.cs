using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Tests.Hosting;

public sealed class FullDiskTests
{
    private const int SqliteFull = 13;

    /// <summary>
    /// A database that may grow no further stands for a full disk: the refused write gives back the room that the log held,
    /// which the game's own files need as well; it is told of in one line until a write succeeds; and the server writes again
    /// once there is room.
    /// </summary>
    [Fact]
    public async Task AWriteRefusedForWantOfRoomEmptiesTheWriteAheadLogAndWritingResumesWithRoom()
    {
        var folder = Directory.CreateTempSubdirectory("wendrel-server-").FullName;
        try
        {
            var logged = new LogRecorder();
            await using var database = Database.Open(folder, new ManualTime(), logged);
            var log = new FileInfo(Path.Combine(folder, $"{Database.FileName}-wal"));

            // Through the log, a new database would take twice its room until its first checkpoint.
            Assert.Equal(0, log.Exists ? log.Length : 0);
            var text = new string('x', 4000);
            await database.RunAsync(db => db.Execute($"CREATE TABLE filler (text TEXT)"));
            for (var row = 0; row < 20; row++)
                await database.RunAsync(db => db.Execute($"INSERT INTO filler VALUES ({text})"));
            log.Refresh();
            Assert.True(log.Length > 20 * text.Length, "The log holds no room.");

            var pages = await database.RunAsync(db => db.Number($"PRAGMA page_count"));
            await database.RunAsync(db => db.Number(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages}")));
            await WritesRefused();
            log.Refresh();
            Assert.Equal(0, log.Length);

            // Told once, with no stack, however many writes are refused and whatever succeeds that writes nothing.
            await WritesRefused();
            Assert.Equal(20, await database.RunAsync(db => db.Number($"SELECT count(*) FROM filler")));
            await WritesRefused();
            var told = Assert.Single(logged.Lines, line => line.Contains("full", StringComparison.Ordinal));
            Assert.StartsWith("Warning: The server's disk is full", told);
            Assert.DoesNotContain(" at ", told);

            await database.RunAsync(db => db.Number($"PRAGMA max_page_count = 1000000"));
            await database.RunAsync(db => db.Execute($"INSERT INTO filler VALUES ({text})"));
            Assert.Equal(21, await database.RunAsync(db => db.Number($"SELECT count(*) FROM filler")));

            // Once writes have succeeded, a disk full again is told again.
            pages = await database.RunAsync(db => db.Number($"PRAGMA page_count"));
            await database.RunAsync(db => db.Number(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages}")));
            await WritesRefused();
            Assert.Equal(2, logged.Lines.Count(line => line.Contains("disk is full", StringComparison.Ordinal)));

            async Task WritesRefused()
            {
                var full = await Assert.ThrowsAsync<DiskFullException>(
                    () => database.RunAsync(db => db.Execute($"INSERT INTO filler VALUES ({text + text})")));
                Assert.Equal(SqliteFull, Assert.IsType<SqliteException>(full.InnerException).SqliteErrorCode);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
