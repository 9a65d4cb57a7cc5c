/*
 * Collects messages as "Level: text" for tests to check. The queue accepts entries from several
 * threads, All copies what is there at that moment, and no level is filtered out.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Qorvel.Engine.Tests.Storage;

/// <summary>Keeps what a world logs.</summary>
internal sealed class LogLines : ILogger
{
    private readonly ConcurrentQueue<string> _lines = [];

    public IReadOnlyList<string> All => [.. _lines];

    public void Log<T>(LogLevel level, EventId id, T state, Exception? cause, Func<T, Exception?, string> format) =>
        _lines.Enqueue($"{level}: {format(state, cause)}");

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<T>(T state) where T : notnull => null;
}
