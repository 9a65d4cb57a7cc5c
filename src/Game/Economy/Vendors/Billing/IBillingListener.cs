namespace Qorvel.Quenlo.Vendor;

/// <summary>What a store handler reports to, always on the main thread.</summary>
public interface IBillingListener
{
    IEnumerable<string> PackageID { get; }

    /// <summary>A purchase was found again at the vendor.</summary>
    void OnPurchasesUpdated(Purchase purchase);

    /// <param name="unitMulti">How many of the vendor's units make one of the catalogue's.</param>
    void OnPurchasesAndDetailsUpdated(Purchase[]? missPurchases, SkuDetail[]? skuDetails, int unitMulti);

    void OnUserCancelPurchase(string errorMessage);

    /// <summary>It is paid, and has yet to be consumed.</summary>
    void OnPurchaseFinished(Purchase purchase, bool usePayloadCompare);

    void OnError(int errorCode, string errorMessage);

    void OnStoreInitializeFailed();

    void OnPurhcaseStart(string sku, string orderId, long price, bool isRegister);

    /// <summary>Credits the product, so it must come only once for a payment.</summary>
    void OnConsumeSuccess(string productId, string payload, string token);

    void OnConsumeFailed(string productId, string payload, string token);

    void SetPackagePrices(IReadOnlyList<float> newPackPrice);

    void SetCoinPrices(IReadOnlyList<float> newCoinPrice);

    void OnBillingServiceSetupFinished();

    void OnPurhcaseFailed(string error, string purchaseId);
}
