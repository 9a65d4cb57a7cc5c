using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Qorvel.Host.Files;

/// <summary>
/// Writes each entry to a capped file, and tells a listener of it. When the file begins to refuse lines, a warning says so:
/// to the listener, or without one on the console, where the lost lines then go too. The file tells how many it lost once it
/// takes lines again.
/// </summary>
internal sealed class GameLog : ILogger
{
    public const string FileName = "game.log";

    private readonly Lock _gate = new();
    private readonly CappedFile _file;
    private readonly TimeProvider _clock;
    private readonly Action<LogLine>? _listener;
    private readonly TextWriter? _console;
    private int _lost;

    public GameLog(CappedFile file, TimeProvider clock, Action<LogLine>? listener, TextWriter? console = null)
    {
        (_file, _clock, _listener, _console) = (file, clock, listener, console);

        // What the file says of itself, such as a pipe put in its place and moved aside, is a warning like any other.
        file.NoteLine = note => Stamped(Note(note));
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var line = new LogLine(logLevel, formatter(state, exception), exception);
        if (Write(line) is { } notice)
            _listener?.Invoke(notice);
        _listener?.Invoke(line);
    }

    /// <returns>The warning that the file has begun to refuse lines, for the _listener.</returns>
    private LogLine? Write(LogLine line)
    {
        lock (_gate)
        {
            if (_lost > 0 && Append(Note($"{_lost} lines before this one could not be written here.")))
                _lost = 0;

            if (_lost == 0 && Append(line))
                return null;

            var notice = ++_lost == 1 ? Note(_file.IsGivenUp
                ? $"{FileName} cannot be written, and no new one can take its place; for the rest of this run the lines of the log go to the console only."
                : $"{FileName} cannot be written; the lines of the log are lost until it can be again, and the game plays on.") : null;
            if (_listener is null && _console is not null)
            {
                if (notice is not null)
                    _console.WriteLine(notice);
                _console.WriteLine(line);
            }

            return notice;
        }
    }

    private bool Append(LogLine line) => _file.TryAppend(Stamped(line));

    private string Stamped(LogLine line) =>
        string.Create(CultureInfo.InvariantCulture, $"{_clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {line}");

    private static LogLine Note(string message) => new(LogLevel.Warning, message, null);
}
