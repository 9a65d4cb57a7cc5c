using Qorvel.Server.Accounts;
using Qorvel.Server.Http;

namespace Qorvel.Server.Payments;

/// <summary>
/// A test gateway in which no money moves: a payment counts as paid as soon as it is requested. A player holds only so many
/// payments that are not consumed, and a consumed one is forgotten, so requests cannot grow the database without end.
/// </summary>
internal static class PaymentEndpoints
{
    private const int MaxProductLength = 64;

    /// <param name="openPerPlayer">Payments that a player may hold unconsumed.</param>
    public static void Map(Api api, int openPerPlayer)
    {
        api.ForPlayer(HttpMethods.Get, "/Zarinpay/PaymentRequest/{game}", call => Pay(call, openPerPlayer));
        api.ForPlayer(HttpMethods.Post, "/Zarinpay/ConsumePayment/{game}", Consume);
        api.ForPlayer(HttpMethods.Get, "/Zarinpay/LostPayments/{game}", ListLost);
        api.Open(HttpMethods.Get, "/pg/StartPay/{authority}",
            _ => Answer.Text("This is a test payment and no money has moved. You can go back to the game."));
    }

    private static IResult Pay(PlayerCall call, int openPerPlayer)
    {
        var product = call.Request.Text("purhcaseId");
        if (product.Length is 0 or > MaxProductLength || !product.All(char.IsAsciiLetterOrDigit))
            return Answer.Status(Status400BadRequest);
        if (call.Db.Number($"SELECT COUNT(*) FROM payments WHERE player_id = {call.PlayerId} AND NOT consumed") >= openPerPlayer)
            return Answer.Status(Status429TooManyRequests);

        var authority = Secrets.NewToken();
        call.Db.Execute($"INSERT INTO payments (authority, player_id, product) VALUES ({authority}, {call.PlayerId}, {product})");
        return Answer.Text(authority);
    }

    /// <summary>The game credits the product on 200, so each authority gets that answer once, and is then forgotten.</summary>
    private static IResult Consume(PlayerCall call) => call.Db.Execute($"""
        DELETE FROM payments WHERE authority = {call.Request.BodyText} AND player_id = {call.PlayerId} AND NOT consumed
        """) > 0
        ? Answer.Ok
        : Answer.Status(Status409Conflict);

    private static IResult ListLost(PlayerCall call) => Answer.Json(new UnconsumePayments(call.Db.Query(
        $"SELECT product, authority FROM payments WHERE player_id = {call.PlayerId} AND NOT consumed ORDER BY rowid",
        row => new UnconsumeItem(row.Text("product"), row.Text("authority")))));
}
