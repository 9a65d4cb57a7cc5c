/*
 * Plays the offer dialogs, the sale buttons and the shop tile in a running game. Open shows a
 * dialog for the shared offer and returns it once it has had time to appear; the tests then tap,
 * wait or raise events. No real purchase takes place: the tests raise PurchaseFailed and
 * PurchaseSuccessful themselves, as the outcome of a purchase. Waits are in game seconds and are
 * chosen to outlast the animation or lock in question.
 */
using Qorvel.Game.Tests.WordGame.Flow;
using Qorvel.WordGame.Store;
using Qorvel.WordGame.Store.Catalogue;
using Qorvel.WordGame.Store.Offers;

namespace Qorvel.Game.Tests.WordGame.Store;

public sealed class OfferTests : FlowScenario
{
    private readonly IapItem _offer = new() { productId = "pack", productDollarPrice = "0.99", productCoins = "100" };

    [Fact]
    public void ATapLocksTheDialogUntilThePurchaseFailsOrFiveSecondsPass()
    {
        Open(DialogType.Promote);
        Assert.Contains("$0.99", Game.Texts);
        Game.Tap("BuyButton");
        // The device starts without a network, so this tap brings only the toast and is not
        // counted as a click on the product.
        Assert.Equal(0, Data.BusinessData!.PlayerClickItemTimes);
        Assert.Contains("Please check your connection and try again later", Game.Texts);

        Game.Host.Device.IsNetworkReachable = true;
        Game.Tap("BuyButton");
        Assert.False(Game.CanTap("CloseButton"));
        // Failure has to release the lock at once, with no time passing between the event and the
        // check.
        EventDispatcher.TriggerEvent(GlobalEvents.PurchaseFailed);
        Assert.True(Game.CanTap("CloseButton"));

        Game.Tap("BuyButton");
        // No answer arrives this time, so only the five-second limit can unlock the dialog; the
        // extra tenth steps past it.
        Game.Wait(5.1);
        Assert.True(Game.CanTap("CloseButton"));
        // Three taps were made, but the one without a network does not count.
        Assert.Equal(2, Data.BusinessData.PlayerClickItems["pack"]);
    }

    [Fact]
    public void TheNoNetworkToastReadsAlikeInEveryLanguage()
    {
        // Even with Farsi selected, the toast is expected in English.
        CServiceLocator.Require<ILocalizeDetect>().CurrentLanguage = LanguageType.Farsi;
        Open(DialogType.Promote);
        Game.Tap("BuyButton");
        Assert.Contains("Please check your connection and try again later", Game.Texts);
    }

    [Fact]
    public void APurchaseFliesItsCoinsToTheCounterAndClosesTheDialog()
    {
        Place(new AdsOnSaleIconCtrl().At(400, 800));
        var dialog = Open(DialogType.Promote);
        string[] steps = [GlobalEvents.ReadyAddCoin, GlobalEvents.ShopCoinAniPack, GlobalEvents.AddCoinFinished];
        var heard = Record(steps);
        // A success for another product must not start the coin flight of this offer, so none of
        // the three steps may be heard; afterwards the buy button takes no tap.
        EventDispatcher.TriggerEvent(GlobalEvents.PurchaseSuccessful, new IapItem { productId = "other" });
        Assert.Empty(heard);
        Assert.False(Game.CanTap("BuyButton"));

        EventDispatcher.TriggerEvent(GlobalEvents.PurchaseSuccessful, _offer);
        Game.Wait(4);
        // The comparison covers order as well as presence: the counter is readied, the coins fly,
        // and only then is the addition finished.
        Assert.Equal(steps, heard);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void TheLimitedSaleKeepsItsOwnOfferAndEndsWithItsButton()
    {
        var dialog = (LimitSaleDialog)Open(DialogType.LimitSale);
        var button = Place(new ButtonLevelOnSale(Place(Box(1, 1))));
        // The dialog was opened with the shared pack but shows the product of the limited sale
        // instead.
        Assert.Equal("wendrel.limited", dialog.promotionItem.iapItem!.productId);

        EventDispatcher.TriggerEvent(GlobalEvents.LimitSaleEnd);
        // The button's clock is completed by hand instead of waiting for the sale to run out; the
        // pause after it leaves time for both to be destroyed.
        button.OnClockComplete();
        Game.Wait(0.6);
        Assert.True(dialog.IsDestroyed && button.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfferToRemoveAdvertsIsOnlyForThoseWhoNeverPaid(bool hasPaid)
    {
        var face = Place(Box(1, 1));
        // The flag is set before the button is placed, so the button already finds it when it
        // starts.
        Data.PlayerData.IsBuy = hasPaid;
        Place(new ButtonNoAds(face));

        Assert.Equal(!hasPaid, face.IsActive);
    }

    [Fact]
    public void ATileIsTintedOnlyWhileItIsSwitchedOff()
    {
        var (image, button) = (new Image(), new Button());
        var tile = new ShopLayar([image], button);
        tile.Init(false);
        // Neither may hold: the tile has to be tinted and the button has to refuse input.
        Assert.False(image.Color == Color.White || button.Interactable);

        tile.Init(true);
        Assert.True(image.Color == Color.White && button.Interactable);
    }

    /// <summary>
    /// An interval that is empty, not a number or zero hides the badge even if it was shown before.
    /// With 5 the earlier state decides, while 23 brings the badge up without it.
    /// </summary>
    [Theory]
    [InlineData("23", false, true)]
    [InlineData("5", true, true)]
    [InlineData("5", false, false)]
    [InlineData("", true, false)]
    [InlineData("often", true, false)]
    [InlineData("0", true, false)]
    public void TheSaleBadgeStaysAwayWithoutALevelToCountBy(string every, bool shownBefore, bool shown)
    {
        Data.BusinessData = new() { ConfigData = new(new() { ConfigStoreData = new() { SaleSloganShowLevel = every } }) };
        Data.ShopData.ShowNoAdsSale = shownBefore;

        Assert.Equal(shown, Place(new AdsOnSaleIconCtrl()).IsSaleShown);
    }

    private Dialog Open(DialogType type)
    {
        // One frame runs before the dialog controller's instance is read. The wait after
        // ShowDialog lets the dialog finish opening, so that its buttons can be tapped.
        Game.Frames(1);
        DialogController.instance!.ShowDialog(type, DialogShow.STACK, new DialogData(iapitem: _offer));
        Game.Wait(0.6);
        return DialogController.instance.current!;
    }
}
