using System.Text;
using Qorvel.Engine.Storage;
using Qorvel.Tests.Shared;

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

        var failings = 0;
        folder.WritesFailing += () => failings++;

        for (var steps = 0; steps <= Replacement.Length; steps++)
        {
            disk.StepsLeft = steps;
            Assert.Throws<IOException>(() => folder.WriteText("saves/record", Replacement));
            Assert.Equal("old", folder.ReadText("saves/record"));
            Assert.False(folder.Exists("saves/record.tmp"));
        }

        disk.StepsLeft = int.MaxValue;
        folder.WriteText("saves/record", "new");
        Assert.Equal("new", folder.ReadText("saves/record"));

        disk.StepsLeft = 0;
        Assert.Throws<IOException>(() => folder.WriteText("saves/record", Replacement));
        Assert.Equal(2, failings);
    }

    public enum Kind
    {
        /// <summary>As an earlier version left it, with its lock and key but no mark.</summary>
        Earlier,

        /// <summary>A folder of other things, such as a home folder.</summary>
        Foreign,

        /// <summary>One the game found holding other things, and has since left its lock and key in.</summary>
        ForeignUsedBefore,
    }

    [Theory]
    [InlineData(Kind.Earlier)]
    [InlineData(Kind.Foreign)]
    [InlineData(Kind.ForeignUsedBefore)]
    public void WhatUnfinishedWritesLeftIsRemovedOnlyFromAFolderOfTheGamesOwn(Kind kind)
    {
        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("game");
        Directory.CreateDirectory(Path.Combine(path, "downloads"));
        string[] files = ["PGD.bin.tmp", "downloads/picture.tmp", "PGD.bin", "notes.tmp"];
        if (kind == Kind.Earlier)
            files = [.. files, ".lock", "prefs.key"];
        foreach (var name in files)
            File.WriteAllText(Path.Combine(path, name), name);
        if (kind == Kind.ForeignUsedBefore)
        {
            PrivateFolder.Open(path).Dispose();
            File.WriteAllText(Path.Combine(path, "prefs.key"), "key");
        }

        // Only what the game made is its own to remove: owner-only, as a write makes it.
        var mode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        if (!OperatingSystem.IsWindows())
        {
            foreach (var name in (string[])["PGD.bin.tmp", "downloads/picture.tmp"])
                File.SetUnixFileMode(Path.Combine(path, name), UnixFileMode.UserRead | UnixFileMode.UserWrite);
            File.SetUnixFileMode(path, mode);
        }

        var log = new LogLines();
        using (var world = new World(new WorldOptions { Folder = PrivateFolder.Open(path), Logger = log }))
        {
        }

        var isOwn = kind == Kind.Earlier;
        var kept = Directory.GetFiles(path, "*", SearchOption.AllDirectories).Select(Path.GetFileName).ToList();
        Assert.Contains(".game-folder", kept);
        Assert.Equal(isOwn && !OperatingSystem.IsWindows(), kept.Contains("notes.tmp") && !kept.Contains("PGD.bin.tmp") && !kept.Contains("picture.tmp"));
        Assert.Equal(!isOwn, kept.Contains("PGD.bin.tmp") && kept.Contains("picture.tmp") && kept.Contains("notes.tmp"));
        Assert.Equal(isOwn ? 2 : 0, log.All.Count(line => line.Contains(".tmp was left by a write", StringComparison.Ordinal)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(isOwn ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : mode, File.GetUnixFileMode(path));
        if (!isOwn)
            Assert.Contains(log.All, line => line.Contains("holds files that are not the game's", StringComparison.Ordinal));
    }

    [Fact]
    public void AFolderOfOtherThingsInWhichOthersMayWriteIsRefusedAndLeftAsItWas()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("shared");
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "work.tmp"), "theirs");
        File.SetUnixFileMode(Path.Combine(path, "work.tmp"), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var shared = (UnixFileMode)Convert.ToInt32("1777", 8);
        File.SetUnixFileMode(path, shared);

        Assert.Contains("other users may write in it (mode 1777)", Refusal(path));
        Assert.Equal(shared, File.GetUnixFileMode(path));
        Assert.Equal(["work.tmp"], Directory.GetFileSystemEntries(path).Select(Path.GetFileName));

        // Even empty, a sticky folder is shared by nature.
        File.Delete(Path.Combine(path, "work.tmp"));
        Assert.Contains("other users may write in it", Refusal(path));
        Assert.Empty(Directory.GetFileSystemEntries(path));
    }

    /// <summary>A file of the system says that it is plain and empty, and some would wait for ever to be read.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("huge")]
    [InlineData("socket")]
    [InlineData("file of the system")]
    [InlineData("kernel's log")]
    [InlineData("file on another file system")]
    public async Task OnlyAPlainFileOfASaneSizeOnTheFoldersOwnFileSystemIsReadAndAnythingElseIsKeptAside(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;

        var log = new LogLines();
        using var world = new World(new WorldOptions { Folder = PrivateFolder.Temporary(), Logger = log });
        var (folder, path) = (world.Folder, world.Folder.PathOf("PGD.bin"));
        var elsewhere = $"/dev/shm/wendrel-{Guid.NewGuid():N}";
        List<System.Net.Sockets.Socket> sockets = [];
        using var _ = new Cleanup(() =>
        {
            File.Delete(elsewhere);
            sockets.ForEach(socket => socket.Dispose());
        });
        Action put = kind switch
        {
            "pipe" => () => MakeFifo(path),
            "device" => () => File.CreateSymbolicLink(path, "/dev/zero"),
            "folder" => () => Directory.CreateDirectory(path),
            "socket" => () => sockets.Add(MakeSocket(path)),
            "file of the system" => () => File.CreateSymbolicLink(path, "/proc/self/status"),
            "kernel's log" => () => File.CreateSymbolicLink(path, "/proc/kmsg"),
            "file on another file system" => LinkElsewhere,
            _ => () => File.WriteAllBytes(path, new byte[RegularFile.MaxBytes + 1]),
        };
        put();

        var load = Task.Run(() => folder.Load("PGD.bin", bytes => bytes));
        Assert.True(await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(30))) == load, "The read waits for ever.");
        Assert.Null(await load);
        Assert.True(folder.Exists("PGD.bin.damaged"));
        Assert.Contains("PGD.bin cannot be read and is kept as PGD.bin.damaged", Assert.Single(log.All));

        put();
        folder.WriteText("PGD.bin", "saved");
        Assert.Equal("saved", folder.ReadText("PGD.bin"));

        // The memory's own file system, which no private folder of these tests lies on.
        void LinkElsewhere()
        {
            File.WriteAllText(elsewhere, "elsewhere");
            File.CreateSymbolicLink(path, elsewhere);
        }
    }

    /// <summary>
    /// A file that is also another's under a name outside the folder is not read as the game's; its own previous save shares
    /// its name for a moment while it is replaced, which a kill may leave.
    /// </summary>
    [Fact]
    public void AFileWithASecondNameIsReadOnlyWhenThatNameIsItsPreviousSave()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var folder = PrivateFolder.Temporary();
        folder.WriteText("PGD.bin", "level 44");
        Link(folder.PathOf("PGD.bin"), folder.PathOf("PGD.bin.prev"));
        Assert.Equal("level 44", folder.ReadText("PGD.bin"));
        Assert.Equal("level 44", folder.ReadText("PGD.bin.prev"));

        using var elsewhere = PrivateFolder.Temporary();
        Link(folder.PathOf("PGD.bin"), elsewhere.PathOf("theirs"));
        Assert.Throws<InvalidDataException>(() => folder.ReadText("PGD.bin"));
        Assert.Throws<InvalidDataException>(() => folder.ReadText("PGD.bin.prev"));

        static void Link(string from, string to) => System.Diagnostics.Process.Start("ln", [from, to]).WaitForExit();
    }

    [Fact]
    public void APlainFileReadThroughALinkIsToldOfOnce()
    {
        if (OperatingSystem.IsWindows())
            return;

        var log = new LogLines();
        using var world = new World(new WorldOptions { Folder = PrivateFolder.Temporary(), Logger = log });
        using var outside = PrivateFolder.Temporary();
        outside.WriteText("theirs", "kept");
        File.CreateSymbolicLink(world.Folder.PathOf("device-id"), outside.PathOf("theirs"));

        Assert.Equal("kept", world.Folder.ReadText("device-id"));
        Assert.Equal("kept", world.Folder.ReadText("device-id"));

        Assert.Contains("device-id is a link", Assert.Single(log.All));
    }

    /// <summary>The socket's file lasts as long as the socket is open.</summary>
    private static System.Net.Sockets.Socket MakeSocket(string path)
    {
        var socket = new System.Net.Sockets.Socket(
            System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
        return socket;
    }

    private sealed class Cleanup(Action done) : IDisposable
    {
        public void Dispose() => done();
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("folder")]
    public async Task AWriteGoesNeitherThroughNorIntoWhatStandsAtItsTemporaryName(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;

        var log = new LogLines();
        using var world = new World(new WorldOptions { Folder = PrivateFolder.Temporary(), Logger = log });
        var (folder, temporary) = (world.Folder, world.Folder.PathOf("PGD.bin.tmp"));
        using var outside = PrivateFolder.Temporary();
        var theirs = outside.PathOf("theirs");
        File.WriteAllText(theirs, "theirs");
        folder.WriteText("PGD.bin", "old");
        Action put = kind switch
        {
            "pipe" => () => MakeFifo(temporary),
            "link" => () => File.CreateSymbolicLink(temporary, theirs),
            _ => () => Directory.CreateDirectory(temporary),
        };
        put();

        var write = Task.Run(() => folder.WriteText("PGD.bin", "saved"));
        if (await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(30))) != write)
        {
            // Reading the pipe lets the write go, so that the test fails instead of holding the folder for ever.
            File.ReadAllBytes(temporary);
            Assert.Fail("The write waited on a pipe at its temporary name.");
        }

        await write;
        Assert.Equal(("saved", "theirs"), (folder.ReadText("PGD.bin"), File.ReadAllText(theirs)));
        Assert.Null(new FileInfo(folder.PathOf("PGD.bin")).LinkTarget);
        Assert.Contains("PGD.bin.tmp was not a plain file and is kept as PGD.bin.tmp.damaged", Assert.Single(log.All));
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

        File.Delete(Path.Combine(path, ".lock"));
        Directory.CreateDirectory(Path.Combine(path, ".lock"));
        using var second = PrivateFolder.Open(path);
        Assert.Contains("Another running game", Refusal(path));
        Assert.True(second.Exists(".lock.damaged"));
        Assert.Contains("Cannot write", Refusal(second.PathOf("file")));
        if (!OperatingSystem.IsWindows())
        {
            second.Dispose();

            // Held through a link that leads nowhere, the lock would be made wherever the link points.
            var nowhere = parent.PathOf("nowhere");
            File.Delete(Path.Combine(path, ".lock"));
            File.CreateSymbolicLink(Path.Combine(path, ".lock"), nowhere);
            using (var third = PrivateFolder.Open(path))
                Assert.True(third.Exists(".lock.damaged2"));
            Assert.False(File.Exists(nowhere));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(second.PathOf("file")));

            // Whatever the umask, as every other file of the game.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(path, ".lock")));
        }
    }

    [Theory]
    [InlineData(0b111_101_101, "was open to other users (mode 755) and is closed to them now")]
    [InlineData(0b101_000_000, "was closed to its owner (mode 500) and is opened to it again")]
    [InlineData(0, "was closed to its owner (mode 0) and is opened to it again")]
    [InlineData(0b011_111_111, "was closed to its owner and open to other users (mode 377); it is opened to its owner alone now")]
    public void AnExistingFolderOfAnotherModeIsMadeTheOwnersAloneWithOneLine(int mode, string line)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("open");
        Directory.CreateDirectory(path);
        File.SetUnixFileMode(path, (UnixFileMode)mode);
        var log = new LogLines();

        using (var world = new World(new WorldOptions { Folder = PrivateFolder.Open(path), Logger = log }))
            Assert.Contains(line, Assert.Single(log.All));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
        using (var again = new World(new WorldOptions { Folder = PrivateFolder.Open(path), Logger = log }))
            Assert.Single(log.All);
    }

    [Fact]
    public void ALockOrFileClosedToItsOwnerIsOpenedAgainAndOneOfAnotherUserIsSetAside()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("game");
        var (lockPath, progressPath) = (Path.Combine(path, ".lock"), Path.Combine(path, "PGD.bin"));
        PrivateFolder.Open(path).Dispose();
        File.WriteAllText(progressPath, "level 44");
        File.SetUnixFileMode(lockPath, UnixFileMode.None);
        File.SetUnixFileMode(progressPath, UnixFileMode.None);
        var log = new LogLines();
        OrdinaryUser.Run([parent.Path, path, lockPath, progressPath, Path.Combine(path, ".game-folder")], () =>
        {
            using (var folder = PrivateFolder.Open(path))
            {
                using var world = new World(new WorldOptions { Folder = folder, Logger = log });
                Assert.Contains("Another running game", Refusal(path));
                Assert.Equal("level 44", folder.Load("PGD.bin", Encoding.UTF8.GetString));
            }

            Assert.Collection(
                log.All,
                line => Assert.Contains(".lock could not be read by its owner", line),
                line => Assert.Contains("PGD.bin could not be read by its owner and is made readable again", line));
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(lockPath).HasFlag(UnixFileMode.UserRead));
        });
        if (!OrdinaryUser.IsRoot)
            return;

        // Root's lock, which the player may not open.
        File.Delete(lockPath);
        File.WriteAllText(lockPath, "");
        File.SetUnixFileMode(lockPath, UnixFileMode.UserRead);
        OrdinaryUser.Run([], () =>
        {
            using var folder = PrivateFolder.Open(path);
            using var world = new World(new WorldOptions { Folder = folder, Logger = log });
            Assert.Contains(".lock may not be opened and is kept as .lock.damaged;", log.All[^1]);
            Assert.True(folder.Exists(".lock.damaged"));
        });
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

    private static void MakeFifo(string path)
    {
        using var process = System.Diagnostics.Process.Start("mkfifo", path);
        process.WaitForExit();
    }

    private static string Refusal(string path) => Assert.Throws<PrivateFolderException>(() => PrivateFolder.Open(path)).Message;
}
