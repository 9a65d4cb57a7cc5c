/*
 * Checks that LevelManager opens the win popup after a delay and that clearing a level destroys
 * its cells while the level numbers stay.
 */
namespace Qorvel.Game.Tests.WordGame.Play.Levels;

public sealed class LevelManagerTests
{
    [Fact]
    public void TheWinAnimationOpensThePopupAfterItsDelayAndClearingEmptiesTheBoard()
    {
        using var game = Puzzle.Playing(5);
        var levels = (LevelManager)CServiceLocator.Require<ILevelManager>();
        var screens = CServiceLocator.Require<IUIManagement>();
        // A copy, so the cells can still be checked after the board is emptied.
        var cells = game.Board.GetAllCells().ToList();

        levels.ShowWinAnimation();
        // Closed at 1.9 seconds and open at 2.1: the delay is about two.
        game.Wait(1.9);
        Assert.False(screens.IsScreenInList(LevelManager.WinScreenName));
        game.Wait(0.2);
        Assert.True(screens.IsScreenInList(LevelManager.WinScreenName));

        levels.ClearLevel();
        game.Frames(1);
        Assert.All(cells, cell => Assert.True(cell.IsDestroyed));
        Assert.Equal((5, 5, 1, 1), (levels.LevelId, levels.CurrentLevel, levels.CountCoinForRetry, levels.RetryCount));
        Assert.Throws<NotImplementedException>(levels.AddRemainMove);
    }
}
