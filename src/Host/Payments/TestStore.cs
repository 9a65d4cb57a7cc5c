/*
 * Acts as both the store and its controller: Initialize keeps the listener and products, and
 * InitiatePurchase opens a PaymentSheet whose outcome goes to that listener. Initialize must
 * therefore come first.
 */
using Qorvel.Engine;
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Host.Payments;

/// <summary>Lists whatever it is told of, and sells it on the test sheet.</summary>
internal sealed class TestStore : IStoreService, IStoreController
{
    private IStoreListener _listener = null!;

    public IReadOnlyList<StoreProduct>? Products { get; private set; }

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreProduct> products)
    {
        (_listener, Products) = (listener, products);
        // Posted after the fields are set, so the listener finds Products filled when it is told.
        World.Current.MainThread.Post(() => listener.OnInitialized(this));
    }

    public void InitiatePurchase(StoreProduct product, string developerPayload) => new PaymentSheet(
        "TestPaymentStore",
        product.Id,
        onPay: () => _listener.ProcessPurchase(product, transactionId: Guid.NewGuid().ToString()),
        onCancel: () => _listener.OnPurchaseFailed(product, StoreFailure.Cancelled),
        onFail: () => _listener.OnPurchaseFailed(product, StoreFailure.Declined)).Open();
}
