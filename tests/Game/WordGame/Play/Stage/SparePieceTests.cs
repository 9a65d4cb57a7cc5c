using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Play.Stage;

/// <summary>The pieces that a normal level does not use, each put on a running board.</summary>
public sealed class SparePieceTests : IDisposable
{
    private readonly Driver _game = Puzzle.Playing(5);

    public void Dispose()
    {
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
        pool.unUsedCellList.Add(spare);
        pool.DeleteUnUsedCell();
        _game.Frames(2);

        Assert.Equal((true, false, true), (kept.isShown, kept.IsDestroyed, spare.IsDestroyed));
        Assert.Same(kept.Owner, flower.Owner.Parent);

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
        Assert.Equal(pops ? "+" + Locale.Number(score) : null, scores.Owner.GetInChildren<Label>()?.Text);
        _game.Wait(1);
        Assert.Empty(scores.Owner.Children);
    }

    [Fact]
    public void AFlowerFillsItsSeatWhichFollowsTheScreenShape()
    {
        var seat = Show(new FlowerPosSuit(Vector2.Zero, new Vector2(0, 2)).Sized(90));
        var flower = Show(new Flower());
        flower.SetparentTrans(seat);
        flower.setRect(seat);

        Assert.Equal(new Vector2(90), flower.Owner.Size);
        Assert.Equal(1.07, seat.Owner.Position.Y, 0.01);
        Assert.Equal((0, 2), (seat.PlaceFor(1).Y, seat.PlaceFor(3).Y));
    }

    [Fact]
    public void TheLongComboHaloReplacesTheShortOneAndGoesWithTheCanvas()
    {
        var halos = Show(new ComboBGEffect());
        foreach (var (combo, isLong) in new[] { (3, false), (6, true) })
        {
            halos.OnShowComboBGEffect(isShow: true, combo);
            _game.Wait(2);
            Assert.Equal((!isLong, isLong), (halos.BG_Combo.IsActive, halos.BG_Combo_max.IsActive));
        }

        EventDispatcher.TriggerEvent(GlobalEvents.LeaveGameCanvas);
        Assert.False(halos.BG_Combo_max.IsActive);
    }

    [Fact]
    public void EachModeKeepsItsOwnScoreAndOnlyTheNewestButterflyLevelScores()
    {
        var (levels, score) = (AppFacade.Data.LevelData, AppFacade.Data.ScoreData);
        score.ExtraWord("abcde");
        score.ExtraWord("abcdefgh");
        levels.gameMode = LevelData.GameMode.Daily;
        score.comboword(9);
        Assert.Equal(6, score.PlayerScore);

        levels.gameMode = LevelData.GameMode.ButterFly;
        score.GetOneWord();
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
        AppFacade.Data.PlayerData.PlayerWordGroup = "Default";
        Assert.Equal("A", WordStockUtils.GetWordGroupInAssetName());
        WordStockUtils.HandlePlayerWordGroup_SetWordGroup("B");
        WordStockUtils.HandlePlayerWordGroup();
        Assert.Equal("B", WordStockUtils.GetWordGroupInAssetName());
    }

    [Fact]
    public void ASaleIsADiscountAndThenMinutes()
    {
        Assert.Equal(new HintProductSale(30, 0.5f), HintProductSale.Parse("0.5,30"));
        Assert.All([null, "", "0.5", "half,30", "0.5,1.5"], text => Assert.Null(HintProductSale.Parse(text)));
    }

    private T Show<T>(T node) where T : ISceneNode
    {
        _game.World.Scenes.Add(new Canvas().Holding(node.Owner));
        _game.Frames(2);
        return node;
    }
}
