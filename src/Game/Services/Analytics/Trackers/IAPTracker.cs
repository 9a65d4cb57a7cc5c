/*
 * Listens to the game's events for the shop opening and a purchase being requested, and to the
 * vendor manager for how the purchase ends. The two sources are joined by shared state: the shop
 * last opened names the place in later reports, and the request time gives the length of a failed
 * purchase.
 */
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Analytic.Tracker;

/// <summary>Follows a purchase from the shop's door to its outcome.</summary>
public sealed class IAPTracker : BusTracker
{
    private bool _isShopMenu;
    /// <summary>
    /// Keeps the listeners from being registered twice, since both Subscribe and OnGameStart try
    /// to.
    /// </summary>
    private bool _hearsPurchases;
    private DateTimeOffset _purchaseStartTime;

    /// <summary>
    /// "ShopInGame" until a shop is opened from the menu.
    /// </summary>
    public string ShopName => _isShopMenu ? "ShopInMenu" : "ShopInGame";

    private static string Vendor => CServiceLocator.Require<IVendorManager>().VendorName;

    private static DateTimeOffset UtcNow => World.Current.WallClock.GetUtcNow();

    protected override void Subscribe()
    {
        On<bool>(ETypeEvent.OnShopOpen, OnShopOpen);
        On<string>(ETypeEvent.OnPurchaseRequesting, OnPurchaseRequesting);
        On(ETypeEvent.OnGameStart, OnGameStart);
        ListenToPurchases();
    }

    // The purchase service is made during start-up, usually after the trackers have started.
    private void OnGameStart()
    {
        ListenToPurchases();
        Analytics.SetVendor(Vendor);
    }

    private void ListenToPurchases()
    {
        // Find may give nothing this early, in which case the attempt is left to OnGameStart.
        if (_hearsPurchases || CServiceLocator.Find<IVendorManager>() is not { } vendors)
            return;

        _hearsPurchases = true;
        vendors.RegisterPurchaseListener(OnSuccess, OnUserCancle, OnFailed, null, null);
        // The flag is cleared too, so that a restarted tracker registers again.
        WhenStopped(() =>
        {
            vendors.UnRegisterPurchaseListener(OnSuccess, OnUserCancle, OnFailed, null, null);
            _hearsPurchases = false;
        });
    }

    private void OnShopOpen(bool isInMenu)
    {
        _isShopMenu = isInMenu;
        Analytics.ShopPageVisit(ShopName, Vendor);
    }

    private void OnPurchaseRequesting(string packageId)
    {
        Analytics.PurchaseStartEvent(packageId, ShopName, Vendor);
        // Read again only when the purchase fails or is cancelled.
        _purchaseStartTime = UtcNow;
    }

    private void OnSuccess(string packageId, string packageName, int price)
    {
        Analytics.BusinessEvent(price, packageId, packageId, ShopName, Vendor);
        Analytics.PurchaseDoneEvent(packageId, ShopName, Vendor);
    }

    /// <summary>A cancel is reported as a failure whose reason says so.</summary>
    private void OnUserCancle(int errorCode, string failReason, string packageId) => OnFailed(errorCode, failReason, packageId);

    /// <summary>
    /// A request at 10:00:00 that fails at 10:00:12.5 is reported with 12.5 seconds.
    /// </summary>
    private void OnFailed(int errorCode, string failReason, string packageId) =>
        Analytics.PurchaseFailEvent(packageId, failReason, ShopName, Vendor, (float)(UtcNow - _purchaseStartTime).TotalSeconds);
}
