namespace Qorvel.Server.Tests.Payments;

public sealed class PaymentTests : ServerTest
{
    [Fact]
    public async Task APaymentIsListedAsLostUntilItsOwnPlayerConsumesItOnce()
    {
        var (buyer, thief) = (await GuestAsync(), await GuestAsync());
        var (gold, pack) = ((await PayAsync("gold1")).Ok(), (await PayAsync("pack2")).Ok());
        Assert.Equal(400, (await PayAsync("")).Status);
        await RestartAsync();

        Assert.Equal("""{"items":[]}""", await LostAsync(thief));
        Assert.Equal((409, 409), (await ConsumeAsync(thief, gold), await ConsumeAsync(buyer, "invented")));
        Assert.Equal($$"""{"items":[{"itemId":"gold1","token":"{{gold}}"},{"itemId":"pack2","token":"{{pack}}"}]}""",
            await LostAsync(buyer));
        var race = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => ConsumeAsync(buyer, gold)));
        Assert.Equal([200, 409, 409], race.Order());
        Assert.Equal($$"""{"items":[{"itemId":"pack2","token":"{{pack}}"}]}""", await LostAsync(buyer));

        Task<Reply> PayAsync(string product) =>
            buyer.GetAsync($"Zarinpay/PaymentRequest/Wendrel?{{query}}&purhcaseId={product}&lang=Farsi");
    }

    private static async Task<string> LostAsync(Device player) =>
        (await player.GetAsync("Zarinpay/LostPayments/Wendrel?{query}")).Ok();

    private static async Task<int> ConsumeAsync(Device player, string authority) =>
        (await player.PostAsync("Zarinpay/ConsumePayment/Wendrel?{query}", authority)).Status;
}
