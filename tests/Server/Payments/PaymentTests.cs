/*
 * Checks the payment requests from end to end. A guest asks for a payment and gets its token, the
 * lost list shows that token while it is open, and consuming it takes it off the list. PaymentRows
 * reads the table beside the running server, so the tests see what stays stored as well as what is
 * answered.
 */
using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Tests.Payments;

public sealed class PaymentTests : ServerTest
{
    protected override ServerLimits Limits => base.Limits with { OpenPaymentsPerPlayer = 3 };

    [Fact]
    public async Task APaymentIsListedAsLostUntilItsOwnPlayerConsumesItOnce()
    {
        var (buyer, thief) = (await GuestAsync(), await GuestAsync());
        var (gold, pack) = ((await PayAsync("gold1")).Ok(), (await PayAsync("pack2")).Ok());
        Assert.Equal(400, (await PayAsync("")).Status);
        // Open payments must come back from storage after this, not from memory alone.
        await RestartAsync();

        Assert.Equal("""{"items":[]}""", await LostAsync(thief));
        Assert.Equal((409, 409), (await ConsumeAsync(thief, gold), await ConsumeAsync(buyer, "invented")));
        Assert.Equal($$"""{"items":[{"itemId":"gold1","token":"{{gold}}"},{"itemId":"pack2","token":"{{pack}}"}]}""",
            await LostAsync(buyer));
        // Three consumes of one token run at once and just one may win, or a purchase could be
        // granted twice. The replies come in no fixed order, so they are sorted before they are
        // compared.
        var race = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => ConsumeAsync(buyer, gold)));
        Assert.Equal([200, 409, 409], race.Order());
        Assert.Equal($$"""{"items":[{"itemId":"pack2","token":"{{pack}}"}]}""", await LostAsync(buyer));

        Task<Reply> PayAsync(string product) => PaymentAsync(buyer, product);
    }

    /// <summary>Requests cost a stranger nothing, so neither the open payments nor the consumed ones may pile up.</summary>
    [Fact]
    public async Task APlayerHoldsOnlySoManyOpenPaymentsAndAConsumedOneIsForgotten()
    {
        var (buyer, other) = (await GuestAsync(), await GuestAsync());
        var open = new List<string>();
        for (var count = 0; count < 3; count++)
            open.Add((await PaymentAsync(buyer, "gold1")).Ok());

        Assert.Equal(429, (await PaymentAsync(buyer, "gold1")).Status);
        Assert.Equal(200, (await PaymentAsync(other, "gold1")).Status);
        Assert.Equal(3, (await LostAsync(buyer)).Split("itemId").Length - 1);

        // Each new request in these rounds succeeds only if the consume before it freed one of the
        // three places.
        for (var round = 0; round < 20; round++)
        {
            Assert.Equal(200, await ConsumeAsync(buyer, open[0]));
            Assert.Equal(409, await ConsumeAsync(buyer, open[0]));
            open.RemoveAt(0);
            open.Add((await PaymentAsync(buyer, "gold1")).Ok());
        }

        // Three open rows of the buyer and one of the other player; any consumed row left behind
        // would raise the count.
        Assert.Equal(4, PaymentRows());
    }

    private static Task<Reply> PaymentAsync(Device player, string product) =>
        player.GetAsync($"Zarinpay/PaymentRequest/Wendrel?{{query}}&purhcaseId={product}&lang=Farsi");

    private long PaymentRows()
    {
        // Without pooling, disposing the connection also lets go of the server's database file.
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Mode=ReadOnly;Pooling=false");
        db.Open();
        using var command = new SqliteCommand("SELECT COUNT(*) FROM payments", db);
        return (long)command.ExecuteScalar()!;
    }

    private static async Task<string> LostAsync(Device player) =>
        (await player.GetAsync("Zarinpay/LostPayments/Wendrel?{query}")).Ok();

    private static async Task<int> ConsumeAsync(Device player, string authority) =>
        (await player.PostAsync("Zarinpay/ConsumePayment/Wendrel?{query}", authority)).Status;
}
