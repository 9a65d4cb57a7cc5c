/*
 * Exercises cells, flowers, score pop-ups, hints, sales, dialogs and panel shortcuts that are
 * called directly instead of through play. xUnit builds a new instance for each test case, so each
 * one gets its own level 5 in _game, and Dispose fails the case if the game logged an error. Loose
 * nodes go through Show, which puts them on a canvas and runs frames before use; pieces that
 * belong to the board are taken from the running game. Timed effects are then checked by waiting.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Play.Stage;

/// <summary>The pieces that a normal level does not use, each put on a running board.</summary>
public sealed class SparePieceTests : IDisposable
{
    private readonly Driver _game = Puzzle.Playing(5);

    public void Dispose()
    {
        // The using declaration disposes of the game even when the assertion below throws, so a
        // failed case does not leave its world behind.
        using var game = _game;
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void PooledCellsAreDistinctAndAFlowerMarksItsCellAsShown()
    {
        var pool = Show(new CellPool());
        var (kept, spare) = (pool.GetCell(), pool.GetCell());
        var flower = Show(new PreCell());
        flower.Init(kept);
        // The spare cell is listed as unused and the kept one is not, so the deletion must destroy
        // the first and leave the second. The frames that follow let the destruction take effect.
        pool.unUsedCellList.Add(spare);
        pool.DeleteUnUsedCell();
        _game.Frames(2);

        Assert.Equal((true, false, true), (kept.isShown, kept.IsDestroyed, spare.IsDestroyed));
        Assert.Same(kept.Owner, flower.Owner.Parent);

        // The single entry ties the picture to number 2, so number 1 has no entry and yields null
        // instead of failing.
        var textures = new CellCollectionEditor([new(Art("icons/flower"), 2)]);
        Assert.Equal((Art("icons/flower"), null), (textures.GetCellTexture(2), textures.GetCellTexture(1)));
    }

    [Fact]
    public void ALooseLetterShakesWhenTheLevelIsPassedAndComesToRest()
    {
        var letter = Show(new LetterText());
        EventDispatcher.TriggerEvent(GlobalEvents.PassLevelItemShake);
        _game.Wait(0.3);
        Assert.NotEqual(0, letter.Owner.Angle);
        _game.Wait(3.5);
        Assert.Equal(0, letter.Owner.Angle, 0.01);
    }

    /// <summary>
    /// Scores 3 and 15 have a picture and pop up; 0 and 40 have none, so no label is created and
    /// the lookup below gives null.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(15, true)]
    [InlineData(0, false)]
    [InlineData(40, false)]
    public void AScorePopsUpForASecondWhenItHasAPicture(int score, bool pops)
    {
        var scores = Show(new ScoreUI());
        scores.ShowExtraWordScore(score);
        _game.Wait(0.5);
        Assert.Equal(pops ? CPersianConverter.ToPersianNumber($"+{score}") : null, scores.Owner.GetInChildren<Label>()?.Text);
        _game.Wait(1);
        // By 1.5 seconds the pop-up has removed itself. Cases without a picture must be empty here
        // as well.
        Assert.Empty(scores.Owner.Children);
    }

    [Fact]
    public void AFlowerFillsItsSeatWhichFollowsTheScreenShape()
    {
        // The two vectors are the ends between which the seat moves. PlaceFor gives the first end,
        // Y 0, for 1 and the second, Y 2, for 3; the test screen falls between them at about 1.07.
        var seat = Show(new FlowerPosSuit(Vector2.Zero, new Vector2(0, 2)).Sized(90));
        var flower = Show(new Flower());
        flower.SetparentTrans(seat);
        flower.setRect(seat);

        // The flower takes its size from the seat, which Sized made 90 by 90.
        Assert.Equal(new Vector2(90), flower.Owner.Size);
        Assert.Equal(1.07, seat.Owner.Position.Y, 0.01);
        Assert.Equal((0, 2), (seat.PlaceFor(1).Y, seat.PlaceFor(3).Y));
    }

    [Fact]
    public void EachModeKeepsItsOwnScoreAndOnlyTheNewestButterflyLevelScores()
    {
        var (levels, score) = (AppFacade.Data.LevelData, AppFacade.Data.ScoreData);
        // These two words score in the starting mode and together give 3, which is read only at
        // the end, after the other modes have scored, to show that they left it alone.
        score.ExtraWord("abcde");
        score.ExtraWord("abcdefgh");
        levels.gameMode = LevelData.GameMode.Daily;
        // A combo of nine adds six points, and the daily score starts from nothing although the
        // other mode already holds 3.
        score.comboword(9);
        Assert.Equal(6, score.PlayerScore);

        levels.gameMode = LevelData.GameMode.ButterFly;
        score.GetOneWord();
        // With the unlocked level moved on to 1, the fifty points must not count. The level is set
        // back before reading, and the score is still the single point from GetOneWord.
        levels.ButterFlyUnLockedLevel = 1;
        score.GetExtraScores(50);
        levels.ButterFlyUnLockedLevel = 0;
        Assert.Equal(1, score.PlayerScore);

        levels.gameMode = LevelData.GameMode.Classic;
        Assert.Equal(3, score.PlayerScore);
    }

    [Fact]
    public void AWordGroupIsAssignedOnce()
    {
        // The group "Default" reads as "A" in asset names. Once "B" has been set, the general
        // assignment must leave it in place.
        AppFacade.Data.PlayerData.PlayerWordGroup = "Default";
        Assert.Equal("A", WordStockUtils.GetWordGroupInAssetName());
        WordStockUtils.HandlePlayerWordGroup_SetWordGroup("B");
        WordStockUtils.HandlePlayerWordGroup();
        Assert.Equal("B", WordStockUtils.GetWordGroupInAssetName());
    }

    [Fact]
    public void ASaleIsADiscountAndThenMinutes()
    {
        // The text gives the discount first and the minutes second, while the constructor takes
        // them the other way round: "0.5,30" is 30 minutes at 0.5.
        Assert.Equal(new HintProductSale(30, 0.5f), HintProductSale.Parse("0.5,30"));
        // Null, an empty text, a missing second part, a discount that is no number and minutes
        // that are not whole each give null, not an exception.
        Assert.All([null, "", "0.5", "half,30", "0.5,1.5"], text => Assert.Null(HintProductSale.Parse(text)));
    }

    [Fact]
    public void ARewardedHintRevealsALetterForNothing()
    {
        // Both numbers are taken before the event, since the hint must lower the count of hidden
        // cells without touching the coins.
        var (coins, hidden) = (Puzzle.Profile.CoinCount, _game.Board.GetUnShowedCells().Count);
        EventDispatcher.TriggerEvent(GlobalEvents.AutoUseRewardNormalHint);
        _game.Wait(1);

        Assert.Equal(coins, Puzzle.Profile.CoinCount);
        Assert.True(_game.Board.GetUnShowedCells().Count < hidden);
    }

    [Fact]
    public void BeeHintsUnlockWithTheFirstGiftAndTheirSaleLeavesTheOthersAlone()
    {
        var skills = AppFacade.Data.SkillData;
        skills.AddBeeHintCount(3);
        skills.RemoveBeeHintCount(1);
        skills.AddBeeHintHalfTime(1, 0);

        var sales = new PropSaleManager();
        sales.Init(skills);
        // Three hints given and one removed leave two in the encrypted store, and the gift also
        // sets the unlock flag.
        Assert.Equal((true, 2), (skills.BeeHintUnlock, CUtils.Encrypted.GetInt("beehint_remain_count")));
        // A factor of 1 means no reduction, so the half price must apply to bee hints and not
        // spill over to normal hints.
        Assert.Equal((0.5f, 1f), (sales.GetPropDiscount(PropType.Bee), sales.GetPropDiscount(PropType.normalHint)));
    }

    [Fact]
    public void TheBonusButtonIsLockedOnlyWhileItsBarPulses()
    {
        var bonus = _game.Board.extraWord;
        bonus.ShowExtraWord(true);
        // The list is fixed here with ToList. A lazy query would filter again at each use and drop
        // the very button that the bar locks, so the check below could not find it.
        var buttons = bonus.Owner.GetAllInChildren<Button>().Where(button => button.Interactable).ToList();
        bonus.ShowSlider();
        // Two seconds in, the bar still pulses and one button is locked; a second later it must be
        // free again.
        _game.Wait(2);
        Assert.Single(buttons, button => !button.Interactable);
        _game.Wait(1);
        Assert.All(buttons, button => Assert.True(button.Interactable));
    }

    [Fact]
    public void TheVideoButtonClosesTheChestAndFreesTheWheel()
    {
        var box = _game.World.Scenes.Find<ExtraWordBox>(includeInactive: true)!;
        box.SetActive(true);
        // The lock is taken by hand so that the release by WatchVideo can be seen.
        _game.Swipes.canControl = false;
        box.WatchVideo();

        Assert.Equal((false, true), (box.Owner.IsActive, _game.Swipes.canControl));
    }

    [Fact]
    public void TheWheelLeavesAndReturnsWithoutSliding()
    {
        var (panels, wheel) = (_game.Board.gameAniComp, _game.Board.pan.Owner);
        // The opening slide must be over first, otherwise the noted home would be a point along
        // the way. No time passes between the calls below, so both moves have to be immediate.
        _game.Wait(2);
        var home = wheel.Position;
        panels.SlideOptAtOnce(isIn: false);
        Assert.NotEqual(home, wheel.Position);
        panels.SlideOptAtOnce(isIn: true);
        Assert.Equal(home, wheel.Position);

        panels.WinDialogPopupOpt();
        _game.Wait(1);
        Assert.False(panels.pan.IsActive);
        Assert.Equal(0.4, panels.winMask.Alpha, 0.01);
    }

    [Fact]
    public void TheLineFadesToNothingAndListedLettersGrowAndShrink()
    {
        var (swipes, letter) = (_game.Swipes, new SceneObject());
        // Two points are enough for a visible line. The fade ends by removing the points, so an
        // empty list shows that it ran to its end.
        swipes.lineRenderer.SetPoints([Vector2.Zero, Vector2.One]);
        swipes.FadeOut();
        _game.Wait(0.5);
        Assert.Empty(swipes.lineRenderer.Points);

        swipes.letterList.Add(letter);
        // The index refers to the list itself, so 0 is the letter just added to the empty list of
        // a fresh board.
        swipes.SetLetterBig(0);
        Assert.True(letter.Scale.X > 1);
        swipes.ResetLetterScale();
        Assert.Equal(1, letter.Scale.X);
    }

    [Theory]
    [InlineData("StayButton", LevelData.ButterflyModeQuitType.None)]
    [InlineData("LeaveButton", LevelData.ButterflyModeQuitType.GiveUp)]
    public void OnlyLeavingGivesAButterflyLevelUp(string button, LevelData.ButterflyModeQuitType expected)
    {
        LevelMaster.instance.butterflyExitGameDialog.IsActive = true;
        // The dialog is switched on directly and needs a moment before its buttons can be tapped.
        _game.Wait(1);
        _game.Tap(button);
        Assert.Equal(expected, AppFacade.Data.LevelData.butterflyModeQuitType);
    }

    /// <summary>
    /// Gives the node a canvas of its own and runs two frames, so that it is part of the running
    /// scene before a test calls it.
    /// </summary>
    private T Show<T>(T node) where T : ISceneNode
    {
        _game.World.Scenes.Add(new Canvas().Holding(node.Owner));
        _game.Frames(2);
        return node;
    }
}
