/*
 * Plays the daily bonus screen through a driven game: what a card pays and when that is saved, how
 * long a sale lasts, when the next pick comes, and what the turned cards show. Most tests go
 * through Pick, which opens the screen, lets the cards settle and taps one, leaving the claim to
 * the caller. Holdings and Sales read the live state anew at each access, so a value to compare
 * with has to be taken before the pick.
 */
using Qorvel.Engine.Text;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo;
using Qorvel.Quenlo.UI;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Economy.Rewards;

public sealed class DailyBonusTests
{
    /// <summary>
    /// Looks the screen up again at each access, so it serves just while the screen is open and
    /// follows a reopened one.
    /// </summary>
    private static IReadOnlyList<DailyBonusItem> Cards => Find<DailyBonusScreen>().Cards;

    /// <summary>
    /// The order is that of the gains in the rows below: coins first, then the hints of PowerUp1,
    /// PowerUp2 and PowerUp3. The Zip in the test pairs them by position.
    /// </summary>
    private static int[] Holdings =>
    [
        (int)Player.CoinCount,
        AppFacade.Data.SkillData.NormalHintRemainCount,
        AppFacade.Data.SkillData.SpecificHintRemainCount,
        AppFacade.Data.SkillData.MultiHintRemainCount,
    ];

    /// <summary>
    /// In the order of the hint index 0, 1, 2 that the sale rows use.
    /// </summary>
    private static bool[] Sales =>
    [
        AppFacade.Data.SkillData.IsHintHalfTime(),
        AppFacade.Data.SkillData.IsSpecificHintHalfTime(),
        AppFacade.Data.SkillData.IsMultiHintHalfTime(),
    ];

    [Theory]
    [InlineData(EDailyRewardType.Coins30, 30, 0, 0, 0)]
    [InlineData(EDailyRewardType.Coins40, 40, 0, 0, 0)]
    [InlineData(EDailyRewardType.Coins50, 50, 0, 0, 0)]
    [InlineData(EDailyRewardType.PowerUp1, 0, 1, 0, 0)]
    [InlineData(EDailyRewardType.PowerUp2, 0, 0, 1, 0)]
    [InlineData(EDailyRewardType.PowerUp3, 0, 0, 0, 1)]
    public void ACardIsPaidAndSavedAtThePick(EDailyRewardType type, params int[] gains)
    {
        using var game = AtHome(60);
        // ToArray fixes the sums before the pick; a lazy sequence would read the holdings after it
        // and add the gain twice.
        var expected = Holdings.Zip(gains, (held, gain) => held + gain).ToArray();
        var headerRefreshes = Record(ETypeEvent.UpdateCoinCountInHeader);
        Pick(game, type);
        Assert.Equal(expected, Holdings);
        // No unsaved change is left although ClaimButton has not been tapped, so the reward cannot
        // hang on the claim.
        Assert.False(Player.IsGameDataChanged);

        game.TapWhenReady("ClaimButton");
        game.Wait(1);
        // The recording began before the pick, so a refresh at the pick would count too. A coin
        // card gives one in all, a hint card none.
        Assert.Equal(gains[0] > 0 ? 1 : 0, headerRefreshes.Count);
    }

    [Theory]
    [InlineData(EDailyRewardType.PowerUp1_30Min, 0, 30)]
    [InlineData(EDailyRewardType.PowerUp2_40min, 1, 40)]
    [InlineData(EDailyRewardType.PowerUp3_50min, 2, 50)]
    public void ASaleCardHalvesOneHintForItsMinutes(EDailyRewardType type, int hint, int minutes)
    {
        using var game = AtHome(60);
        Pick(game, type);
        // One minute before the end the sale still holds, and two minutes later it is over: for 30
        // minutes the checks fall at 29 and 31.
        game.Skip(TimeSpan.FromMinutes(minutes - 1));
        Assert.Equal([hint == 0, hint == 1, hint == 2], Sales);
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.DoesNotContain(true, Sales);
    }

    [Fact]
    public void OnePickADayAndNoneLostByLeavingEarly()
    {
        using var game = AtHome(45);
        game.Tap("DailyButton");
        game.Wait(0.5f);
        game.Back();
        game.Wait(0.5f);
        // The screen was opened and left without a pick just before, so this works only if leaving
        // does not use up the day.
        Pick(game, EDailyRewardType.Coins40);

        // A dialog laid over the screen and closed again must not bring the cards back for a
        // second pick.
        game.Open<DialogScreen>(DialogScreen.ScreenName);
        game.Back();
        game.Wait(2);
        Assert.DoesNotContain(game.Buttons, name => name.StartsWith("Card", StringComparison.Ordinal));
        game.Tap("ClaimButton");
        // The player's 100 coins and the card's 40, in Persian digits.
        game.WaitUntil(() => game.Texts.Contains("١٤٠") && game.CanTap("PlayButton"));
        Assert.False(game.CanTap("DailyButton"));
        Assert.Empty(game.Errors);

        game.Restart(TimeSpan.FromHours(23));
        Assert.Equal((140u, false), (Player.CoinCount, game.CanTap("DailyButton")));
        // 23 hours were too few; with these 1.1 the total is 24.1 hours, and the next pick adds 30
        // to 140.
        game.Restart(TimeSpan.FromHours(1.1));
        Pick(game, EDailyRewardType.Coins30);
        Assert.Equal(170u, Player.CoinCount);
    }

    [Fact]
    public void ATurnedCardShowsOnlyItsCoinsOrItsSale()
    {
        using var game = AtHome(60);
        Pick(game, EDailyRewardType.PowerUp1);
        game.Wait(2);

        // Joins the visible, non-empty texts of a card, so a stray label on a hint card would
        // break the empty strings expected below.
        var shown = Cards.ToDictionary(card => card.RewardType, card => string.Join("|", card.Owner.GetAllInChildren<TextGraphic>()
            .Where(text => text is { Alpha: > 0, Text.Length: > 0 }).Select(text => text.Text)));
        // Relies on the enum's order: three coin cards, three hint cards up to PowerUp3, then the
        // sales.
        Assert.Equal(["+٣٠", "+٤٠", "+٥٠", "", "", ""], shown.Where(each => each.Key <= EDailyRewardType.PowerUp3)
            .OrderBy(each => each.Key).Select(each => each.Value));
        Assert.All(shown.Where(each => each.Key > EDailyRewardType.PowerUp3), each => Assert.Contains("%٥٠", each.Value));

        var plate = game.World.Assets.Sprite("cards/plate");
        var plated = Cards.Where(card => card.Owner.GetAllInChildren<Image>().Any(image => image.Sprite == plate));
        Assert.Equal([EDailyRewardType.Coins30, EDailyRewardType.Coins40, EDailyRewardType.Coins50],
            plated.Select(card => card.RewardType).Order());
    }

    [Fact]
    public void TheScreenComesAndGoesWithoutAFade()
    {
        using var game = AtHome(60);
        game.TapWhenReady("DailyButton");
        game.Wait(0.1f);
        // Kept from here on, so that the same element can be asked whether it is active after the
        // screen has closed.
        var screen = Find<DailyBonusScreen>().Owner;
        Assert.Equal(1, Alpha());

        game.Wait(1.7f);
        game.Tap(Cards[0].ButtonItem);
        game.TapWhenReady("ClaimButton");
        game.Wait(0.15f);
        // Shortly after the claim the screen still stands at full alpha, and 0.2 later it is
        // inactive; a fade would show as a value below 1 here.
        Assert.Equal((true, 1f), (screen.IsActive, Alpha()));
        game.Wait(0.2f);
        Assert.False(screen.IsActive);

        // An element without a CanvasGroup counts as fully opaque.
        float Alpha() => screen.Get<CanvasGroup>()?.Alpha ?? 1;
    }

    /// <summary>
    /// Needs a menu where DailyButton can be tapped or soon will be. The nine distinct types are
    /// checked first, and Single fails if a type is missing or dealt twice.
    /// </summary>
    private static void Pick(Driver game, EDailyRewardType type)
    {
        game.TapWhenReady("DailyButton");
        game.Wait(1.8f);
        Assert.Equal(9, Cards.DistinctBy(card => card.RewardType).Count());
        game.Tap(Cards.Single(card => card.RewardType == type).ButtonItem);
    }
}
