namespace Spinhold.Server;

/// <summary>A waiting ticket as the rules see it: when it was made and the attributes they compare.</summary>
/// <param name="Position">Tickets that came earlier have lower positions.</param>
/// <param name="Values">Those of <see cref="MatchAttribute.All"/>, in its order, as the waiting tickets keep them.</param>
internal sealed record Seeker(long Position, string TicketId, DateTime CreatedAt, object[] Values)
{
    public double SecondsWaited(DateTime now) => (now - CreatedAt).TotalSeconds;
}
