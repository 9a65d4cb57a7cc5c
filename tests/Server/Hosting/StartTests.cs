/*
 * Runs the server against prepared data folders, settings and command lines, and checks what it
 * makes of them at its start and shortly after. The database tests make a guest or player first,
 * then swap or change server.db inside the callback given to RestartAsync, and last ask the
 * restarted server through the same device. WriteDatabase builds the files of earlier versions
 * from embedded schemas, with rows that carry the ids and device fingerprints of those guests. The
 * settings tests need only a ConfigurationBuilder, and the command tests call
 * ServerCommand.RunAsync directly.
 */
using System.IO.Pipelines;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Qorvel.Server.Accounts;
using Qorvel.Server.Hosting;
using Qorvel.Server.Storage;
using Qorvel.Tests.Shared;

namespace Qorvel.Server.Tests.Hosting;

public sealed class StartTests : ServerTest
{
    [Fact]
    public async Task ADamagedDatabaseIsKeptAsideAndTheServerStartsEmpty()
    {
        var player = await PlayerAsync("player", level: 30);
        var (id, path) = (player.Id, Path.Combine(Folder, "server.db"));

        // SQLite's page sizes are powers of two from 512 bytes up, so 9000 bytes end inside a
        // page: the header survives but the content is cut short. The next restart leaves a file
        // with no SQLite header at all. Their different lengths tell the copies apart below.
        await RestartAsync(() => File.WriteAllBytes(path, File.ReadAllBytes(path)[..9000]));
        await RestartAsync(() => File.WriteAllText(path, new string('?', 500)));

        Assert.Equal([9000, 500], new[] { 1, 2 }.Select(copy => new FileInfo($"{path}.damaged{copy}").Length));
        Assert.Equal(2, Log.Lines.Count(line => line.StartsWith("Warning") && line.Contains("damaged")));

        // Copies are bounded: the last place takes the newest.
        foreach (var size in new[] { 600, 700, 800 })
            await RestartAsync(() => File.WriteAllText(path, new string('?', size)));
        // The 600 bytes take the free third place, then 700 and 800 each replace what is there,
        // while the first two copies stay.
        Assert.Equal([9000, 500, 800], new[] { 1, 2, 3 }.Select(copy => new FileInfo($"{path}.damaged{copy}").Length));
        Assert.Empty(Directory.GetFiles(Folder, "server.db.damaged4*"));
        Log.Lines.Clear();
        var fresh = await player.StoredAsync();
        // Level 1 instead of 30 shows that nothing was carried over from the damaged file, though
        // the device still gets the id it had.
        Assert.Equal((id, 1), (fresh.PlayerId, fresh.LevelIndex));
    }

    [Fact]
    public async Task ADatabaseOfTheFirstVersionKeepsItsPlayersAndMailedPasswords()
    {
        var player = await GuestAsync();
        const string code = "ABCDEFGHJKMN";
        // A day ahead of the test's clock, so that the mailed code has not run out when it is
        // used.
        var until = Time.GetUtcNow().UtcDateTime.AddDays(1).ToBinary();

        // The accounts row names no columns, so its values must keep the column order of
        // schema-1.sql. The password and the code are both stored as hashes, as the login compares
        // them.
        await RestartAsync(() => WriteDatabase(1, $"""
            INSERT INTO players (id, level) VALUES ({player.Id}, 40);
            INSERT INTO devices (hash, guest_id) VALUES ('{Secrets.Fingerprint(player.DeviceId)}', {player.Id});
            INSERT INTO accounts VALUES ({player.Id}, 'sara@example.com', @password, @code, {until});
            """, ("@password", Secrets.HashPassword("pomegranate7")), ("@code", Secrets.HashPassword(code))));

        Assert.Equal(40, (await player.StoredAsync()).LevelIndex);
        (await (await GuestAsync()).LogInAsync("sara@example.com", code)).Ok();
        // The mailed code lets one login in and is then spent: the same code from another new
        // device gets 401.
        Assert.Equal(401, (await (await GuestAsync()).LogInAsync("sara@example.com", code)).Status);
    }

    /// <summary>Players from before the server noted when each was made have had all the time they needed for their levels.</summary>
    [Fact]
    public async Task ADatabaseOfTheSecondVersionCountsTheLevelsItHeldInFull()
    {
        var (player, idle) = (await GuestAsync(), await GuestAsync());
        await RestartAsync(() => WriteDatabase(2, $"""
            INSERT INTO players (id, name, level) VALUES ({player.Id}, 'old', 400), ({idle.Id}, 'idle', 1);
            INSERT INTO devices (hash, guest_id) VALUES ('{Secrets.Fingerprint(player.DeviceId)}', {player.Id}),
                ('{Secrets.Fingerprint(idle.DeviceId)}', {idle.Id});
            """));
        (await player.AuthenticateAsync()).Ok();
        // Uploads 851 just after it was made, but the board below counts only 11 for it; the old
        // player's 400 came with the database and stands whole.
        var newcomer = await PlayerAsync("new", level: 851);

        // One that had brought nothing before is as new as the newcomer.
        (await idle.AuthenticateAsync()).Ok();
        (await idle.UploadAsync(851)).Ok();

        var board = (await player.GetAsync("Leaderboard/LocalLeaderborad/{session}")).Ok<LeaderboardResult<PlayerLeaderboard>>();
        // Order compares the ids first, so the two rows tied at 11 are expected with the lower id
        // ahead.
        Assert.Equal(
            [(player.Id, 400), .. new[] { (idle.Id, 11), (newcomer.Id, 11) }.Order()],
            board.LocalItems!.Select(row => (row.PlayerId, row.Value)));
    }

    /// <summary>That version stored how far a clock set ahead had been, which froze the player's uploads once it went back.</summary>
    [Fact]
    public async Task ADatabaseOfTheThirdVersionTakesTheUploadsThatATimeAheadHadStopped()
    {
        var player = await GuestAsync();
        var ahead = Time.GetUtcNow().UtcDateTime.AddDays(3650).ToBinary();
        await RestartAsync(() => WriteDatabase(3, $"""
            INSERT INTO players (id, level, progress_at, created_at) VALUES ({player.Id}, 40, {ahead}, {ahead});
            INSERT INTO devices (hash, guest_id) VALUES ('{Secrets.Fingerprint(player.DeviceId)}', {player.Id});
            """));

        (await player.AuthenticateAsync()).Ok();
        (await player.UploadAsync(41)).Ok();
        // An Ok alone would not show that the upload counted; 41 over the stored 40 does.
        Assert.Equal(41, (await player.StoredAsync()).LevelIndex);
    }

    [Fact]
    public async Task ADatabaseThatMayOnlyBeReadIsRefusedAtTheStartInOneLine()
    {
        await GuestAsync();
        await RestartAsync(() =>
        {
            // SetUnixFileMode throws on Windows, so there the test only restarts the server.
            if (OperatingSystem.IsWindows())
                return;

            var files = Directory.GetFiles(Folder, "server.db*");
            foreach (var file in files)
                File.SetUnixFileMode(file, UnixFileMode.UserRead);
            // Root may write to a file whatever its mode says, so the refusal can only be seen as
            // an ordinary user.
            OrdinaryUser.Run([Folder, .. files], () =>
            {
                var refusal = Assert.Throws<IOException>(() => Database.Open(Folder, Time, Log));
                Assert.Equal($"Cannot open '{Path.Combine(Folder, "server.db")}': it may be read but not written.", refusal.Message);
            });
            // Must come before the callback ends, because the restarted server writes to these
            // same files.
            foreach (var file in files)
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        });
        await GuestAsync();
    }

    [Fact]
    public async Task AFailureIsAnswered500AndLoggedWithoutItsAddress()
    {
        var player = await GuestAsync();
        // A folder in the place of the outbox file makes the server's write of the feedback fail.
        Directory.CreateDirectory(Path.Combine(Folder, "outbox.jsonl"));

        var reply = await player.PostAsync("Support/Feedback/{session}", """{"content":"hello"}""");

        Assert.Equal(new Reply(500, ""), reply);
        // The request's path holds the session token, so a log line that quoted the address would
        // give it away.
        Assert.DoesNotContain(player.Token, Assert.Single(Log.Lines));
        Log.Lines.Clear();
        (await player.GetAsync("Configuration/GetAdsConfig/{session}")).Ok();
    }

    [Fact]
    public void ALaterSourceOverridesSingleSigningKeys()
    {
        var defaults = new ConfigurationBuilder().AddServerDefaults().Build().GetSigningKeys();
        // The later source names key 3 alone. Its 16 hex digits become the eight bytes 1 to 8, and
        // key 4 keeps its default.
        var changed = new ConfigurationBuilder().AddServerDefaults()
            .AddInMemoryCollection([new("SigningKeys:3", "0102030405060708")]).Build().GetSigningKeys();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], changed.GetValidationCode(3));
        Assert.Equal(defaults.GetValidationCode(4), changed.GetValidationCode(4));
    }

    [Fact]
    public void LimitsAreSettingsThatRefuseWhatIsNotAPositiveNumber()
    {
        var settings = new ConfigurationBuilder().AddServerDefaults()
            .AddInMemoryCollection([new("Limits:FeedbackPerDay", "9")]).Build();

        // Compares by value, so it also holds the default settings to the defaults of
        // ServerLimits.
        Assert.Equal(new ServerLimits() with { FeedbackPerDay = 9 }, settings.GetLimits());
        foreach (var bad in new[] { "0", "-3", "many", "1.5" })
        {
            var wrong = new ConfigurationBuilder().AddInMemoryCollection([new("Limits:GuestsPerAddress", bad)]).Build();
            // The message must name the setting, so that whoever runs the server can find the
            // wrong one.
            Assert.Contains("Limits:GuestsPerAddress", Assert.Throws<FormatException>(wrong.GetLimits).Message);
        }
    }

    [Fact]
    public async Task OnItsOwnItSaysWhereItListensAndServesUntilStopped()
    {
        var pipe = new Pipe();
        // Without AutoFlush the line could stay in the writer's buffer, and the read below would
        // wait for it forever.
        using var output = new StreamWriter(pipe.Writer.AsStream()) { AutoFlush = true };
        using var lines = new StreamReader(pipe.Reader.AsStream());
        using var stop = new CancellationTokenSource();

        // Port 0 lets the system pick a free port, so the address is known only from the line that
        // the server prints. The task is awaited only after the stop, since it runs until then.
        var run = ServerCommand.RunAsync(["--urls", "http://127.0.0.1:0", "--data", $"{Folder}/own"], output, output, stop.Token);

        Assert.Equal("Wendrel", await Http.GetStringAsync((await lines.ReadLineAsync())!["Listening on ".Length..]));
        await stop.CancelAsync();
        Assert.Equal(0, await run);
    }

    [Theory]
    [InlineData("--urls http://127.0.0.1:0", "--data")]
    [InlineData("--data DIR --colour", "--colour")]
    [InlineData("--data DIR --urls 5080", "5080")]
    [InlineData("--data DIR --urls TAKEN", "in use")]
    [InlineData("--data DIR --urls http://localhost:0", "Cannot listen")]
    [InlineData("--data DIR/server.db", "data folder")]
    public async Task ABadOptionGetsOneLine(string commandLine, string mention)
    {
        using StringWriter output = new(), errors = new();
        // Splitting comes before replacing, so a folder with a space in its path stays one
        // argument. TAKEN becomes the address of the test's own running server, whose port is
        // therefore in use.
        string[] args = [.. commandLine.Split(' ').Select(arg => arg.Replace("DIR", Folder).Replace("TAKEN", $"{Address}"))];

        Assert.NotEqual(0, await ServerCommand.RunAsync(args, output, errors));
        Assert.Contains(mention, Assert.Single($"{output}{errors}".Trim().Split('\n')));
    }

    /// <summary>Replaces the database with one of an earlier version of the server, holding these rows.</summary>
    private void WriteDatabase(int version, string rows, params (string Name, string Value)[] parameters)
    {
        // The pattern also takes the write-ahead log and its index, which belong to the old
        // database and must not be left beside the new one.
        Array.ForEach(Directory.GetFiles(Folder, "server.db*"), File.Delete);
        using var schema = new StreamReader(typeof(StartTests).Assembly.GetManifestResourceStream($"schema-{version}.sql")!);
        // Without pooling, disposing the connection closes the file, so no handle is left open
        // when the server starts on it.
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
        db.Open();
        using var command = new SqliteCommand($"{schema.ReadToEnd()} {rows} PRAGMA user_version = {version};", db);
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}
