/*
 * Checks how power-ups and boosts are bought, claimed and chosen, by opening their screens over
 * the home page and pressing the real buttons. Purchases are judged by the coins left and the
 * screen that follows, starting from 100 coins. Uses and claims are judged by listeners, which
 * have to be attached before the tap that triggers them.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.InGame;

public sealed class PowerUpTests
{
    /// <summary>
    /// Boost 0 takes all 100 coins and leads to the play screen. Boost 1 is not sold for that
    /// balance, so the coins stay at 100 and no screen remains open.
    /// </summary>
    [Theory]
    [InlineData(0, PlayScreen.ScreenName, 0)]
    [InlineData(1, null, 100)]
    public void ABoostIsSoldOnlyForItsFullPrice(int boost, string? next, uint left)
    {
        using var game = AtHome(level: 21);
        game.Open<BuyPowerUpScreen>(BuyPowerUpScreen.NAME_SCREEN).InitForBoost(boost, sprite: null);
        game.TapWhenReady("BuyPowerUpScreen/BuyButton");
        game.Wait(1);
        Assert.Equal((next, left), (OpenScreens.SingleOrDefault(), Player.CoinCount));
    }

    /// <summary>
    /// Removing 50 coins leaves 50, too few to buy. Adding 60 makes 110, which pays the price of
    /// 100 and leaves 10; adding 40 makes 90, so nothing is used and the offer is still open.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 10, null)]
    [InlineData(40, 0, 90, BuyPowerUpScreen.NAME_SCREEN)]
    public void BackFromTheCoinShopAPowerUpIsUsedOnlyIfTheCoinsNowSuffice(uint bought, int uses, uint left, string? next)
    {
        using var game = AtHome(level: 21);
        var used = 0;
        CServiceLocator.Require<IInputManager>().ListenToInput<EPowerUpType>(EInputEvent.PowerUpClick, _ => used++);
        Player.RemoveCoin(50);
        game.Open<BuyPowerUpScreen>(BuyPowerUpScreen.NAME_SCREEN).Init(1);
        game.TapWhenReady("BuyPowerUpScreen/BuyButton");
        game.Wait(1);
        Player.AddCoin(bought);
        Events.BroadcastEvent(ETypeEvent.BuyPakage);
        game.TapWhenReady("BuyGoldInGameScreen/CloseButton");
        game.Wait(1);
        Assert.Equal((uses, left, next), (used, Player.CoinCount, OpenScreens.SingleOrDefault()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ClaimingANewPowerUpLetsTheHomePageGoOn()
    {
        using var game = AtHome(level: 21);
        var heard = Record(ETypeEvent.OnAllStarCollectingDone);
        game.Open<NewPowerupScreen>(NewPowerupScreen.ScreenName).Init(4);
        game.TapWhenReady("ClaimButton");
        game.Wait(0.5);
        Assert.Single(heard);
    }

    [Fact]
    public void TheStartPanelTogglesBoostsAndForgetsThemAsItStartsTheLevel()
    {
        using var game = AtHome(level: 21);
        var panel = game.Open<StartPlayScreen>(StartPlayScreen.ScreenName);
        var faces = panel.Owner.GetAllInChildren<BoostFace>().ToList();
        foreach (var boost in (string[])["BombBoost", "CubeBoost", "CubeBoost"])
            game.TapWhenReady(boost);
        // The bomb boost was tapped once and stays chosen, while the cube boost was tapped twice
        // and is cleared again. The bomb is therefore the second face.
        Assert.Equal([false, true, false], faces.Select(face => face.LooksSelected));

        // Putting the marks back keeps the choice, so the next tap on that boost clears it.
        panel.ResetValue();
        Assert.DoesNotContain(faces, face => face.LooksSelected);
        game.TapWhenReady("BombBoost");
        Assert.DoesNotContain(faces, face => face.LooksSelected);
        game.TapWhenReady("BombBoost");
        Assert.Equal([false, true, false], faces.Select(face => face.LooksSelected));

        game.Tap("StartPlayScreen/PlayButton");
        game.WaitForWheel();
        // The face objects were collected before the start, so they can still be read after the
        // level has begun.
        Assert.DoesNotContain(faces, face => face.LooksSelected);
    }
}
