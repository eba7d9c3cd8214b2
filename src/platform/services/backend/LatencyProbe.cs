using System.Diagnostics;

namespace Spinhold.Services;

/// <summary>How the round trips to the backend's regions are measured.</summary>
/// <param name="ReportResults">Whether the backend is told the outcome.</param>
public sealed record LatencyProbe(int TimeoutMs, int PingsPerRegion, int RegionsAtOnce, bool ReportResults)
{
    /// <summary>The median round trip of each region that answered in time, nearest first.</summary>
    internal async Task<List<RegionLatency>> Measure(HttpClient http, List<ServerRegion> regions)
    {
        List<RegionLatency?> measured = [];
        foreach (var batch in regions.Chunk(RegionsAtOnce))
        {
            measured.AddRange(await Task.WhenAll(batch.Select(region => Measure(http, region))));
        }
        return [.. measured.OfType<RegionLatency>().OrderBy(result => result.LatencyMs)];
    }

    private async Task<RegionLatency?> Measure(HttpClient http, ServerRegion region)
    {
        List<int> trips = [];
        for (var ping = 0; ping < PingsPerRegion; ping++)
        {
            if (await Ping(http, region.PingUrl) is { } trip) trips.Add(trip);
        }
        return trips.Count == 0 ? null : new(region.Name, trips.Order().ElementAt(trips.Count / 2));
    }

    private async Task<int?> Ping(HttpClient http, string url)
    {
        using var deadline = new CancellationTokenSource(TimeoutMs);
        var began = Stopwatch.GetTimestamp();
        try
        {
            using var response = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return response.IsSuccessStatusCode ? (int)Stopwatch.GetElapsedTime(began).TotalMilliseconds : null;
        }
        catch (Exception)
        {
            // Late, refused or misaddressed: it is a lost ping all the same.
            return null;
        }
    }
}

public sealed record RegionLatency(string Region, int LatencyMs);

internal sealed record ServerRegion(string Name, string PingUrl);

internal sealed class ListRegionsResult
{
    public List<ServerRegion> Regions = [];
}
