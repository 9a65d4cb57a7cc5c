/*
 * Checks that CappedFile appends whole lines to a log and keeps going when the file is cut short,
 * replaced by something else or refused. Each case works in its own temporary folder, and the open
 * delegate stands in for a full disk or missing rights. What cannot be used is expected under the
 * log's name plus ".damaged", while a fresh log starts with a line saying so.
 */
using Qorvel.Host.Files;

namespace Qorvel.Host.Tests;

public sealed class CappedFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wendrel-");

    public void Dispose() => _folder.Delete(recursive: true);

    private string LogPath => Path.Combine(_folder.FullName, "game.log");

    [Fact]
    public void ALineIsWrittenWholeOrNotAtAllAndOneCutByAKillEndsBeforeTheNext()
    {
        // The text has no line end, as if the process died while writing; the next append has to
        // close that line first.
        File.WriteAllText(LogPath, "killed in the mid");
        var room = int.MaxValue;
        // The lambda reads room each time the log opens its file, so a change of room takes effect
        // at the next opening.
        var log = new CappedFile(LogPath, open: (path, options) => new ShortFile(path, options, room));

        Assert.True(log.TryAppend("first"));
        room = 4;
        // Four bytes reach the file before the write fails, and they must be gone again: the final
        // comparison finds no trace of them.
        Assert.False(log.TryAppend("lost to a full disk"));
        room = int.MaxValue;
        Assert.True(log.TryAppend("second"));

        Assert.Equal(["killed in the mid", "first", "second"], File.ReadAllLines(LogPath));
    }

    /// <param name="isSwappedLater">Whether it takes the file's place after the first line, while the game runs.</param>
    [Theory]
    [InlineData("pipe", false)]
    [InlineData("device", false)]
    [InlineData("folder", false)]
    [InlineData("link to a file outside", false)]
    [InlineData("pipe", true)]
    [InlineData("device", true)]
    [InlineData("link to a file outside", true)]
    public void WhatIsNoPlainFileIsKeptAsideAndTheLogGoesOn(string kind, bool isSwappedLater)
    {
        // The cases rely on mkfifo, /dev/null and symbolic links.
        if (OperatingSystem.IsWindows())
            return;

        var outside = _folder.CreateSubdirectory("elsewhere").FullName + "/someone's.txt";
        File.WriteAllText(outside, "theirs\n");
        var log = new CappedFile(LogPath);
        if (isSwappedLater)
        {
            Assert.True(log.TryAppend("earlier"));
            File.Delete(LogPath);
        }

        if (kind == "folder")
            Directory.CreateDirectory(LogPath);
        else if (kind == "device")
            File.CreateSymbolicLink(LogPath, "/dev/null");
        else if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", LogPath).WaitForExit();
        else
            File.CreateSymbolicLink(LogPath, outside);

        // Opening a pipe to write would wait for a reader, a device would swallow the lines and a
        // link would lead them into the outside file. So the entry itself has to be moved away
        // before anything is written.
        Assert.True(log.TryAppend("first"));

        Assert.Equal(["game.log was not a plain file and is kept as game.log.damaged.", "first"], File.ReadAllLines(LogPath));
        // Path.Exists also finds a folder, which File.Exists would deny.
        Assert.True(Path.Exists(LogPath + ".damaged"));
        Assert.Equal("theirs\n", File.ReadAllText(outside));
    }

    [Fact]
    public void OneThatMayNotBeOpenedIsKeptAsideAndTheLogBeginsAnew()
    {
        File.WriteAllText(LogPath, "someone else's\n");
        var refusals = 1;
        // The counter refuses the first opening alone; the next one, after the file was moved,
        // gets a real stream.
        var log = new CappedFile(
            LogPath, open: (path, options) => refusals-- > 0 ? throw new UnauthorizedAccessException("Denied.") : new FileStream(path, options));

        Assert.True(log.TryAppend("first"));

        Assert.Equal(["game.log may not be opened and is kept as game.log.damaged.", "first"], File.ReadAllLines(LogPath));
        Assert.Equal("someone else's\n", File.ReadAllText(LogPath + ".damaged"));
    }

    [Fact]
    public void OneThatStillMayNotBeOpenedOnceSetAsideIsGivenUpForTheRunWithoutMoreCopies()
    {
        File.WriteAllText(LogPath, "closed for good\n");
        var log = new CappedFile(LogPath, open: (_, _) => throw new UnauthorizedAccessException("Denied."));

        // The first append moves the file aside and is refused again, which ends the attempts. The
        // other 49 must fail without making further copies.
        Assert.All(Enumerable.Range(0, 50), line => Assert.False(log.TryAppend($"line {line}")));

        Assert.True(log.IsGivenUp);
        Assert.Equal(["game.log.damaged"], _folder.GetFiles().Select(file => file.Name));
        Assert.Equal("closed for good\n", File.ReadAllText(LogPath + ".damaged"));
    }

    [Fact]
    public void WhatIsSetAsideAgainAndAgainKeepsAtMostThreeCopiesTheLastOfThemTheLatest()
    {
        if (OperatingSystem.IsWindows())
            return;

        var log = new CappedFile(LogPath);
        foreach (var swap in Enumerable.Range(1, 6))
        {
            File.Delete(LogPath);
            // The number in each target tells which swap a kept link came from. The links may
            // dangle, so the log has to notice the link itself and not what it points to.
            File.CreateSymbolicLink(LogPath, $"/dev/null{swap}");
            Assert.True(log.TryAppend($"line {swap}"));
        }

        string[] kept = ["game.log", "game.log.damaged", "game.log.damaged2", "game.log.damaged3"];
        Assert.Equal(kept, _folder.GetFileSystemInfos().Select(file => file.Name).Order());
        // Six swaps share three names, so the last name is used over again and ends up with the
        // sixth link.
        Assert.Equal("/dev/null6", new FileInfo(LogPath + ".damaged3").LinkTarget);
    }

    /// <summary>Takes so many bytes, then fails as a full disk does.</summary>
    private sealed class ShortFile(string path, FileStreamOptions options, int room) : FileStream(path, options)
    {
        /// <summary>
        /// The room applies to each write and is not used up across writes. Only this overload is
        /// limited, so the test depends on the log writing through spans.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            base.Write(buffer[..Math.Min(room, buffer.Length)]);
            if (buffer.Length > room)
                throw new IOException("No space left on device");
        }
    }
}
