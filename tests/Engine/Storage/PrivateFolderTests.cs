/*
 * Runs a private data folder against a real disk, with a faulty one for the first test, and checks
 * what is left there afterwards. Most tests arrange a folder named "game" under a temporary parent
 * by plain file calls, open it through PrivateFolder.Open, and then compare modes, names and
 * contents. Where the folder has something to tell, a World built over it carries the lines to a
 * LogLines that the test reads. An open folder holds its lock until it is disposed, so the order
 * of the using blocks decides whether the next Open succeeds or is refused. Refusal, Link,
 * MakeFifo and MakeSocket serve these tests, which return early on systems that lack the file
 * kinds or modes they need.
 */
using System.Text;
using Qorvel.Engine.Storage;
using Qorvel.Tests.Shared;

namespace Qorvel.Engine.Tests.Storage;

public sealed class PrivateFolderTests
{
    /// <summary>
    /// A write spends steps of the disk, and the loop lets it stop after each count from 0 to 20,
    /// the length of the replacement. That all 21 writes throw shows that even 20 steps, one for
    /// each character, do not complete a write.
    /// </summary>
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

        // The success between the failures matters to the count at the end: it closes the first
        // run of failures, so that the next failure counts as a new one.
        disk.StepsLeft = int.MaxValue;
        folder.WriteText("saves/record", "new");
        Assert.Equal("new", folder.ReadText("saves/record"));

        disk.StepsLeft = 0;
        Assert.Throws<IOException>(() => folder.WriteText("saves/record", Replacement));
        // Twenty-two writes have failed, 21 in the loop and one after the success, yet the event
        // came twice: it is raised for a run of failures, not for each failed write.
        Assert.Equal(2, failings);
    }

    /// <summary>
    /// What a killed write leaves beside a file, its temporary file and the second name that keeping its previous save begins
    /// with, goes before the file is first read, in any folder; a player's, a tool's or another user's file goes nowhere.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheExactLeftoversOfTheGamesOwnWritesAreRemoved(bool isMarkedOwn)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("game");
        Directory.CreateDirectory(path);
        // Opening and closing the folder once leaves the game's mark in it. The other case goes
        // without, so the removal below cannot depend on the mark.
        if (isMarkedOwn)
            PrivateFolder.Open(path).Dispose();
        Directory.CreateDirectory(Path.Combine(path, "mine"));
        Directory.CreateDirectory(Path.Combine(path, "downloads"));
        // Each of these looks like a leftover but is none. The first two belong to no kept name,
        // the third lies inside a kept folder beside a file of the matching name, and the last
        // only has a kept name within its own. A looser match than the exact name would delete one
        // of them.
        List<string> players = ["draft.tmp", "mine/letter.tmp", "downloads/picture.tmp", ".syncthing.PGD.bin.tmp"];
        // Every file holds its own name as its text, so the reads below also show that no leftover
        // was taken for the file itself.
        foreach (var name in (string[])["PGD.bin", "LivesCash.bin", "PGD.bin.tmp", "downloads/picture", .. players])
            File.WriteAllText(Path.Combine(path, name), name);
        // A hard link, so PGD.bin has two names at this point, as it has when a write is killed
        // while it begins to keep the previous save.
        Link(Path.Combine(path, "PGD.bin"), Path.Combine(path, "PGD.bin.prev.tmp"));
        // Only root can give a file to another user, so this case joins the survivors just when
        // the tests run as root. Its name is an exact leftover's name, which leaves the owner as
        // the sole reason to keep it.
        if (OrdinaryUser.IsRoot)
        {
            players.Add("LivesCash.bin.tmp");
            File.WriteAllText(Path.Combine(path, "LivesCash.bin.tmp"), "another user's");
            System.Diagnostics.Process.Start("chown", ["65534", Path.Combine(path, "LivesCash.bin.tmp")]).WaitForExit();
        }

        var log = new LogLines();
        using (var folder = PrivateFolder.Open(path, keeps: ["PGD.bin", "LivesCash.bin", "downloads"]))
        {
            using var world = new World(new WorldOptions { Folder = folder, Logger = log });
            Assert.Equal("PGD.bin", folder.ReadText("PGD.bin"));
            Assert.Equal("LivesCash.bin", folder.ReadText("LivesCash.bin"));
        }

        // Paths are taken relative to the folder and with its subfolders, so that they compare
        // directly with names such as mine/letter.tmp.
        var left = Directory.GetFiles(path, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(path, file)).ToList();
        Assert.DoesNotContain("PGD.bin.tmp", left);
        Assert.DoesNotContain("PGD.bin.prev.tmp", left);
        Assert.All(players, name => Assert.Contains(name, left));
        // One line for PGD.bin.tmp and one for PGD.bin.prev.tmp. A third would mean that a
        // player's file was taken for a leftover.
        Assert.Equal(2, log.All.Count(line => line.Contains(".tmp was left by a write that never ended", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The folder's mark is a claim: only a folder that holds nothing but the game's files, and what tools make of them, is
    /// closed to others; a folder of other things keeps its mode whatever its mark says, and a folder at the mark's name stays.
    /// </summary>
    [Theory]
    [InlineData(true, "PGD.bin", "PGD.bin.prev", "PGD.sync-conflict-20261231-101010-ABCDEFG.bin", ".syncthing.PGD.bin.tmp", "~$PGD.bin")]
    [InlineData(false, "PGD.bin", "notes.txt")]
    [InlineData(false, "mine/letter.tmp")]
    [InlineData(false, ".game-folder/")]
    public void OnlyAFolderOfTheGamesOwnAloneIsClosedWhateverItsMark(bool closes, params string[] entries)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("game");
        Directory.CreateDirectory(path);
        // Leaves a valid mark in every case, so the entries added next are what decides the
        // outcome.
        PrivateFolder.Open(path).Dispose();
        foreach (var entry in entries)
        {
            var at = Path.Combine(path, entry);
            // A trailing slash asks for a folder. The mark is a file by now and no folder can be
            // made at its name while it stands, so it is deleted first.
            if (entry.EndsWith('/'))
            {
                File.Delete(at.TrimEnd('/'));
                Directory.CreateDirectory(at);
            }
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(at)!);
                File.WriteAllText(at, entry);
            }
        }

        // The text is read as octal: 755 gives 7*64 + 5*8 + 5 = 493, whose bits are those of
        // UnixFileMode.
        var open = (UnixFileMode)Convert.ToInt32("755", 8);
        // Set after the first Open, which would otherwise have closed the folder already and left
        // nothing to tell the two outcomes apart.
        File.SetUnixFileMode(path, open);
        var log = new LogLines();
        // The block is empty because starting and ending the world is enough: what the folder
        // found on opening reaches the log through it.
        using (var world = new World(new WorldOptions { Folder = PrivateFolder.Open(path, keeps: ["PGD.bin"]), Logger = log }))
        {
        }

        // 700 when the folder is the game's alone, otherwise still 755, and the line about foreign
        // files appears in just those cases where the mode was left.
        Assert.Equal(closes ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : open, File.GetUnixFileMode(path));
        Assert.Equal(!closes, log.All.Any(line => line.Contains("holds files that are not the game's", StringComparison.Ordinal)));
        Assert.All(entries, entry => Assert.True(Path.Exists(Path.Combine(path, entry)), $"{entry} is gone."));
        // The folder standing at the mark's name must not be set aside either, so no line may
        // speak of a thing kept under another name.
        Assert.DoesNotContain(log.All, line => line.Contains("kept as", StringComparison.Ordinal));
    }

    /// <summary>
    /// Goes through three states of one folder of mode 1777: with a stranger's file, empty, and
    /// with the game's own files but a spoilt mark. All three are refused, and only the last is
    /// offered a way out.
    /// </summary>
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
        // Octal 1777 is read, write and enter for everybody plus the sticky bit, the mode usual
        // for a shared temporary folder.
        var shared = (UnixFileMode)Convert.ToInt32("1777", 8);
        File.SetUnixFileMode(path, shared);

        Assert.Contains("other users may write in it (mode 1777)", Refusal(path));
        Assert.Equal(shared, File.GetUnixFileMode(path));
        // The refusal comes before anything is made: neither a lock nor a mark may appear beside
        // the file.
        Assert.Equal(["work.tmp"], Directory.GetFileSystemEntries(path).Select(Path.GetFileName));

        // Following such advice on a shared folder would shut its other users out, so the message
        // may not give it here, unlike for the game's own folder below.
        Assert.DoesNotContain("chmod", Refusal(path));

        // Even empty, a sticky folder is shared by nature.
        File.Delete(Path.Combine(path, "work.tmp"));
        Assert.Contains("other users may write in it", Refusal(path));
        Assert.Empty(Directory.GetFileSystemEntries(path));

        // The game's own folder, its mark lost, is refused too, with the way back to its saves.
        File.WriteAllText(Path.Combine(path, ".game-folder"), "garbage");
        File.WriteAllText(Path.Combine(path, "prefs.json"), "{}");
        Assert.Contains($"chmod 700 {path}", Refusal(path));
        // Does what the message advised, after which the same folder opens, spoilt mark and all,
        // and its file reads as before.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        using var folder = PrivateFolder.Open(path);
        Assert.Equal("{}", folder.ReadText("prefs.json"));
    }

    /// <summary>
    /// The first argument is either "link", for a data folder that is itself a symbolic link, or
    /// the octal mode of the folder around it. A null second argument means that nothing is to be
    /// told.
    /// </summary>
    [Theory]
    [InlineData("link", "is a link to")]
    [InlineData("1777", "in which other users may write (mode 1777)")]
    [InlineData("775", "in which other users may write (mode 775)")]
    [InlineData("755", null)]
    public void WhatOthersCouldDoAroundTheFolderIsToldOnceAStart(string around, string? told)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("game");
        // In the other cases the game folder does not exist yet, and Open makes it inside a parent
        // that already has the mode under test.
        if (around == "link")
            File.CreateSymbolicLink(path, Directory.CreateDirectory(parent.PathOf("elsewhere")).FullName);
        else
            File.SetUnixFileMode(parent.Path, (UnixFileMode)Convert.ToInt32(around, 8));

        // Each start has a log of its own, so a count of one in both shows that the line comes
        // once per start and is not silenced by an earlier one.
        for (var start = 1; start <= 2; start++)
        {
            var log = new LogLines();
            using (var world = new World(new WorldOptions { Folder = PrivateFolder.Open(path), Logger = log }))
            {
            }

            // With nothing to be told, the search falls back to the words "The data folder" and
            // must find them nowhere.
            Assert.Equal(told is null ? 0 : 1, log.All.Count(line => line.Contains(told ?? "The data folder", StringComparison.Ordinal)));
        }

        // The parent is a private folder too and is disposed on return, so its mode is first set
        // to its owner's alone.
        File.SetUnixFileMode(parent.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// A running game holds its lock through the system, whatever names the file has been given since: a second game is
    /// refused, and the lock is neither set aside nor replaced while it is held.
    /// </summary>
    [Theory]
    [InlineData("second name elsewhere")]
    [InlineData("link in its place")]
    public void ALockThatARunningGameHoldsIsNeverReplacedWhateverItsNames(string names)
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var parent = PrivateFolder.Temporary();
        var (path, elsewhere) = (parent.PathOf("game"), Path.Combine(Directory.CreateDirectory(parent.PathOf("elsewhere")).FullName, ".lock"));
        var lockPath = Path.Combine(path, ".lock");
        // The system ties the lock to the open file, not to its name. Both branches keep that file
        // and change only its names: a hard link gives it a second one, while the move leaves a
        // symbolic link where it stood.
        using (var first = PrivateFolder.Open(path))
        {
            if (names == "second name elsewhere")
                Link(lockPath, elsewhere);
            else
            {
                File.Move(lockPath, elsewhere);
                File.CreateSymbolicLink(lockPath, elsewhere);
            }

            Assert.Contains("Another running game", Refusal(path));
            // Asked again on purpose: had the first refusal set the lock aside or replaced it,
            // this second attempt would find a free one and get in.
            Assert.Contains("Another running game", Refusal(path));
            Assert.False(Path.Exists(lockPath + ".damaged"));
        }

        // Once free, the folder takes a lock of its own, which a game on the other name does not wait for.
        using (var second = PrivateFolder.Open(path))
        {
            // One name and no link target: the lock at this path is a new plain file, no longer
            // the one that is also reached from elsewhere.
            Assert.Equal((1, null), (RegularFile.LinksOf(lockPath), new FileInfo(lockPath).LinkTarget));
            Assert.Contains("Another running game", Refusal(path));
        }

        // The old lock file is only parted from the folder, not deleted under its other name.
        Assert.True(File.Exists(elsewhere));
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
        // A fresh name for each run, since this file lies outside the temporary folders and two
        // runs could otherwise meet on it.
        var elsewhere = $"/dev/shm/wendrel-{Guid.NewGuid():N}";
        List<System.Net.Sockets.Socket> sockets = [];
        // Declared after the world, so it is disposed before it. Deleting does nothing when the
        // file was never made, so the other kinds pass through here unharmed.
        using var _ = new Cleanup(() =>
        {
            File.Delete(elsewhere);
            sockets.ForEach(socket => socket.Dispose());
        });
        // Kept as an action because it runs twice, once before a read and once before a write. The
        // last arm is "huge", a file one byte over RegularFile.MaxBytes.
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

        // Opening a pipe that nobody writes to blocks, and /dev/zero has no end. The load
        // therefore runs as a task with 30 seconds to finish, so that a wrong read fails the test
        // instead of hanging it.
        var load = Task.Run(() => folder.Load("PGD.bin", bytes => bytes));
        Assert.True(await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(30))) == load, "The read waits for ever.");
        Assert.Null(await load);
        Assert.True(folder.Exists("PGD.bin.damaged"));
        // One line in all, and it names both the file and the name it is kept under.
        Assert.Contains("PGD.bin cannot be read and is kept as PGD.bin.damaged", Assert.Single(log.All));

        // The load has moved the first obstacle away, so the name is free for another. This one is
        // met by a write with no read before it, and must not stop the save.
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
    /// A second name, such as a backup of hard links gives every file, changes nothing of what a file holds: it is read as it
    /// stands, and a write replaces it under its own name alone, so that the other name keeps what it held.
    /// </summary>
    [Fact]
    public void AFileWithASecondNameIsReadAsItHoldsAndNeverWrittenThrough()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var folder = PrivateFolder.Temporary();
        using var backup = PrivateFolder.Temporary();
        folder.WriteText("PGD.bin", "level 44");
        // Both names now lead to one file. A write into it in place would change the backup as
        // well.
        Link(folder.PathOf("PGD.bin"), backup.PathOf("PGD.bin"));
        Assert.Equal("level 44", folder.ReadText("PGD.bin"));

        folder.Write("PGD.bin", "level 45"u8, keepPrevious: true);
        // The new bytes are a new file under the name, and the old ones stay readable both as the
        // previous save and through the backup's name.
        Assert.Equal(("level 45", "level 44"), (folder.ReadText("PGD.bin"), folder.ReadText("PGD.bin.prev")));
        Assert.Equal("level 44", File.ReadAllText(backup.PathOf("PGD.bin")));
        // The count fell from two to one, which proves that the name was given another file and
        // not the shared one rewritten.
        Assert.Equal(1, RegularFile.LinksOf(folder.PathOf("PGD.bin")));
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
        // Unlike the links to devices and system files above, this one leads to a plain file of a
        // sane size, so it is followed and nothing is set aside.
        File.CreateSymbolicLink(world.Folder.PathOf("device-id"), outside.PathOf("theirs"));

        Assert.Equal("kept", world.Folder.ReadText("device-id"));
        // The second read is there for the log: the link is reported on one of the two, not on
        // both.
        Assert.Equal("kept", world.Folder.ReadText("device-id"));

        Assert.Contains("device-id is a link", Assert.Single(log.All));
    }

    /// <summary>The socket's file lasts as long as the socket is open.</summary>
    private static System.Net.Sockets.Socket MakeSocket(string path)
    {
        var socket = new System.Net.Sockets.Socket(
            System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        // Binding makes the file and fails if the name is taken, so a second socket can be put at
        // a path only after the first file has been moved away.
        socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
        return socket;
    }

    /// <summary>
    /// Lets a test's own clean-up run as a using declaration, in order with the others and also
    /// when an assertion fails.
    /// </summary>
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
        // Stands outside the folder as the target of the link. A write that followed the link at
        // the temporary name would overwrite it.
        File.WriteAllText(theirs, "theirs");
        folder.WriteText("PGD.bin", "old");
        Action put = kind switch
        {
            "pipe" => () => MakeFifo(temporary),
            "link" => () => File.CreateSymbolicLink(temporary, theirs),
            _ => () => Directory.CreateDirectory(temporary),
        };
        put();

        // Opening a pipe to write waits for a reader, so this too runs as a task with a limit.
        var write = Task.Run(() => folder.WriteText("PGD.bin", "saved"));
        if (await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(30))) != write)
        {
            // Reading the pipe lets the write go, so that the test fails instead of holding the folder for ever.
            File.ReadAllBytes(temporary);
            Assert.Fail("The write waited on a pipe at its temporary name.");
        }

        await write;
        Assert.Equal(("saved", "theirs"), (folder.ReadText("PGD.bin"), File.ReadAllText(theirs)));
        // Had the link at the temporary name been renamed into place, PGD.bin would itself be a
        // link now and could still read as expected.
        Assert.Null(new FileInfo(folder.PathOf("PGD.bin")).LinkTarget);
        Assert.Contains("PGD.bin.tmp was not a plain file and is kept as PGD.bin.tmp.damaged", Assert.Single(log.All));
    }

    [Fact]
    public void ANewFolderIsClosedToOthersAndHeldByOneGameAtATime()
    {
        using var parent = PrivateFolder.Temporary();
        var path = parent.PathOf("game");
        // The folder does not exist before this call, which makes it and takes its lock.
        using (var first = PrivateFolder.Open(path))
        {
            first.WriteText("file", "text");
            Assert.Contains("Another running game", Refusal(path));
        }

        // The first game is gone, so its lock may be deleted. A folder in its place cannot be
        // locked, and the next Open has to set it aside and make a lock of its own.
        File.Delete(Path.Combine(path, ".lock"));
        Directory.CreateDirectory(Path.Combine(path, ".lock"));
        using var second = PrivateFolder.Open(path);
        Assert.Contains("Another running game", Refusal(path));
        Assert.True(second.Exists(".lock.damaged"));
        // Here the path is an ordinary file, which cannot serve as a data folder. The message
        // differs from that of a folder in use.
        Assert.Contains("Cannot write", Refusal(second.PathOf("file")));
        if (!OperatingSystem.IsWindows())
        {
            // Frees the lock for the third Open. The using declaration disposes this folder again
            // at the end, so a second Dispose has to be harmless.
            second.Dispose();

            // Held through a link that leads nowhere, the lock would be made wherever the link points.
            var nowhere = parent.PathOf("nowhere");
            File.Delete(Path.Combine(path, ".lock"));
            File.CreateSymbolicLink(Path.Combine(path, ".lock"), nowhere);
            // The name .lock.damaged is still taken by the folder set aside above, so the link
            // gets the next one, .lock.damaged2, and neither replaces the other.
            using (var third = PrivateFolder.Open(path))
                Assert.True(third.Exists(".lock.damaged2"));
            Assert.False(File.Exists(nowhere));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(second.PathOf("file")));

            // Whatever the umask, as every other file of the game.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(path, ".lock")));
        }
    }

    /// <summary>
    /// The modes are written in binary, three bits each for owner, group and others: 0b011_111_111
    /// is 377, where the owner lacks the read bit and everybody else has all three.
    /// </summary>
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
        // The log is the one from before, so a single line in it means that the second start,
        // which finds the mode already right, added none.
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
        // Root opens files whatever their mode, which would hide the repair, so the body runs as
        // an ordinary user with the paths it works on.
        OrdinaryUser.Run([parent.Path, path, lockPath, progressPath, Path.Combine(path, ".game-folder")], () =>
        {
            using (var folder = PrivateFolder.Open(path, keeps: ["PGD.bin"]))
            {
                using var world = new World(new WorldOptions { Folder = folder, Logger = log });
                // Shows that the lock is truly held after its mode was repaired, and not merely
                // passed over.
                Assert.Contains("Another running game", Refusal(path));
                Assert.Equal("level 44", folder.Load("PGD.bin", Encoding.UTF8.GetString));
            }

            // The order follows the calls: the lock is repaired as the folder opens, the save only
            // when it is loaded.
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
        // The list of paths is empty this time, so that the lock stays root's. The user cannot
        // change its mode, only move it aside.
        OrdinaryUser.Run([], () =>
        {
            using var folder = PrivateFolder.Open(path);
            using var world = new World(new WorldOptions { Folder = folder, Logger = log });
            Assert.Contains(".lock may not be opened and is kept as .lock.damaged;", log.All[^1]);
            Assert.True(folder.Exists(".lock.damaged"));
        });
    }

    /// <summary>
    /// The second name would resolve to a place inside the folder and is refused all the same: a
    /// step upwards is not allowed anywhere in a name. The backslash and drive forms are refused on
    /// every system, not just where they have a meaning.
    /// </summary>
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

    /// <summary>
    /// Makes a hard link, since ln is called without its symbolic option, and waits so that the
    /// second name exists when the test goes on.
    /// </summary>
    private static void Link(string from, string to) => System.Diagnostics.Process.Start("ln", [from, to]).WaitForExit();

    private static void MakeFifo(string path)
    {
        using var process = System.Diagnostics.Process.Start("mkfifo", path);
        process.WaitForExit();
    }

    /// <summary>
    /// Gives the message of the refusal, and fails the test if the folder opens after all.
    /// </summary>
    private static string Refusal(string path) => Assert.Throws<PrivateFolderException>(() => PrivateFolder.Open(path)).Message;
}
