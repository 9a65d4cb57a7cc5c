/*
 * Checks the skill panel's reaction to gifts, the analytics sent for hint sales, and the life of a
 * dealt coin's picture. Gifts and sales go in through SkillData; their effect is read from the
 * buttons, the log lines or the clock.
 */
using Qorvel.Game.Tests.Services;

namespace Qorvel.Game.Tests.WordGame.Play.Hints;

public sealed class SkillPanelTests
{
    [Fact]
    public void AGiftForAHiddenButtonShowsItUntilTheNextLevel()
    {
        using var game = Puzzle.Playing(5);
        var skills = AppFacade.Data.SkillData;
        Assert.False(game.CanTap("MultiHintButton") || game.CanTap("SpecificHintButton"));

        // One button gets a hint and the other a sale; either kind of gift is enough to show it.
        skills.AddMultiHintCount(1);
        skills.AddSpecificHintHalfTime(0, 30);
        game.Frames(2);
        Assert.True(game.CanTap("MultiHintButton") && game.CanTap("SpecificHintButton"));

        // Neither gift has been used, yet the next level hides both buttons again.
        game.Play(1);
        game.StartLevel();
        Assert.False(game.CanTap("MultiHintButton") || game.CanTap("SpecificHintButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyANormalHintSaleIsReportedAsAResource()
    {
        using var game = Puzzle.Playing(5);
        var skills = AppFacade.Data.SkillData;

        var lines = game.LinesOf("analytics.jsonl", () =>
        {
            skills.AddSpecificHintHalfTime(1, 0);
            skills.AddMultiHintHalfTime(1, 0);
            skills.AddHintHalfTime(1, 0);
        });

        // Three sales of an hour are added, but only one GameAnalytics line may come of them.
        var resource = Assert.Single(lines, line => line.Text("service") == "GameAnalytics");
        Assert.Contains("life - 1", resource.ToJsonString());
        Assert.Equal(game.Clock.GetUtcNow().AddHours(1), skills.GetNormalHintSaleEndTime());
        Assert.Equal(0.5f, skills.GetNormalHintDiscount());
    }

    [Fact]
    public void ADealtCoinFliesForItsTimeThenFadesOut()
    {
        using var game = Puzzle.Playing(5);
        var coin = LevelMaster.instance.HighestUIGroup.AddChild(new RubyFly());
        var picture = coin.Owner.GetInChildren<Image>()!;

        coin.DelayDestroy(1);
        // The picture is still opaque at 0.95 seconds and the coin is gone by 1.15, so the fade is
        // short.
        game.Wait(0.95);
        Assert.Equal(1, picture.Alpha);
        game.Wait(0.2);
        Assert.True(coin.IsDestroyed);
    }
}
