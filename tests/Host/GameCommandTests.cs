/*
 * Checks how the command line and the settings file are read, and that a bad value ends in one
 * plain line instead of a start. Run passes words to GameCommand with a delegate in place of the
 * program and collects the error text in _errors; Parse uses it for good lines and AssertRefused
 * judges the bad ones. The settings tests load a file from a temporary folder inside that
 * delegate, so their exceptions go through the same reporting. The error text builds up within a
 * test and has to be cleared before a second refusal is judged.
 */
using Qorvel.Engine.Storage;
using Qorvel.Host.Options;

namespace Qorvel.Host.Tests;

public sealed class GameCommandTests
{
    private readonly StringWriter _errors = new();

    [Fact]
    public void EveryOptionReachesTheProgram()
    {
        var options = Parse("--data here --server https://example.org/api --time-zone Asia/Tehran --size 720x1280 --map");

        Assert.Equal(("here", "https://example.org/api"), (options.DataFolder, options.Server.Url?.ToString()));
        Assert.Equal(("Asia/Tehran", (720, 1280), true), (options.TimeZone.Id, options.Size, options.MapFlow));
        Assert.Equal(ServerChoice.None, Parse("--server none").Server);
        // An empty line must equal the plain defaults, which needs GameOptions to compare by
        // value.
        Assert.Equal(new GameOptions(), Parse(""));
    }

    /// <summary>
    /// A missing height, a zero width, a path, an http address, an unknown zone, a missing value
    /// and unknown options are all refused. Two unknown options still give a single line.
    /// </summary>
    [Theory]
    [InlineData("--size 540", "--size needs")]
    [InlineData("--size 0x960", "--size needs")]
    [InlineData("--server /some/file", "--server needs")]
    [InlineData("--server http://example.org", "--server needs")]
    [InlineData("--time-zone Mars/Olympus", "--time-zone needs")]
    [InlineData("--data", "--data")]
    [InlineData("--fast --loud", "--fast")]
    public void ABadOptionGivesOneLineAndStartsNothing(string line, string complaint) =>
        AssertRefused(Run(line.Split(' '), _ => Assert.Fail("The program ran.")), complaint);

    [Fact]
    public void AFolderThatAnotherGameHoldsGivesOneLine()
    {
        // The temporary folder stays held until the end of the test, so the host started on the
        // same path has to be turned away.
        using var held = PrivateFolder.Temporary();

        AssertRefused(Run(["--data", held.Path], options => GameHost.Start(options, new Surroundings())), "Another running game");
    }

    [Fact]
    public async Task VariablesHoldOverTheSettingsFileAndADamagedOneGivesOneLine()
    {
        using var folder = PrivateFolder.Temporary();
        folder.WriteText("appsettings.json", """{ "Trial": { "Host": "file", "Port": 80 } }""");
        // After the prefix, two underscores stand for the colon between section and name, so this
        // sets Trial:Host over the file's value. The port shows that numbers arrive as text and
        // that names are found whatever their case.
        Environment.SetEnvironmentVariable("WENDREL_TRIAL__HOST", "variable");
        var settings = SettingsLoader.Load(folder.Path);
        Assert.Equal(("variable", "80"), (settings["Trial:Host"], settings["trial:port"]));

        folder.WriteText("appsettings.json", "{ oops");
        AssertRefused(Run([], _ => SettingsLoader.Load(folder.Path)), "appsettings.json");
        // AssertRefused wants exactly one line, so the earlier complaint has to go first.
        _errors.GetStringBuilder().Clear();
        folder.WriteText("appsettings.json", """{ "SigningKeys": [ "not hexadecimal" ] }""");
        AssertRefused(Run([], _ => SettingsLoader.SigningKeys(SettingsLoader.Load(folder.Path))), "SigningKeys in appsettings.json");
        if (OperatingSystem.IsWindows())
            return;

        // Neither a pipe, which would never end, nor a device, which would never stop giving, nor a file of the system that says
        // it is plain and may never end.
        foreach (var (target, complaint) in new[] { ("/dev/zero", "a device"), ("pipe", "a pipe"), ("/proc/kmsg", "appsettings.json") })
        {
            folder.Delete("appsettings.json");
            _errors.GetStringBuilder().Clear();
            if (target == "pipe")
                System.Diagnostics.Process.Start("mkfifo", folder.PathOf("appsettings.json")).WaitForExit();
            else
                File.CreateSymbolicLink(folder.PathOf("appsettings.json"), target);

            // The load runs on another thread because a wrong one would block for good; after 30
            // seconds the test fails instead of hanging.
            var run = Task.Run(() => Run([], _ => SettingsLoader.Load(folder.Path)));
            Assert.True(await Task.WhenAny(run, Task.Delay(TimeSpan.FromSeconds(30))) == run, $"Reading {target} waits for ever.");
            AssertRefused(await run, complaint);
        }
    }

    /// <summary>
    /// Valid keys to splice into the JSON below, so that only the setting under test is wrong. It
    /// has to be a constant to be used in attributes.
    /// </summary>
    private const string Keys = """ "SigningKey": "k", "TextCipherKey": "12345678", "ServerCipherKey": "12345678" """;

    /// <summary>
    /// Each row breaks one setting: an address that is none or is not for the web, an empty or
    /// short cipher key, or a list where a text belongs. The last two rows do it through a variable
    /// over a good file.
    /// </summary>
    [Theory]
    [InlineData($$"""{ "WordGame": { {{Keys}} }, "Online": { "ProbeAddress": "not an address" } }""", null, "Online:ProbeAddress")]
    [InlineData($$"""{ "WordGame": { {{Keys}} }, "Online": { "ProbeAddress": "ftp://example.org" } }""", null, "Online:ProbeAddress")]
    [InlineData("""{ "WordGame": { "SigningKey": "k", "TextCipherKey": "", "ServerCipherKey": "12345678" } }""", null, "WordGame:TextCipherKey")]
    [InlineData("""{ "WordGame": { "SigningKey": ["k"], "TextCipherKey": "12345678", "ServerCipherKey": "12345678" } }""", null, "WordGame:SigningKey")]
    [InlineData($$"""{ "WordGame": { {{Keys}} } }""", "WENDREL_WORDGAME__SERVERCIPHERKEY=short", "WordGame:ServerCipherKey")]
    [InlineData($$"""{ "WordGame": { {{Keys}} } }""", "WENDREL_ONLINE__PROBEADDRESS=5", "Online:ProbeAddress")]
    public void AKeyOrAnAddressThatTheGameCannotUseGivesOneLineAndStartsNothing(string file, string? variable, string setting)
    {
        using var folder = PrivateFolder.Temporary();
        folder.WriteText("appsettings.json", file);

        // As the variable would set it: the process's own variables are shared with tests that run alongside.
        AssertRefused(Run([], _ => SettingsCheck.Values(WithVariable(SettingsLoader.Load(folder.Path), variable), [])), setting);
    }

    /// <summary>
    /// Does to the loaded settings what a variable would: "WENDREL_ONLINE__PROBEADDRESS=5" sets
    /// "ONLINE:PROBEADDRESS" to "5". That replaces the file's entry because the names ignore case.
    /// It changes the given dictionary; null, or a text without exactly one "=", leaves it as it
    /// was.
    /// </summary>
    private static Dictionary<string, string> WithVariable(Dictionary<string, string> settings, string? variable)
    {
        if (variable?.Split('=') is [var name, var value])
            settings[name["WENDREL_".Length..].Replace("__", ":", StringComparison.Ordinal)] = value;
        return settings;
    }

    [Fact]
    public void ASettingOfTheWrongKindThatOnlyTurnsAFeatureOffIsToldOfByName()
    {
        using var folder = PrivateFolder.Temporary();
        folder.WriteText("appsettings.json", $$"""{ "WordGame": { {{Keys}} }, "Rating": 5, "Store": { "Site": { "a": 1 }, "Gateway": 7 } }""");
        List<string> warnings = [];

        // Loading and checking add to the same list, and the assertions below rely on the order of
        // its entries.
        SettingsCheck.Values(WithVariable(SettingsLoader.Load(folder.Path, warnings), "WENDREL_FOLLOW=7"), warnings);

        Assert.Equal(4, warnings.Count);
        Assert.Contains("Rating", warnings[0]);
        Assert.Contains("Store:Site in appsettings.json holds an object where a text belongs", warnings[1]);
        Assert.Contains("Store:Gateway in appsettings.json holds a number", warnings[2]);
        Assert.Contains("FOLLOW, from appsettings.json or the variable WENDREL_FOLLOW, holds a value where a section", warnings[3]);
    }

    /// <summary>
    /// The delegate reports 0 once the program has returned, so any other exit code comes from the
    /// command's own refusal.
    /// </summary>
    private int Run(string[] words, Action<GameOptions> program) => new GameCommand("").Run(words, _errors, (options, _) =>
    {
        program(options);
        return 0;
    });

    private GameOptions Parse(string line)
    {
        GameOptions? parsed = null;
        // Without RemoveEmptyEntries an empty line would become one empty word instead of no
        // words.
        Assert.Equal(0, Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), options => parsed = options));
        return parsed!;
    }

    private void AssertRefused(int exitCode, string complaint)
    {
        Assert.NotEqual(0, exitCode);
        // Empty output also splits into one piece, but that piece lacks the complaint and so fails
        // too.
        Assert.Contains(complaint, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }
}
