/*
 * Exercises the hint marker, the small reward and sale dialogs, and the store counter's sale
 * badge. Objects are added to a running game's scene by hand, shown or started, and given time
 * with Wait or Frames before they are closed or tapped. What they give is read back from the
 * shared AppFacade.Data, which the tests also set up beforehand.
 */
using Qorvel.WordGame.Play.Hints.Dialogs;
using Qorvel.WordGame.Store;
using AnswerDialog = Qorvel.WordGame.Play.Hints.Dialogs.AnswerDialog;

namespace Qorvel.Game.Tests.WordGame.Play.Hints;

public sealed class HintItemTests
{
    [Fact]
    public void AMarkerRevealsItsCellAndLeaves()
    {
        using var game = Puzzle.Playing(5);
        var (marker, cell) = (LevelMaster.instance.HighestUIGroup.AddChild(new HintItem()), game.Board.GetAllCells()[0]);
        marker.StartHint(cell);
        game.Wait(2);
        Assert.True(cell.isShown && marker.IsDestroyed);
    }

    [Fact]
    public void TheSmallDialogsGiveWhatTheyShow()
    {
        using var game = Puzzle.Playing(1);
        var (skills, answers) = (AppFacade.Data.SkillData, game.Board.gameLevelData.answerList);
        Puzzle.Profile.UnLockPowerUps((int)EPowerUpType.Powerup1);
        // Read after the unlock, so that a hint coming with it would not pass for the dialog's
        // gift.
        var held = skills.NormalHintRemainCount;
        foreach (var dialog in new Dialog[] { new HintRewardDialog(), new HalfHintDialog() })
        {
            game.World.Scenes.Add(dialog).Show();
            game.Wait(1);
            dialog.Close();
            // The second Close must give nothing more: one hint and one hour in total.
            dialog.Close();
        }

        Assert.Equal(held + 1, skills.NormalHintRemainCount);
        Assert.Equal(game.Clock.GetUtcNow().AddHours(1), skills.GetNormalHintSaleEndTime());

        Assert.Equal(answers[0], AnswerDialog.CalculateAnAnswer());
        // One string per answer, one digit per letter: "111" is complete and "101" lacks a letter,
        // so the second answer is returned.
        AppFacade.Data.LevelData.LevelProgress = ["111", "101", "00"];
        Assert.Equal(answers[1], AnswerDialog.CalculateAnAnswer());
        AppFacade.Data.LevelData.LevelProgress = ["111", "111", "11"];
        Assert.Empty(AnswerDialog.CalculateAnAnswer());
    }

    [Fact]
    public void AHalfPriceSaleOfADayAndMoreLastsAsLongAsTheDialogSays()
    {
        using var game = Puzzle.Playing(1);
        AppFacade.Data.BusinessData = new() { ConfigData = new(new()) };
        // A count of 24 gives 25 hours; keeping only the hours left over from whole days would
        // give 1.
        AppFacade.Data.ShopData.PurchaseOneHourTimes = 24;
        var dialog = game.World.Scenes.Add(new HalfHintDialog());
        dialog.Show();
        game.Wait(1);
        dialog.Close();

        Assert.Equal(game.Clock.GetUtcNow().AddHours(25), AppFacade.Data.SkillData.GetNormalHintSaleEndTime());
    }

    /// <summary>
    /// Level 10 is a multiple of 5 but not of 3; zero and text that is no number hide the badge
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData("5", true)]
    [InlineData("3", false)]
    [InlineData("0", false)]
    [InlineData("often", false)]
    public void TheCountersSaleBadgeShowsAtMultiplesOfItsLevel(string every, bool shown)
    {
        using var game = Puzzle.AtHome(10);
        AppFacade.Data.BusinessData =
            new() { ConfigData = new(new() { ConfigStoreData = new() { SaleSloganShowLevel = every } }) };
        var counter = game.World.Scenes.Add(new AdsOnSaleIconCtrl());
        game.Frames(1);
        Assert.Equal(shown, counter.IsSaleShown);
        counter.OnClickStore();
        Assert.False(counter.IsSaleShown || AppFacade.Data.ShopData.ShowNoAdsSale);
        Assert.Empty(game.Errors);
    }
}
