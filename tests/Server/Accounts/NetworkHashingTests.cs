namespace Qorvel.Server.Tests.Accounts;

/// <summary>One network address has only so many passwords hashed an hour, however many devices it makes.</summary>
public sealed class NetworkHashingTests : ServerTest
{
    private const string Email = "sara@example.com";
    private const string Password = "pomegranate7";

    protected override ServerLimits Limits => base.Limits with { HashingsPerNetwork = 6 };

    /// <summary>A wrong password for an address without an account counts as one that is hashed, so the count tells nothing.</summary>
    [Fact]
    public async Task ANetworkAddressHasSixHashingsAnHourWhateverItsDevicesAndAddresses()
    {
        (await (await GuestAsync()).RegisterAsync(Email, Password)).Ok();
        var devices = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => GuestAsync("127.0.0.2")));

        Assert.Equal(401, (await devices[0].LogInAsync(Email, "wrong-guess")).Status);
        for (var device = 1; device < 4; device++)
            Assert.Equal(401, (await devices[device].LogInAsync($"nobody{device}@example.com", "wrong-guess")).Status);
        (await devices[4].GetAsync("Authenticate/ForgotPassword/{session}/nobody@example.com")).Ok();
        (await devices[5].LogInAsync(Email, Password)).Ok();

        Assert.Equal(429, (await devices[6].LogInAsync(Email, Password)).Status);
        Assert.Equal(429, (await devices[6].LogInAsync("nobody9@example.com", "wrong-guess")).Status);
        Assert.Equal(429, (await devices[6].RegisterAsync("new@example.com", Password)).Status);
        Assert.Equal(429, (await devices[7].GetAsync($"Authenticate/ForgotPassword/{{session}}/{Email}")).Status);
        (await (await GuestAsync("127.0.0.3")).LogInAsync(Email, Password)).Ok();

        Time.Advance(TimeSpan.FromHours(1));
        (await devices[6].LogInAsync(Email, Password)).Ok();
    }

    /// <summary>No account has an address longer than registering allows, and the limits would keep a copy of every one.</summary>
    [Fact]
    public async Task AnAddressLongerThanAnyAccountsIsRefusedAtOnceAndSpendsNoHashing()
    {
        (await (await GuestAsync()).RegisterAsync(Email, Password)).Ok();
        var device = await GuestAsync("127.0.0.2");
        foreach (var (length, status) in new[] { (255, 401), (1000, 401), (200_000, 413) })
        {
            for (var attempt = 0; attempt < 4; attempt++)
                Assert.Equal(status, (await device.LogInAsync(new string('x', length) + "@example.com", "wrong-guess")).Status);
        }

        (await device.LogInAsync(Email, Password)).Ok();
    }
}
