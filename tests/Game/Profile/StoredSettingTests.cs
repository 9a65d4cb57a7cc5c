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
        Start(prepare: world =>
        {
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

        var preferences = Game.World.Preferences;
        var (used, stays) = key == "LCID"
            ? ((float)LocalizeDetect.Current.CurrentLanguage, preferences.GetInt(key, -1))
            : (Game.World.Audio.GetVolume(key), preferences.GetFloat(key, float.NaN));
        Assert.Equal((kept, kept), (used, stays));
        Assert.Equal(told ? 1 : 0, Game.Warnings.Count(warning => warning.Contains("prefs.json held", StringComparison.Ordinal)));
        Assert.All(Game.Warnings.Where(warning => warning.Contains("prefs.json held", StringComparison.Ordinal)), warning => Assert.Contains($"\"{key}\"", warning));

        Game.Restart();
        Assert.Equal(told ? 1 : 0, Game.Warnings.Count(warning => warning.Contains("prefs.json held", StringComparison.Ordinal)));
    }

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
        Assert.Equal(told, Game.Warnings.Count(warning => warning.Contains("prefs.json held", StringComparison.Ordinal)));
        Game.Restart();
        Assert.Equal((keptTarget, kept), (Player.ExtraTarget, Player.ExtraProgress));
        Assert.Equal(told, Game.Warnings.Count(warning => warning.Contains("prefs.json held", StringComparison.Ordinal)));
    }
}
