/*
 * Gives framework tests a World without a game, entered as the current one so that code such as
 * FileSystem finds it. The bench is also the world's logger, which is how Lines and Complaints
 * come to hold what was logged. Frames steps the world, and Finish and ResultOf step it until a
 * task is done.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Qorvel.Game.Tests.Framework;

/// <summary>An empty world that is current while the bench lives, and keeps what it logs.</summary>
internal sealed class Bench : IDisposable, ILogger
{
    /// <summary>
    /// A concurrent queue, because background work may log while the test reads.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _lines = [];
    /// <summary>
    /// Null unless the bench made the folder itself, so Dispose does not delete a folder passed in
    /// by a test.
    /// </summary>
    private readonly DirectoryInfo? _ownContent;
    private readonly World.Scope _scope;

    public Bench(string? contentFolder = null)
    {
        var options = new WorldOptions { Logger = this };
        World = new World(options with { ContentFolder = contentFolder ?? options.ContentFolder });
        _scope = World.Enter();
    }

    /// <summary>With only these files for content.</summary>
    public Bench(params (string Path, string Text)[] content) : this(Directory.CreateTempSubdirectory("wendrel-").FullName)
    {
        // The new folder's path went straight to the other constructor, so it is read back from
        // the world. The files are written after the world exists.
        _ownContent = new DirectoryInfo(World.Assets.Root);
        foreach (var (path, text) in content)
        {
            var file = new FileInfo(Path.Combine(_ownContent.FullName, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    public World World { get; }

    public string[] Lines => [.. _lines.Select(line => line.Text)];

    /// <summary>The warnings and errors.</summary>
    public string[] Complaints => [.. _lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Text)];

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Background work is finished before each step, so its results fall in the same frame
            // on every run.
            Assert.True(World.Background.WaitUntilIdle(TimeSpan.FromMinutes(1)));
            World.Step();
        }
    }

    /// <returns>How many frames it took.</returns>
    public int Finish(Task task)
    {
        var frames = 0;
        for (; !task.IsCompleted; frames++)
        {
            // A task that never completes fails the test here after some 600 frames.
            Assert.InRange(frames, 0, 600);
            Frames(1);
        }

        // Rethrows the task's own exception, where Result would wrap it in an AggregateException.
        task.GetAwaiter().GetResult();
        return frames;
    }

    public T ResultOf<T>(Task<T> task)
    {
        Finish(task);
        return task.Result;
    }

    public void Dispose()
    {
        // The world goes while it is still current, and its content folder is deleted last.
        World.Dispose();
        _scope.Dispose();
        _ownContent?.Delete(recursive: true);
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? cause, Func<T, Exception?, string> format) =>
        _lines.Enqueue((level, format(state, cause)));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}
