/*
 * Covers what surrounds the menu's pages: input locks, the quit question, notices, aspect
 * correction, and the coin and heart counters, including those shown in a level. Tests act through
 * the main menu service or broadcast events, then step the game by frames or seconds and read
 * labels and open screens. How far they step is part of the check, since several of them tell an
 * immediate change from a gradual one.
 */
using Qorvel.Game.Tests.Services;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.Menu;

public sealed class ShellTests
{
    [Fact]
    public void LocksAreCountedAndKeepTapsAndTheBackKeyAway()
    {
        using var game = AtHome();
        // An unlock without a lock must not count. If the counter fell to -1, two locks and one
        // unlock would bring it to 0 and free the input; stopping at 0 leaves one lock in place.
        MainMenu.SetUnlockInput();
        MainMenu.SetLockInput();
        MainMenu.SetLockInput();
        MainMenu.SetUnlockInput();
        game.Back();
        Assert.False(game.CanTap("PlayButton"));

        MainMenu.SetUnlockInput();
        // The back key has a lock of its own: it does nothing now although buttons can be tapped
        // again.
        MainMenu.SetBackButtonLock(true);
        game.Back();
        Assert.True(game.CanTap("PlayButton"));
        Assert.Empty(OpenScreens);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        using var game = AtHome();
        game.Back();
        game.TapWhenReady("QuitMainMenuScreen/BackButton");
        Assert.False(game.CanTap("QuitButton"));
        game.Wait(1);
        Assert.False(game.Host.IsQuitRequested);

        game.Back();
        game.TapWhenReady("QuitButton");
        // The request follows the tap with a delay of at most half a second, so it must not be
        // there yet.
        Assert.False(game.Host.IsQuitRequested);
        game.WaitUntil(() => game.Host.IsQuitRequested, 0.5);
    }

    [Fact]
    public void NoticesTakeTurnsFadeAndGoWithARefresh()
    {
        using var game = AtHome();
        foreach (var text in new[] { "first", "second", "third" })
            MainMenu.PopUpNotification(text, MessagePopUpPlace.Mid);
        MainMenu.PopUpNotification("fourth", MessagePopUpPlace.Down);
        game.Wait(0.5);
        // Three of the four notices are left: the third one at Mid has pushed out the first, while
        // the one at Down counts separately.
        Assert.Equal([70, 140, 550], game.World.Scenes.FindAll<MenuNotice>().Select(notice => notice.Owner.AnchoredPosition.Y));
        Assert.DoesNotContain("first", game.Texts);
        Assert.Contains("fourth", game.Texts);

        game.Wait(3);
        Assert.DoesNotContain("fourth", game.Texts);
        MainMenu.PopUpNotification("fifth", MessagePopUpPlace.Up);
        // "fourth" was still visible after half a second, so "fifth" being gone after the same
        // time is the work of the refresh, not of fading.
        Events.BroadcastEvent(ETypeEvent.OnRefreshProgress);
        game.Wait(0.5);
        Assert.DoesNotContain("fifth", game.Texts);
    }

    [Fact]
    public void TheAspectCorrectionNarrowsAFitter()
    {
        using var game = AtHome();
        var fitter = new AspectFitter { Ratio = 2 }.Sized(1000, 0);
        MainMenu.AdjustAspect(fitter);
        // The height follows from the width: 1000 / 1.9834 is about 504.2, where the uncorrected
        // ratio would give 500.
        Assert.Equal(1.9834f, fitter.Ratio, 0.0001f);
        Assert.Equal(504.2f, fitter.Owner.Height, 0.1f);
    }

    /// <summary>
    /// A gain is shown in steps that fit a fifth of it rounded up, with the last one cut to the
    /// total: 7 gives steps of 2, so 102, 104, 106 and then 107. After a loss the old 100 must not
    /// appear at all.
    /// </summary>
    [Theory]
    [InlineData(100, "100 120 140 160 180 200")]
    [InlineData(7, "100 102 104 106 107")]
    [InlineData(-40, "60")]
    public void CoinsCountUpWhenAnnouncedAndDropAtOnce(int change, string shown)
    {
        using var game = AtHome();
        if (change > 0)
            Player.AddCoin((uint)change);
        else
            Player.RemoveCoin((uint)-change);
        Events.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);

        List<string> labels = [];
        // The frame advances after each reading, so the first label is taken before any frame has
        // passed since the broadcast.
        for (var frame = 0; frame < 240; frame++, game.Frames(1))
            labels.Add(TextOf<MainMenuCoinPanel>());
        Assert.Equal(shown, string.Join(' ', labels.Distinct()));
    }

    [Fact]
    public void ALevelsCoinCounterShowsTheCoinsOnTheFirstFrameThatDrawsIt()
    {
        using var game = AtHome(23);
        // Tapped step by step instead of calling StartLevel, so that the test can stop at the
        // first frame in which the counter is active.
        game.Tap("PlayButton");
        game.TapWhenReady("PlayScreen/PlayButton");
        var counter = Find<InGameCoinPanel>();
        game.WaitUntil(() => counter.Owner.IsActiveInScene, 5);
        Assert.Equal(CPersianConverter.ToPersianNumber("100"), counter.Owner.GetInChildren<Label>()!.Text);
    }

    [Theory]
    [InlineData("CoinsButton", "GameShopScreen")]
    [InlineData("SettingsButton", "SettingInGameScreen")]
    public void TheButtonsOfALevelAnswerOnlyWhileItsWheelDoes(string button, string screen)
    {
        using var game = AtHome(23);
        game.StartLevel();
        Assert.Equal("100", TextOf<InGameCoinPanel>());
        // The blocked case comes first because the second pass leaves its screen open. The button
        // accepts the tap both times; what differs is whether a screen follows.
        foreach (var canControl in new[] { false, true })
        {
            game.Board.pan.lineDrawer.canControl = canControl;
            game.TapWhenReady(button);
            game.Wait(0.5);
            Assert.Equal(canControl ? [screen] : [], OpenScreens);
        }
    }

    [Fact]
    public void TheHeartsComeAliveOnlyWithAHeartService()
    {
        using var game = AtHome();
        Assert.False(game.CanTap("HeartsButton"));

        // Created for the effect of its constructor; the panel is added afterwards so that it
        // starts with the service present.
        _ = new HeartManager();
        var panel = Find<MainMenuManagement>().Owner.AddChild(new MainMenuLivesPanel());
        game.Frames(2);
        game.Tap("HeartsButton");
        game.Wait(0.3);
        Assert.Contains("ﻞﻣﺎﮐ", game.Texts);
        Assert.Contains("ﺖﺳﺍ ﻞﻣﺎﮐ ﺎﻤﺷ ﺐﻠﻗ", game.Texts);

        // The three numbers are padded to two digits each and joined in the order given.
        Events.BroadcastEvent(ETypeEvent.UpdateUnlimitHeartTimer, 1, 5, 9);
        Assert.Equal("01 : 05 : 09", panel.Owner.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void HeartsShortOfFullLeadToTheOutOfLivesScreen()
    {
        using var game = AtHome();
        CServiceLocator.Register(ReminderTests.Answering.With<IHeartManager>((int)Player.HeartCount + 1));
        Find<MainMenuManagement>().Owner.AddChild(new MainMenuLivesPanel());
        game.Frames(2);
        game.Tap("HeartsButton");
        game.Wait(0.5);
        Assert.Equal([OutOfLivesScreen.MainMenuScreenName], OpenScreens);
        Assert.Empty(game.Errors);
    }
}
