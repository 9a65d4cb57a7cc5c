/*
 * Checks the chest, dialog and next target that ExtraWordData.Tier picks for a bonus-word target,
 * against one table shared by the rows.
 */
namespace Qorvel.Game.Tests.WordGame.Play.BonusWords;

public sealed class ExtraWordDataTests
{
    private static readonly ExtraWordData Table = new()
    {
        FirstReward = 1,
        SecondReward = 2,
        ThirdReward = 3,
        NormalReward = 4,
    };

    /// <summary>
    /// Target 7 gives the same result as 30.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1, 10)]
    [InlineData(10, 2, 2, 20)]
    [InlineData(20, 3, 3, 30)]
    [InlineData(30, 3, 4, 30)]
    [InlineData(7, 3, 4, 30)]
    public void TheBoxPaysTheThirdChestsCoinsForATargetOffTheTableAndTheDialogALaterChests(
        int target, int box, int dialog, int next) =>
        Assert.Equal((box, dialog, next), Table.Tier(target));
}
