/*
 * Follows the player between start scenes, map, level, login and settings, and checks which scenes
 * load and what state they leave. Tests use the inherited game at level 12, except the
 * first-launch one, which starts its own. Scene changes and panel slides take time, so each step
 * waits for its scene or for a fixed moment before the next tap. The loader, the static UI and the
 * level data are shared by the whole running game.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Flow.Start;
using Qorvel.WordGame.Flow.Tools;
using Qorvel.WordGame.Support.Settings;

namespace Qorvel.Game.Tests.WordGame.Flow;

public sealed class SceneFlowTests() : FlowScenario(level: 12)
{
    private static EGameState State => CServiceLocator.Require<IGameManager>().GameState;

    private static SettingPanel Panel => StaticUI.Instance.settingPanel!;

    [Fact]
    public void AFirstLaunchPassesTheStartScenesWithoutMenuOrLevel()
    {
        List<string> scenes = [];
        // The listener is attached during preparation, before the game starts, or the boot scene
        // would be missing from the list.
        using var game = Driver.Start(new() { MapFlow = true, Prepare = world => world.Scenes.Loaded += scenes.Add });
        game.EnterMap();

        Assert.Equal([SceneNames.Boot, SceneNames.Init, SceneNames.SelectWorld, SceneNames.Loading, SceneNames.Map], scenes);
        Assert.Equal(EGameState.Home, State);
        Assert.Null(game.World.Scenes.Find<MainMenuManagement>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLogoAppearsWhenTheLoadIsNearlyDoneOnceThePolicyIsAccepted()
    {
        Game.Frames(1);
        var heard = Record(GlobalEvents.StartSpine);
        var logo = Game.World.Scenes.Find<LoginBgController>()!.Owner.Find("Scenery/Logo")!;
        // Off the scene it never starts, and so never moves on to the map.
        var main = new Main();
        // The value is thrown away; the property is read only for what reading it sets up.
        _ = main.Owner;
        main.SetLoadingProgress(99);
        Assert.Empty(heard);

        UPlayerPrefs.SetBool(PrefKeys.PrivacyPolicyShown, true);
        var first = new Main { isFirst = true };
        _ = first.Owner;
        // With the policy accepted, three calls follow: 99 on a Main marked as first, then 98 and
        // 99 on the other. Together they must raise the event just once.
        first.SetLoadingProgress(99);
        main.SetLoadingProgress(98);
        main.SetLoadingProgress(99);
        Game.Frames(3);
        Assert.Equal(GlobalEvents.StartSpine, Assert.Single(heard));
        // Three frames in, the logo is still growing; a second later it has its full size.
        Assert.InRange(logo.Scale.X, 0.6f, 0.9f);
        Game.Wait(1);
        Assert.Equal(1, logo.Scale.X, 3);
    }

    [Fact]
    public void AWonLevelLeadsBackToAMapThatHasMovedOn()
    {
        EnterLevel();
        Game.Solve();
        Game.TapWhenReady($"{nameof(LevelCompletedScreen)}/ContinueButton");
        Game.WaitForScene(SceneNames.Map);

        var levels = Data.LevelData;
        Assert.Equal(12, levels.UnlockedMapLevel);
        // The win opens the next sub-world: world 0, sub-world 1, at its level 0.
        Assert.Equal((0, 1, 0), (levels.UnlockedWorld, levels.UnlockedSubWorld, levels.UnlockedLevel));
        Assert.Equal(EGameState.Home, State);
        Assert.Null(Game.World.Scenes.Find<MainMenuManagement>());
        Assert.False(CServiceLocator.Require<IGameHUD>().IsInputLock);
    }

    [Fact]
    public void TheBottomButtonLeadsOutOfALevelAndFromTheMapToTheLoginScene()
    {
        // The second round shows that a level can be entered and left again after the first way
        // out.
        for (var round = 0; round < 2; round++)
        {
            EnterLevel();
            Game.Tap("MenuButton");
            // The panel slides in, and its bottom button is tapped only after the slide.
            Game.Wait(0.6);
            Game.Tap("BottomButton");
            Game.WaitForScene(SceneNames.Map);
            Assert.Equal(EGameState.Home, State);
        }

        // The same button has another target here: from the map it leads to login, where from a
        // level it led to the map. Entering the map afterwards shows that login is not a dead end.
        StaticUI.Instance.ShowSetting(true, immediate: true);
        Game.Tap("BottomButton");
        Game.WaitForScene(SceneNames.Login);
        Game.EnterMap();
    }

    [Fact]
    public void RequestsBehindAClosingCurtainLoadNothingMore()
    {
        List<string> scenes = [];
        Game.Frames(1);
        Game.World.Scenes.Loaded += scenes.Add;
        Loader.LoadSceneAsync(SceneNames.SelectWorld);
        Game.Wait(0.5);
        // The curtain is still closing, so both requests, for the same scene and for another, must
        // be dropped. At 0.8 seconds nothing has loaded yet and no button takes a tap.
        Loader.LoadSceneAsync(SceneNames.SelectWorld);
        Loader.LoadSceneAsync(SceneNames.Login);
        Game.Wait(0.3);
        Assert.Empty(scenes);
        Assert.Empty(Game.Buttons);

        Game.WaitForScene(SceneNames.SelectWorld);
        Assert.Equal([SceneNames.SelectWorld], scenes);

        // Once the curtain is done requests count again, even for the scene already showing, which
        // is loaded anew within one frame.
        Loader.LoadSceneAsync(SceneNames.SelectWorld);
        Game.Frames(1);
        Assert.Equal((2, 1), (scenes.Count, StaticUI.Instance.loadingScript!.time));
    }

    [Fact]
    public void TheButterflyScenesLoadAndHaveAWayBack()
    {
        var entry = Place(new TestButterFly());
        entry.EnterButterFlyMap();
        Game.WaitForScene(SceneNames.ButterflyMap);
        // The answer depends on the target scene: from the butterfly map it is true for play and
        // false for the butterfly game.
        Assert.True(Loader.GetLoadingAnimType(SceneNames.Play));
        Assert.False(Loader.GetLoadingAnimType(SceneNames.ButterflyGame));

        entry.EnterButterFlyGame();
        Game.WaitForScene(SceneNames.ButterflyGame);
        Game.Tap("BackButton");
        Game.WaitForScene(SceneNames.Map);
    }

    [Fact]
    public void TheSettingsPanelHidesOnASecondShowAndGivesTheWheelBack()
    {
        EnterLevel();
        Panel.ShowOrHide(true, false);
        Game.Wait(0.6);
        // The open panel must stop the wheel from listening, or a swipe over the panel would draw
        // a word.
        Assert.False(Game.Board.pan.lineDrawer.IsListening);
        Game.Tap("EmailButton");
        Assert.Contains("support@", Game.World.Folder.ReadText("device.jsonl"));

        // Asking to show an open panel closes it. While it slides out it still counts as showing,
        // so both flags are true until the 0.6 seconds are over.
        Panel.ShowOrHide(true, false);
        Assert.Equal((true, true), (Panel.IsShowing(), Panel.IsAnimPlaying()));
        Game.Wait(0.6);
        Assert.Equal((false, false), (Panel.IsShowing(), Panel.IsAnimPlaying()));
        Assert.False(Game.CanTap("BottomButton"));
        Game.WaitForWheel();
    }

    /// <summary>
    /// Waiting for the scene alone is not enough: the wheel must be ready too before a caller can
    /// solve the level or tap in it.
    /// </summary>
    private void EnterLevel()
    {
        Game.Run(() => Loader.LoadScene(SceneNames.Play));
        Game.WaitForScene(SceneNames.Play);
        Game.WaitForWheel();
    }
}
