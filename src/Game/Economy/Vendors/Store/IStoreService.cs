namespace Qorvel.Quenlo.Vendor;

/// <summary>The platform's in-app purchasing. The host provides it; it answers on a later frame, never within a call.</summary>
public interface IStoreService
{
    void Initialize(IStoreListener listener, IReadOnlyList<StoreProduct> products);
}
