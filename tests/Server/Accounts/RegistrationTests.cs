namespace Qorvel.Server.Tests.Accounts;

/// <summary>A registration tells a stranger no more of whether an address has an account than a login does.</summary>
public sealed class RegistrationTests : ServerTest
{
    private const string Taken = "owner@example.com", Password = "secret1";

    protected override ServerLimits Limits => base.Limits with { HashingsPerNetwork = 2 };

    [Fact]
    public async Task APlayerWithAnAccountHearsTheSameForATakenAddressAndAFreeOne()
    {
        (await (await GuestAsync("127.0.0.2")).RegisterAsync(Taken, Password)).Ok();
        var prober = await GuestAsync("127.0.0.3");
        (await prober.RegisterAsync("prober@example.com", Password)).Ok();

        var taken = await prober.RegisterAsync(Taken, Password);
        var free = await prober.RegisterAsync("free@example.com", Password);
        Assert.Equal((409, 409), (taken.Status, free.Status));
    }

    /// <summary>
    /// The game tells a guest that an address is taken, which it hears only once the password has been hashed, as a new
    /// account's is: it spends the network's hashings as registering does.
    /// </summary>
    [Fact]
    public async Task AGuestHearsThatAnAddressIsTakenOnlyAfterTheHashingThatRegisteringCosts()
    {
        (await (await GuestAsync("127.0.0.2")).RegisterAsync(Taken, Password)).Ok();
        var prober = await GuestAsync("127.0.0.3");

        Assert.Equal(208, (await prober.RegisterAsync(Taken, Password)).Status);
        Assert.Equal(208, (await prober.RegisterAsync(Taken.ToUpperInvariant(), Password)).Status);
        Assert.Equal(429, (await prober.RegisterAsync("free@example.com", Password)).Status);

        // A household's other member, on another network, registers as ever.
        (await (await GuestAsync("127.0.0.4")).RegisterAsync("free@example.com", Password)).Ok();
    }
}
