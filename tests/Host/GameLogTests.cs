using Microsoft.Extensions.Logging;
using Qorvel.Host.Files;

namespace Qorvel.Host.Tests;

public sealed class GameLogTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wendrel-");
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

        Assert.Equal(
            [
                "warning: game.log cannot be written; the lines of the log are lost until it can be again, and the game plays on.",
                "info: second",
                "warning: third",
            ],
            console.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n'));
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

        Assert.Equal(["game.log cannot be written", "lost", "lost too"], heard.Select(line => line.Message[..Math.Min(line.Message.Length, 26)]));
        Assert.True(heard[0].IsWarning);
        Assert.Empty(console.ToString());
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
