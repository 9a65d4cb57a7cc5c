/*
 * Checks that plain and encrypted preferences survive restarts, full disks, damaged files and
 * foreign keys. Each test has a world with a temporary folder over _disk and a log in _log. A test
 * sets values or spoils prefs.json or prefs.key by hand, then calls Reopen to read the folder as a
 * restart would, and checks the values, the copies kept aside and the log. Saving is delayed, so
 * tests run Frames or call Flush, Quit or SetPaused before they reopen.
 */
using System.Globalization;
using Qorvel.Engine.Storage;
using Qorvel.Tests.Shared;

namespace Qorvel.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly FaultyDisk _disk = new();
    private readonly LogLines _log = new();
    private readonly World _world;

    public PreferencesTests() =>
        _world = new World(new WorldOptions { Folder = PrivateFolder.Temporary(_disk), Logger = _log });

    private Preferences Preferences => _world.Preferences;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ValuesKeepTheirKindThroughARestartInAnyCulture()
    {
        // Persian formatting has its own minus and decimal signs, so numbers written or parsed by
        // the current culture would not come back from the file.
        CultureInfo.CurrentCulture = UnusualCultures.Named("fa-IR");
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("whole", 3);
        Preferences.SetFloat("tiny", -1.5e-12f);
        Preferences.SetString("text", "سلام \"1\"\n");
        _world.EncryptedPreferences.SetDouble("double", -0.1);
        _world.EncryptedPreferences.SetStringArray("words", ["آب", "a,b", ""]);
        // Quit has to write what is pending, since Reopen sees only the folder.
        _world.Quit();

        var plain = Reopen();
        var encrypted = new EncryptedPreferences(plain, _world.Folder);
        Assert.Equal((-7, 3f, -1.5e-12f), (plain.GetInt("int"), plain.GetFloat("whole"), plain.GetFloat("tiny")));
        Assert.Equal("سلام \"1\"\n", plain.GetString("text"));
        // A getter of another kind gives the fallback: 3 set as a float stays a float, so GetInt
        // returns 9.
        Assert.Equal((9, "none"), (plain.GetInt("whole", 9), plain.GetString("int", "none")));
        Assert.Equal(-0.1, encrypted.GetDouble("double"));
        Assert.Equal(["آب", "a,b", ""], encrypted.GetStringArray("words"));
        Assert.Empty(encrypted.GetStringArray("double"));
    }

    // A list is stored as the serializer wrote it before, and whatever else a key holds reads as no texts.
    [Theory]
    [InlineData("[\"\\u0622\\u0628\",\"a,b\",\"\"]", new[] { "آب", "a,b", "" })]
    [InlineData(" [ ] ", new string[0])]
    [InlineData("null", new string[0])]
    [InlineData("\"a\"", new string[0])]
    [InlineData("[\"a\",1]", new string[0])]
    [InlineData("[\"a\",null]", new string[0])]
    [InlineData("[\"a\"", new string[0])]
    [InlineData("[\"a\"] []", new string[0])]
    public void AListOfTextsReadsOnlyFromAnArrayOfTexts(string stored, string[] expected)
    {
        var encrypted = _world.EncryptedPreferences;
        encrypted.SetString("words", stored);
        Assert.Equal(expected, encrypted.GetStringArray("words"));

        // Writing must give the very text of JsonSerializer's defaults, which escape letters
        // outside ASCII, as in the first row.
        encrypted.SetStringArray("words", expected);
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(expected), encrypted.GetString("words"));
    }

    [Fact]
    public void ChangesAreSavedTogetherSoonAfterAndAtOnceOnPause()
    {
        Preferences.SetInt("a", 1);
        Frames(2);
        Preferences.SetInt("b", 2);
        Frames(60);
        // Setting the value already held must not cause a save, or Replacements would be 2. The
        // changes to a and b, two frames apart, share the single one.
        Preferences.SetInt("b", 2);
        Frames(60);
        Assert.Equal((1, 2), (_disk.Replacements, Reopen().GetInt("b")));

        Preferences.DeleteKey("a");
        // No frame is stepped after this, so pausing itself has to write the deletion.
        _world.SetPaused(true);
        Assert.False(Reopen().HasKey("a"));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndLosesNothing()
    {
        using var scope = _world.Enter();
        // A longer write now leaves three bytes and throws before any rename. No steps remain
        // after it, so further writes fail too, yet 120 frames may report only one error.
        _disk.StepsLeft = 3;
        _world.EncryptedPreferences.SetInt("coins", 50);
        Frames(120);
        Assert.Equal(1, _world.Log.Errors);

        _disk.StepsLeft = int.MaxValue;
        // Only hints changes here, but the save it sets off must also carry the coins that could
        // not be written earlier.
        _world.EncryptedPreferences.SetInt("hints", 2);
        Frames(30);
        Assert.Equal(50, new EncryptedPreferences(Reopen(), _world.Folder).GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1,")]
    [InlineData("[1]")]
    public void ADamagedFileIsKeptAsideBesideEarlierOnes(string damaged)
    {
        // With this name taken, the next damaged file goes to prefs.json.damaged2 and the earlier
        // copy keeps its text.
        _world.Folder.WriteText("prefs.json.damaged", "earlier");
        _world.Folder.WriteText("prefs.json", damaged);

        Assert.Empty(Reopen().Keys);
        Assert.Equal(1, _world.Log.Warnings);
        Assert.Equal("earlier", _world.Folder.ReadText("prefs.json.damaged"));
        Assert.Equal(damaged, _world.Folder.ReadText("prefs.json.damaged2"));
    }

    /// <summary>
    /// The files are valid JSON, so only the bad entry is dropped. 1e999 parses as a number but is
    /// too large for a double, and counts as unset like the array, the object and null.
    /// </summary>
    [Theory]
    [InlineData("{\"SFXVolume\": [1], \"LCID\": 1}")]
    [InlineData("{\"SFXVolume\": {}, \"LCID\": 1}")]
    [InlineData("{\"SFXVolume\": 1e999, \"LCID\": 1}")]
    [InlineData("{\"SFXVolume\": null, \"LCID\": 1}")]
    public void AValueThatIsNoTextNorNumberReadsAsUnsetAndTheRestIsKept(string damaged)
    {
        _world.Folder.WriteText("prefs.json", damaged);

        var reopened = Reopen();
        Assert.Equal(["LCID"], reopened.Keys);
        Assert.Equal(1, reopened.GetInt("LCID"));
        Assert.Equal(1, _world.Log.Warnings);
        Assert.Equal(damaged, _world.Folder.ReadText("prefs.json.damaged"));
    }

    /// <summary>
    /// The range is 0 to 1. -5 rises to 0, 1099511627776 (2 to the 40th, too large for an int)
    /// drops to 1, 0.75 becomes 1 rather than being cut to 0, and a quoted 1 is text and reads as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 0)]
    [InlineData("-5", 0, 1)]
    [InlineData("1099511627776", 1, 1)]
    [InlineData("0.75", 1, 1)]
    [InlineData("\"1\"", 0, 1)]
    public void ANumberBeyondItsRangeIsBroughtIntoItAndToldOfOnce(string stored, int expected, int warnings)
    {
        _world.Folder.WriteText("prefs.json", $"{{\"FirstTouch\": {stored}, \"LCID\": 1}}");

        var reopened = Reopen();
        // Reading twice shows that the warning is not repeated. After the flush the file holds the
        // corrected number, so the later reopenings add no warning either.
        Assert.Equal((expected, expected), (reopened.GetInt("FirstTouch", 0, 0, 1), reopened.GetInt("FirstTouch", 0, 0, 1)));
        Assert.True(reopened.Flush());
        Assert.Equal((expected, 1), (Reopen().GetInt("FirstTouch", 0, 0, 1), Reopen().GetInt("LCID")));
        Assert.Equal(warnings, _log.All.Count);
        // Passes trivially for the row within range, which logs nothing.
        Assert.All(_log.All, line => Assert.Contains($"prefs.json held", line));
        Assert.All(_log.All, line => Assert.Contains($"\"FirstTouch\", which no play reaches; it holds {expected} now", line));
    }

    [Fact]
    public void EncryptedValuesCannotBeReadSwappedOrCarriedToAnotherInstallation()
    {
        using var scope = _world.Enter();
        var encrypted = _world.EncryptedPreferences;
        encrypted.SetString("treasure", "a million coins");
        // Taken while it is the only key, because stored names are sealed too and cannot be told
        // apart by reading them.
        var treasure = Assert.Single(Preferences.Keys);
        encrypted.SetString("purse", "empty");
        Preferences.Flush();
        Assert.DoesNotMatch("treasure|million", _world.Folder.ReadText("prefs.json"));

        // Puts the sealed treasure under the stored name of purse. A sealed value opens only under
        // its own name, so the read gives the fallback and a warning.
        Preferences.SetString(Preferences.Keys.Single(key => key != treasure), Preferences.GetString(treasure));
        Assert.Equal("fallback", encrypted.GetString("purse", "fallback"));
        Assert.Contains("\"purse\" in prefs.json does not open with prefs.key", Assert.Single(_log.All));

        using var elsewhere = PrivateFolder.Temporary();
        Assert.False(new EncryptedPreferences(Preferences, elsewhere).HasKey("treasure"));

        Preferences.SetInt("plain", 1);
        // Removes only the encrypted entries, though both kinds share one Preferences.
        encrypted.DeleteAll();
        Assert.Equal(["plain"], Preferences.Keys);
    }

    [Fact]
    public void AnotherInstallationsKeyIsToldOfOnceWithTheValuesItCannotOpenKeptAside()
    {
        using var scope = _world.Enter();
        _world.EncryptedPreferences.SetInt("coins", 715);
        _world.EncryptedPreferences.SetInt("hints", 3);
        Preferences.Flush();
        var ours = _world.Folder.ReadText("prefs.json");
        using (var elsewhere = new World(new WorldOptions { Folder = PrivateFolder.Temporary() }))
        {
            // Setting one value is enough for the other world to create its key file, which then
            // replaces ours.
            using (elsewhere.Enter())
                elsewhere.EncryptedPreferences.SetInt("coins", 1);
            _world.Folder.Write("prefs.key", elsewhere.Folder.ReadBytes("prefs.key"));
        }

        var reopened = Reopen();
        var encrypted = new EncryptedPreferences(reopened, _world.Folder);
        // Both reads fail, but the log gets one line that counts both values, not one line per
        // value.
        Assert.Equal((-1, -1), (encrypted.GetInt("coins", -1), encrypted.GetInt("hints", -1)));
        Assert.Contains("prefs.key is not the key that sealed the 2 encrypted preferences", Assert.Single(_log.All));
        Assert.Equal(ours, _world.Folder.ReadText("prefs.json.damaged"));

        // New values are sealed with the key now in the folder, so they open after another restart
        // without a further warning.
        encrypted.SetInt("coins", 9);
        reopened.Flush();
        Assert.Equal(9, new EncryptedPreferences(Reopen(), _world.Folder).GetInt("coins"));
        Assert.Single(_log.All);
    }

    /// <summary>
    /// Bits are counted from the lowest bit of byte 0: 45 * 8 + 1 = 361 is byte 45, mask 2. One
    /// flipped bit can be mended; the last row flips two, and that key is lost.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(45 * 8 + 1)]
    [InlineData(70 * 8 + 7)]
    [InlineData(3, 45 * 8 + 1)]
    public void ADamagedKeyIsNamedAndOneFlippedBitIsMended(params int[] bits)
    {
        using var scope = _world.Enter();
        _world.EncryptedPreferences.SetInt("coins", 715);
        Preferences.Flush();
        var key = _world.Folder.ReadBytes("prefs.key")!;
        foreach (var bit in bits)
            key[bit / 8] ^= (byte)(1 << (bit % 8));
        _world.Folder.Write("prefs.key", key);

        var plain = Reopen();
        var encrypted = new EncryptedPreferences(plain, _world.Folder);
        var isMended = bits.Length == 1;
        Assert.Equal(isMended ? 715 : -1, encrypted.GetInt("coins", -1));
        Assert.Contains("prefs.key", Assert.Single(_log.All, line => line.StartsWith("Warning", StringComparison.Ordinal)));
        Assert.Equal(isMended, !_world.Folder.Exists("prefs.key.damaged"));

        // What the lost key sealed stays in the file, and a new value is sealed under a new key.
        encrypted.SetInt("coins", 9);
        plain.Flush();
        // A mended key gives coins its old stored name, so 9 replaces 715. A new key gives it
        // another name, and the unreadable entry stays beside it.
        Assert.Equal(isMended ? 1 : 2, plain.Keys.Count);
        Assert.Equal(9, new EncryptedPreferences(Reopen(), _world.Folder).GetInt("coins"));
    }

    /// <param name="bit">One that leaves the file readable JSON, in whichever letter of the name it falls.</param>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(0, 6)]
    [InlineData(1, 0)]
    [InlineData(17, 3)]
    [InlineData(32, 1)]
    public void AValueWhoseStoredNameLostOneBitIsFoundAndToldOf(int place, int bit)
    {
        using var scope = _world.Enter();
        _world.EncryptedPreferences.SetInt("coins", 715);
        var name = Assert.Single(Preferences.Keys);
        _world.EncryptedPreferences.SetInt("hints", 3);
        Preferences.Flush();
        // Flips one bit of one character, so bit 4 changes its code by 16. The name is replaced in
        // the file's text, leaving the sealed value as it was.
        var damaged = name[..place] + (char)(name[place] ^ (1 << bit)) + name[(place + 1)..];
        _world.Folder.WriteText("prefs.json", _world.Folder.ReadText("prefs.json")!.Replace(name, damaged, StringComparison.Ordinal));

        var reopened = Reopen();
        var encrypted = new EncryptedPreferences(reopened, _world.Folder);
        // hints shows that an intact neighbour still opens, and stars, which was never set, that
        // the tolerant search does not take a stranger's entry for its own.
        Assert.Equal((715, 3, 0), (encrypted.GetInt("coins"), encrypted.GetInt("hints"), encrypted.GetInt("stars")));
        Assert.Contains("\"coins\" in prefs.json was altered", Assert.Single(_log.All));
        Assert.True(reopened.Flush());
        // The flush has stored the entry under its right name, so this read adds no log line. Two
        // keys remain because the damaged name was replaced, not joined by a second.
        Assert.Equal(715, new EncryptedPreferences(Reopen(), _world.Folder).GetInt("coins"));
        Assert.Single(_log.All);
        Assert.Equal(2, Reopen().Keys.Count);
    }

    /// <summary>
    /// Reads the folder into a second Preferences and leaves the world's own as it was, so unsaved
    /// changes do not show. The world is entered while the constructor runs, and warnings from
    /// loading are counted in its log.
    /// </summary>
    private Preferences Reopen()
    {
        using var scope = _world.Enter();
        return new Preferences(_world.Folder);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _world.Step();
            // A step may hand a save to the background. Waiting after each frame makes the outcome
            // independent of thread timing; the minute only bounds a hang.
            Assert.True(_world.Background.WaitUntilIdle(TimeSpan.FromMinutes(1)));
        }
    }
}
