/*
 * Plays the three hint buttons through taps and checks what they reveal, what they cost and how
 * half-price sales change that. Playing starts a level with an exact coin balance and no held
 * hints, so the expected balances follow from the prices alone: 50 for the normal hint, 100 for
 * the specific and 280 for the multi hint. Sales are added through SkillData, and their ends are
 * compared with the game's own clock, which Wait and Skip move on. Shown lists the revealed cells.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Play.Hints;

public sealed class HintTests
{
    /// <summary>
    /// Looked up at each use, so it also reads the current data after game.Restart.
    /// </summary>
    private static SkillData Skills => AppFacade.Data.SkillData;

    private static uint Coins => Puzzle.Profile.CoinCount;

    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "Shuffle")]
    [InlineData(3, "Shuffle NormalHint")]
    [InlineData(15, "Shuffle NormalHint MultiHint SpecificHint")]
    public void ButtonsAppearAsTheLevelsPass(int level, string expected)
    {
        using var game = Puzzle.Playing(level);
        string[] all = ["Shuffle", "NormalHint", "MultiHint", "SpecificHint"];
        Assert.Equal(expected, string.Join(' ', all.Where(name => game.CanTap($"{name}Button"))));
    }

    [Fact]
    public void TheNormalHintTakesAHeldHintThenCoinsThenRefuses()
    {
        // 79 coins pay for one hint of 50; the 29 left are too few for another.
        using var game = Playing(5, coins: 79);
        var (button, cells) = (game.Board.skillManager.normalHint.Button, game.Board.GetWordList()[0].cellList);
        Skills.AddNormalHintCount(1);
        // The button carries no coin price while a hint is held; the price appears once the count
        // is 0.
        Assert.Equal((1, null), (button.Badge.Count, button.Price.Amount));

        game.Tap("NormalHintButton");
        Assert.Equal((79u, 0, 50L), (Coins, Skills.NormalHintRemainCount, button.Price.Amount));
        game.Tap("NormalHintButton");
        game.Tap("NormalHintButton");
        // The refused third tap is not counted as a use.
        Assert.Equal((29u, 2), (Coins, PlayerInfoUtils.usehint_All));
        Assert.Equal(cells.Take(2), Shown(game));

        // A held hint is reported as a spending too, with the balance and the price.
        var spent = game.World.Folder.ReadText("device.jsonl")!.Split('\n').Where(line => line.Contains("PlayerConsume"));
        // Both lines say 79: the paid hint is reported with the balance before its 50 coins are
        // taken.
        Assert.Equal([true, true], spent.Select(line => line.Contains("""["79","50"]""", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("NormalHintButton")]
    [InlineData("MultiHintButton")]
    public void AHintWithNothingToRevealCostsNothing(string button)
    {
        using var game = Playing(50, coins: 500);
        // With every letter shown there is no target left, and 500 coins would pay for either
        // hint, so only the missing target can keep the balance whole.
        foreach (var cell in game.Board.GetAllCells())
            cell.ShowText();
        game.Tap(button);
        Assert.Equal(500u, Coins);
    }

    [Fact]
    public void TheSpecificHintIsPaidOnlyWhenACellIsChosen()
    {
        using var game = Playing(20, coins: 150);
        var (board, cell) = (game.Board.wordRegion, game.Board.GetAllCells()[^1]);
        var home = (board.Parent, board.Position);
        // Choosing can be left by a second tap or by another screen opening; both must give back
        // swiping and the other buttons.
        foreach (var leave in new Action[] { () => game.Tap("SpecificHintButton"), () => Opened("SettingInGameScreen") })
        {
            game.Tap("SpecificHintButton");
            Assert.False(game.Swipes.canControl || game.CanTap("NormalHintButton"));
            leave();
            Assert.True(game.Swipes.canControl && !cell.isSpecificStatus && game.CanTap("NormalHintButton"));
        }

        game.Tap("SpecificHintButton");
        // Opening the choice is free; the 100 coins go when the cell is tapped, which leaves 50.
        Assert.Equal(150u, Coins);
        game.Tap(cell);
        game.Wait(1.5);
        Assert.Equal((50u, cell), (Coins, Assert.Single(Shown(game))));
        Assert.Empty(game.Errors);

        // 50 coins are below the price of 100, so this tap must not start a choice.
        game.Tap("SpecificHintButton");
        Assert.False(StaticUI.Instance.isSpecialHintShowing);
        // The board must be back under its old parent and in its old place, within a small
        // tolerance for rounding.
        Assert.Same(home.Parent, board.Parent);
        Assert.True(Vector2.Distance(home.Position, board.Position) < 0.001f);

        // This count goes straight to the profile; the button is checked after the purchase event
        // has been broadcast.
        Puzzle.Profile.AddPowerUpCount(2, EPowerUpType.Powerup2);
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.BuyPakage);
        Assert.True(game.Board.skillManager.specificHint.skillCountObject.IsActive);

        // Only the event is sent, so no real settings screen covers the buttons.
        static void Opened(string screen) =>
            CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnScreenOpend, screen);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(850)]
    public void TheMultiHintGivesEveryWordALetterAndAtLeastSix(int level)
    {
        using var game = Playing(level, coins: 300);
        game.Board.skillManager.multiHint.Unlock();
        game.Tap("MultiHintButton");
        game.Wait(2.5);

        var words = game.Board.GetWordList();
        // 300 - 280 = 20 coins. A board of four words still gets six letters, one of nine words
        // gets nine.
        Assert.Equal((20u, Math.Max(words.Count, 6)), (Coins, Shown(game).Count));
        Assert.All(words, word => Assert.Contains(word.cellList, cell => cell.isShown));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void SalesQueueUpOutliveARestartAndAllEndOnTime()
    {
        using var game = Playing(5, coins: 100);
        var start = game.Clock.GetUtcNow();
        // The second sale starts where the first ends: 30 minutes plus 1 hour make the 90 checked
        // after the restart.
        Skills.AddHintHalfTime(0, 30);
        Skills.AddHintHalfTime(1, 0);
        game.Tap("NormalHintButton");
        // Half of 50 is 25, and 100 - 25 = 75.
        Assert.Equal(75u, Coins);
        // The last digit of the seconds is left open, because some frames have passed since the
        // sale began.
        Assert.Contains(game.Texts, text => text.StartsWith(CPersianConverter.ToPersianNumber("01:29:5"), StringComparison.Ordinal));

        game.Restart();
        Assert.Equal(start.AddMinutes(90), Skills.GetNormalHintSaleEndTime());
        game.StartLevel();
        // Two hours go past the 90-minute end, so the full price must be back.
        game.Skip(TimeSpan.FromHours(2));
        game.Wait(1);
        Assert.Equal((50, false), (Skills.NormalHintCost, game.Board.skillManager.normalHint.hintHalfComp.Enabled));

        Skills.AddHintHalfTime(0, 10);
        // After an expired sale a new one counts from now, not from the old end.
        Assert.Equal(game.Clock.GetUtcNow().AddMinutes(10), Skills.GetNormalHintSaleEndTime());
        Skills.AddNormalHintCount(1);
        Skills.AddMultiHintHalfTime(0, 10);
        // With a hint held the normal cost reads the full 50 although its sale is still open; the
        // multi hint's sale halves only its own 280.
        Assert.Equal((50, 100, 140), (Skills.NormalHintCost, Skills.SpecificHintCost, Skills.MultiHintCost));
    }

    [Fact]
    public void TheButtonsCountAndPriceInPersianDigitsInEveryLanguage()
    {
        using var game = Playing(20, coins: 100);
        var (normal, specific) = (game.Board.skillManager.normalHint.Button, game.Board.skillManager.specificHint.Button);
        Skills.AddSpecificHintCount(2);
        Skills.AddHintHalfTime(0, 30);
        game.Wait(1);

        // The cut price stands on the button's own tag and on the sale badge over it.
        Assert.Equal(Fa("2"), specific.Badge.Label.Text);
        // The filter also takes plain digits, so a price left unconverted would fail the
        // comparison.
        Assert.Equal([Fa("25"), Fa("25")], game.Texts.Where(text => text is "25" or "٢٥"));

        static string Fa(string digits) => CPersianConverter.ToPersianNumber(digits);
    }

    [Fact]
    public void HintsGotDuringASaleShowTheirCountClearOfTheCountdown()
    {
        using var game = Playing(60, coins: 0);
        Skills.AddSpecificHintHalfTime(1, 0);
        Skills.AddMultiHintHalfTime(1, 0);
        game.Wait(1);
        // The hints come after the sales are on show, so the count has to find room beside a
        // countdown already there.
        Skills.AddSpecificHintCount(1);
        Skills.AddMultiHintCount(1);
        game.Wait(1);

        var skills = game.Board.skillManager;
        foreach (var button in new[] { skills.specificHint.Button, skills.multiHint.Button })
        {
            // The countdown is the only active label with a colon. Its parent is compared, so the
            // count must clear the whole object that holds the text.
            var countdown = button.Owner.SelfAndDescendants().Select(each => each.Get<Label>())
                .Single(label => label is { Owner.IsActiveInScene: true } && label.Text.Contains(':', StringComparison.Ordinal))!.Owner.Parent!;
            Assert.True(button.Badge.Owner.IsActiveInScene);
            Assert.False(button.Badge.Owner.WorldRect.Overlaps(countdown.WorldRect), $"{button.Owner.Name} hides its count under the countdown.");
        }
    }

    /// <summary>
    /// A damaged list still counts as stored: the older period is ignored, no sale runs and the
    /// restart goes through.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("[{broken", false)]
    [InlineData("[null]", false)]
    public void AnOlderHalfPricePeriodIsAdoptedOnlyWhenNoListIsStored(string? stored, bool onSale)
    {
        using var game = Puzzle.AtHome(5);
        Skills.MultiHintHalfTime = CUtils.Now.AddMinutes(20);
        // Removes any list written so far; otherwise the null row would not test a missing one.
        UPlayerPrefs.DeleteKey(PropSaleManager.Key);
        if (stored is not null)
            UPlayerPrefs.SetString(PropSaleManager.Key, stored);
        game.Restart();
        // The multi hint's period must not put the normal hint on sale.
        Assert.Equal((onSale, false), (Skills.IsMultiHintHalfTime(), Skills.IsHintHalfTime()));
    }

    /// <summary>In a level, holding no hints.</summary>
    private static Driver Playing(int level, uint coins)
    {
        var game = Puzzle.AtHome(level);
        UPlayerPrefs.SetBool(PrefKeys.NoviceGuidanceMultiHint, true);
        game.StartLevel();
        // Emptying the purse first makes the balance exact, whatever the player started with.
        Puzzle.Profile.RemoveCoin(Coins);
        Puzzle.Profile.AddCoin(coins);
        foreach (var kind in new[] { EPowerUpType.Powerup1, EPowerUpType.Powerup2, EPowerUpType.Powerup3 })
        {
            while (Puzzle.Profile.GetPowerUpCount(kind) > 0)
                Puzzle.Profile.DeacreasePowerUpCount(kind);
        }

        game.Wait(1);
        return game;
    }

    private static List<Cell> Shown(Driver game) => [.. game.Board.GetAllCells().Where(cell => cell.isShown)];
}
