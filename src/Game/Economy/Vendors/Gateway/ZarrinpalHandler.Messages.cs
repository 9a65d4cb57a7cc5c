/*
 * Turns what the payment plug-in reports into calls on the billing listener: a success becomes a
 * finished purchase, a cancel a user cancel, and a failure an error with its code.
 */
using Qorvel.Protocol;

namespace Qorvel.Quenlo.Vendor;

// What the plug-in sends may hold an authority or an address, so none of it is logged.
public sealed partial class ZarrinpalHandler : IPaymentMessages
{
    public void OnStoreInitialized(string data) => Log.Info("store initialize by uri");

    public void PassData(string data) => Log.Info($"The payment plug-in passed {data.Length} characters.");

    public void OnPurchaseSucceed(string data)
    {
        // An unreadable answer may still stand for a payment that was made, so the backend is
        // asked for unconsumed ones after the error is reported.
        if (!WireJson.TryRead(data, out ZarinSuccessPurchase paid))
        {
            OnPurchaseFailed("unreadable answer");
            TryGetPurchases();
            return;
        }

        var time = (long)(DateTime.FromBinary(paid.PurchaseTime) - DateTime.UnixEpoch).TotalMilliseconds;
        // The authority serves as payload and as token. The comparison asked for here lets it pass
        // while VendorManager holds the NoPayload that TryToPurchase left.
        _billingListener.OnPurchaseFinished(new Purchase(paid.Sku, paid.Authority, paid.Authority, time), true);
    }

    public void OnPurchaseCancel(string authority) =>
        _billingListener.OnUserCancelPurchase($"Zarrinpal purhcase cancle order : {authority}");

    public void OnPurchaseFailed(string message) =>
        _billingListener.OnError(PurchaseError.Declined, $"Purchase failed : {message}");

    public void PaymentRequestError(string sku) => _billingListener.OnError(PurchaseError.PaymentRequest, "PaymentRequestError");

    public void OnStartPurchaseCancel(string sku) =>
        _billingListener.OnUserCancelPurchase($"Zarrinpal Start purhcase cancle Sku: {sku}");
}
