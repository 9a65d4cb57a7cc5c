/*
 * Starts a purchase by asking the backend for a gateway authority and then opening that
 * authority's payment page through the device. Initialization has to run first, since it supplies
 * the listener and the player profile that TryToPurchase reads. Looking for purchases, consuming
 * them and asking for product details do nothing here.
 */
using Qorvel.Quenlo.Online;

namespace Qorvel.Quenlo.Vendor;

/// <summary>For a platform with neither store nor plug-in: it opens the gateway in the browser, and hears nothing back.</summary>
public sealed class WindowsIAPHandler : IVendorHandler
{
    private IBillingListener _billingListener = null!;
    private IPlayerProfile _playerProfile = null!;

    public string VendorName => "Windows";

    public string? VendorPackageName => null;

    public string PriceUnit => "T";

    public bool IsInitialized => true;

    public string VendorLink => StorePages.SiblingGame;

    public void Initialization(IBillingListener billingListener) =>
        (_billingListener, _playerProfile) = (billingListener, CServiceLocator.Require<IPlayerProfile>());

    /// <summary>Blocks until the backend answers, since the payload is its authority.</summary>
    public void TryToPurchase(long price, string sku, string name, ref string? payload)
    {
        var device = World.Current.Device;
        var answer = PaymentServer
            .TryToRequestPayment("Plumora", device.AppVersion, _playerProfile.SessionToken, _playerProfile.PlayerId, sku, "Farsi")
            .GetAwaiter().GetResult();
        Log.Info($"Payment request: {answer}");
        if (answer.Success)
            device.OpenLink(PaymentServer.GetStartPayURL(answer.ResultString));
        else
            _billingListener.OnError(PurchaseError.PaymentRequest, "PaymentRequestError");
        // VendorManager passes its own payload field by reference, and its OnError empties that
        // same field. This assignment comes after the call, so the field ends as null when the
        // request was refused and as the authority when it succeeded.
        payload = answer.Success ? answer.ResultString : null;
    }

    public void TryGetPurchases() { }

    public void TryConsumePurchase(string sku, string purchaseToken, string payload) { }

    public void TryGetSkuDetails(IReadOnlyList<string> consumeProducts, IReadOnlyList<string>? subscriptionProduct) { }

    public void RateUs(string packageName) { }

    public void OpenPage(string packageName) { }
}
