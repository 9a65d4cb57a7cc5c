namespace Qorvel.Quenlo.Vendor;

/// <summary>One way of taking money.</summary>
public interface IVendorHandler
{
    string VendorName { get; }

    /// <summary>The store's own app, if it has one.</summary>
    string? VendorPackageName { get; }

    string PriceUnit { get; }

    bool IsInitialized { get; }

    string VendorLink { get; }

    void Initialization(IBillingListener billingListener);

    /// <summary>Looks for purchases that were paid but not consumed.</summary>
    void TryGetPurchases();

    /// <param name="payload">Receives what the paid purchase must carry.</param>
    void TryToPurchase(long price, string sku, string name, ref string? payload);

    void TryConsumePurchase(string sku, string purchaseToken, string payload);

    void TryGetSkuDetails(IReadOnlyList<string> consumeProducts, IReadOnlyList<string>? subscriptionProduct);

    void RateUs(string packageName);

    void OpenPage(string packageName);
}
