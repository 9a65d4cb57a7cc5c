/*
 * Checks the tutorial system from its packed stage data up to what a player can see and tap. Most
 * tests start a game through Puzzle, hand stages to a TutorialSpot, broadcast the trigger event
 * that sets it going, and let game time pass with the driver. Others call the tutorial overlay or
 * manager directly through the service locator, which works only once a game is running. Several
 * end in AssertFree, which shows that the finished or cancelled tutorial no longer holds back
 * input at home.
 */
using Qorvel.Framework.UI;
using Qorvel.Game.Tests.WordGame.Play;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.UI;
using Qorvel.Screens.Menu;
using Qorvel.Tutorial;
using static Qorvel.Tutorial.ETutorialStageAction;

namespace Qorvel.Game.Tests.Tutorial;

public sealed class TutorialTests
{
    private const ETypeEvent Trigger = ETypeEvent.OnLevelUpDone;

    private static ITutorialManager Tutorials => CServiceLocator.Require<ITutorialManager>();

    [Fact]
    public void AStagesSettersChangeOneByteEach()
    {
        var stage = new StageData { Data = 0x010408 };
        Assert.Equal(
            (ShowChest, EIndicatorState.MarkChest, EActionModel.Continues),
            (stage.StageAction, stage.IndicatorType, stage.ActionModel));

        // The indicator is the middle byte: 04 becomes 02, while the 01 above it and the 08 below
        // it stay as they were.
        stage.IndicatorType = EIndicatorState.MarkPopup;
        Assert.Equal(0x010208u, stage.Data);
    }

    /// <summary>
    /// With entries at levels 1, 2, 5 and 9, level 1 from index 0 finds entry 0, since an equal
    /// level is not behind. From index 1 the entry for level 2 is passed over because of its flag,
    /// giving 2. At level 3 the first entry is behind and the second flagged, again giving 2. At
    /// level 10 nothing is left, so the result is the count, 4, and the negative start index does
    /// no harm.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 2)]
    [InlineData(0, 3, 2)]
    [InlineData(-4, 10, 4)]
    public void EntriesThatAreBehindOrDependentArePassedOver(int index, int level, int expected) => Assert.Equal(
        expected,
        new TutorialConfigData { TotutiralFeed = [new("a", 1), new("b", 2, true), new("c", 5), new("d", 9)] }
            .FirstDue(index, level));

    [Fact]
    public void ContinuingStagesShowTogetherAndEndInOrder()
    {
        using var game = Puzzle.AtHome(40);
        List<string> heard = [];
        TutorialSpot.OnTutorialStarted += (_, stage) => heard.Add($"+{stage}");
        TutorialSpot.OnTutorialFinished += (_, stage) => heard.Add($"-{stage}");

        // The first stage continues, so the second starts beside it without waiting for the 1500
        // to run out.
        var spot = Run(
            new() { StageAction = LockAndWait, FirstData = 1500, ActionModel = EActionModel.Continues },
            new() { StageAction = ShowBoosts, TextKey = "one\\two", IndicatorType = EIndicatorState.MarkPopup });
        // Two seconds outlast the first stage but not the second, which needs its button; going
        // back must not end it either. Both starts are reported as stage1, because the first stage
        // has not ended when the second begins.
        game.Wait(2);
        game.Back();
        Assert.Equal(["+stage1", "+stage1", "-stage1"], heard);
        // The backslash in the text key comes out as a line break, and the shown message ends with
        // one more.
        Assert.Contains("one\ntwo\n", game.Texts);
        game.Tap("ContinueButton");

        Assert.Equal(("-stage2", false), (heard[^1], spot.TutorialState));
        AssertFree(game);
    }

    /// <summary>
    /// None of these actions gets the signal it waits for here, so reaching the second stage's
    /// button proves that the first ended without it.
    /// </summary>
    [Theory]
    [InlineData(ShowStarCollection)]
    [InlineData(ShowOpenChest)]
    [InlineData(RefillCodeRegister)]
    public void AStageEndsEvenIfItsSignalNeverComes(ETutorialStageAction action)
    {
        using var game = Puzzle.AtHome(41);
        var spot = Run(new() { StageAction = action }, new() { StageAction = ShowChest, TextKey = "done" });

        game.Wait(1);
        // This action leaves the invite screen open, and it has to be closed before the next
        // stage's button can be tapped.
        if (action == RefillCodeRegister)
            game.Await(() => FUIElement.UIManagement.CloseAsync("EnterCodeInviteScreen"));
        game.TapWhenReady("ContinueButton");

        Assert.False(spot.TutorialState);
        AssertFree(game);
    }

    [Theory]
    [InlineData(ShowOpenChest)]
    [InlineData(ShowDaily)]
    public void StagesThatLiftWhatIsToBeTappedSayNothing(ETutorialStageAction action)
    {
        using var game = Puzzle.AtHome(41);
        // The chest is made ready by hand, so that the open-chest case has a chest to lift at this
        // level.
        game.Run(() => ((FChestManager)CServiceLocator.Require<IChestManager>()).IsChestReadyToOpen = true);
        Run(new StageData { StageAction = action, TextKey = "Look here" });
        game.Wait(1);
        Assert.DoesNotContain(game.Texts, text => text.Contains("Look here", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDailyArrowPointsUpAtTheButtonFromHalfAUnitBelowAndLeftOfIt()
    {
        using var game = Puzzle.AtHome(41);
        var overlay = CServiceLocator.Require<ITutorialUI>();
        var arrow = game.World.Scenes.Find<TutorialUI>()!.Owner.Find("VerticalArrow")!;
        var daily = CServiceLocator.Require<IMainMenuHome>().DailyPosition;

        game.Run(() => overlay.BoldDaily(0));
        // The arrow points down at zero degrees, so its direction is the downward unit vector
        // turned by its angle. Pointing up and to the right, as expected below, takes 135 degrees:
        // the sine gives x = 0.707 and the negated cosine y = 0.707.
        var pointing = Vector2.Transform(-Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(arrow.Angle)));

        // The arrow stands half a unit left of the button and half a unit below it, so the
        // diagonal direction leads straight to the button.
        Assert.Equal(0, Vector2.Distance(daily - new Vector2(0.5f), arrow.Position), 1e-4f);
        Assert.Equal(0, Vector2.Distance(Vector2.Normalize(Vector2.One), pointing), 1e-4f);
        game.Run(overlay.UnboldDaily);
    }

    [Theory]
    [InlineData(ShowStarCollection)]
    [InlineData(ShowDaily)]
    [InlineData(LockAndWait)]
    [InlineData(ShowBoosts)]
    public void AResetPutsEverythingBackAndNothingOfTheOldTutorialRunsLater(ETutorialStageAction action)
    {
        using var game = Puzzle.AtHome(40);
        // A wait of 3000 is still running when the reset comes one second later, so its late end
        // would be noticed. The other actions take the star chest as their data.
        var spot = Run(new StageData { StageAction = action, FirstData = action == LockAndWait ? 3000 : StageData.StarChest });
        game.Wait(1);
        // Subscribed only now, so that from here on a stage that ends, whether of the old tutorial
        // or the new one, fails the test.
        TutorialSpot.OnTutorialFinished += (_, stage) => Assert.Fail($"{stage} ended.");

        // The first reset stops a running tutorial. The second drops one that is set but not yet
        // triggered, so the broadcast after it must start nothing. The five seconds then leave
        // room for leftovers of the old stage to show themselves.
        spot.RefreshProgress();
        spot.SetSpot(new() { EventTrigger = Trigger, LevelStages = [new() { StageAction = ShowDaily }] });
        spot.RefreshProgress();
        Broadcast(Trigger);
        game.Wait(5);

        var home = game.World.Scenes.Find<MainMenuHome>()!.Owner;
        // Stages may lift these parts out of the home screen, so both must be found under it
        // again. The daily part may be inactive and is searched for as such.
        Assert.NotNull(home.GetInChildren<StarAnimationEvents>());
        Assert.NotNull(home.GetInChildren<mainMenuDaily>(includeInactive: true));
        Assert.True(game.CanTap("MainMenuHome/StarChestButton"));
        AssertFree(game);
    }

    [Fact]
    public void AResetBringsBackTheGuidesThatLieAhead()
    {
        using var game = Puzzle.AtHome(12);
        var (plain, encrypted) = (game.World.Preferences, game.World.EncryptedPreferences);
        // One guide is marked in the encrypted store and one in the plain store, as the reset has
        // to clear keys in both.
        encrypted.SetBool(PrefKeys.NoviceguidanceSpecifichint, true);
        plain.SetInt(PrefKeys.NoviceGuidanceMultiHint, 1);
        plain.SetInt("TLK", 3);

        game.Await(Tutorials.ResetTutorialLevel);

        Assert.False(encrypted.HasKey(PrefKeys.NoviceguidanceSpecifichint) || plain.HasKey(PrefKeys.NoviceGuidanceMultiHint));
        // The reset picks its keys: the remove-ads mark must be present afterwards, and the
        // unrelated TLK value must keep its 3.
        Assert.True(encrypted.HasKey(PrefKeys.NoviceguidanceRemoveads));
        Assert.Equal(3, plain.GetInt("TLK"));
    }

    [Fact]
    public void TheStarChestTutorialWaitsForATapThatTheChestTakes()
    {
        using var game = Puzzle.AtHome(3);
        Puzzle.Profile.AddStars(20);
        game.World.Scenes.Find<MainMenuStarChest>()!.OnClaimChest();
        game.Wait(1);
        Assert.True(Tutorials.IsTutorialRuning);
        // While the tutorial runs the chest is the only button that takes a tap, so the player
        // cannot leave it by another way.
        Assert.Equal(["StarChestButton"], game.Buttons);

        // Playing zero levels wins nothing; it only lets the driver make the taps that are
        // pending, here the one on the chest.
        game.Play(0);

        Assert.False(Tutorials.IsTutorialRuning);
        AssertFree(game);
    }

    [Fact]
    public void AMaskPassesItsTapToItsCell()
    {
        using var game = Puzzle.AtHome(5);
        var (overlay, cell) = (CServiceLocator.Require<ITutorialUI>(), new CountingCell { Position = new(1, 2) });

        overlay.PutCellMask(cell, isPutMask: true);
        // The cell's place is in world units and the tap in screen units, hence the conversion.
        // The mask lies over the cell, so the count of one shows that the tap was handed on.
        game.TapAt(Viewport.WorldToScreen(cell.Position));
        overlay.DisableAllMask();

        Assert.Equal((1, false), (cell.Taps, game.CanTap("CellMask")));
    }

    [Fact]
    public void AnotherChestTypeShowsTheArrowWhereItLastPointed()
    {
        using var game = Puzzle.AtHome(5);
        var overlay = CServiceLocator.Require<ITutorialUI>();
        var arrow = game.World.Scenes.Find<TutorialUI>()!.Owner.Find("HorizontalArrow")!;

        overlay.MarkChest(StageData.StarChest);
        var place = arrow.Position;
        overlay.HidePopUp();
        // Type 5 gives the arrow no place of its own. It is shown again after being hidden, but
        // stays where the star chest put it.
        overlay.MarkChest(5);

        Assert.Equal((true, place), (arrow.IsActive, arrow.Position));
    }

    [Fact]
    public void AStageCanLoadALevel()
    {
        using var game = Puzzle.AtHome(7);
        Run(new StageData { StageAction = LoadLevel, FirstData = 7 });
        game.WaitForWheel();
        Assert.Equal(EGameState.GamePlay, CServiceLocator.Require<IGameManager>().GameState);
        Assert.Empty(game.Errors);
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("leveldata", StringComparison.Ordinal));
    }

    [Fact]
    public void MessagesOverALevelWaitForTheirButtonAndLeaveNothingBehind()
    {
        using var game = Puzzle.AtHome(7);
        game.StartLevel();
        // Each pair shows a message and then marks something, so that both kinds of popup are
        // tried with different marks. All three callbacks raise the same counter.
        var (overlay, confirmed) = (CServiceLocator.Require<ITutorialUI>(), 0);
        (Action Show, Action Mark)[] messages =
        [
            (() => overlay.ShowItemPopup("Look here", 0, () => confirmed++), overlay.MarkGoalPanel),
            (() => overlay.ShowItemPopup("Look here", 1, () => confirmed++), () => overlay.MarkPowerUp(EPowerUpType.Powerup1)),
            (() => overlay.ShowDailyPopup("Look here", () => confirmed++), overlay.MarkPopup),
        ];
        foreach (var (index, (show, mark)) in messages.Index())
        {
            show();
            mark();
            game.Wait(1);
            Assert.Contains("Look here\n", game.Texts);
            // Before its button is tapped, message number index has confirmed nothing, so the
            // counter equals the messages already dismissed: 0, 1 and 2.
            Assert.Equal(index, confirmed);
            game.Tap(game.World.Scenes.Find<MessagePanel>()!.Owner.GetInChildren<Button>()!.Owner.Name);
            game.Wait(1);
            Assert.DoesNotContain("Look here\n", game.Texts);
        }

        // Solving the level by play proves that no popup or mark still blocks the board, and the
        // count of three that no callback ran twice.
        game.Solve();
        Assert.Equal(3, confirmed);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AClearedTriggerStartsNothing()
    {
        using var game = Puzzle.AtHome(7);
        var spot = new TutorialSpot();
        // Had the trigger still started it, this 60,000 wait would outlast the two seconds in
        // AssertFree and the play button would be blocked.
        spot.SetSpot(new() { EventTrigger = Trigger, LevelStages = [new() { StageAction = LockAndWait, FirstData = 60_000 }] });
        spot.ClearEventListener();
        Broadcast(Trigger);
        AssertFree(game);
    }

    [Fact]
    public void TheHandIsPutAwayWhenItsTutorialEnds()
    {
        using var game = Puzzle.AtHome(7);
        var (spot, hand) = (Run(new StageData { StageAction = LockAndWait, FirstData = 500 }), new SceneObject("Hand"));
        spot.SetHandObject(hand);
        spot.ShowHand(1, 2);
        Assert.Equal((true, new Vector2(1, 2)), (hand.IsActive, hand.Position));
        // The two seconds waited in here outlast the stage's 500, so the hand is looked at after
        // the tutorial has ended.
        AssertFree(game);
        Assert.False(hand.IsActive);
    }

    [Fact]
    public void TheFirstLevelsWelcomeLocksInputOnceTheLevelIsInPlay()
    {
        using var game = Driver.Start();
        game.Wait(1);

        Assert.True(game.CanTap("ContinueButton"));
        // General input is locked although the welcome's own button can be tapped, so the two are
        // checked separately.
        Assert.False(game.Run(() => ((FUIManagement)FUIElement.UIManagement).InputState));
        Assert.DoesNotContain(game.Warnings, line => line.Contains("input state", StringComparison.Ordinal));
    }

    private static void Broadcast(ETypeEvent type) => CServiceLocator.Require<IEventManager>().BroadcastEvent(type);

    /// <summary>
    /// Starts the stages as the game would, by an event and not by a direct call. A game must
    /// already be running, as the event manager comes from the service locator.
    /// </summary>
    private static TutorialSpot Run(params StageData[] stages)
    {
        var spot = new TutorialSpot();
        spot.SetSpot(new() { EventTrigger = Trigger, LevelStages = stages });
        Broadcast(Trigger);
        return spot;
    }

    /// <summary>
    /// Must be called at home, with at most two seconds of tutorial left to run. Going back has to
    /// open the quit screen and nothing else, which shows that the back key is free too. That
    /// screen stays open, so this belongs at the end of a test.
    /// </summary>
    private static void AssertFree(Driver game)
    {
        game.Wait(2);
        Assert.True(game.CanTap("MainMenuHome/PlayButton"));
        game.Back();
        Assert.Equal([QuitMainMenuScreen.NAME_SCREEN], FUIElement.UIManagement.OpenScreens);
        Assert.Empty(game.Errors);
    }

    private sealed class CountingCell : Qorvel.Quenlo.Cell
    {
        public int Taps { get; private set; }

        public override void OnInteract() => Taps++;
    }
}
