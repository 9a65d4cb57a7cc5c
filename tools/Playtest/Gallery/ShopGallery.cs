/*
 * Stages pictures of the shop, from browsing to a finished payment. Entry prepares a player at
 * level 23 and chooses between the embedded server and none. StartPurchase leads up to the payment
 * page, and the declined and purchased entries continue from it with a different button.
 */
using Qorvel.Framework.Core;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.Vendor;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;

namespace Qorvel.Playtest.Gallery;

internal sealed class ShopGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("shop-page", driver => driver.TapWhenReady("ShopTab")),
        Entry("shop-in-game", driver => driver.Open<GameShopScreen>(GameShopScreen.SCREEN_NAME)),
        Entry("shop-catalogue", driver => driver.Open<BuyGoldInGameScreen>(BuyGoldInGameScreen.NAMESCREEN)),
        Entry("shop-discounts", ShowDiscounts),
        Entry("shop-unconfirmed", driver => driver.Run(() => Vendor.OnError(PurchaseError.NotConsumed, ""))),
        Entry("shop-payment", StartPurchase, isOnline: true),
        Entry("shop-video", driver =>
        {
            driver.WaitUntilOnline();
            driver.Tap("FreeCoinsButton");
            driver.TapWhenReady("VideoButton");
            driver.Wait(2);
        }, isOnline: true),
        Entry("shop-declined", driver =>
        {
            StartPurchase(driver);
            driver.TapWhenReady("FailPaymentButton");
            driver.Wait(1);
        }, isOnline: true),
        Entry("shop-purchased", driver =>
        {
            StartPurchase(driver);
            driver.TapWhenReady("PayButton");
            driver.Wait(1);
        }, isOnline: true),
    ];

    /// <summary>
    /// The cast reaches members that the steps need from the concrete manager, and throws if
    /// another implementation is registered.
    /// </summary>
    private static VendorManager Vendor => (VendorManager)CServiceLocator.Require<IVendorManager>();

    /// <summary>
    /// Adds its preparation to the one already in the options instead of replacing it, so the
    /// earlier one runs first. Entries that wait to be online must pass isOnline, or they get no
    /// server.
    /// </summary>
    private static GalleryEntry Entry(string name, Action<Driver> show, bool isOnline = false) => new(name, show)
    {
        Configure = options => options with
        {
            Prepare = options.Prepare + new ReturningPlayer(Level: 23).Prepare,
            Server = isOnline ? ServerChoice.Embedded : ServerChoice.None,
        },
    };

    /// <summary>
    /// Changes the second package and the second currency before the screen opens, so it is built
    /// with the discounts. Both lists need at least two items.
    /// </summary>
    private static void ShowDiscounts(Driver driver)
    {
        driver.Run(() =>
        {
            Vendor.ShopConfigData.Packages[1].SetOffValue(0.7f);
            Vendor.ShopConfigData.Currencies[1].SetOffValue(0.5f);
        });
        driver.Open<GameShopScreen>(GameShopScreen.SCREEN_NAME);
    }

    private static void StartPurchase(Driver driver)
    {
        driver.WaitUntilOnline();
        driver.TapWhenReady("ShopTab");
        // Lets the shop settle for a second before the pack is tapped.
        driver.Wait(1);
        driver.Tap("BuyPack2Button");
    }
}
