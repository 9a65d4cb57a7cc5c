using Qorvel.Engine.Storage;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Tests.Endurance;

/// <summary>
/// What a player's own tools do to the folder, and the slips anyone makes, cost nothing: every start keeps the level, the
/// coins, hints and stars, the player's id and the login, and writes nothing through into what the tools keep.
/// </summary>
public sealed class HonestFolderTests(HonestPlayer player) : IClassFixture<HonestPlayer>
{
    public enum Environment
    {
        /// <summary>A snapshot of hard links beside the folder, kept while the game plays on.</summary>
        HardLinkBackupBeside,
        RestoredFromHardLinkBackup,

        /// <summary>A snapshot taken a level ago, copied back in place of a folder that has played on since.</summary>
        RestoredFromOlderBackup,
        CopiedToAnotherPath,
        SyncLeftovers,
        SecondGameByMistake,
        UnderAStickyParent,
        UnderAGroupWritableParent,
        MadeUnderUmask002,
    }

    private static readonly string[] SyncFiles =
        [".syncthing.PGD.bin.tmp", "PGD.sync-conflict-20261231-101010-ABCDEFG.bin", "PGD (Sara's conflicted copy 2026-12-31).bin", "~$PGD.bin"];

    [Theory]
    [InlineData(Environment.HardLinkBackupBeside)]
    [InlineData(Environment.RestoredFromHardLinkBackup)]
    [InlineData(Environment.RestoredFromOlderBackup)]
    [InlineData(Environment.CopiedToAnotherPath)]
    [InlineData(Environment.SyncLeftovers)]
    [InlineData(Environment.SecondGameByMistake)]
    [InlineData(Environment.UnderAStickyParent)]
    [InlineData(Environment.UnderAGroupWritableParent)]
    [InlineData(Environment.MadeUnderUmask002)]
    public void TwoStartsKeepTheWholeStanding(Environment environment)
    {
        if (OperatingSystem.IsWindows())
            return;

        var work = Directory.CreateDirectory(Path.Combine(player.Root, $"{environment}")).FullName;
        var folder = Path.Combine(work, "Wendrel");
        Shell("cp", "-a", player.Folder, folder);
        var (expected, kept) = (player.Standing, new Dictionary<string, byte[]>());
        switch (environment)
        {
            case Environment.HardLinkBackupBeside:
                Shell("cp", "-al", folder, folder + ".backup");
                kept = Snapshot(folder + ".backup");
                break;
            case Environment.RestoredFromHardLinkBackup:
                expected = PlayALevel(folder);
                Shell("cp", "-al", folder, folder + ".backup");
                Restore(folder + ".backup");
                break;
            case Environment.RestoredFromOlderBackup:
                // The embedded server's database is restored with the records, so the older standing is the whole one.
                Shell("cp", "-al", folder, folder + ".backup");
                Assert.NotEqual(expected, PlayALevel(folder));
                Restore(folder + ".backup");
                break;
            case Environment.CopiedToAnotherPath:
                var other = Path.Combine(work, "elsewhere", "home", "player", ".local", "share", "Wendrel");
                Directory.CreateDirectory(Path.GetDirectoryName(other)!);
                Shell("cp", "-a", folder, other);
                folder = other;
                break;
            case Environment.SyncLeftovers:
                var progress = File.ReadAllBytes(Path.Combine(folder, "PGD.bin"));
                foreach (var name in SyncFiles)
                    File.WriteAllBytes(Path.Combine(folder, name), name.StartsWith('.') ? progress[..(progress.Length / 2)] : progress);
                kept = SyncFiles.ToDictionary(name => Path.Combine(folder, name), name => File.ReadAllBytes(Path.Combine(folder, name)));
                break;
            case Environment.UnderAStickyParent or Environment.UnderAGroupWritableParent:
                var parent = Path.Combine(work, "parent");
                Directory.CreateDirectory(parent);
                File.SetUnixFileMode(parent, (UnixFileMode)Convert.ToInt32(environment == Environment.UnderAStickyParent ? "1777" : "775", 8));
                Directory.Move(folder, Path.Combine(parent, "Wendrel"));
                folder = Path.Combine(parent, "Wendrel");
                break;
            case Environment.MadeUnderUmask002:
                // What a copy by hand under that mask makes of it.
                foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
                    File.SetUnixFileMode(entry, (UnixFileMode)Convert.ToInt32(Directory.Exists(entry) ? "775" : "664", 8));
                break;
        }

        for (var start = 1; start <= 2; start++)
        {
            using var game = Driver.Start(new() { DataFolder = folder, Server = ServerChoice.Embedded, StartTime = player.Later.AddMinutes(start) });
            game.WaitUntilOnline();
            if (environment == Environment.SecondGameByMistake)
            {
                var refusal = Assert.Throws<PrivateFolderException>(() => Driver.Start(new() { DataFolder = folder, Server = ServerChoice.Embedded }));
                Assert.Contains("Another running game", refusal.Message);
            }

            game.Wait(2);
            Assert.Equal(expected, HonestPlayer.StandingOf(game));
            Assert.Empty(game.Errors);
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories));

            // Still the game's own, for what it keeps there and what the tools make of it.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        }

        foreach (var (path, bytes) in kept)
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(path)), $"{Path.GetRelativePath(work, path)} was written through.");
        Assert.All(kept.Keys, path => Assert.True(File.Exists(path), $"{Path.GetRelativePath(work, path)} was removed."));

        void Restore(string backup)
        {
            Directory.Delete(folder, recursive: true);
            Shell("cp", "-a", backup, folder);
        }
    }

    /// <summary>Wins the level at hand, and gives what the player then has, which the server keeps too.</summary>
    private Standing PlayALevel(string folder)
    {
        using var game = Driver.Start(new() { DataFolder = folder, Server = ServerChoice.Embedded, StartTime = player.Later });
        game.WaitUntilOnline();
        game.Play(levels: 1);

        // Long enough for the win to reach the server.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1);
        return HonestPlayer.StandingOf(game);
    }

    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);

    private static void Shell(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
