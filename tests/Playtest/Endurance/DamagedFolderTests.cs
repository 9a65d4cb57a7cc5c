using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Tests.Endurance;

public sealed class DamagedFolderTests
{
    private const string Progress = "PGD.bin", Settings = "prefs.json", Marker = "Marker";

    public enum Damage
    {
        Missing,
        Empty,
        CutShort,
        Garbage,
    }

    [Theory]
    [InlineData(Damage.Missing)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Garbage)]
    public void OneDamagedFileNeitherStopsTheGameNorCostsWhatTheOthersHold(Damage damage)
    {
        using var game = Driver.Start(new() { Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(20, 777).Prepare });
        game.Play(levels: 1);
        game.World.Preferences.SetInt(Marker, 7);
        game.World.ProtectedStorage.Password = "secret";
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1);
        var standing = Standing(game);
        game.Quit();
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        Assert.Contains(Path.Combine(game.DataFolder, Progress), files.Keys);

        Assert.All(files.Keys, path =>
        {
            game.Quit();
            Restore(game.DataFolder, files);
            Spoil(path, damage);
            var (name, earlierErrors) = (Path.GetFileName(path), game.Errors.Count);

            game.Restart();
            game.WaitUntilOnline();

            // The progress file itself comes back from the server.
            Assert.Equal(standing, Standing(game));
            if (name != Settings)
                Assert.Equal(7, game.World.Preferences.GetInt(Marker));

            game.Play(levels: 1);
            Assert.Empty(game.Errors.Skip(earlierErrors));
        });
    }

    private static string Standing(Driver game)
    {
        var state = game.State();
        return $"level {state["level"]}, {state["coins"]} coins, hints {state["hints"]!.ToJsonString()}";
    }

    private static void Restore(string folder, Dictionary<string, byte[]> files)
    {
        Directory.Delete(folder, recursive: true);
        foreach (var (path, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    private static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage == Damage.Garbage)
            new Random(1).NextBytes(bytes);

        var length = damage switch { Damage.Empty => 0, Damage.CutShort => bytes.Length / 2, _ => bytes.Length };
        if (damage != Damage.Missing)
            File.WriteAllBytes(path, bytes[..length]);
    }
}
