/*
 * Checks settings that are kept as preferences instead of record files. Each test stores a value
 * before the game starts, lets the game read it, and counts the warnings; after a restart the
 * count must be the same, because the corrected value has replaced the stored one. Values that
 * play can produce must pass without a warning.
 */
using Qorvel.Engine.Audio;

namespace Qorvel.Game.Tests.Profile;

public sealed class StoredSettingTests : ProfileScenario
{
    [Theory]
    [InlineData("LCID", -5, 0f)]
    [InlineData("LCID", 100000, 0f)]
    [InlineData("LCID", "fa", 0f)]
    [InlineData("LCID", 1, 1f, false)]
    [InlineData("MainMusicVolume", 1e30f, 1f)]
    [InlineData("MainMusicVolume", -5.5f, 1f)]
    [InlineData("MainMusicVolume", -1e30f, AudioMixer.Silence)]
    [InlineData("MainMusicVolume", "loud", 1f)]
    [InlineData("MainMusicVolume", AudioMixer.Silence, AudioMixer.Silence, false)]
    public void ASettingThatNoPlaySetsIsBroughtIntoReachAndToldOfOnce(string key, object stored, float kept, bool told = true)
    {
        StartWithStored(key, stored);

        var preferences = Game.World.Preferences;
        // Both the value in use and the value left in storage are compared. The fallbacks -1 and
        // NaN match no expected value, so a preference that is missing or kept under another type
        // fails the test.
        var (used, stays) = key == "LCID"
            ? ((float)LocalizeDetect.Current.CurrentLanguage, preferences.GetInt(key, -1))
            : (Game.World.Audio.GetVolume(key), preferences.GetFloat(key, float.NaN));
        Assert.Equal((kept, kept), (used, stays));
        Assert.Equal(told ? 1 : 0, ToldOf().Count());
        Assert.All(ToldOf(), warning => Assert.Contains($"\"{key}\"", warning));

        Game.Restart();
        Assert.Equal(told ? 1 : 0, ToldOf().Count());
    }

    [Theory]
    [InlineData("SFXVolume", 1e30f, 1)]
    [InlineData("SFXVolume", -5.5f, 1)]
    [InlineData("SFXVolume", "loud", 1)]
    [InlineData("SFXVolume", AudioMixer.Silence, 0)]
    [InlineData("TLK", -5, 1)]
    [InlineData("TLK", 100000, 1)]
    [InlineData("TLK", "x", 1)]
    [InlineData("TLK", 1, 0)]
    [InlineData("Notification12hId", -5, 1)]
    [InlineData("Notification12hId", 2.5f, 1)]
    [InlineData("Notification12hId", "x", 1)]
    [InlineData("Notification12hId", 7, 0)]
    public void AnEffectsGuideOrReminderSettingThatNoPlaySetsIsToldOfOnce(string key, object stored, int told)
    {
        StartWithStored(key, stored);

        // The reminders' ids are read when the game goes to the background and leaves new ones.
        Game.Pause();
        var warnings = ToldOf().ToList();
        Assert.Equal(told, warnings.Count);
        Assert.All(warnings, warning => Assert.Contains($"\"{key}\"", warning));
        Assert.Equal(3f, Game.World.Audio.GetVolume("SFXVolume"));

        Game.Restart();
        // The second pause is needed because the reminder ids are not read by the restart alone;
        // without it a repeated warning about them would go unseen.
        Game.Pause();
        Assert.Equal(told, ToldOf().Count());
    }

    /// <summary>
    /// The target is settled before the progress: a target of 0 becomes 5, and the progress of 9 is
    /// then cut to that 5, giving two warnings. A target that is negative or not a number also
    /// becomes 5, while progress is held between 0 and the target.
    /// </summary>
    [Theory]
    [InlineData("10", "4", 10, 4, 0)]
    [InlineData("20", "100000", 20, 20, 1)]
    [InlineData("5", "-5", 5, 0, 1)]
    [InlineData("-5", "3", 5, 3, 1)]
    [InlineData("0", "9", 5, 5, 2)]
    [InlineData("x", "2147483647", 5, 5, 2)]
    public void ABonusChestHoldsNoMoreThanItsTargetAndNoLessThanNothing(string target, string progress, int keptTarget, int kept, int told)
    {
        Start(prepare: world =>
        {
            world.EncryptedPreferences.SetString("extra_target0", target);
            world.EncryptedPreferences.SetString("extra_progress0", progress);
        });

        Assert.Equal((keptTarget, kept), (Player.ExtraTarget, Player.ExtraProgress));
        Assert.Equal(told, ToldOf().Count());
        Game.Restart();
        Assert.Equal((keptTarget, kept), (Player.ExtraTarget, Player.ExtraProgress));
        Assert.Equal(told, ToldOf().Count());
    }

    private void StartWithStored(string key, object stored) => Start(prepare: world =>
    {
        // The type of the literal in the test row decides how the preference is stored, which lets
        // a row put text or a fraction where the game expects a whole number. Anything other than
        // int, float or string fails at the cast.
        switch (stored)
        {
            case int whole:
                world.Preferences.SetInt(key, whole);
                break;
            case float level:
                world.Preferences.SetFloat(key, level);
                break;
            default:
                world.Preferences.SetString(key, (string)stored);
                break;
        }
    });

    private IEnumerable<string> ToldOf() =>
        Game.Warnings.Where(warning => warning.Contains("prefs.json held", StringComparison.Ordinal));
}
