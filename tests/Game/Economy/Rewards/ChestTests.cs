/*
 * Checks the star chest, which costs 20 stars, and the level chest, which comes with every tenth
 * level, from filling to payment. MenuScenario's AtHome puts a player on the main menu with 100
 * coins, FillStarChest makes the star chest ready, and Claim plays an opening through and returns
 * the coins that its card showed. The amount is drawn from 10, 15, 20 and 25, so tests either use
 * that return value or accept 110 to 125 coins in all. Restarts show what was really saved.
 */
using Qorvel.Game.Tests.Screens.Menu;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using Qorvel.Quenlo.UI;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Economy.Rewards;

public sealed class ChestTests
{
    private static int NormalHints => Player.GetPowerUpCount(EPowerUpType.Powerup1);

    [Fact]
    public void StarsFillTheChestWhichPaysOnceAndKeepsTheRest()
    {
        using var game = AtHome(5);
        // With the 3 stars brought home this makes 22. The chest takes 20, and the 2 that are left
        // show as ٢/٢٠.
        Player.AddStars(19);
        game.ComeHome(nextLevel: 6, stars: 3);
        game.WaitUntil(() => game.CanTap("PlayButton"));
        var figure = Find<MainMenuStarChest>().Owner.GetInChildren<ChestFigure>()!;
        Assert.True(figure.IsFidgeting);

        var hints = NormalHints;
        var coins = Claim(game, "StarChestButton");
        Assert.Contains("٢/٢٠", game.Texts);
        Assert.False(figure.IsFidgeting);
        Assert.Empty(game.Errors);

        game.Restart();
        Assert.Equal((2, 100 + coins, hints + 1), (Player.TotalStars, Player.CoinCount, NormalHints));
    }

    /// <summary>
    /// The cases quit right after the first tap and right after the last. Both must end with the
    /// stars spent and the reward paid, so an opening that has begun is settled at the next start.
    /// </summary>
    [Theory]
    [InlineData("StarChestButton")]
    [InlineData("StarChestButton", "OpenButton", "ClaimButton")]
    public void QuittingDuringAnOpeningPaysExactlyOnce(params string[] taps)
    {
        using var game = AtHome(5);
        var hints = NormalHints;
        FillStarChest();
        foreach (var button in taps)
            game.TapWhenReady(button);
        game.Frames(5);

        game.Restart();
        Assert.Equal((0, hints + 1), (Player.TotalStars, NormalHints));
        Assert.InRange(Player.CoinCount, 110u, 125u);
    }

    [Fact]
    public void EveryTenthLevelBringsAChestAndEachOpeningStartsAfresh()
    {
        using var game = AtHome(29);
        var expected = Player.CoinCount;
        // Each round gives the level reached and the next one that brings a chest, in the digits
        // of the label. The second round shows that nothing of the first opening is left over.
        foreach (var (level, next) in new[] { (30, "٤٠"), (40, "٥٠") })
        {
            game.ComeHome(level, stars: 1);
            game.WaitUntil(() => Find<MainMenuQuibbaChest>().IsChestReadyToOpen);
            expected += Claim(game, "LevelChestButton");
            Assert.Equal(expected, Player.CoinCount);
            Assert.Contains(next, game.Texts);
        }

        Assert.False(CServiceLocator.Require<IChestManager>().IsChestReadyToOpen);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// With 7 of 20 stars 13 are missing, and from level 23 the next level chest is at 30.
    /// </summary>
    [Theory]
    [InlineData("StarChestButton", "<#D9AA28> ١٣ </color>")]
    [InlineData("LevelChestButton", "<#D9AA28>٣٠</color>")]
    public void ALockedChestTellsWhatIsMissing(string chest, string missing)
    {
        using var game = AtHome(23);
        Player.AddStars(7);
        game.Tap(chest);
        game.Wait(0.5f);
        Assert.Contains(game.Texts, text => text.Contains(missing, StringComparison.Ordinal));
        game.Tap("ContinueButton");
        game.Wait(0.5f);
        Assert.Empty(OpenScreens);
    }

    [Fact]
    public void AnotherScreenNeitherSpendsTheChestNorTakesItsRewards()
    {
        using var game = AtHome(5);
        var chest = FillStarChest();
        game.Open<DialogScreen>(DialogScreen.ScreenName);
        // Calls the chest's handler directly, as the dialog in front would keep a tap from
        // reaching it. The handler must refuse while another screen is open, so the 20 stars stay.
        game.Await(chest.OnReadyToClaimClicked);
        Assert.Equal(20, Player.TotalStars);
        game.Back();
        game.TapWhenReady("StarChestButton");
        game.TapWhenReady("OpenButton");

        // This dialog replaces the claim screen after the opening has begun. Once it is closed,
        // the reward must still be there to claim.
        game.Await(() => FUIElement.UIManagement.ShowAsync(DialogScreen.ScreenName, closePreviouseScreen: true));
        game.Wait(1);
        game.Back();
        game.TapWhenReady("ClaimButton");
        Assert.InRange(Player.CoinCount, 110u, 125u);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ARefreshTakesTheChestBackFromATutorial()
    {
        using var game = AtHome(5);
        var chest = FillStarChest();
        // Puts the chest into the state of a tutorial: no interaction, drawn in the foreground and
        // moved under the screens' canvas.
        chest.SetInteraction(false);
        chest.ChangeAnimationLayer("Foreground");
        chest.Owner.SetParent(FUIElement.UIManagement.ScreenCanvasRect);
        game.Frames(2);

        // Leaves 5 stars and a level at which the chest is hidden, so the refresh has to move it
        // back to its own parent and also switch it off.
        Player.AddStars(-15);
        Player.SetCurrentLevel(2);
        chest.RefreshProgress();
        Assert.Equal((chest.Parent, false, false), (chest.Owner.Parent, chest.Owner.IsActive, chest.IsChestReadyToOpen));
        Assert.False(chest.Owner.GetInChildren<SortingGroup>(includeInactive: true)!.Enabled);

        game.ComeHome(nextLevel: 3, stars: 0);
        Assert.True(game.CanTap("StarChestButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnceEveryCardIsDealtOnlyTheClaimButtonComes()
    {
        using var game = AtHome(5);
        FillStarChest();
        game.TapWhenReady("StarChestButton");
        game.TapWhenReady("OpenButton");
        var screen = Find<MainMenuClaimChest>().Owner;
        var moves = new List<string>();
        // The handler is added after the opening was tapped, so the list holds only the clips that
        // start from then on.
        screen.GetInChildren<ChestFigure>()!.Owner.Get<ClipPlayer>()!.Started += clip => moves.Add(clip.Name);
        var effects = Effects();

        game.WaitUntil(() => game.CanTap("ClaimButton"));
        game.Wait(1);
        Assert.Equal(["StarOpenItem"], moves);
        Assert.Equal(effects, Effects());

        // Effects inside a card are left out of the count, since they come and go with the cards
        // and not with the screen.
        int Effects() => screen.GetAllInChildren<ParticleEmitter>(includeInactive: true)
            .Count(effect => effect.Owner.GetInParents<MainMenuChestCard>() is null);
    }

    /// <summary>
    /// A null count stands for a reward by time, which shows no amount but a badge with its
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(ERewardType.Coins, 15, "+15", "")]
    [InlineData(ERewardType.PowerUp2, 1, "+1", "")]
    [InlineData(ERewardType.PowerUp1_30Min, 1, null, "٣٠")]
    [InlineData(ERewardType.PowerUp3_50min, 1, null, "٥٠")]
    public void ACardCountsInWesternDigitsAndASaleShowsItsMinutesInstead(
        ERewardType type, int amount, string? count, string minutes)
    {
        using var game = AtHome();
        var card = FUIElement.UIManagement.ScreenCanvasRect.AddChild(new MainMenuChestCard());

        card.SetContent(type, amount);
        card.ShowReward();
        game.Frames(2);

        Assert.Equal(count is null ? [] : [count], game.Texts.Where(text => text.StartsWith('+')));
        // The badge is recognised by its percent sign. It has two lines, the minutes and then 50
        // percent off, both in Persian digits.
        var badge = game.Texts.Where(text => text.Contains('%', StringComparison.Ordinal)).ToArray();
        Assert.Equal(minutes.Length > 0, badge.Length > 0);
        Assert.All(badge, text => Assert.Matches($"^\\S+ {minutes}\n\\S+ %٥٠$", text));
    }

    /// <summary>
    /// Clips are addressed by position, so one that is inserted, removed or moved shifts those
    /// after it and plays the wrong animation. The positions checked are spread over the list to
    /// catch that.
    /// </summary>
    [Fact]
    public void AnimationsStandAtThePositionsThatAddressThem()
    {
        using var game = AtHome();
        var names = Find<ChestFigure>().Animations.Select(clip => clip.Name).ToArray();
        Assert.Equal(22, names.Length);
        Assert.Equal(
            ["LevelFall", "LevelOpenFirst", "LevelOpenItem", "StarFall", "StarHop", "StarOpenFirst", "StarOpenItem"],
            new[] { 0, 8, 9, 12, 14, 20, 21 }.Select(position => names[position]));
    }

    [Fact]
    public void AFullStarChestDoesNotHoldUpTheWayHome()
    {
        using var game = AtHome(5);
        FillStarChest();
        // Recording starts before the way home, so no landing can be missed. The chest already
        // holds its 20 stars, and the 3 new ones are still counted, to 23.
        var landings = Record(ETypeEvent.OnStarCollectedToChest);
        game.ComeHome(nextLevel: 6, stars: 3);
        game.Wait(4);
        Assert.Empty(landings);
        Assert.Equal((23, true), (Player.TotalStars, game.CanTap("PlayButton")));
    }

    /// <summary>
    /// Makes the chest ready without a trip home: the stars go straight to the profile, and the
    /// event follows them.
    /// </summary>
    private static MainMenuStarChest FillStarChest()
    {
        Player.AddStars(20);
        Events.BroadcastEvent(ETypeEvent.OnClaimChest);
        return Find<MainMenuStarChest>();
    }

    /// <returns>The coins that the card showed.</returns>
    private static uint Claim(Driver game, string chest)
    {
        var before = Player.CoinCount;
        game.TapWhenReady(chest);
        game.TapWhenReady("OpenButton");
        // Going back during the opening must not close the screen, or the claim button waited for
        // next would never come.
        game.Back();
        game.WaitUntil(() => game.CanTap("ClaimButton"));
        // The coins are not in the profile until the claim, so the amount has to be read from the
        // card. Exactly one of the four possible amounts may show.
        Assert.Equal(before, Player.CoinCount);
        Assert.Equal(Vector2.One, game.World.Scenes.Find("Circle")!.Scale);
        var shown = Assert.Single(new uint[] { 10, 15, 20, 25 }, coins => game.Texts.Contains($"+{coins}"));

        game.Tap("ClaimButton");
        // Waiting until the screens are closed lets the caller check totals and labels, or open
        // the next chest, at once.
        game.WaitUntil(() => OpenScreens.Count == 0);
        return shown;
    }
}
