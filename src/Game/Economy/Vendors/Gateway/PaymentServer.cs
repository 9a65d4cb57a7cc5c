using System.Text;

namespace Qorvel.Quenlo.Online;

/// <summary>The payment backend's requests. Their addresses hold the session's token and are never logged.</summary>
public static class PaymentServer
{
    private const int NothingToSend = 204;

    /// <summary>Null without a server. Payments follow authentication, by when the address is long known.</summary>
    private static Uri? Host => World.Current.Require<IBackendLink>().Address.GetAwaiter().GetResult();

    public static string GetPaymentRequestURL(
        string gameId, string version, string sessionToken, long playerId, string purchaseId, string lang) =>
        Address("PaymentRequest", gameId, version, playerId, sessionToken)
        + CaldraServer.Escaped($"&purhcaseId={purchaseId}&lang={lang}");

    /// <summary>The gateway's page for an authority, on the backend unless a gateway is configured.</summary>
    public static string GetStartPayURL(string authority)
    {
        var gateway = World.Current.Settings.GetValueOrDefault("Store:Gateway") is { Length: > 0 } set ? set : $"{Host}";
        return gateway.TrimEnd('/') + CaldraServer.Escaped($"/pg/StartPay/{authority}");
    }

    /// <returns>The gateway's authority.</returns>
    public static Task<RequestResult> TryToRequestPayment(
        string gameId, string version, string guid, long playerId, string purchaseId, string lang) =>
        Send(() => HttpUtility.GetHttp(GetPaymentRequestURL(gameId, version, guid, playerId, purchaseId, lang)));

    /// <summary>Succeeds once for an authority. The task ends without the main thread.</summary>
    public static Task<RequestResult> TryToConsumePayment(
        string gameId, string version, long playerId, string guid, string? payAuth) => string.IsNullOrEmpty(payAuth)
        ? Task.FromResult(new RequestResult("", NothingToSend))
        : Send(() => HttpUtility.PostHttpText(
            Address("ConsumePayment", gameId, version, playerId, guid), payAuth, encoding: Encoding.ASCII));

    /// <returns>The JSON of a <see cref="Protocol.UnconsumePayments"/>.</returns>
    public static Task<RequestResult> GetUnconsumePurchases(string gameId, string version, long playerId, string guid) =>
        Send(() => HttpUtility.GetHttp(Address("LostPayments", gameId, version, playerId, guid)));

    private static string Address(string request, string gameId, string version, long playerId, string guid) =>
        Host + CaldraServer.Escaped($"Zarinpay/{request}/{gameId}?version={version}&guid={guid}&playerId={playerId}");

    private static Task<RequestResult> Send(Func<Task<RequestResult>> request) =>
        Host is { } host && HttpUtility.IsSafe(host)
            ? request()
            : Task.FromResult(new RequestResult("There is no payment server.", HttpStatus.ServiceUnavailable));
}
