using System.Globalization;
using System.Text.RegularExpressions;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Tests.Shared;

namespace Qorvel.Playtest.Tests.Endurance;

public sealed partial class CultureTests
{
    [Theory]
    [InlineData("fa-IR", false)]
    [InlineData("de-DE", false)]
    [InlineData("fa-IR", true)]
    [InlineData("de-DE", true)]
    public void TheSystemsCultureChangesNeitherSavesNorRequests(string name, bool mapFlow)
    {
        var culture = UnusualCultures.Named(name);
        Assert.NotEqual("1.5", 1.5.ToString(culture));

        Assert.Equal(SavedAndSent(CultureInfo.InvariantCulture, mapFlow), SavedAndSent(culture, mapFlow));
    }

    private static string SavedAndSent(CultureInfo culture, bool mapFlow)
    {
        // The culture flows with the test's own async work, and xunit puts the former one back.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        using var server = new SharedServer();
        using var proxy = new RecordingProxy(server.Address);
        using var game = Driver.Start(new()
        {
            MapFlow = mapFlow,
            Language = Language.Persian,
            Server = ServerChoice.At(proxy.Address),
            Clock = server.Clock,
            Prepare = new ReturningPlayer(29, Coins: 12345).Prepare,
        });
        game.Play(levels: 2);
        game.Restart(away: TimeSpan.FromHours(30));
        game.Play(levels: 1);
        game.Quit();

        Assert.Empty(game.Errors);
        Assert.Contains(proxy.Requests, request => request.Contains("SyncGameData"));
        var files = Directory.GetFiles(game.DataFolder).Where(path => Path.GetExtension(path) is ".bin" or ".json");
        var lines = files.SelectMany(path => Lines(path).Select(line => $"{Path.GetFileName(path)} {line}"));
        var steady = lines.Concat(proxy.Requests).Select(line => RandomPart().Replace(line, "*"));
        return string.Join('\n', steady.Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>Without a record's length prefix, which depends on how long the random id is.</summary>
    private static string[] Lines(string path)
    {
        using var record = new BinaryReader(File.OpenRead(path));
        return path.EndsWith(".bin", StringComparison.Ordinal) ? [record.ReadString()] : File.ReadAllLines(path);
    }

    /// <summary>
    /// What differs from run to run: encrypted preferences, the invitation code, tokens, the player's id, and the lower digits
    /// of a time down to its last tick, because a start may take a frame more or less.
    /// </summary>
    [GeneratedRegex("""
        "#.*|"[0-9A-Z]{8}"|[0-9a-fA-F-]{32,}|(?<![0-9])[0-9]{9,16}(?![0-9])|(?<=[0-9]{6})[0-9]{12,13}|(?<=:[0-9]{2}:)[0-9.]+
        """)]
    private static partial Regex RandomPart();
}
