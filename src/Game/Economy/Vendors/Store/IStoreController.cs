/*
 * Lists the store's products and starts a purchase of one.
 */
namespace Qorvel.Quenlo.Vendor;

public interface IStoreController
{
    IReadOnlyList<StoreProduct>? Products { get; }

    void InitiatePurchase(StoreProduct product, string developerPayload);
}
