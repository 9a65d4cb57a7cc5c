/*
 * Runs with the default ServerLimits instead of the base class's, so that the thirty-first guest
 * of the hour gets 429 while the first still authenticates.
 */
namespace Qorvel.Server.Tests.Accounts;

public sealed class GuestTests : ServerTest
{
    protected override ServerLimits Limits => new();

    [Fact]
    public async Task OneAddressMakesThirtyGuestsAnHourWhileKnownDevicesGoOnAuthenticating()
    {
        var guests = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => GuestAsync()));

        Assert.Equal(429, (await new Device(this).AuthenticateAsync()).Status);
        (await guests[0].AuthenticateAsync()).Ok();
        Time.Advance(TimeSpan.FromMinutes(60));
        await GuestAsync();
    }
}
