/*
 * Sells through the platform's store service, which answers by way of IStoreListener.
 * Initialization sets the dollar prices and registers the listener's product ids, OnInitialized
 * keeps the controller, and BuyProductID starts purchases with it. A delivery reaches
 * ProcessPurchase, goes to the billing listener as a finished purchase and comes back through
 * TryConsumePurchase to be credited.
 */
namespace Qorvel.Quenlo.Vendor;

/// <summary>Sells through the platform's store, in dollars.</summary>
public sealed class GooglePlayHandler : IVendorHandler, IStoreListener
{
    public const string Name = "GooglePlay";
    public const string Dollars = "$";

    /// <summary>
    /// Transactions already passed on by this handler, so that a repeated delivery of the same one
    /// is not credited again.
    /// </summary>
    private readonly HashSet<string> _deliveredTransactions = [];
    /// <summary>
    /// Null until the store has started; a purchase tried before then is reported as failed.
    /// </summary>
    private IStoreController? _controller;
    private IBillingListener _billingListener = null!;

    public string VendorName => Name;

    public string VendorPackageName => StorePages.StoreApp;

    public string PriceUnit => Dollars;

    public bool IsInitialized => true;

    public string VendorLink => StorePages.ThisGame;

    public void Initialization(IBillingListener billingListener)
    {
        // Set before the store is started, because every answer from the store is passed on to it.
        _billingListener = billingListener;
        billingListener.SetPackagePrices(ShopConfigsDataTmp.PackageDollars);
        billingListener.SetCoinPrices(ShopConfigsDataTmp.CoinDollars);
        // Each id takes the default type, Consumable, which is the only type that ProcessPurchase
        // passes on for crediting.
        World.Current.Require<IStoreService>()
            .Initialize(this, [.. billingListener.PackageID.Select(id => new StoreProduct(id))]);
    }

    public void TryGetPurchases() { }

    public void TryToPurchase(long price, string sku, string name, ref string? payload)
    {
        BuyProductID(sku);
        payload = Purchase.NoPayload;
    }

    /// <summary>
    /// Runs inside ProcessPurchase, by way of the listener's OnPurchaseFinished. The credit is
    /// therefore saved before ProcessPurchase returns and so completes the purchase at the store.
    /// </summary>
    public void TryConsumePurchase(string sku, string purchaseToken, string payload) =>
        _billingListener.OnConsumeSuccess(sku, payload, token: "");

    public void TryGetSkuDetails(IReadOnlyList<string> consumeProducts, IReadOnlyList<string>? subscriptionProduct) =>
        Log.Warning("Product details are not implemented for this store.");

    public void RateUs(string packageName) => StorePages.Open(packageName);

    public void OpenPage(string packageName) => StorePages.Open(packageName);

    public void OnInitialized(IStoreController controller) => _controller = controller;

    public void OnInitializeFailed(string reason) => _billingListener.OnStoreInitializeFailed();

    public void ProcessPurchase(StoreProduct product, string transactionId)
    {
        Log.Info(Enum.IsDefined(product.Type)
            ? $"ProcessPurchase: PASS. Product: '{product.Id}'"
            : $"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");

        // A delivery may belong to a purchase of long ago, and is paid all the same: there is no payload to hold it against.
        if (product.Type == StoreProductType.Consumable && _deliveredTransactions.Add(transactionId))
        {
            // The delivery carries no time of its own, so the purchase gets the moment at which it
            // was delivered.
            var now = World.Current.WallClock.GetUtcNow().ToUnixTimeMilliseconds();
            _billingListener.OnPurchaseFinished(
                new Purchase(product.Id, Purchase.NoPayload, transactionId, now), usePayloadCompare: false);
        }

        Log.Info("PurchaseProcessingResult.Complete");
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        Log.Info($"The purchase failed: {reason}");
        // A cancel and a decline take different paths, so that the player's own choice is not
        // shown as an error.
        if (reason == StoreFailure.Cancelled)
            _billingListener.OnUserCancelPurchase("User Cancle");
        else
            _billingListener.OnError(PurchaseError.Declined, $"Google Pruchase Failed Item:{product.Id} : {reason}");
    }

    private void BuyProductID(string productId)
    {
        // Both a missing controller and a missing product list end here, before anything is asked
        // of the store.
        if (_controller?.Products is not { } products)
        {
            _billingListener.OnPurhcaseFailed("products is null", productId);
        }
        else if (products.FirstOrDefault(product => product.Id == productId) is { IsAvailable: true } product)
        {
            Log.Info($"Purchasing product asychronously: {product.Id}");
            // Each attempt gets a fresh GUID as its developer payload. It is not kept, and
            // deliveries are passed on without a payload comparison.
            _controller.InitiatePurchase(product, Guid.NewGuid().ToString());
        }
        else
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            _billingListener.OnPurhcaseFailed("product is not available", productId);
        }
    }
}
