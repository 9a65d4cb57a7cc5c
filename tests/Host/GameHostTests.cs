/*
 * Checks what the host keeps on disk between runs and what it offers the game as a device. InGame
 * starts a host on the test's temporary folder, runs a question inside its world and shuts it down
 * again, so two calls in a row act as two runs that share nothing but files and the recording
 * shell. The device id's text form and the embedded league are tested without a host.
 */
using System.Text;
using Qorvel.Engine;
using Qorvel.Engine.Devices;
using Qorvel.Engine.Storage;
using Qorvel.Host.Backend;
using Qorvel.Host.Devices;
using Qorvel.Host.Files;
using Qorvel.Host.Options;
using Qorvel.Server.League;

namespace Qorvel.Host.Tests;

public sealed class GameHostTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wendrel-");
    private readonly HeadlessShell _shell = new();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheDeviceKeepsItsIdUntilItIsRenewedOrDamaged()
    {
        var first = InGame(world => world.Device.Id);
        Assert.Equal(first, InGame(world => world.Device.Id));

        InGame(world => world.Device.RenewId());
        var second = InGame(world => world.Device.Id);
        File.WriteAllText(PathOf("device-id"), "garbage");

        // The third id is asked for here, and that run is the one that meets the garbage and
        // writes the warning read below.
        Assert.Distinct([first, second, InGame(world => world.Device.Id), "garbage"]);
        Assert.Contains("warning: device-id cannot be read", File.ReadAllText(PathOf("game.log")));

        // Neither a folder in its place nor a disk that refuses the new id stops the game.
        File.Delete(PathOf("device-id"));
        Directory.CreateDirectory(PathOf("device-id"));
        // Asked twice in one run, because an id that cannot be saved must still stay the same
        // until the run ends.
        var unsaved = InGame(world => (world.Device.Id, world.Device.Id), new FullDisk());
        Assert.Equal(unsaved.Item1, unsaved.Item2);
        // The garbage file already took the name device-id.damaged, so the folder gets the next
        // one. It has to be moved although the disk refuses renames.
        Assert.True(Directory.Exists(PathOf("device-id.damaged2")));
        Assert.Contains("error: device-id cannot be saved", File.ReadAllText(PathOf("game.log")));
    }

    [Fact]
    public void AFlippedBitOfTheDeviceIdIsMendedAndOtherDamageIsToldFromAnotherId()
    {
        var id = Guid.NewGuid().ToString("N");
        var text = Encoding.UTF8.GetBytes(DeviceIdText.Of(id));
        for (var bit = 0; bit < 8 * text.Length; bit++)
        {
            var flipped = text.ToArray();
            // Bits are counted through the whole text: bit 13 is in byte 1, with the mask 1 << 5 =
            // 32. The checksum part is covered as well, and the result may not be valid UTF-8,
            // which is why Read takes bytes.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            // The tuple is evaluated from left to right, so Read has set both out values before
            // they are compared.
            Assert.Equal((id, false, true), (DeviceIdText.Read(flipped, out var isOld, out var isMended), isOld, isMended));
        }

        // One written before the checksum is taken as it stands, to be written again with one.
        Assert.Equal((id, true), (DeviceIdText.Read(Encoding.UTF8.GetBytes(id), out var older, out _), older));
        var twice = text.ToArray();
        (twice[0], twice[40]) = ((byte)(twice[0] ^ 1), (byte)(twice[40] ^ 1));
        // An id in the "N" format has 32 digits, so the cut at 33 joins the front of one text to
        // the rest of another. Such a pair must be refused and not mended into either id.
        var another = Encoding.UTF8.GetBytes(DeviceIdText.Of(Guid.NewGuid().ToString("N"))[..33] + DeviceIdText.Of(id)[33..]);
        Assert.All((byte[][])[twice, another, text[..40]], damaged => Assert.Throws<InvalidDataException>(() => DeviceIdText.Read(damaged, out _, out _)));
    }

    [Fact]
    public void TheDeviceIsInIranAndOpensOnlyWebLinks() => InGame(world =>
    {
        Assert.Equal(("Iran Standard Time", "1.0"), (world.Device.TimeZoneStandardName, world.Device.AppVersion));
        Assert.Equal(TimeSpan.FromHours(3.5), world.WallClock.LocalTimeZone.BaseUtcOffset);

        foreach (var link in (string[])["file:///bin/sh", "/bin/sh", "market://details?id=1", "https://example.org/"])
            world.Device.OpenLink(link);

        // All four links are noted in device.jsonl, but only the https one reaches the shell.
        Assert.Equal([new Uri("https://example.org/")], _shell.OpenedLinks);
        Assert.Equal(4, File.ReadAllLines(PathOf("device.jsonl")).Length);
    });

    [Theory]
    [InlineData("login.protected")]
    [InlineData("login.keys")]
    public void ThePasswordIsNeverInTheClearAndDamageOnlyLosesIt(string damaged)
    {
        const string Secret = "open-sesame";
        InGame(world => world.ProtectedStorage.Password = Secret);
        Assert.Equal(Secret, InGame(world => world.ProtectedStorage.Password));
        // Looks through the files as they lie after the run, so a copy in the log or a journal
        // would fail as well.
        Assert.All(_folder.GetFiles(), file => Assert.DoesNotContain(Secret, File.ReadAllText(file.FullName)));

        File.WriteAllText(PathOf(damaged), "garbage");
        // Either file alone is enough to lose the password: the answer is then null, not an
        // exception, and a new one can be saved at once.
        Assert.Null(InGame(world => world.ProtectedStorage.Password));

        InGame(world => world.ProtectedStorage.Password = "another");
        Assert.Equal("another", InGame(world => world.ProtectedStorage.Password));
        InGame(world => world.ProtectedStorage.Password = null);
        Assert.Null(InGame(world => world.ProtectedStorage.Password));
    }

    [Fact]
    public void AJournalStaysUnderItsCapAndKeepsItsErrorsToItself() => InGame(world =>
    {
        // The start may have told of where the folder lies.
        var earlier = world.Log.Warnings;
        var journal = new Journal(PathOf("trial.jsonl"), maxBytes: 100);
        for (var number = 0; number < 50; number++)
            journal.Write(new { Name = "سکه\n", Number = number });

        Assert.Equal("""{"name":"سکه\n","number":49}""", File.ReadLines(PathOf("trial.jsonl")).Last());
        // Fifty lines of about 32 bytes would make some 1,600, so old ones must have been dropped.
        // The bound covers all files named trial.*, together at most twice the cap.
        Assert.InRange(_folder.GetFiles("trial.*").Sum(file => file.Length), 100, 200);

        journal.Write(new { Unwritable = typeof(int) });
        var lost = new Journal(PathOf("no/such/folder"));
        lost.Write(1);
        lost.Write(2);
        // Three bad writes must add exactly two warnings, and none of them may throw into the
        // game.
        Assert.Equal(earlier + 2, world.Log.Warnings);
    });

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);

    [Fact]
    public void TheEmbeddedLeagueFollowsTheGamesLevelsAndVersion()
    {
        var levels = Path.Combine(_folder.FullName, "content", "bundles", "android", "configurationdata");
        Directory.CreateDirectory(levels);
        // The round has to take maxLevel; the start index of 299 is there to show up if the wrong
        // number is read.
        File.WriteAllText(Path.Combine(levels, "LevelManagerConfiguration.json"), """{"maxLevel":900,"leagueStartIndex":299}""");
        using var world = new World(new WorldOptions
        {
            ContentFolder = Path.Combine(_folder.FullName, "content"),
            Device = new VirtualDevice { AppVersion = "0.9" },
        });

        Assert.Equal(new LeagueRound(900, "0.9"), BackendLink.LeagueOf(world));
    }

    /// <summary>
    /// Returning a value makes the lambda fit the generic overload; without it this method would
    /// call itself.
    /// </summary>
    private void InGame(Action<World> act) => InGame(world =>
    {
        act(world);
        return true;
    });

    /// <summary>
    /// The answer is worked out before the scope and then the host are disposed of, so it should be
    /// a plain value that does not need a living world. Without a disk argument the surroundings
    /// get null for it.
    /// </summary>
    private T InGame<T>(Func<World, T> ask, IDisk? disk = null)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tehran");
        var options = new GameOptions { DataFolder = _folder.FullName, Server = ServerChoice.None, TimeZone = zone };
        using var host = GameHost.Start(options, new Surroundings { Shell = _shell, StartsGame = false, Disk = disk });
        using var scope = host.World.Enter();
        return ask(host.World);
    }

    /// <summary>
    /// Refuses both steps of saving a file, writing and renaming, as a full disk would.
    /// </summary>
    private sealed class FullDisk : IDisk
    {
        public void Write(string path, ReadOnlySpan<byte> bytes) => throw new IOException("No space left on device.");

        public void Rename(string from, string to) => throw new IOException("No space left on device.");
    }
}
