/*
 * Changes the database file by hand between two runs of the server and checks what the next start
 * makes of it. Each test fills the tables through ordinary requests, restarts through
 * RestartAsync, which applies the change while the server is stopped, and then compares rows, log
 * lines or the file's bytes. ServerTest fails a test that ends with log lines, so tests that
 * expect some clear them.
 */
namespace Qorvel.Server.Tests.Storage;

/// <summary>
/// A table that a hand renamed or remade is brought back to the schema's at the next start with every row it held, and a
/// sound database is left exactly as it is.
/// </summary>
public sealed class SchemaRepairTests : ServerTest
{
    private static readonly string[] Tables = ["players", "devices", "sessions", "accounts", "credentials"];

    /// <summary>Each as a hand does it in the sqlite3 shell, with the table that it leaves holding the rows.</summary>
    public static TheoryData<string, string, string> Changes => new()
    {
        {
            "renamed the older way",
            "PRAGMA legacy_alter_table = ON; ALTER TABLE sessions RENAME TO sessions_old;",
            "sessions_old"
        },
        {
            "devices without its primary key",
            Remade("devices", "hash TEXT, guest_id INTEGER NOT NULL UNIQUE REFERENCES players, group_id INTEGER NOT NULL DEFAULT -1, retired INTEGER NOT NULL DEFAULT 0"),
            "devices"
        },
        {
            "players typed as text",
            Remade("players", "id INTEGER PRIMARY KEY, name TEXT, coins TEXT, hints TEXT, level TEXT, league TEXT, stars TEXT, team_rewarded TEXT, asked_life_at TEXT, referral_code TEXT UNIQUE, referred_by TEXT REFERENCES players, referral_coins TEXT, progress_at TEXT, created_at TEXT, progress_ahead TEXT"),
            "players"
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public async Task ATableThatAHandChangedIsMadeAgainWithItsRowsAndTheServerServesAsBefore(string what, string change, string holder)
    {
        var (sara, credential) = await RegisteredAsync("sara", level: 43);
        var ali = await PlayerAsync("ali", level: 12);
        // Counted before the restart, because the requests further down add sessions and a guest.
        var rows = Tables.ToDictionary(table => table, Count);
        await RestartAsync(() => ByHand.Change(Folder, change));

        // LogRecorder starts each line with its level, so this rules out errors while the next
        // assertion still demands that the repair was reported.
        Assert.DoesNotContain(Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
        Assert.NotEmpty(Log.Lines);
        // After the rename the earlier session rows are looked for in sessions_old, the table that
        // the change left holding them.
        Assert.All(rows, table => Assert.Equal(table.Value, Count(table.Key == "sessions" ? holder : table.Key)));
        // The expected Id is read before StoredAsync authenticates again and replaces it, so the
        // identity from before the restart is compared with the one after it.
        Assert.Equal((sara.Id, 43), ((await sara.StoredAsync()).PlayerId, (await sara.StoredAsync()).LevelIndex));
        Assert.Equal(ali.Id, (await ali.StoredAsync()).PlayerId);
        (await sara.AuthenticateAsync("sara@example.org", credential)).Ok();
        (await sara.UploadAsync(level: 44)).Ok();
        await GuestAsync();
        // A column typed as text would give "text" here even for a number, so this shows that the
        // column's type is back and not just its rows.
        Assert.Equal("integer", ByHand.Read(Folder, $"SELECT typeof(level) FROM players WHERE id = {sara.Id}"));

        Log.Lines.Clear();
        // A second start must find nothing left to repair and therefore log nothing.
        await RestartAsync();
        Assert.True(Log.Lines.IsEmpty, $"{what}: {string.Join('\n', Log.Lines)}");
    }

    [Fact]
    public async Task RowsThatTheSchemasTableCannotHoldLeaveTheTableAsItWasAndTold()
    {
        await PlayerAsync("sara", level: 43);
        // The remade table has neither a primary key nor a unique guest_id, so its one row can be
        // copied into itself. The schema's table could not take both, and the two rows must still
        // be there after the start.
        await RestartAsync(() => ByHand.Change(Folder,
            Remade("devices", "hash TEXT, guest_id INTEGER NOT NULL, group_id INTEGER NOT NULL DEFAULT -1, retired INTEGER NOT NULL DEFAULT 0")
            + "INSERT INTO devices SELECT * FROM devices;"));

        Assert.Contains("cannot be made again with all its rows", Assert.Single(Log.Lines), StringComparison.Ordinal);
        Assert.Equal(2, Count("devices"));
        Log.Lines.Clear();
    }

    [Fact]
    public async Task ASoundDatabaseIsLeftByteForByte()
    {
        await RegisteredAsync("sara", level: 43);
        // This restart comes first so that both copies of the file are read at the same stage,
        // just after a start.
        await RestartAsync();
        var before = await File.ReadAllBytesAsync(Path.Combine(Folder, "server.db"));
        Log.Lines.Clear();
        await RestartAsync();

        Assert.Equal(before, await File.ReadAllBytesAsync(Path.Combine(Folder, "server.db")));
        Assert.Empty(Log.Lines);
    }

    /// <summary>Made anew under its own name, as a hand that copies a table into another shape does.</summary>
    private static string Remade(string table, string columns) =>
        $"PRAGMA legacy_alter_table = ON; CREATE TABLE {table}_new ({columns}); INSERT INTO {table}_new SELECT * FROM {table}; DROP TABLE {table}; ALTER TABLE {table}_new RENAME TO {table};";

    private long Count(string table) => long.Parse(ByHand.Read(Folder, $"SELECT COUNT(*) FROM {table}"), System.Globalization.CultureInfo.InvariantCulture);

    private async Task<(Device Player, string Credential)> RegisteredAsync(string name, int level)
    {
        // The text returned by the registration is the credential, which later logins send in
        // place of the password.
        var player = await PlayerAsync(name, level);
        return (player, (await player.RegisterAsync($"{name}@example.org", $"{name}-password7")).Ok());
    }
}
