/*
 * Checks the board's geometry, its account of what is still hidden, and hints that a swipe
 * overtakes. The layout test works out cell size and position anew from the level data and
 * compares them with the real cells, so a change to the board's spacing must be made in both
 * places. The other tests use level 5, whose words have 3, 3 and 4 letters.
 */
namespace Qorvel.Game.Tests.WordGame.Play.Board;

public sealed class BoardTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(50)]
    [InlineData(850)]
    public void WordsRunLeftwardsAndDownOnASquareAsHighAsTheRegion(int level)
    {
        using var game = Puzzle.Playing(level);
        game.Wait(0.5);
        var cells = game.Board.GetAllCells();

        // A crossing square is one cell shared by two words, so cells and positions must be equal
        // in number.
        Assert.Equal(cells.Count, game.Board.CellPositionDictionary.Count);
        var words = game.Board.GetWordList();
        Assert.All(cells, cell =>
        {
            Assert.Same(cell, words[cell.lineIndex].cellList[cell.cellIndex]);
            Assert.Same(cell, game.Board.CellPositionDictionary[new Pos(cell.row, cell.col)]);
            // A shared cell carries the index of the first word in the list that contains it.
            Assert.Equal(cell.lineIndex, words.Index().First(word => word.Item.cellList.Contains(cell)).Index);
        });
        Assert.All(words, word => Assert.Equal(word.answer, string.Concat(word.cellList.Select(cell => cell.letter))));

        // n cells and n - 1 gaps of a fiftieth fill the height; the used columns are centred, the used rows half way.
        var layout = game.Board.gameLevelData.answerLayout;
        var (n, height) = (layout.size, game.Board.wordRegion.Size.Y);
        // For n = 5 the divisor is 4 × 0.02 + 5 = 5.08, so a region 508 high gives cells of 100.
        var size = height / ((n - 1) * 0.02f + n);
        // The two ends are counted differently: a four-letter word from column 1 gives 4, but from
        // row 1 it gives 5. A board with no word in one direction counts as 0 there, as Max would
        // throw on an empty sequence.
        var across = layout.data.Where(entry => entry.isHorizontal == 1).Select(entry => entry.firstLetterCol + entry.answer.Length - 1);
        var down = layout.data.Where(entry => entry.isHorizontal == 0).Select(entry => entry.firstLetterRow + entry.answer.Length);
        var (alpha, beta) = (size * (across.DefaultIfEmpty().Max() - n) * 0.5f, size * (down.DefaultIfEmpty().Max() - n) * 0.5f);
        var region = Rect.Around(Vector2.Zero, game.Board.wordRegion.Size);
        Assert.All(cells, cell =>
        {
            Assert.Equal(size, cell.cellSize, 0.001f);
            // The column term is taken away from the centre line, so a higher column lies further
            // left; a higher row lies further down.
            var expected = new Vector2(
                alpha - (size * (cell.col * 1.02f + 0.5f) - height / 2),
                beta * 0.5f + (height / 2 - size * (cell.row * 1.02f + 0.5f)));
            Assert.True(Vector2.Distance(expected, cell.Owner.LocalPosition) < 0.01f);
            var square = Rect.Around(cell.Owner.LocalPosition, new Vector2(size));
            Assert.True(region.Contains(square.Min) && region.Contains(square.Max));
        });
    }

    [Fact]
    public void TheBoardTellsWhatIsLeftAndDrawsHiddenCellsWithoutRepeats()
    {
        using var game = Puzzle.Playing(5);
        var board = game.Board;
        game.Swipe("راه");

        Assert.Equal(["ابر", "بهار"], board.GetUnFinishWord().Select(word => word.answer));
        // Completeness goes by letters: 3 of 3 + 3 + 4 = 10 is 30, and the second three-letter
        // word makes it 60.
        Assert.Equal((30, false, "ابر"), (board.GetCompleteness(), board.CheckIsFull(), board.FindAnUnSolvedAnswer()));
        var hidden = board.GetUnShowedCells();
        var drawn = board.GetHintCells(2);
        Assert.Equal(2, drawn.Distinct().Count());
        Assert.All(drawn, cell => Assert.Contains(cell, hidden));
        // Asking for more than is hidden gives all hidden cells. The sets ignore the drawn order,
        // and the count below rules out repeats.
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
        // The pool's children are counted while nothing runs, so an equal count at the end proves
        // that the hint gave its effects back.
        var idle = ObjectPool.instance.Owner.Children.Count;

        cell.ShowHint(game.Board.pan, type);
        game.Wait(0.3);
        // At 0.3 seconds the hint is still under way, and this swipe solves the same word, so two
        // animations compete for one letter. It must end in its cell, unmoved and unturned.
        game.Flick(game.WheelPoints(word.answer));
        game.Lift();
        game.Wait(1.5);

        Assert.Same(cell.Owner, cell.letterText.Owner.Parent);
        Assert.Equal((Vector2.Zero, 0f), (cell.letterText.Owner.LocalPosition, cell.letterText.Owner.Angle));
        Assert.Equal(idle, ObjectPool.instance.Owner.Children.Count);
        Assert.Empty(game.Errors);
    }
}
