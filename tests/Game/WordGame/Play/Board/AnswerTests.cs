/*
 * Checks what happens to a swiped word, from the flight of its letters to the recorded win. Each
 * test starts its own game with Puzzle.Playing, feeds it swipes or saved progress, and reads the
 * board, profile and sounds after set waits. Level 5 serves most of them, with the three words
 * ابر, راه and بهار in that order.
 */
namespace Qorvel.Game.Tests.WordGame.Play.Board;

public sealed class AnswerTests
{
    [Fact]
    public void AnAnswerFliesToItsCellsAndARepeatOrAMissChangesNothing()
    {
        using var game = Puzzle.Playing(5);
        var heard = game.RecordSounds();
        var cells = game.Board.GetWordList().Single(word => word.answer == "راه").cellList;

        game.Swipe("راه");
        // The letters do not travel together: right after the swipe the first hangs under the
        // flight layer while the third is in its own cell.
        Assert.Same(game.Board.flyMidTrans, cells[0].letterText.Owner.Parent);
        Assert.Same(cells[2].Owner, cells[2].letterText.Owner.Parent);
        game.Swipe("راه");
        game.Swipe("هبا");
        game.Swipe("ب");
        game.Wait(1.2);

        Assert.Equal(["راه"], game.Found);
        // Sounds and misses are not counted alike: the two wrong swipes make three "wrong" sounds
        // but add only 1 to WordWrongTimes.
        Assert.Equal(["match", "repeat", "wrong", "wrong", "wrong"], heard.Where(name => !name.StartsWith("select")));
        Assert.Equal(1, AppFacade.Data.PlayerData.WordWrongTimes);
        Assert.All(cells, cell =>
        {
            Assert.Equal(WordsDatabase.Instance.spritesDictionary[cell.letter], cell.letterText.Sprite);
            Assert.Equal(cell.Owner.Position, cell.letterText.Owner.Position);
            Assert.Equal(cell.cellSize / Cell.DesignSize, cell.letterText.Owner.Scale.X, 0.001f);
        });
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Alef with and without madda match in either direction, but letter order and length still
    /// count.
    /// </summary>
    [Theory]
    [InlineData("آب", "اب", true)]
    [InlineData("اب", "آب", true)]
    [InlineData("آب", "با", false)]
    [InlineData("آب", "ابر", false)]
    public void OnlyTheMaddaIsIgnored(string answer, string swiped, bool matches) =>
        Assert.Equal(matches, BaseGame.IsEqualStrings(answer, swiped));

    [Fact]
    public void TheLastWordIsPointedOutEveryFiveSecondsUntilTheLevelIsLeft()
    {
        using var game = Puzzle.Playing(5);
        var heard = game.RecordSounds();
        game.Swipe("ابر");
        game.Swipe("راه");

        // With two of three words found, one is left. Two cues in 7 seconds mean a first within 2
        // seconds and the next 5 later.
        game.Wait(7);
        Assert.Equal(2, heard.Count(name => name == "last-word"));

        game.Leave();
        game.Wait(7);
        Assert.Equal(2, heard.Count(name => name == "last-word"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void AWinIsRecordedAfterASecondAndItsPopupOpensLater(int level, bool earnsStars)
    {
        using var game = Puzzle.Playing(level);
        var screens = CServiceLocator.Require<IUIManagement>();
        List<int> wins = [];
        CServiceLocator.Require<IEventManager>().ListenToEvent<int, uint>(ETypeEvent.OnWinGamePlay, (won, _) => wins.Add(won));

        game.Solve();
        // At 0.9 seconds input is already locked but no win has been announced. It is there by 3.2
        // seconds, still without a popup, which has opened by 3.6; widening a wait would blur that
        // order.
        game.Wait(0.9);
        Assert.True(CServiceLocator.Require<IGameHUD>().IsInputLock);
        Assert.False(game.Swipes.canControl);
        Assert.Empty(wins);

        game.Wait(2.3);
        Assert.Equal([level], wins);
        Assert.Equal(earnsStars, Puzzle.Profile.TotalStars > 0);
        Assert.False(screens.IsScreenInList(LevelManager.WinScreenName));

        game.Wait(0.4);
        Assert.True(screens.IsScreenInList(LevelManager.WinScreenName));
        Assert.Empty(game.Errors);
        game.Restart();
        Assert.Equal(level + 1, Puzzle.Profile.GetCurrentLevel);
    }

    [Fact]
    public void RestoredProgressShowsCellsAndCoinsButNeverAFullBoard()
    {
        using var game = Puzzle.Playing(5);
        var coins = Puzzle.Profile.CoinCount;

        // Each string stands for a word and each character for a cell, with missing ones left
        // hidden. "111" therefore restores ابر as found, and the '2' is kept on the first cell of
        // بهار, whose solving then pays one coin.
        game.Board.RestoreProgress(["111", "", "2"]);
        Assert.Equal(["ابر"], game.Found);
        Assert.Equal('2', game.Board.DescribeProgress()[2][0]);

        game.Swipe("بهار");
        game.Wait(1);
        Assert.Equal(coins + 1, Puzzle.Profile.CoinCount);

        // Progress that would fill the whole board would leave nothing to swipe, so the last word
        // is unsolved again after the check.
        game.Board.RestoreProgress(["111", "111", "1111"]);
        game.Board.CheckGameFinishAtBegin();
        Assert.Equal("بهار", game.Board.FindAnUnSolvedAnswer());
        Assert.Empty(game.Errors);
    }
}
