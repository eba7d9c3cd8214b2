using System.Net;
using System.Net.Sockets;

namespace Spinhold.Services;

/// <summary>
/// Tells an address on the open internet from one of this machine, of the player's home or of the provider's own network,
/// which an address chosen by another player must never reach.
/// </summary>
public static class PublicAddress
{
    // Blocks that lead into the asker's own networks, or that the internet routes to nobody.
    private static readonly IPNetwork[] Reserved =
    [
        .. new[]
        {
            "0.0.0.0/8", "127.0.0.0/8", // this network and its unspecified address, loopback
            "10.0.0.0/8", "172.16.0.0/12", "192.168.0.0/16", "100.64.0.0/10", // private, a provider's shared space
            "169.254.0.0/16", // link-local
            "192.0.0.0/24", "192.88.99.0/24", "198.18.0.0/15", // protocol assignments, old relays, benchmarks
            "192.0.2.0/24", "198.51.100.0/24", "203.0.113.0/24", // documentation
            "224.0.0.0/4", "240.0.0.0/4", // multicast, reserved and the broadcast address
            "2001::/32", "2001:db8::/32", "3fff::/20", // tunnels that hide where they end, documentation
        }.Select(block => IPNetwork.Parse(block)),
    ];

    // Unspecified, loopback, unique-local, link-local, site-local and multicast addresses all lie outside this block.
    private static readonly IPNetwork GlobalUnicast = IPNetwork.Parse("2000::/3");

    // Addresses that carry an IPv4 address inside, to which they lead.
    private static readonly IPNetwork Translated = IPNetwork.Parse("64:ff9b::/96");
    private static readonly IPNetwork SixToFour = IPNetwork.Parse("2002::/16");

    public static bool Is(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return Is(address.MapToIPv4());
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
        {
            var bytes = address.GetAddressBytes();
            if (Translated.Contains(address)) return Is(new IPAddress(bytes.AsSpan(12, 4)));
            if (SixToFour.Contains(address)) return Is(new IPAddress(bytes.AsSpan(2, 4)));
            if (!GlobalUnicast.Contains(address)) return false;
        }
        else if (address.AddressFamily != AddressFamily.InterNetwork)
        {
            return false;
        }
        return !Array.Exists(Reserved, block => block.Contains(address));
    }
}
