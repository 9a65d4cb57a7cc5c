namespace Qorvel.Game.Tests.WordGame.Play.Board;

public sealed class BoardTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(200)]
    [InlineData(850)]
    public void WordsRunLeftwardsAndDownAndTheBoardSitsInTheMiddleOfItsRegion(int level)
    {
        using var game = Puzzle.Playing(level);
        game.Wait(0.5);
        var cells = game.Board.GetAllCells();

        Assert.Equal(cells.Count, game.Board.CellPositionDictionary.Count);
        var words = game.Board.GetWordList();
        Assert.All(cells, cell =>
        {
            Assert.Same(cell, words[cell.lineIndex].cellList[cell.cellIndex]);
            Assert.Same(cell, game.Board.CellPositionDictionary[new Pos(cell.row, cell.col)]);
            Assert.Equal(cell.lineIndex, words.Index().First(word => word.Item.cellList.Contains(cell)).Index);
        });
        Assert.All(game.Board.GetWordList(), word =>
        {
            Assert.Equal(word.answer, string.Concat(word.cellList.Select(cell => cell.letter)));
            var step = (word.cellList[1].Owner.LocalPosition - word.cellList[0].Owner.LocalPosition) / cells[0].cellSize;
            Assert.True(Vector2.Distance(step, word.isHorizontal ? new(-1.02f, 0) : new(0, -1.02f)) < 0.001f);
        });

        var used = cells.Select(cell => cell.Owner.WorldRect).Aggregate((area, cell) => area.Union(cell));
        var region = game.Board.wordRegion.WorldRect;
        Assert.True(Vector2.Distance(used.Center, region.Center) < 0.01f);
        Assert.True(used.Width <= region.Width && used.Height <= region.Height);
    }

    [Fact]
    public void TheBoardTellsWhatIsLeftAndDrawsHiddenCellsWithoutRepeats()
    {
        using var game = Puzzle.Playing(5);
        var board = game.Board;
        game.Swipe("راه");

        Assert.Equal(["ابر", "بهار"], board.GetUnFinishWord().Select(word => word.answer));
        Assert.Equal((30, false, "ابر"), (board.GetCompleteness(), board.CheckIsFull(), board.FindAnUnSolvedAnswer()));
        var hidden = board.GetUnShowedCells();
        var drawn = board.GetHintCells(2);
        Assert.Equal(2, drawn.Distinct().Count());
        Assert.All(drawn, cell => Assert.Contains(cell, hidden));
        Assert.Equal(hidden.ToHashSet(), board.GetHintCells(99).ToHashSet());
        Assert.Equal(hidden.Count, board.GetHintCells(99).Count);

        game.Swipe("ابر");
        Assert.Equal(60, board.GetCompleteness());
        game.Swipe("بهار");
        Assert.Equal((100, true, ""), (board.GetCompleteness(), board.CheckIsFull(), board.FindAnUnSolvedAnswer()));
        Assert.Empty(board.GetHintCells(3));
    }

    [Theory]
    [InlineData(HintType.NormalHint)]
    [InlineData(HintType.MultiHint)]
    public void AHintOvertakenByASwipeStillLandsAndReturnsItsEffects(HintType type)
    {
        using var game = Puzzle.Playing(5);
        var word = game.Board.GetWordList()[0];
        var cell = word.cellList[0];
        var idle = ObjectPool.instance.Owner.Children.Count;

        cell.ShowHint(game.Board.pan, type);
        game.Wait(0.3);
        game.Flick(game.WheelPoints(word.answer));
        game.Lift();
        game.Wait(1.5);

        Assert.Same(cell.Owner, cell.letterText.Owner.Parent);
        Assert.Equal((Vector2.Zero, 0f), (cell.letterText.Owner.LocalPosition, cell.letterText.Owner.Angle));
        Assert.Equal(idle, ObjectPool.instance.Owner.Children.Count);
        Assert.Empty(game.Errors);
    }
}
