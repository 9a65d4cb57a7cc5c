using Qorvel.Engine.Storage;

namespace Qorvel.Engine.Tests.Storage;

public sealed class PrivateFolderTests
{
    [Fact]
    public void AWriteCutAtAnyStepLeavesTheOldFileWhole()
    {
        const string Replacement = "the new, longer text";
        var disk = new FaultyDisk();
        using var folder = PrivateFolder.Temporary(disk);
        folder.WriteText("saves/record", "old");

        for (var steps = 0; steps <= Replacement.Length; steps++)
        {
            disk.StepsLeft = steps;
            Assert.Throws<IOException>(() => folder.WriteText("saves/record", Replacement));
            Assert.Equal("old", folder.ReadText("saves/record"));
        }

        disk.StepsLeft = int.MaxValue;
        folder.WriteText("saves/record", "new");
        Assert.Equal("new", folder.ReadText("saves/record"));
    }

    [Fact]
    public void ANewFolderIsClosedToOthersAndHeldByOneGameAtATime()
    {
        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("game");
        using (var first = PrivateFolder.Open(path))
        {
            first.WriteText("file", "text");
            Assert.Contains("Another running game", Refusal(path));
        }

        using var second = PrivateFolder.Open(path);
        Assert.Contains("Cannot write", Refusal(second.PathOf("file")));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(second.PathOf("file")));
        }
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("cache/../PLAYER.bin")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\outside")]
    [InlineData("C:file")]
    [InlineData("a\0b")]
    [InlineData("")]
    public void ANameCannotLeaveItsFolder(string name) =>
        Assert.Throws<ArgumentException>(() => SafePath.Combine("folder", name));

    private static string Refusal(string path) => Assert.Throws<PrivateFolderException>(() => PrivateFolder.Open(path)).Message;
}
