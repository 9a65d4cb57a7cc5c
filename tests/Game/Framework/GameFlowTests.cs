/*
 * Drives a running game through a Driver and checks how it moves between loading, home and a
 * level. A test starts the game, sends inputs or events through the service locator, lets frames
 * or seconds pass, then reads states, screens and stored values. Send and Trace need a started
 * game, and Trace must come before the step it watches, because it hears nothing broadcast
 * earlier.
 */
using Qorvel.Engine.Audio;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Framework;

public sealed class GameFlowTests
{
    /// <summary>
    /// Stores the first-touch key before the game starts, so that it opens at Home instead of going
    /// straight into level one.
    /// </summary>
    private static readonly DriverOptions AtHome =
        new() { Prepare = world => world.Preferences.SetInt(GameManagement.FirstTouchKey, 1) };

    /// <summary>
    /// Looked up on each use rather than held, so a test gets the instance registered at that
    /// moment, also after Restart.
    /// </summary>
    private static IGameManager Manager => CServiceLocator.Require<IGameManager>();
    private static IPlayerProfile Player => CServiceLocator.Require<IPlayerProfile>();
    private static ILevelManager Levels => CServiceLocator.Require<ILevelManager>();

    [Fact]
    public void OnlyTheFirstLaunchGoesStraightIntoLevelOne()
    {
        // Not waiting for loading leaves time to subscribe before OnGameStart is broadcast.
        using var game = Driver.Start(new() { WaitsForLoading = false });
        var trace = Trace(ETypeEvent.OnGameStart, ETypeEvent.OnStartLoadingGamePlay, ETypeEvent.OnGamePlayLoaded);
        Assert.Equal("Loading", (string?)game.State()["state"]);

        game.WaitUntil(() => (string?)game.State()["state"] == "GamePlay");
        Assert.Equal(["OnGameStart Home", "OnStartLoadingGamePlay Loading", "OnGamePlayLoaded Loading"], trace);
        var group = Player.PlayerTestIndex;
        Assert.InRange(group, 6, 7);

        game.Restart();
        game.Wait(1);
        Assert.Equal(("Home", 1, group), ((string?)game.State()["state"], (int?)game.State()["level"], Player.PlayerTestIndex));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void QuittingALevelTakesATickAndClearsTheScreens()
    {
        using var game = Driver.Start();
        game.Wait(1);
        game.Await(() => FUIElement.UIManagement.ShowAsync(WaitScreen.ScreenName));
        CServiceLocator.Require<IAudioManager>().PlayLoopClip(EClipName.GameMusic1);
        var trace = Trace(ETypeEvent.OnMainMenuShowUp);

        // The quit is taken up on the next tick, so the state still reads GamePlay here; one frame
        // later the wait screen and the HUD are gone.
        Send(EInputEvent.QuitGamePlayClick);
        Assert.Equal(EGameState.GamePlay, Manager.GameState);
        game.Frames(1);
        Assert.False(FUIElement.UIManagement.IsAnyScreenOpen);
        Assert.Null(game.World.Scenes.Find<GameHUD>());

        // A second quit must not announce the main menu again: the trace holds one entry after
        // both.
        Send(EInputEvent.QuitGamePlayClick);
        game.Frames(1);
        Assert.Equal(["OnMainMenuShowUp Home"], trace);
        game.Wait(3);
        var music = game.World.Scenes.FindAll<AudioSource>().Where(source => source is { Loop: true, IsPlaying: true });
        Assert.Equal("sounds/music/main-menu-music", Assert.Single(music).Clip!.Name);
    }

    [Fact]
    public void TheSecondLevelFollowsTheFirstWithoutLoading()
    {
        using var game = Driver.Start();
        game.Wait(1);
        var trace = Trace(ETypeEvent.OnStartLoadingGamePlay);

        Send(EInputEvent.LoadNextLevelContinuously);
        // The level number changes at once, while the event follows within 0.1 seconds and finds
        // the state still at GamePlay.
        Assert.Equal((2, 0), (Levels.CurrentLevelMeta.LevelId, trace.Count));
        game.Wait(0.1);

        Assert.Equal(["OnStartLoadingGamePlay GamePlay"], trace);
    }

    /// <summary>
    /// Level 5 loads itself. Level 851 loads 298 plus the league index: 1 gives 299, 3 gives 301
    /// and 551 gives 849, while 552 starts over at 299. The player's own level stays as it was set.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, false)]
    [InlineData(851, 1, 299, false)]
    [InlineData(851, 551, 849, false)]
    [InlineData(851, 552, 299, false)]
    [InlineData(5, 0, 5, true)]
    [InlineData(851, 3, 301, true)]
    public void TheLevelThatIsInitialisedIsTheOneThePlayerHasReached(int level, int leagueLevel, int expected, bool byTutorial)
    {
        using var game = Driver.Start(AtHome);
        Player.SetCurrentLevel(level);
        Player.SetLeagueIndex(leagueLevel);

        // The argument 2 does not choose the level: the tutorial rows still expect 5 and 301.
        if (byTutorial)
            Manager.StartLoadingLevel(2);
        else
            Send(EInputEvent.StartLoadGameClick);

        Assert.Equal(
            (EGameState.GamePlay, expected, level),
            (Manager.GameState, Levels.CurrentLevelMeta.LevelId, Player.GetCurrentLevel));
        Assert.Equal(level > 850 ? expected : 0, Levels.LeagueLevelId);
    }

    [Fact]
    public void AFailingListenerDoesNotStopALevelFromStarting()
    {
        using var game = Driver.Start(AtHome);
        CServiceLocator.Require<IEventManager>()
            .ListenToEvent(ETypeEvent.OnStartLoadingGamePlay, () => throw new IOException("broken"));

        Send(EInputEvent.StartLoadGameClick);

        Assert.Equal(EGameState.GamePlay, Manager.GameState);
        Assert.Contains("broken", Assert.Single(game.Errors));
    }

    [Fact]
    public void TheEndOfAStarCollectionClearsTheScreensAndPointsAtThePlayButtonUnlessAnEpisodeOpens()
    {
        using var game = Driver.Start(AtHome);
        game.Await(() => FUIElement.UIManagement.ShowAsync(WaitScreen.ScreenName));
        var trace = Trace(ETypeEvent.OnPlayButtonAnimate);
        Player.SetCurrentLevel(100);

        // The same broadcast is sent twice at level 100. The first leaves the wait screen open and
        // raises no OnPlayButtonAnimate; the second closes the screen and raises it.
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnAllStarCollectingDone);
        Assert.Equal((0, true), (trace.Count, FUIElement.UIManagement.IsAnyScreenOpen));

        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnAllStarCollectingDone);
        Assert.Equal(["OnPlayButtonAnimate Home"], trace);
        Assert.False(FUIElement.UIManagement.IsAnyScreenOpen);
    }

    [Fact]
    public void OnlyAStoredOneOpensTheShop()
    {
        using var game = Driver.Start(AtHome);
        var shop = (GameManagement)Manager;
        // The first answer is read before the test stores anything, so a missing value has to
        // count as closed too.
        var answers = new List<bool> { shop.IsOpenShop };
        foreach (var stored in new[] { -1, 0, 2, 1 })
        {
            game.World.Preferences.SetInt("ISOP", stored);
            answers.Add(shop.IsOpenShop);
        }

        shop.IsOpenShop = false;
        Assert.Equal([false, false, false, false, true], answers);
        Assert.Equal(-1, game.World.Preferences.GetInt("ISOP"));
    }

    [Fact]
    public void AFailedStartUpSaysSoInTheWindow()
    {
        using var game = Driver.Start(new() { WaitsForLoading = false });
        // Without its tag the main canvas can't be found by it, so start-up stops at Loading and
        // shows a message.
        game.World.Scenes.FindTagged(FUIManagement.MainCanvasTag)!.Tag = null;

        game.Wait(1);

        Assert.Equal("Loading", (string?)game.State()["state"]);
        Assert.Contains("The game could not start", game.Texts);
    }

    private static void Send(EInputEvent input) => CServiceLocator.Require<IInputManager>().BroadcastInput(input);

    /// <summary>
    /// The returned list stays live, as the listeners append to it. Each entry holds the state at
    /// the moment of the broadcast, not of the subscription.
    /// </summary>
    private static List<string> Trace(params ETypeEvent[] events)
    {
        List<string> trace = [];
        foreach (var each in events)
            CServiceLocator.Require<IEventManager>().ListenToEvent(each, () => trace.Add($"{each} {Manager.GameState}"));

        return trace;
    }
}
