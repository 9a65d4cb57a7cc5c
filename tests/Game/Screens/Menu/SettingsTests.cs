/*
 * Exercises the settings screens of the menu and of a level: the sound switches, the ways out, and
 * logging out. The logout tests share a server between game and test, and use UploadNow to choose
 * the moment at which saved changes reach it. The private helpers open the settings, register the
 * player and ask for the logout, and they contain the waits that the steps after them rely on.
 */
using Qorvel.Game.Tests.Online;
using Qorvel.Game.Tests.WordGame.Play;
using Qorvel.Playtest.Driving;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.Menu;

public sealed class SettingsTests
{
    private static IAudioManager Audio => CServiceLocator.Require<IAudioManager>();

    [Fact]
    public void MutingAndTheOtherLanguageHoldAfterARestart()
    {
        using var game = AtHome(level: 21);
        OpenSettings(game);
        // Recording starts after the settings have opened, so a count of zero shows that the
        // muting tap itself makes no sound.
        var heard = game.RecordSounds();
        game.Tap("SoundToggle");
        Assert.Equal((true, false, 0), (Audio.MusicEnableState, Audio.SFXEnableState, heard.Count));
        game.Tap("LanguageButton");
        game.TapWhenReady("YesButton");
        Assert.False(Locale.IsRTL);

        game.Restart();
        OpenSettings(game);
        Assert.Equal((true, false), (Locale.IsRTL, Audio.SFXEnableState));
        // Sound was off and music on, so one tap on each swaps them and shows that the two
        // switches are independent.
        game.Tap("SoundToggle");
        game.Tap("MusicToggle");
        Assert.Equal((false, true), (Audio.MusicEnableState, Audio.SFXEnableState));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// backKeys is the number of back presses still needed after the button: none after closing,
    /// two after ConnectButton.
    /// </summary>
    [Theory]
    [InlineData("SettingInGameScreen/CloseButton", 0)]
    [InlineData(null, 1)]
    [InlineData("SupportButton", 1)]
    [InlineData("ConnectButton", 2)]
    public void EveryWayOutOfALevelsSettingsGivesTheWheelAndTheGearBack(string? button, int backKeys)
    {
        using var game = Puzzle.Playing(21);
        OpenSettings(game);
        if (button is not null)
            game.Tap(button);
        for (var press = 0; press < backKeys; press++)
        {
            game.Wait(1);
            // Checked before each press, so with two presses the wheel must still be held after
            // the first.
            Assert.False(game.Swipes.canControl);
            game.Back();
        }

        game.WaitForWheel();
        // Opening the settings again proves that the gear works, and going home from there that
        // the level was left usable.
        OpenSettings(game);
        game.Tap("MainMenuButton");
        game.WaitUntil(() => game.CanTap("MainMenuHome/PlayButton"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALogoutWaitsForTheUploadAndTheBackKeyCallsItOff(bool inLevel)
    {
        using var server = new SharedServer();
        var game = server.Join(new() { Prepare = new ReturningPlayer(21).Prepare });
        if (inLevel)
            game.StartLevel();
        // Opened once before registering, so the later opening has to show the logout label on
        // settings that were already in use.
        OpenSettings(game);
        game.Back();
        Register(game);

        // An upload starts a pause, during which the next change has to wait.
        Player.RemoveCoin(1);
        game.UploadNow();
        // This change falls into the pause and stays pending, which gives the logout below
        // something to wait for.
        Player.RemoveCoin(1);
        OpenSettings(game);
        Assert.Contains(inLevel ? "ﺝﻭﺮﺧ" : "Log out", game.Texts);

        AskToLogOut(game, inLevel);
        game.Back();
        game.Wait(1);
        // The awaited upload now goes through, but the back key has withdrawn the logout, so the
        // player stays signed in.
        game.UploadNow();
        Assert.True(Player.HasLoginInfo);

        // A fresh change is needed, as the last upload took the earlier one.
        Player.RemoveCoin(1);
        AskToLogOut(game, inLevel);
        Assert.True(Player.HasLoginInfo);
        game.UploadNow();
        game.WaitUntil(() => game.CanTap("MainMenuHome/PlayButton"));
        // A finished logout also resets progress, from level 21 to 1.
        Assert.Equal((false, 1), (Player.HasLoginInfo, Player.GetCurrentLevel));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALogoutThatFailsSaysSoAndLeavesTheSettingsUsable()
    {
        using var server = new SharedServer();
        var game = server.Join(new() { Prepare = new ReturningPlayer(21).Prepare });
        Register(game);
        // Uploads before the server stops, so that the logout meets the lost connection rather
        // than a pending change.
        game.UploadNow();
        OpenSettings(game);
        server.Stop();
        AskToLogOut(game, inLevel: false);
        Assert.Contains("ﯼﺭﺍﺪﻧ ﺖﻧﺮﺘﻨﯾﺍ ﻢﻨﮐ ﺮﮑﻓ", game.Texts);
        game.Tap("SettingMainMenuScreen/CloseButton");
        Assert.Equal((true, 0), (Player.HasLoginInfo, OpenScreens.Count));
    }

    private static void OpenSettings(Driver game)
    {
        game.TapWhenReady("SettingsButton");
        game.Wait(0.6);
    }

    /// <summary>
    /// Ask turns the two callbacks into one answer, so a refused sign-in fails here and not in a
    /// later step.
    /// </summary>
    private static void Register(Driver game) => Assert.Equal(OnlineDriving.Done, game.Ask(
        (done, failed) => game.Backend.TryToSigninPlayer("Secret123", "", "sara@example.org", (_, _) => done(), failed)));

    private static void AskToLogOut(Driver game, bool inLevel)
    {
        game.TapWhenReady("ConnectButton");
        // Within a level the logout starts without a question; the menu asks first.
        if (!inLevel)
            game.TapWhenReady("YesButton");
        game.Wait(1);
    }
}
