namespace Spinhold.Server;

/// <summary>
/// A waiting ticket as the rules see it: when it was made and the attributes they compare, a missing text as "" and a
/// missing number as 0.
/// </summary>
/// <param name="Position">Tickets that came earlier have lower positions.</param>
internal sealed record Seeker(
    long Position, string TicketId, DateTime CreatedAt, string LevelEquality, string StringEquality, double LevelDifference,
    double ValueDifference)
{
    public double SecondsWaited(DateTime now) => (now - CreatedAt).TotalSeconds;
}
