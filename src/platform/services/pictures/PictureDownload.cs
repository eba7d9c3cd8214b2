namespace Spinhold.Services;

/// <summary>Fetches a picture from an address that another player chose: by HTTP only, and bounded in size and time.</summary>
public static class PictureDownload
{
    public const int MostBytes = 2 * 1024 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = 3 })
    {
        MaxResponseContentBufferSize = MostBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>How long a download may take, from the request to the last byte.</summary>
    public static TimeSpan MostTime { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>None for anything but an absolute http or https address.</summary>
    public static Uri? ReadAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>None when the download fails, takes too long, is too large or is cancelled.</summary>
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
}
