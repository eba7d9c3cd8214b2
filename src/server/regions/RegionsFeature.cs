/*
 * Defines the regions and keeps each player's measured round trips to them. Clients fetch the list
 * with ListRegions, ping the regions themselves, and send the results to ReportRegionLatencies.
 * Report stores these in the latencies table, from which RegionLatency reads them back to choose a
 * region for a group of players.
 */
namespace Spinhold.Server;

/// <param name="PingUrl">Absolute, or relative to the server's <c>/api/</c>.</param>
internal sealed record Region(string Name, string PingUrl);

internal sealed record RegionTable(Region[] Regions) : ITitleFile
{
    public void Check(TitleData title)
    {
        // RegionLatency.BestRegion picks with MinBy, which gives null when there are no regions.
        TitleRule.Holds(Regions.Length > 0, "there must be a region");
        // Report inserts a row for each region, so a repeated name would break the primary key of
        // player and region.
        TitleRule.Unique(Regions.Select(region => region.Name));
    }
}

/// <summary>The regions that clients ping, and the round trips they last reported.</summary>
internal static class RegionsFeature
{
    private sealed record Measured(string Region, int LatencyMs);

    private sealed record ReportRequest(Measured?[] Latencies);

    public static void Register(ServerSetup server)
    {
        server.Title.Load<RegionTable>("regions.json");
        server.Schema.Add("regions", """
            CREATE TABLE latencies (
                player_id TEXT NOT NULL REFERENCES players,
                region TEXT NOT NULL,
                latency INTEGER NOT NULL,
                PRIMARY KEY (player_id, region)
            ) STRICT, WITHOUT ROWID;
            """);
        server.Operations.Read("ListRegions", call => call.Title.Get<RegionTable>());
        server.Operations.Write<ReportRequest>("ReportRegionLatencies", Report);
    }

    private static void Report(Call call, ReportRequest request)
    {
        // A report replaces the last one whole: a region missing from it loses its old row.
        call.Execute("DELETE FROM latencies WHERE player_id = @PlayerId", new { call.PlayerId });
        foreach (var region in call.Title.Get<RegionTable>().Regions)
        {
            // Goes through the known regions rather than the request, so unknown names and null
            // entries are passed over. If a region is reported twice, as 40 and then 90, the first
            // counts and 40 is stored.
            if (Array.Find(request.Latencies, measured => measured?.Region == region.Name) is { LatencyMs: var ms })
            {
                call.Execute(
                    "INSERT INTO latencies (player_id, region, latency) VALUES (@PlayerId, @Name, @ms)",
                    new { call.PlayerId, region.Name, ms });
            }
        }
    }
}
