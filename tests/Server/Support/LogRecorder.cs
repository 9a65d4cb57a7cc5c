/*
 * Serves as both logger factory and logger, so lines of all categories land in one queue that
 * tests can read and clear.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Qorvel.Server.Tests.Support;

/// <summary>Keeps whatever is logged, at any level.</summary>
public sealed class LogRecorder : ILoggerFactory, ILogger
{
    public ConcurrentQueue<string> Lines { get; } = new();

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    /// <summary>
    /// The level comes first, which lets a test pick out errors by the start of the line, and the
    /// exception's text comes last.
    /// </summary>
    public void Log<TState>(
        LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
        Lines.Enqueue($"{level}: {format(state, error)} {error}");

    public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    public void Dispose()
    {
    }
}
