/*
 * Runs score pop-ups, the sliding score panel, flying point sprites and the flower pool outside
 * the normal flow of play. Apart from the table of picture numbers, the tests start level 5
 * through Puzzle.Playing, call a component directly and then step the clock with Wait or Frames,
 * since slides, flights and fades finish only as game time passes. Points land in the shared score
 * data that Score reads, so what one call adds is still there for the next assertion in the same
 * test.
 */
namespace Qorvel.Game.Tests.WordGame.Play.Scoring;

/// <summary>The score pieces that the scene may bind but a normal level does not call.</summary>
public sealed class SpareScoreTests
{
    private static int Score => AppFacade.Data.ScoreData.PlayerScore;

    /// <summary>
    /// The result does not rise steadily with the score: 7 and 40 come back unchanged while 9 gives
    /// 6, and picture 7 stands for both 7 and 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 5)]
    [InlineData(7, 7)]
    [InlineData(9, 6)]
    [InlineData(10, 7)]
    [InlineData(12, 8)]
    [InlineData(15, 9)]
    [InlineData(40, 40)]
    public void APopUpScoreNamesItsPicture(int score, int picture) => Assert.Equal(picture, ScoreUI.TransScore(score));

    [Fact]
    public void APanelKeptInForTheWinStaysUntilItIsSentOut()
    {
        using var game = Puzzle.Playing(5);
        game.Wait(2);
        var panel = game.Board.scoreComp;
        var slide = panel.Owner.GetInChildren<ScorePack>()!.Owner.Parent!;
        var arrived = false;

        // The request is made before the word is swiped. After 1.5 seconds the callback has run,
        // yet the slide still rests at X 0 and the panel hangs under HighestUIGroup, because
        // nothing has sent it out.
        panel.CallScoreCompOut(() => arrived = true);
        game.Swipe("راه");
        game.Wait(1.5);
        Assert.Equal((true, 0f), (arrived, slide.LocalPosition.X));
        Assert.Same(LevelMaster.instance.HighestUIGroup, panel.Owner.Parent);

        // Clearing comes before GetOldScore so that the panel picks up zero, which is the label
        // text checked at the end.
        AppFacade.Data.ScoreData.ClearScore();
        panel.GetOldScore();
        panel.FinishAddScoreAnimation();
        game.Wait(0.6);
        Assert.Equal(170, slide.LocalPosition.X, 0.01);
        Assert.Contains(panel.Owner.GetAllInChildren<Label>(), label => label.Text == "0");
    }

    [Fact]
    public void ScoreSpritesAddTheirCappedPointsAtOnceOrOnLanding()
    {
        using var game = Puzzle.Playing(5);
        var (pack, flower) = (game.Board.scorePack, game.Board.scorePack.Owner);
        var (atOnce, flying) = (new AddScoreSprite(), new AddScoreSprite());
        game.World.Scenes.Add(new Canvas().Holding(atOnce.Owner, flying.Owner));
        game.Frames(2);

        // Nine points count as six, and no frame runs before the check, so both the score and the
        // hiding of the sprite must be immediate.
        atOnce.AddScoreFlyAnimation(9, flower, pack, 0, 0);
        Assert.Equal((6, false), (Score, atOnce.Owner.IsActive));

        // Here the points wait for the landing: the score is still 6 after half a second and 6 + 3
        // = 9 once 1.5 seconds have passed.
        flying.ButterflyFinishAddScoreFly(3, flower, pack, 40, 0);
        Assert.Equal(CPersianConverter.ToPersianNumber("+3"), flying.GetImage().Text);
        game.Wait(0.5);
        Assert.Equal(6, Score);
        game.Wait(1);
        Assert.Equal((9, true), (Score, flying.IsDestroyed));
    }

    [Fact]
    public void ThePoolHandsOutItsOwnFlowersFirstAndAFlowerFadesAway()
    {
        using var game = Puzzle.Playing(5);
        var ready = new flyFlower();
        // The pool starts with one flower, so the second request finds none left and has to make a
        // new one.
        var pool = new FlyFlowerPool(ready);
        Assert.Same(ready, pool.GetFlyFlower());
        var made = pool.GetFlyFlower();
        Assert.NotSame(ready, made);

        game.World.Scenes.Add(new Canvas().Holding(made.Owner));
        game.Frames(1);
        made.SelfDestroy();
        game.Wait(0.6);
        Assert.True(made.IsDestroyed);
    }
}
