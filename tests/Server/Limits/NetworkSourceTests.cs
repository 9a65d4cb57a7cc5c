using System.Net;
using Qorvel.Server.Limits;

namespace Qorvel.Server.Tests.Limits;

public sealed class NetworkSourceTests
{
    /// <summary>
    /// One IPv6 network hands its hosts a whole /64, and a dual-stack listener sees IPv4 clients as mapped addresses, so
    /// neither may pass one client off as many.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::/64")]
    [InlineData("::1", "::/64")]
    public void AddressesOfOneNetworkCountAsOneSource(string address, string source) =>
        Assert.Equal(source, NetworkSource.Of(IPAddress.Parse(address)));

    [Fact]
    public void AnUnknownAddressIsOneSourceOfItsOwn() => Assert.Equal("unknown", NetworkSource.Of(null));
}
