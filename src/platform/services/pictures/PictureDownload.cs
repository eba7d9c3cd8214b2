using System.Net;
using System.Net.Sockets;

namespace Spinhold.Services;

/// <summary>
/// Fetches a picture from an address that another player chose: by HTTP only, from the open internet only, and bounded in
/// size and time.
/// </summary>
public static class PictureDownload
{
    public const int MostBytes = 2 * 1024 * 1024;

    // Each connection, also one that a redirect asks for, goes to an address that was checked just before. A proxy would
    // make the connection in our place, to wherever the name leads then, so none is used.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        UseCookies = false,
        UseProxy = false,
        MaxAutomaticRedirections = 3,
        ConnectCallback = ConnectAsync,
    })
    {
        MaxResponseContentBufferSize = MostBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>How long a download may take, from the request to the last byte.</summary>
    public static TimeSpan MostTime { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Which addresses a picture may come from. Tests widen it to their servers on loopback.</summary>
    internal static Func<IPAddress, bool> MayConnect { get; set; } = PublicAddress.Is;

    /// <summary>None for anything but an absolute http or https address.</summary>
    public static Uri? ReadAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>None when the download fails, takes too long, is too large or is cancelled, or leads off the internet.</summary>
    public static async Task<byte[]?> FetchAsync(Uri address, CancellationToken cancel)
    {
        using var bounded = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        bounded.CancelAfter(MostTime);
        try
        {
            using var response = await Client.GetAsync(address, bounded.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return null;
            return await response.Content.ReadAsByteArrayAsync(bounded.Token).ConfigureAwait(false);
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            return null;
        }
    }

    // The name is resolved here and the connection made to the very address that was checked, so that a name which
    // resolves once to the internet and then to this machine cannot slip past.
    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var (host, port) = (context.DnsEndPoint.Host, context.DnsEndPoint.Port);
        var found = IPAddress.TryParse(host, out var literal)
            ? [literal]
            : await Dns.GetHostAddressesAsync(host, cancel).ConfigureAwait(false);
        var rule = MayConnect;
        foreach (var address in found.Where(rule))
        {
            var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                await socket.ConnectAsync(address, port, cancel).ConfigureAwait(false);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch (SocketException)
            {
                socket.Dispose();
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        }
        throw new HttpRequestException($"No address of {host} that a picture may come from answers.");
    }
}
