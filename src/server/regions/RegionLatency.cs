namespace Spinhold.Server;

/// <summary>A player's round trip to a region, in milliseconds.</summary>
internal sealed record RegionLatency(string Region, int Latency)
{
    public static List<RegionLatency> LastReported(Call call) =>
        call.Query<RegionLatency>("SELECT region, latency FROM latencies WHERE player_id = @PlayerId", new { call.PlayerId });

    /// <summary>The region in which the slowest player is best off. A player who measured nothing has no say.</summary>
    public static string BestRegion(TitleData title, IEnumerable<List<RegionLatency>> players) =>
        title.Get<RegionTable>().Regions.Select(region => region.Name).MinBy(region => players
            .Where(measured => measured.Count > 0)
            .Select(measured => measured.Find(trip => trip.Region == region)?.Latency ?? int.MaxValue)
            .DefaultIfEmpty()
            .Max())!;
}
