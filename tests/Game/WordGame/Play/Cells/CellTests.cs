/*
 * Follows squares of a level 5 board through coins, hints, letter flights and the answer assist.
 * The tests start their own game through Puzzle and move its time with Wait, so a wait's length
 * decides whether an action falls before or after a coin's mark. Results are read from the cell,
 * its sprites and the profile's coin count.
 */
namespace Qorvel.Game.Tests.WordGame.Play.Cells;

public sealed class CellTests
{
    [Fact]
    public void AHintForfeitsTheCoinOfItsSquareAndABlankedLetterStaysRevealed()
    {
        using var game = Puzzle.Playing(5);
        var coins = Puzzle.Profile.CoinCount;
        var cell = game.Board.GetUnShowedCells()[0];

        cell.ShowCoin(0);
        game.Wait(1.1);
        Assert.True(cell.star.Owner.IsActive);
        // The mark is up by 1.1 seconds, so the hint has to take away a coin already on show.
        cell.SetHintShown();
        Assert.Equal((true, false, false), (cell.isShown, cell.isCoin, cell.star.Owner.IsActive));
        game.Wait(1);
        Assert.Equal(coins, Puzzle.Profile.CoinCount);

        // HideText changes only the sprite here; isShown must not be worked out from it.
        cell.HideText();
        Assert.True(cell.isShown);
        Assert.Equal(WordsDatabase.Instance.spritesDictionary[WordsDatabase.Blank], cell.letterText.Sprite);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ACoinTakenBeforeItsMarkAppearsLeavesNoMark()
    {
        using var game = Puzzle.Playing(5);
        var coins = Puzzle.Profile.CoinCount;
        var heard = game.RecordSounds();
        var cell = game.Board.GetUnShowedCells()[0];

        cell.ShowCoin(0);
        game.Wait(0.5);
        // Half a second is too early for the mark, yet the coin is still paid.
        cell.SetShown(0);
        game.Wait(1.5);
        Assert.Equal((coins + 1, false), (Puzzle.Profile.CoinCount, cell.star.Owner.IsActive));
        Assert.DoesNotContain("coin-word", heard.Select(Path.GetFileNameWithoutExtension));
    }

    [Fact]
    public void OverlappingFlightsOfOneLetterEachLandAndLeaveItAtRestOnItsSquare()
    {
        using var game = Puzzle.Playing(5);
        game.WaitForWheel();
        var cell = game.Board.GetUnShowedCells()[0];
        var rest = cell.letterText.Owner.Scale;
        var fills = 0;
        // Two starts of "Show" prove that the second flight did not cancel the first.
        cell.AnswerImageAni.Started += clip => fills += clip.Name == "Show" ? 1 : 0;

        // A crossing square revealed twice in quick succession.
        cell.Animate();
        game.Wait(0.1);
        cell.Animate();
        game.Wait(1.5);

        var letter = cell.letterText.Owner;
        Assert.Equal(2, fills);
        Assert.Equal((cell.Owner, Vector2.Zero, rest, 0f), (letter.Parent, letter.LocalPosition, letter.Scale, letter.Angle));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAnswerAssistSwitchShowsTheLettersAsTheBoardAppears(bool assists)
    {
        using var game = Puzzle.AtHome(5);
        ConsoleManager._instacne!.ShowAssistAnswer = assists;
        game.StartLevel();
        game.Wait(1);

        var blank = WordsDatabase.Instance.spritesDictionary[WordsDatabase.Blank];
        Assert.All(game.Board.GetAllCells(), cell =>
        {
            // Assisted letters are visible but still count as unrevealed.
            Assert.False(cell.isShown);
            Assert.Equal(assists, cell.letterText.Sprite != blank);
        });
    }
}
