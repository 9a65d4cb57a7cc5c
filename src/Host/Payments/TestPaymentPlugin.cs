/*
 * Plays the part of a payment gateway by opening a PaymentSheet and reporting its outcome to the
 * receiver. Paying requests the given address and passes the reply on as the authority of a JSON
 * purchase record.
 */
using Qorvel.Engine;
using Qorvel.Engine.Timing;
using Qorvel.Online;
using Qorvel.Protocol;
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Host.Payments;

/// <summary>The local server counts a payment as made once it is requested, so only "pay" touches the address.</summary>
internal sealed class TestPaymentPlugin : IPaymentPlugin
{
    public void ShowPurchaseDirect(string sku, string address, string gameId, IPaymentMessages receiver) => new PaymentSheet(
        "TestPaymentGateway",
        sku,
        onPay: () => Pay(sku, address, receiver).Forget(),
        onCancel: () => receiver.OnStartPurchaseCancel(sku),
        onFail: () => receiver.OnPurchaseFailed("declined on the test sheet")).Open();

    private static async Task Pay(string sku, string address, IPaymentMessages receiver)
    {
        // The conditions run in order, so an address that is not absolute, such as "pay/1", is
        // never requested. It ends in PaymentRequestError, as does an unsuccessful reply.
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && HttpUtility.IsSafe(page)
            && await HttpUtility.GetHttp(address) is { Success: true, ResultString: var authority })
        {
            var now = World.Current.WallClock.GetUtcNow().UtcDateTime;
            receiver.OnPurchaseSucceed(WireJson.Write(new ZarinSuccessPurchase(sku, authority, Token: "test", now.ToBinary())));
        }
        else
        {
            receiver.PaymentRequestError(sku);
        }
    }
}
