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
        cell.SetHintShown();
        Assert.Equal((true, false, false), (cell.isShown, cell.isCoin, cell.star.Owner.IsActive));
        game.Wait(1);
        Assert.Equal(coins, Puzzle.Profile.CoinCount);

        cell.HideText();
        Assert.True(cell.isShown);
        Assert.Equal(WordsDatabase.Instance.spritesDictionary[WordsDatabase.Blank], cell.letterText.Sprite);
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
            Assert.False(cell.isShown);
            Assert.Equal(assists, cell.letterText.Sprite != blank);
        });
    }
}
