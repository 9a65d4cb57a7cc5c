using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Qorvel.Host.Files;

/// <summary>Writes each entry to a capped file, and tells a listener of it.</summary>
internal sealed class GameLog(CappedFile file, TimeProvider clock, Action<LogLine>? listener) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var line = new LogLine(logLevel, formatter(state, exception), exception);
        file.TryAppend(string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {line}"));
        listener?.Invoke(line);
    }
}
