/*
 * Carries a purchase from the click on an offer to the notice about its outcome. OnButtonClick
 * starts Buy, which checks login, progress refresh and network behind the wait screen and then
 * passes the order to the vendor manager. The answer returns through the callbacks registered in
 * Initialization: OnItemPurchased thanks the player and CloseWaitScreen reports a failure, both
 * only while IsListening holds. The flag _buttonLockState keeps out clicks and further failures
 * while one failure is being reported.
 */
using Qorvel.Analytic;
using Qorvel.Quenlo;
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Screens.Menu;

public sealed partial class ShopMainMenu
{
    private bool _buttonLockState;

    private static IUIManagement Screens => FUIElement.UIManagement;

    private string ShopName => _isMainMenuShop ? "MainShop" : "GameShop";

    /// <summary>Both lists hear of every outcome. When the shop screen lies over the menu, it alone reports it.</summary>
    private bool IsListening => Enabled && !(_isMainMenuShop && Screens.IsScreenInList(GameShopScreen.SCREEN_NAME));

    public void OnButtonClick(int buttonId)
    {
        if (Enabled && !_buttonLockState)
            Buy(buttonId).Forget();
    }

    private async Task Buy(int buttonId)
    {
        var analytics = CServiceLocator.Require<IFAnalytics>();
        var online = CServiceLocator.Require<IOnlineService>();
        var refresh = CServiceLocator.Require<IRefreshProgress>();
        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.ButtonClick);
        analytics.ShopItemClick(ShopName, _iAPManager.VendorName, online.IsPlayerAuthenticted, _playerProfile.PlayerTestTag);
        if (!online.IsPlayerAuthenticted)
            refresh.ForceRefreshProgress();

        await Screens.ShowAsync(WaitScreen.ScreenName);
        // Login is read again after the waiting, so one that completed in the meantime counts.
        if (await refresh.IsNotRefreshInProgress() && online.IsPlayerAuthenticted && World.Device.IsNetworkReachable)
        {
            BuyShopItem(buttonId);
            // The wait screen stays up here; PurchaseNotice.Thank or ReportFailure closes it when
            // the vendor has answered.
            return;
        }

        analytics.ShopItemClickFailed(
            ShopName, _iAPManager.VendorName, online.IsPlayerAuthenticted, _playerProfile.PlayerTestTag);
        _mainMenu.ShowNoInternetPopup();
        await Screens.CloseAsync(WaitScreen.ScreenName);
    }

    private void BuyShopItem(int buttonId)
    {
        // Ids from FirstCoinPack on are coin packs, which the vendor manager counts from zero:
        // FirstCoinPack + 1 buys currency item 1.
        if (buttonId >= ShopConfigurationData.FirstCoinPack)
            _iAPManager.TryBuyCurrencyItem(buttonId - ShopConfigurationData.FirstCoinPack, ShopName);
        else
            _iAPManager.TryBuyPackageItem(buttonId, ShopName);
    }

    private void OnItemPurchased(string itemId, string itemName, int price)
    {
        // Stands outside the check below, so a list that keeps quiet about the purchase still
        // updates its package rows.
        ApplyUseingPack1(Variant.IsReorder, Variant.IsPackRemove);
        if (IsListening)
            PurchaseNotice.Thank(itemName).Forget();
    }

    private void CloseWaitScreen(int state, string error, string itemName)
    {
        if (IsListening && !_buttonLockState)
            ReportFailure(state).Forget();
    }

    private async Task ReportFailure(int state)
    {
        _buttonLockState = true;
        await Screens.CloseAsync(WaitScreen.ScreenName);
        // A state that matches none of these three closes the wait screen without a notice.
        if (state == PurchaseError.NotConsumed)
            await PurchaseNotice.Apologize("NoConsume");
        else if (state == PurchaseError.Unavailable)
            await PurchaseNotice.Apologize("NoShop");
        else if (state == PurchaseError.PaymentRequest)
            _mainMenu.ShowNoInternetPopup();
        _buttonLockState = false;
    }
}
