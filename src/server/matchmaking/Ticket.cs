namespace Spinhold.Server;

/// <summary>One player's search in one queue. A cancelled ticket is one whose time is up.</summary>
internal sealed record Ticket(
    string Id, string PlayerId, string EntityId, string Queue, string AttributesJson, DateTime CreatedAt, DateTime EndsAt,
    string? MatchId, string? Team)
{
    public TicketAttributes Attributes => field ??= Wire.ReadText<TicketAttributes>(AttributesJson)!;
}

/// <summary>What a ticket tells about its player. The other players of the match get to see it.</summary>
internal sealed record TicketAttributes(
    string? ProfileID = null, string? LevelEquality = null, string? MatchmakingStringEquality = null,
    double? LevelDifference = null, double? ValueDifference = null, List<RegionLatency>? Latencies = null)
{
    /// <summary>As they are stored: in the caller's name, and with the last reported latencies when they bring none.</summary>
    public TicketAttributes Checked(Call call)
    {
        call.RequireSelf(ProfileID);
        Require.That(MatchAttribute.All.All(attribute => attribute.Accepts(this)), "A value is out of range.");
        var latencies = Latencies?.OfType<RegionLatency>().ToList() ?? RegionLatency.LastReported(call);
        return this with { ProfileID = call.PlayerId, Latencies = latencies };
    }
}
