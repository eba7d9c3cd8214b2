namespace Spinhold.Server;

/// <summary>
/// How fast one player, and one network address, may do something: as many as the count at once, and after that one
/// more each time the window's share of one (the window divided by the count) has passed, or the count in each window.
/// </summary>
/// <remarks>
/// A row keeps the moment at which its subject has its whole count again; a subject without one has it now. Only what
/// is let through moves that moment, so a refused request writes nothing.
/// </remarks>
internal sealed record Pace(string Purpose, int PerPlayer, int PerOrigin, TimeSpan Window, string Message)
{
    /// <summary>
    /// Refuses with 429 when the caller or the caller's network address has used up the count of any of the paces,
    /// and counts one against each otherwise. On a snapshot, a request that is let through goes on as a write.
    /// </summary>
    public static void Take(Call call, params Pace[] paces)
    {
        var taken = paces.SelectMany(pace => pace.Next(call)).ToList();
        call.StartWriting();
        call.Execute("DELETE FROM paces WHERE full_at <= @Now", new { call.Now });
        foreach (var (purpose, subject, fullAt) in taken)
        {
            call.Execute(
                "REPLACE INTO paces (purpose, subject, full_at) VALUES (@purpose, @subject, @fullAt)",
                new { purpose, subject, fullAt });
        }
    }

    private IEnumerable<(string Purpose, string Subject, DateTime FullAt)> Next(Call call)
    {
        (string Subject, int Count)[] subjects = [($"player {call.PlayerId}", PerPlayer), ($"origin {call.Origin}", PerOrigin)];
        foreach (var (subject, count) in subjects)
        {
            var fullAt = call.Find<DateTime?>(
                "SELECT full_at FROM paces WHERE purpose = @Purpose AND subject = @subject", new { Purpose, subject });
            var next = (fullAt > call.Now ? fullAt.Value : call.Now) + Window / count;
            if (next > call.Now + Window)
                throw new Refusal(ServiceErrorCode.APIClientRequestRateLimitExceeded, Message);
            yield return (Purpose, subject, next);
        }
    }
}
