using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Spinhold.Server;

/// <summary>The network address that a request counts as coming from, for the limits that each address has.</summary>
internal static class Origin
{
    // A host is commonly given a whole network of IPv6 addresses, and could take a new one for each request.
    private const int HostPrefixLength = 64;

    /// <summary>
    /// The client's address, or the network of a host's IPv6 addresses; behind a trusted proxy, what it forwards.
    /// </summary>
    public static string Of(HttpContext http) => Of(http.Connection.RemoteIpAddress);

    /// <summary>A peer's address as the limits count it: a host's IPv6 addresses by their network.</summary>
    public static string Of(IPAddress? peer) => peer switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } mapped => $"{mapped.MapToIPv4()}",
        { AddressFamily: AddressFamily.InterNetworkV6 } address => $"{new IPNetwork(Mask(address), HostPrefixLength)}",
        var address => $"{address}",
    };

    private static IPAddress Mask(IPAddress address)
    {
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, HostPrefixLength / 8, bytes.Length - HostPrefixLength / 8);
        return new IPAddress(bytes);
    }
}
