/*
 * Passes messages on to the logger and counts warnings and errors on the way; World.Guard reports
 * the exceptions it catches through Exception, which counts them as errors.
 */
using Microsoft.Extensions.Logging;

namespace Qorvel.Engine;

/// <summary>One game's log, with the counts by which tests and tools judge a run. Safe on any thread.</summary>
public sealed class WorldLog(ILogger logger)
{
    private int _errors;
    private int _warnings;

    public int Errors => _errors;
    public int Warnings => _warnings;

    public void Info(string message) => Write(LogLevel.Information, message, null);

    public void Warning(string message)
    {
        // Atomic, because two threads that increment a plain field together can lose a count.
        Interlocked.Increment(ref _warnings);
        Write(LogLevel.Warning, message, null);
    }

    public void Error(string message, Exception? cause = null)
    {
        Interlocked.Increment(ref _errors);
        Write(LogLevel.Error, message, cause);
    }

    public void Exception(Exception error) => Error($"Unhandled {error.GetType().Name}: {error.Message}", error);

    /// <summary>
    /// The formatter returns the text untouched, so braces in a message are not read as
    /// placeholders.
    /// </summary>
    private void Write(LogLevel level, string message, Exception? cause) =>
        logger.Log(level, default, message, cause, static (text, _) => text);
}
