using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Qorvel.Server.Storage;

/// <summary>
/// The server's one SQLite file. Transactions run one at a time, so a rule can check and then act. Reads that need no rule,
/// such as those that scan every player, run on a connection of their own beside the writers, each seeing the file as the
/// last commit left it.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    public const string FileName = "server.db";
    private const int KeptCopies = 3;

    private const long SchemaVersion = 5;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteFull = 13;

    [ThreadStatic]
    private static bool t_isWriting;

    private readonly SemaphoreSlim _turn = new(1);
    private readonly SemaphoreSlim _readTurn = new(1);
    private readonly SqliteConnection _connection;
    private readonly SqliteConnection _reader;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private readonly ServerLimits _limits;
    private DateTime _now;
    private DateTime _readNow;

    // Rows changed on the connection by the last write refused for want of room; null once a write has succeeded since.
    private long? _changesWhenFull;

    private Database(SqliteConnection connection, TimeProvider time, ILogger logger, ServerLimits? limits)
    {
        (_connection, _time, _logger, _limits) = (connection, time, logger, limits ?? new ServerLimits());
        _reader = new SqliteConnection(connection.ConnectionString);
        try
        {
            _reader.Open();
            using var readOnly = new SqliteCommand("PRAGMA query_only = ON", _reader);
            readOnly.ExecuteNonQuery();
        }
        catch
        {
            _reader.Dispose();
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A damaged file is kept aside and replaced: the games hold their own progress and upload it again.</summary>
    /// <param name="limits">The bounds of what rows may hold; the defaults when none are given.</param>
    public static Database Open(string folder, TimeProvider time, ILogger logger, ServerLimits? limits = null)
    {
        var path = Path.Combine(folder, FileName);
        GiveOwnerBack(path, logger);
        try
        {
            try
            {
                return new Database(Connect(path, time, logger), time, logger, limits);
            }
            catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
            {
                logger.LogWarning("The server's database is damaged and is kept as {Path}. Starting with an empty one.",
                    KeepAside(path));
                return new Database(Connect(path, time, logger), time, logger, limits);
            }
        }
        catch (Exception error) when (error is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot open '{path}': {error.Message}", error);
        }
    }

    /// <summary>
    /// Whether this thread runs a transaction's work: the work is synchronous, so it never leaves its thread. Whatever may be
    /// done before the turn, such as parsing a body, is refused here, so that no request holds up the others with it.
    /// </summary>
    public static bool IsWriting => t_isWriting;

    /// <summary>Commits when the work returns and rolls back when it throws.</summary>
    public async Task<T> RunAsync<T>(Func<Transaction, T> work)
    {
        await _turn.WaitAsync();
        try
        {
            _now = _time.GetUtcNow().UtcDateTime;
            using var transaction = new Transaction(_connection, _now, _logger, _limits);
            t_isWriting = true;
            var result = work(transaction);
            t_isWriting = false;
            transaction.Commit();
            if (_changesWhenFull is { } changes && TotalChanges() > changes)
                _changesWhenFull = null;
            return result;
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SqliteFull)
        {
            GiveSpaceBack();
            if (_changesWhenFull is null)
                _logger.LogWarning("The server's disk is full, and its writes fail until there is room again: {Message}", error.Message);

            // A refused transaction's statements count as changes too.
            _changesWhenFull = TotalChanges();

            throw new DiskFullException(error);
        }
        finally
        {
            t_isWriting = false;
            _turn.Release();
        }
    }

    /// <summary>Runs beside the writers, one read at a time, on a connection that refuses to write.</summary>
    public async Task<T> ReadAsync<T>(Func<Transaction, T> work)
    {
        await _readTurn.WaitAsync();
        try
        {
            _readNow = _time.GetUtcNow().UtcDateTime;
            using var transaction = new Transaction(_reader, _readNow, _logger, _limits, reading: true);
            return work(transaction);
        }
        finally
        {
            _readTurn.Release();
        }
    }

    /// <summary>
    /// The write-ahead log keeps its length once grown, and on a full disk it would hold that room for good, from the server's
    /// later writes and from the game's own files alike: what it holds is moved into the database and it is emptied.
    /// </summary>
    private void GiveSpaceBack()
    {
        try
        {
            using var command = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", _connection);
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            _logger.LogWarning("The server's write-ahead log cannot be emptied on a full disk: {Message}", error.Message);
        }
    }

    private long TotalChanges()
    {
        using var command = new SqliteCommand("SELECT total_changes()", _connection);
        return (long)command.ExecuteScalar()!;
    }

    public Task RunAsync(Action<Transaction> work) => RunAsync(db =>
    {
        work(db);
        return true;
    });

    /// <summary>Lets statements and views call a function of three numbers and of the time of the transaction that runs them.</summary>
    public void Define(string name, Func<DateTime, long, long, long?, long> function)
    {
        _connection.CreateFunction(name, (long first, long second, long? third) => function(_now, first, second, third),
            isDeterministic: false);
        _reader.CreateFunction(name, (long first, long second, long? third) => function(_readNow, first, second, third),
            isDeterministic: false);
    }

    public async ValueTask DisposeAsync()
    {
        await _turn.WaitAsync();
        await _readTurn.WaitAsync();
        await _reader.DisposeAsync();
        await _connection.DisposeAsync();
        _readTurn.Release();
        _turn.Release();
    }

    /// <param name="time">Gives an upgrade the time of the start as <c>$now</c>.</param>
    private static SqliteConnection Connect(string path, TimeProvider time, ILogger logger)
    {
        if (!File.Exists(path))
            DataFolder.Append(path).Dispose();

        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();

            // The system lets it be read when it may not be written, and every request would then fail on its own.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new IOException($"Cannot open '{path}': it may be read but not written.");

            if (Run("PRAGMA quick_check") is not "ok")
                throw new SqliteException("The integrity check failed.", SqliteCorrupt);

            // A new database is written straight into its file: through the log it would take twice its room until the first
            // checkpoint, which a small disk may not have.
            var version = Run("PRAGMA user_version");
            if (version is 0L)
                Run($"BEGIN; {ReadScript("Schema.sql")} PRAGMA user_version = {SchemaVersion}; COMMIT;");
            else if (version is > 0L and < SchemaVersion)
                Run($"BEGIN; {Upgrades((long)version)} PRAGMA user_version = {SchemaVersion}; COMMIT;", time.GetUtcNow());
            else if (version is not SchemaVersion)
                throw new IOException($"'{path}' was written by another version of the server.");

            Run("BEGIN");
            SchemaRepair.Run(connection, ReadScript("Schema.sql"), logger);
            Run("COMMIT");
            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = NORMAL");

            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        object? Run(string sql, DateTimeOffset? now = null)
        {
            using var command = new SqliteCommand(sql, connection);
            if (now is { } start)
                command.Parameters.AddWithValue("$now", start.UtcDateTime.ToBinary());
            return command.ExecuteScalar();
        }
    }

    private static string Upgrades(long from) => string.Concat(
        Enumerable.Range((int)from + 1, (int)(SchemaVersion - from)).Select(version => ReadScript($"Upgrade{version}.sql")));

    private static string ReadScript(string name)
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A file closed even to its owner would stop the server, and the games would go on without it. The data folder is the
    /// owner's alone, so the reading and writing are given back, as the game does with its own files. One that may be read
    /// but not written was made so on purpose, and is refused as it stands.
    /// </summary>
    private static void GiveOwnerBack(string path, ILogger logger)
    {
        foreach (var file in new[] { "", "-wal", "-shm" }.Select(suffix => path + suffix))
        {
            try
            {
                if (OperatingSystem.IsWindows() || !File.Exists(file) || new FileInfo(file).LinkTarget is not null)
                    continue;

                var mode = File.GetUnixFileMode(file);
                if (mode.HasFlag(UnixFileMode.UserRead))
                    continue;

                File.SetUnixFileMode(file, mode | UnixFileMode.UserRead | UnixFileMode.UserWrite);
                logger.LogWarning("{Path} could not be read by its owner and is made readable again.", file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Someone else's file: opening it says why in the one line that the start fails with.
            }
        }
    }

    /// <summary>At most three copies are kept; once there are, the last of them gives way to the newest.</summary>
    private static string KeepAside(string path)
    {
        var aside = Enumerable.Range(1, KeptCopies).Select(copy => $"{path}.damaged{copy}").FirstOrDefault(name => !File.Exists(name))
            ?? $"{path}.damaged{KeptCopies}";
        foreach (var suffix in new[] { "-wal", "-shm", "" })
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
            else
                File.Delete(aside + suffix);
        }

        return aside;
    }
}
