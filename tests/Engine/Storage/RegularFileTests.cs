/*
 * Checks RegularFile.OpenToWrite on what may stand at a log file's path: a pipe or a link is
 * refused with an IOException and left unused, a missing file is made, and a plain one is opened
 * without being emptied. Each test has a temporary folder of its own, deleted with all it holds
 * when the test ends.
 */
using Qorvel.Engine.Storage;

namespace Qorvel.Engine.Tests.Storage;

public sealed class RegularFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wendrel-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>What stands at the path when it is opened, which no earlier look at it has seen.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a file outside")]
    [InlineData("link to nothing")]
    [InlineData("link to a device")]
    public void WhatIsOpenedToWriteMustBeAPlainFileAndNoLinkIsFollowed(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;

        var (path, outside) = (Path.Combine(_folder.FullName, "game.log"), Path.Combine(_folder.FullName, "someone's.txt"));
        File.WriteAllText(outside, "theirs\n");
        switch (kind)
        {
            case "pipe":
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
                break;
            case "link to a file outside":
                File.CreateSymbolicLink(path, outside);
                break;
            case "link to nothing":
                // The target does not exist, so an open that followed the link would create it.
                File.CreateSymbolicLink(path, outside + ".new");
                break;
            default:
                // This device accepts writes, so only a check of what was opened can refuse it.
                File.CreateSymbolicLink(path, "/dev/null");
                break;
        }

        Assert.Throws<IOException>(() => RegularFile.OpenToWrite(path).Dispose());

        Assert.Equal("theirs\n", File.ReadAllText(outside));
        Assert.False(Path.Exists(outside + ".new"));
    }

    [Fact]
    public void AMissingFileIsMadeForItsOwnerAloneAndAPlainOneIsOpenedAsItStands()
    {
        var path = Path.Combine(_folder.FullName, "game.log");
        using (var file = RegularFile.OpenToWrite(path))
            file.Write("first\n"u8);
        using (var file = RegularFile.OpenToWrite(path))
        {
            // The file opens at its start with its text intact. Without this seek the seven bytes
            // of "second\n" would cover the six of "first\n".
            file.Seek(0, SeekOrigin.End);
            file.Write("second\n"u8);
        }

        Assert.Equal(["first", "second"], File.ReadAllLines(path));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }
}
