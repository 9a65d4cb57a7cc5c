/*
 * Acts as both the logger factory and the single logger it hands out, so category names are
 * dropped and all entries go through one filter into the game's log.
 */
using Microsoft.Extensions.Logging;
using Qorvel.Engine;

namespace Qorvel.Host.Backend;

/// <summary>Writes the embedded server's warnings and errors into its game's log, where they are counted too.</summary>
internal sealed class ServerLog(WorldLog log) : ILoggerFactory, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException("The game's log is the only one.");

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Warnings are taken first, so IsEnabled then admits only higher levels, and Information
        // matches neither branch. A warning's exception survives only as far as formatter puts it
        // into the text.
        if (logLevel == LogLevel.Warning)
            log.Warning($"Server: {formatter(state, exception)}");
        else if (IsEnabled(logLevel))
            log.Error($"Server: {formatter(state, exception)}", exception);
    }

    public void Dispose()
    {
    }
}
