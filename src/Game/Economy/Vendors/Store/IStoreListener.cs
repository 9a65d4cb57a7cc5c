namespace Qorvel.Quenlo.Vendor;

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    /// <summary>Returning completes the purchase. Until then the store may deliver it again, also in a later run.</summary>
    void ProcessPurchase(StoreProduct product, string transactionId);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}
