using Microsoft.Extensions.Logging;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Limits;

/// <summary>
/// Keeps what the limiters have counted in the database, so that a restart gives nobody a fresh allowance. A limiter's rows
/// are read back when it is kept, and what changed is written a moment later, and when the server stops. The limiters forget
/// old keys as they go, and the rows go with them.
/// </summary>
internal sealed class LimitStore : IAsyncDisposable
{
    private static readonly TimeSpan WriteEvery = TimeSpan.FromSeconds(2);

    private readonly Database _database;
    private readonly ILogger _logger;
    private readonly List<(string Name, IKeptLimit Limit)> _kept = [];
    private readonly SemaphoreSlim _writing = new(1);
    private readonly TimeProvider _time;
    private ITimer? _timer;
    private int _toldOfFailure;
    private bool _stopped;

    /// <param name="time">Paces the writing, which no test's clock stands for.</param>
    public LimitStore(Database database, ILogger logger, TimeProvider time) =>
        (_database, _logger, _time) = (database, logger, time);

    /// <param name="name">Unique among the limiters, and the same from one start to the next.</param>
    public T Keep<T>(string name, T limit)
        where T : IKeptLimit
    {
        _database.RunAsync(db =>
        {
            var rows = db.Query($"SELECT key, state FROM limit_counts WHERE limiter = {name}",
                row => (Key: row.Text("key"), State: row.Text("state")));
            foreach (var (key, _) in rows.Where(row => !limit.Restore(row.Key, row.State)))
                db.Execute($"DELETE FROM limit_counts WHERE limiter = {name} AND key = {key}");
        }).GetAwaiter().GetResult();
        _kept.Add((name, limit));
        return limit;
    }

    /// <summary>Drops the rows of limiters that are no longer kept, and begins to write; call it once all are kept.</summary>
    public void Start()
    {
        var names = _kept.Select(kept => kept.Name).ToHashSet();
        _database.RunAsync(db =>
        {
            foreach (var gone in db.Query($"SELECT DISTINCT limiter FROM limit_counts", row => row.Text("limiter")))
            {
                if (!names.Contains(gone))
                    db.Execute($"DELETE FROM limit_counts WHERE limiter = {gone}");
            }
        }).GetAwaiter().GetResult();
        _timer = _time.CreateTimer(_ => _ = WriteAsync(last: false), null, WriteEvery, WriteEvery);
    }

    /// <summary>Writes what is left; the database is still open.</summary>
    public async ValueTask DisposeAsync()
    {
        if (_timer is not null)
            await _timer.DisposeAsync();
        await WriteAsync(last: true);
    }

    /// <param name="last">Once the last has begun, a timer's call that comes late writes nothing.</param>
    private async Task WriteAsync(bool last)
    {
        await _writing.WaitAsync();
        try
        {
            if (_stopped)
                return;
            _stopped = last;
            var changes = _kept.Select(kept => (kept.Name, Changes: kept.Limit.TakeChanges()))
                .Where(kept => kept.Changes.Count > 0).ToArray();
            if (changes.Length == 0)
                return;

            await _database.RunAsync(db =>
            {
                foreach (var (name, (key, state)) in changes.SelectMany(kept => kept.Changes.Select(change => (kept.Name, change))))
                {
                    if (state is null)
                        db.Execute($"DELETE FROM limit_counts WHERE limiter = {name} AND key = {key}");
                    else
                        db.Execute($"INSERT OR REPLACE INTO limit_counts (limiter, key, state) VALUES ({name}, {key}, {state})");
                }
            });
        }
        catch (Exception error)
        {
            if (Interlocked.Exchange(ref _toldOfFailure, 1) == 0)
            {
                _logger.LogWarning(error, "What the limits counted could not be kept in the database, and a restart would "
                    + "forget some of it. This is told once.");
            }
        }
        finally
        {
            _writing.Release();
        }
    }
}
