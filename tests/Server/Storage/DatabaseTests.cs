/*
 * Checks the isolation between Database.RunAsync, which writes, and Database.ReadAsync, against a
 * real file in a temporary folder. The test parks a writer in the middle of its work with two
 * semaphores, reads meanwhile, then lets the writer finish and reads again.
 */
using Microsoft.Data.Sqlite;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Tests.Storage;

/// <summary>Reads run beside a writer that holds its turn, see only what was committed, and cannot write.</summary>
public sealed class DatabaseTests : IAsyncLifetime
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wendrel-database-").FullName;
    private readonly LogRecorder _log = new();
    private Database? _database;

    public Task InitializeAsync()
    {
        _database = Database.Open(_folder, new ManualTime(), _log.CreateLogger("database"));
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        // The database is closed before its folder is deleted, and the log is checked last so that
        // lines written while closing count too.
        await _database!.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public async Task AReadIsAnsweredWhileAWriterHoldsItsTurnAndSeesOnlyWhatWasCommitted()
    {
        var database = _database!;
        await database.RunAsync(db => db.Execute($"INSERT INTO players (name) VALUES ('kept')"));
        using var writing = new SemaphoreSlim(0);
        using var finish = new SemaphoreSlim(0);
        // The callback blocks its thread in finish.Wait, so it runs on a pool thread and leaves
        // the test free to go on.
        var writer = Task.Run(() => database.RunAsync(db =>
        {
            db.Execute($"INSERT INTO players (name) VALUES ('open')");
            writing.Release();
            finish.Wait();
        }));
        await writing.WaitAsync();

        // Finish is released only after this read, so a read that waited for the writer would hang
        // here.
        var seen = await database.ReadAsync(db => db.Query($"SELECT name FROM players ORDER BY name", row => row.Text("name")));
        finish.Release();
        await writer;

        Assert.Equal(["kept"], seen);
        Assert.Equal(2, await database.ReadAsync(db => db.Number($"SELECT COUNT(*) FROM players")));
        await Assert.ThrowsAsync<SqliteException>(() => database.ReadAsync(db => db.Execute($"DELETE FROM players")));
    }
}
