/*
 * Queues the folder's messages until UseLog supplies a log, then Note passes them straight on
 * through Write.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Qorvel.Engine.Storage;

public sealed partial class PrivateFolder
{
    /// <summary>
    /// Also the lock that guards _log, so no message can be queued after UseLog has emptied the
    /// queue.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _unlogged = [];
    private WorldLog? _log;

    /// <summary>Logs through the world that uses this folder; what comes before it has one is held until then.</summary>
    public void LogWarning(string message) => Note(LogLevel.Warning, message);

    /// <inheritdoc cref="LogWarning"/>
    public void LogError(string message) => Note(LogLevel.Error, message);

    internal void UseLog(WorldLog log)
    {
        lock (_unlogged)
        {
            _log = log;
            // Emptied while the lock is held, so held lines come out in order, ahead of new ones
            // waiting in Note.
            while (_unlogged.TryDequeue(out var line))
                Write(log, line);
        }
    }

    private void Note(LogLevel level, string message)
    {
        WorldLog? log;
        lock (_unlogged)
        {
            log = _log;
            if (log is null)
                _unlogged.Enqueue((level, message));
        }

        // Written outside the lock, so lines from two threads may arrive in either order.
        if (log is not null)
            Write(log, (level, message));
    }

    private static void Write(WorldLog log, (LogLevel Level, string Message) line)
    {
        // Any other level, even Critical, goes out as information.
        if (line.Level == LogLevel.Error)
            log.Error(line.Message);
        else if (line.Level == LogLevel.Warning)
            log.Warning(line.Message);
        else
            log.Info(line.Message);
    }
}
