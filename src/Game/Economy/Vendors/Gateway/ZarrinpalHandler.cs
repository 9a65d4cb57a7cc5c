/*
 * Opens the gateway's payment page through the plug-in, consumes paid purchases at the backend and
 * replays those the backend still lists as unconsumed. A paid purchase goes to the listener, which
 * comes back through TryConsumePurchase; Consume then notes the request in _consuming and Settle
 * reports its outcome. Create places the handler in a persistent scene object, and Initialization
 * must follow before any purchase, since it supplies the listener and the profile.
 */
using Qorvel.Protocol;
using Qorvel.Quenlo.Online;

namespace Qorvel.Quenlo.Vendor;

/// <summary>Sells through the web gateway, in tomans, and brings back payments that were made but never consumed.</summary>
public sealed partial class ZarrinpalHandler : Component, IVendorHandler
{
    private const string GAME_ID = "Wendrel";

    /// <summary>By authority, so that a replay does not claim a payment whose answer is on its way.</summary>
    private readonly Dictionary<string, (string Sku, string Token, Task<RequestResult> Answer)> _consuming = [];

    private IBillingListener _billingListener = null!;
    private IPlayerProfile _playerProfile = null!;

    public string VendorName => "Zarrinpal";

    public string VendorPackageName => StorePages.StoreApp;

    public string PriceUnit => "T";

    public bool IsInitialized => true;

    public string VendorLink => StorePages.ThisGame;

    private string Version => World.Device.AppVersion;

    public static ZarrinpalHandler Create()
    {
        var handler = new ZarrinpalHandler();
        World.Current.Scenes.Add(handler.Named("ZarinpalAndroid"));
        World.Current.Scenes.Persist(handler.Owner);
        return handler;
    }

    public void Initialization(IBillingListener billingListener) =>
        (_billingListener, _playerProfile) = (billingListener, CServiceLocator.Require<IPlayerProfile>());

    public void TryToPurchase(long price, string sku, string name, ref string? payload)
    {
        var address = PaymentServer.GetPaymentRequestURL(
            GAME_ID, Version, _playerProfile.SessionToken, _playerProfile.PlayerId, sku, Locale.CurrentLanguage.ToString());
        World.Require<IPaymentPlugin>().ShowPurchaseDirect(sku, address, GAME_ID.ToLowerInvariant(), this);
        // The authority is not known until the plug-in answers, so there is nothing yet to compare
        // a payment with.
        payload = Purchase.NoPayload;
    }

    public void TryConsumePurchase(string sku, string purchaseToken, string payload) =>
        Consume(sku, purchaseToken, payload).Forget();

    public void TryGetPurchases() => ReplayLostPayments().Forget();

    public void TryGetSkuDetails(IReadOnlyList<string> consumeProducts, IReadOnlyList<string>? subscriptionProduct) =>
        TryGetPurchases();

    public void RateUs(string packageName) => StorePages.Open(packageName);

    public void OpenPage(string packageName) => StorePages.Open(packageName);

    /// <summary>The backend will not list a consumed payment again, so the game does not end before it is credited.</summary>
    protected override void OnQuitting()
    {
        // Settle removes entries, so the loop runs over a copy of the keys. It also blocks on each
        // answer that is still on its way.
        foreach (var authority in _consuming.Keys.ToArray())
            Settle(authority);
    }

    private async Task Consume(string sku, string token, string authority)
    {
        // A second claim is dropped while the first is in flight. Once that is settled the key is
        // gone, and a failed payment can be claimed again.
        if (_consuming.ContainsKey(authority))
            return;

        var answer = PaymentServer.TryToConsumePayment(
            GAME_ID, Version, _playerProfile.PlayerId, _playerProfile.SessionToken, authority);
        // Noted before the await, so that a replay or OnQuitting in the meantime finds the
        // request.
        _consuming[authority] = (sku, token, answer);
        await answer;
        Settle(authority);
    }

    private void Settle(string authority)
    {
        // Whoever removes the entry reports the outcome. If OnQuitting came first, Consume finds
        // nothing here after its await, and the payment is not credited twice.
        if (!_consuming.Remove(authority, out var payment))
            return;

        if (payment.Answer.GetAwaiter().GetResult().Success)
            _billingListener.OnConsumeSuccess(payment.Sku, authority, payment.Token);
        else
            _billingListener.OnConsumeFailed(payment.Sku, authority, payment.Token);
    }

    private async Task ReplayLostPayments()
    {
        var answer = await PaymentServer.GetUnconsumePurchases(
            GAME_ID, Version, _playerProfile.PlayerId, _playerProfile.SessionToken);
        if (!answer.Success)
            return;

        // The token fills both payload and purchase token, since VendorManager consumes a found
        // purchase directly only when its payload is not empty. A missing list counts as an empty
        // one.
        foreach (var item in WireAnswer.Read<UnconsumePayments>(answer.ResultString).Items ?? [])
            _billingListener.OnPurchasesUpdated(new Purchase(item.ItemId, item.Token, item.Token));
    }
}
