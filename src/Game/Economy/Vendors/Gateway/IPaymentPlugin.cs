namespace Qorvel.Quenlo.Vendor;

/// <summary>Shows the web gateway's payment page. The host provides it.</summary>
public interface IPaymentPlugin
{
    /// <param name="address">Holds the session's token, so it must not be logged.</param>
    /// <param name="receiver">Gets exactly one outcome, on a later frame. Nothing outside the process can reach it.</param>
    void ShowPurchaseDirect(string sku, string address, string gameId, IPaymentMessages receiver);
}
