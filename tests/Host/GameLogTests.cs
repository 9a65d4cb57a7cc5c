/*
 * Checks what a game log does when its file cannot take a line: where the lines go instead, who is
 * warned, and what the file says once it works again. The tests build a log on a temporary folder
 * and a stopped clock, and break its file with an opener that throws or with a pipe at its path.
 * They then compare what reached the file, the console writer or the listener. The order of the
 * calls is the scenario, because the file's state changes between one line and the next.
 */
using Microsoft.Extensions.Logging;
using Qorvel.Host.Files;

namespace Qorvel.Host.Tests;

public sealed class GameLogTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wendrel-");
    /// <summary>
    /// The opener built in Log reads this whenever the file is opened, so a flip between two lines
    /// reaches a log that already exists.
    /// </summary>
    private bool _isFull;

    public void Dispose() => _folder.Delete(recursive: true);

    private string LogPath => Path.Combine(_folder.FullName, GameLog.FileName);

    [Fact]
    public void AFileThatRefusesLinesIsToldOfOnceOnTheConsoleWhichTakesTheLinesUntilTheFileDoesAgain()
    {
        var console = new StringWriter();
        var log = Log(listener: null, console);

        log.LogInformation("first");
        _isFull = true;
        log.LogInformation("second");
        log.LogWarning("third");
        _isFull = false;
        log.LogInformation("fourth");

        // TrimEnd drops the final newline, which would otherwise give the split an empty fourth
        // entry.
        Assert.Equal(
            [
                "warning: game.log cannot be written; the lines of the log are lost until it can be again, and the game plays on.",
                "info: second",
                "warning: third",
            ],
            console.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n'));
        // The two lost lines are "second" and "third". The stopped clock's time is cut off so that
        // only level and text are compared.
        Assert.Equal(
            ["info: first", "warning: 2 lines before this one could not be written here.", "info: fourth"],
            File.ReadAllLines(LogPath).Select(line => line.Replace("2027-01-04 09:00:00.000Z ", "", StringComparison.Ordinal)));
    }

    [Fact]
    public void WithAListenerTheWarningGoesToItAndTheConsoleStaysQuiet()
    {
        var (console, heard) = (new StringWriter(), new List<LogLine>());
        var log = Log(heard.Add, console);

        _isFull = true;
        log.LogInformation("lost");
        log.LogInformation("lost too");

        // The first 26 characters are exactly "game.log cannot be written"; Math.Min keeps the
        // range valid for shorter messages such as "lost".
        Assert.Equal(["game.log cannot be written", "lost", "lost too"], heard.Select(line => line.Message[..Math.Min(line.Message.Length, 26)]));
        Assert.True(heard[0].IsWarning);
        Assert.Empty(console.ToString());
    }

    [Fact]
    public void TheNoteThatAPipeAtTheLogWasSetAsideHasATimeAndALevelAsEveryOtherLine()
    {
        // Windows has no mkfifo, so there the test passes without checking anything.
        if (OperatingSystem.IsWindows())
            return;

        var log = new GameLog(new CappedFile(LogPath), new StoppedClock(), null, new StringWriter());
        // The pipe has to exist before the first line is logged, hence the wait.
        System.Diagnostics.Process.Start("mkfifo", LogPath).WaitForExit();

        log.LogInformation("first");

        Assert.Equal(
            [
                "2027-01-04 09:00:00.000Z warning: game.log was not a plain file and is kept as game.log.damaged.",
                "2027-01-04 09:00:00.000Z info: first",
            ],
            File.ReadAllLines(LogPath));
    }

    [Fact]
    public void AFileThatCannotBeWrittenEvenSetAsideSendsTheRestOfTheRunToTheConsole()
    {
        var console = new StringWriter();
        // Gives the log an existing file to set aside, which the last assertion looks for.
        File.WriteAllText(LogPath, "closed\n");
        var log = new GameLog(
            new CappedFile(LogPath, open: (_, _) => throw new UnauthorizedAccessException("Denied.")), new StoppedClock(), null, console);

        foreach (var line in Enumerable.Range(0, 20))
            log.LogInformation($"line {line}");

        var said = console.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.StartsWith("warning: game.log cannot be written, and no new one can take its place", said[0]);
        // One warning and 20 lines: the warning is not repeated for later lines.
        Assert.Equal(21, said.Length);
        Assert.Single(_folder.GetFiles(), file => file.Name.StartsWith("game.log.damaged", StringComparison.Ordinal));
    }

    private GameLog Log(Action<LogLine>? listener, TextWriter console) => new(
        new CappedFile(LogPath, open: (path, options) => _isFull ? throw new IOException("No space left on device") : new FileStream(path, options)),
        new StoppedClock(),
        listener,
        console);

    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);
    }
}
