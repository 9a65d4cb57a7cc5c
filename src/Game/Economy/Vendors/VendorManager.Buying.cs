/*
 * Takes a purchase from the chosen catalogue item to the request for its consumption. Buy calls
 * Start, which notes the product and lets the vendor handler fill _playloadHolder; the handler
 * later answers through OnPurchaseFinished, OnUserCancelPurchase or OnError. Payments found again
 * join the same path through Replay. The two holder fields track a single purchase, the one
 * started last.
 */
namespace Qorvel.Quenlo.Vendor;

public sealed partial class VendorManager
{
    /// <summary>
    /// The product of the last purchase started. Cancels and errors arrive without a product id, so
    /// this one is reported with them.
    /// </summary>
    private string _itemIdHolder = "";

    /// <summary>The payload expected back from the store: empty between purchases, null before the first.</summary>
    private string? _playloadHolder;

    public void TryBuyPackageItem(int itemIndex, string shopName) => Buy(ShopConfigData.Packages[itemIndex], shopName);

    public void TryBuyCurrencyItem(int itemIndex, string shopName) => Buy(ShopConfigData.Currencies[itemIndex], shopName);

    public void OnPurchaseFinished(Purchase purchase, bool usePayloadCompare)
    {
        _analytic.PuchasePhaseFinish(purchase.ProductId, VendorName, _playerProfile.PlayerTestTag);
        // With "A1" expected, a purchase carrying "A2" fails here and the handler is asked for
        // unconsumed payments instead. An expected NoPayload lets any payload through.
        if (usePayloadCompare && _playloadHolder != Purchase.NoPayload && purchase.DeveloperPayload != _playloadHolder)
        {
            _onFailed?.Invoke(PurchaseError.PayloadMismatch, "On Payload match failed", purchase.ProductId);
            _vendorHandler.TryGetPurchases();
            return;
        }

        // While this is filled, OnPurchasesAndDetailsUpdated holds missed purchases back, so it is
        // emptied before the purchase moves on to consumption.
        _playloadHolder = "";
        _analytic.TryConsumePurchase(purchase.ProductId, VendorName, _playerProfile.PlayerTestTag);
        _vendorHandler.TryConsumePurchase(purchase.ProductId, purchase.PurchaseToken, purchase.DeveloperPayload);
    }

    public void OnPurchasesUpdated(Purchase purchase)
    {
        // A payload means the payment can be consumed as it stands. Without one, only the product
        // last asked for is started again, and others are ignored.
        if (!string.IsNullOrEmpty(purchase.DeveloperPayload))
        {
            Replay(purchase);
        }
        else if (purchase.ProductId == _itemIdHolder)
        {
            _playloadHolder = Purchase.NoPayload;
            Start(purchase.ProductId, price: 0, name: "");
        }
    }

    public void OnUserCancelPurchase(string errorMessage)
    {
        _playloadHolder = "";
        if (_onUserCancle is null)
            Log.Error("what the hell!!");
        else
            _onUserCancle(0, "userCancel", _itemIdHolder);
    }

    public void OnError(int errorCode, string errorMessage)
    {
        _playloadHolder = "";
        _onFailed?.Invoke(errorCode, errorMessage, _itemIdHolder);
    }

    public void OnPurhcaseFailed(string error, string purchaseId) =>
        _onFailed?.Invoke(PurchaseError.Unavailable, error, purchaseId);

    public void OnConsumeFailed(string productId, string payload, string token) =>
        _onFailed?.Invoke(PurchaseError.NotConsumed, "OnConsumeFailed", productId);

    public void OnPurhcaseStart(string sku, string orderId, long price, bool isRegister) { }

    public void OnConsumptionFinished(IapResult result, string sku, string purchaseToken, string webhookMessage) { }

    private void Buy(CatalogueItem item, string shopName)
    {
        var name = Locale.IsRTL ? Locale.GetTermTranslation(item.Name) : Locale.GetTermTranslationNoneTopersian(item.Name);
        _analytic.TryToPurchase(item.ItemID, VendorName, shopName, _playerProfile.PlayerTestTag);
        Start(item.ItemID, (long)item.Money, name);
        // Goes out after Start returns, so a handler that fails within the call has already
        // reported its error by now.
        _eventManager.BroadcastEvent(ETypeEvent.OnPurchaseRequesting, item.ItemID);
    }

    private void Start(string productId, long price, string name)
    {
        _itemIdHolder = productId;
        // The handler writes straight into the field, and may call OnError, which empties it,
        // before it returns.
        _vendorHandler.TryToPurchase(price, productId, name, ref _playloadHolder);
    }

    private void Replay(Purchase purchase)
    {
        // The purchase's own payload becomes the expected one, so the comparison that follows
        // passes.
        _playloadHolder = purchase.DeveloperPayload;
        OnPurchaseFinished(purchase, usePayloadCompare: true);
    }
}
