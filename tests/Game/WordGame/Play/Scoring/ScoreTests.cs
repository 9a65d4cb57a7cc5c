/*
 * Tests scoring from the star limits up to the panel, praise, flowers and glow that show it. An
 * answer's points count at once, while the praise's points fly to the panel and count on landing,
 * so many checks read the score twice with a Wait between. Some tests swipe real answers, others
 * call the combo manager or the bonus word directly to reach long combos quickly. ScoreController
 * and ComboBGEffect are tried alone, added to a scene on the home page.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Qorvel.Game.Tests.WordGame.Play.Scoring;

public sealed class ScoreTests
{
    private static int Score => AppFacade.Data.ScoreData.PlayerScore;

    /// <summary>
    /// The last limit is the score of an unbroken combo, 1 + 2 + ... up to the number of answers:
    /// 21 for six, 55 for ten.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 1, 2, 3 })]
    [InlineData(3, new[] { 2, 4, 5, 6 })]
    [InlineData(6, new[] { 5, 10, 17, 21 })]
    [InlineData(10, new[] { 9, 18, 47, 55 })]
    public void StarLimitsFollowTheNumberOfAnswers(int answers, int[] limits) =>
        Assert.Equal(limits, ScoreData.StarLimits(answers));

    /// <summary>
    /// Unbroken, three answers give 1 + 2 + 3 = 6. The wrong word starts the combo again, so the
    /// score is 1 + 1 + 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(false, 6, 3, "Great!")]
    [InlineData(true, 4, 2, "Good!")]
    public void AnUnbrokenComboEarnsThreeStarsAndItsLastPraiseStays(bool stumbles, int score, int stars, string praise)
    {
        using var game = Puzzle.Playing(5);
        var (answers, heard) = (game.Board.gameLevelData.answerList, game.RecordSounds());
        game.Swipe(answers[0]);
        if (stumbles)
            game.Swipe("رهاب");
        game.Swipe(answers[1]);
        game.Swipe(answers[2]);
        game.Wait(0.5);
        Assert.Contains(praise, game.Texts);
        Assert.Contains("good-music", heard.Select(Path.GetFileNameWithoutExtension));

        game.Wait(0.4);
        Assert.Equal((score, stars), (Score, CServiceLocator.Require<IScoreManager>().StarCount));

        // The last praise stays until another replaces it.
        game.Wait(5);
        Assert.Equal(praise, Assert.Single(game.Texts, text => text is "Good!" or "Great!"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheScorePanelWaitsInForTheFirstPointsAndCountsThemUpBeforeLeaving()
    {
        using var game = Puzzle.Playing(5);
        game.WaitForWheel();
        var answers = game.Board.gameLevelData.answerList;
        var slide = game.Board.scoreComp.Owner.Find("Panel")!;
        var number = slide.GetInChildren<Label>()!;
        // At X 0 the panel is still out of its shown place, which is X 170, and its number is
        // empty.
        Assert.Equal((0f, ""), (slide.LocalPosition.X, number.Text));

        game.Swipe(answers[0]);
        game.Wait(1.2);
        Assert.Equal((170f, "1"), (slide.LocalPosition.X, number.Text));

        // The praise's point arrives while the answer's is counted; the count goes on from the number shown.
        game.Swipe(answers[1]);
        List<int> shown = [];
        // Reading the number after each frame reveals a skipped value or a jump backwards that the
        // end result would hide.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Frames(1);
            // The label may carry markup around the digits, which has to go before parsing.
            shown.Add(int.Parse(Regex.Replace(number.Text, "<[^>]*>", ""), CultureInfo.InvariantCulture));
        }

        Assert.Equal([1, 2, 3], shown.Distinct());
        Assert.Equal((170f, "3"), (slide.LocalPosition.X, number.Text));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Steps before the last count at once, and the last flies in later, worth its number less one,
    /// at most 6. From 0 by 4: 1 + 2 + 3 = 6 at once, then 3. From 9 by 1: nothing at once, then 6
    /// and not 9.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 1)]
    [InlineData(0, 4, 6, 3)]
    [InlineData(5, 2, 6, 6)]
    [InlineData(9, 1, 0, 6)]
    public void SeveralAnswersAtOnceEarnTheStepsBetween(int before, int times, int atOnce, int later)
    {
        using var game = Puzzle.Playing(5);
        game.Board.comboManager.Combo(before);
        // Lets the first combo's points land, so they are not counted in the difference.
        game.Wait(1);
        var start = Score;
        game.Board.comboManager.Combo(times);
        Assert.Equal(atOnce, Score - start);
        game.Wait(1);
        Assert.Equal(atOnce + later, Score - start);
    }

    [Fact]
    public void FlyingPointsAreCappedAndTheFlowersShowClearsUp()
    {
        using var game = Puzzle.Playing(5);
        var (panel, bonus) = (game.Board.scoreComp, game.Board.extraWord);
        bonus.ShowExtraWord(true);
        bonus.Run(bonus.ShowComboNum("ninechars"));
        game.Wait(1.5);
        // The points are still flying, so the panel must not report that it has finished.
        Assert.Equal((0, false), (Score, panel.CheckIfFinish()));
        game.Wait(2);
        Assert.Equal((6, true), (Score, panel.CheckIfFinish()));

        panel.Pack.TriggerWinAni();
        game.Wait(1);
        Assert.Single(game.World.Scenes.FindAll<flyFlower>());
        game.Wait(5);
        // When the show ends, the score is back at 0 and the flower object is gone.
        Assert.Equal((0, 0), (Score, game.World.Scenes.FindAll<flyFlower>().Count));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheRunningTotalCountsPassedLevelsOnce()
    {
        using var game = Puzzle.AtHome(5);
        var total = game.World.Scenes.Add(new ScoreController());
        total.CountLastScore();
        total.AddScore(3);
        total.CountLastScore();
        // 20 for the passed levels plus the added 3; counting the levels twice would give 43.
        Assert.Equal(23, total.GetScore());
    }

    [Fact]
    public void TheComboGlowSwapsForALongComboAndGoesWithThePlayScreen()
    {
        using var game = Puzzle.AtHome(5);
        var glow = game.World.Scenes.Add(new ComboBGEffect());
        glow.ShowComboBGEffect(true, 5);
        game.Wait(1);
        Assert.Equal((true, false), (glow.BG_Combo.IsActive, glow.BG_Combo_max.IsActive));
        // A combo of 5 keeps the normal glow; 6 is enough to swap it.
        glow.ShowComboBGEffect(true, 6);
        game.Wait(2);
        Assert.Equal((false, true), (glow.BG_Combo.IsActive, glow.BG_Combo_max.IsActive));
        EventDispatcher.TriggerEvent(GlobalEvents.LeaveGameCanvas);
        // No frame passes after the event, so the glow must go off within the call itself.
        Assert.False(glow.BG_Combo_max.IsActive);
    }
}
