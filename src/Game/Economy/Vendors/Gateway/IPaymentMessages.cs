namespace Qorvel.Quenlo.Vendor;

public interface IPaymentMessages
{
    void OnStoreInitialized(string data);

    void PassData(string data);

    /// <param name="data">A <see cref="ZarinSuccessPurchase"/> as JSON.</param>
    void OnPurchaseSucceed(string data);

    void OnPurchaseCancel(string authority);

    void OnPurchaseFailed(string message);

    void PaymentRequestError(string sku);

    /// <summary>The player left before a payment was requested.</summary>
    void OnStartPurchaseCancel(string sku);
}
