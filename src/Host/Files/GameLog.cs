using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Qorvel.Host.Files;

/// <summary>
/// Writes each entry to a capped file, and tells a listener of it. When the file begins to refuse lines, a warning says so:
/// to the listener, or without one on the console, where the lost lines then go too. The file tells how many it lost once it
/// takes lines again.
/// </summary>
internal sealed class GameLog(CappedFile file, TimeProvider clock, Action<LogLine>? listener, TextWriter? console = null) : ILogger
{
    public const string FileName = "game.log";

    private readonly Lock _gate = new();
    private int _lost;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var line = new LogLine(logLevel, formatter(state, exception), exception);
        if (Write(line) is { } notice)
            listener?.Invoke(notice);
        listener?.Invoke(line);
    }

    /// <returns>The warning that the file has begun to refuse lines, for the listener.</returns>
    private LogLine? Write(LogLine line)
    {
        lock (_gate)
        {
            if (_lost > 0 && Append(Note($"{_lost} lines before this one could not be written here.")))
                _lost = 0;

            if (_lost == 0 && Append(line))
                return null;

            var notice = ++_lost == 1 ? Note($"{FileName} cannot be written; the lines of the log are lost until it can be again, and the game plays on.") : null;
            if (listener is null && console is not null)
            {
                if (notice is not null)
                    console.WriteLine(notice);
                console.WriteLine(line);
            }

            return notice;
        }
    }

    private bool Append(LogLine line) =>
        file.TryAppend(string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {line}"));

    private static LogLine Note(string message) => new(LogLevel.Warning, message, null);
}
