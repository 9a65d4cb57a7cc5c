using System.Net;
using System.Net.Sockets;

namespace Qorvel.Server.Limits;

/// <summary>What counts as one network address for a limit.</summary>
internal static class NetworkSource
{
    /// <summary>An IPv4 address, also when mapped into IPv6, or the /64 network of an IPv6 one, which a host may own whole.</summary>
    public static string Of(IPAddress? address)
    {
        if (address is null)
            return "unknown";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return new IPAddress(bytes) + "/64";
    }
}
