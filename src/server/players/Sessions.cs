namespace Spinhold.Server;

/// <summary>Session tickets: the only thing a request is trusted for.</summary>
internal static class Sessions
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    // Each start of the game signs in anew: this is a busy week on a few devices, and a loop of sign-ins only ends its own.
    private const int KeptPerPlayer = 100;

    /// <summary>
    /// Gives a new ticket for the call's player. Earlier ones stay valid, since a player may use several devices, up to the
    /// newest <see cref="KeptPerPlayer"/>.
    /// </summary>
    public static string Open(Call call)
    {
        var ticket = Tokens.NewSecret();
        var (hash, expiry, older) = (Tokens.Hash(ticket), call.Now + Lifetime, KeptPerPlayer - 1);
        call.Execute("""
            DELETE FROM sessions WHERE player_id = @PlayerId AND expires_at <= @Now;
            INSERT INTO sessions (ticket_hash, player_id, expires_at) VALUES (@hash, @PlayerId, @expiry);
            DELETE FROM sessions WHERE player_id = @PlayerId AND ticket_hash <> @hash AND ticket_hash NOT IN (
                SELECT ticket_hash FROM sessions WHERE player_id = @PlayerId AND ticket_hash <> @hash
                ORDER BY expires_at DESC LIMIT @older)
            """, new { hash, call.PlayerId, call.Now, expiry, older });
        return ticket;
    }

    public static Caller Identify(Transaction transaction, string ticket) =>
        transaction.Find<Caller>("""
            SELECT player_id, entity_id FROM sessions JOIN players ON id = player_id
            WHERE ticket_hash = @hash AND expires_at > @Now
            """, new { hash = Tokens.Hash(ticket), transaction.Now })
        ?? throw new Refusal(ServiceErrorCode.NotAuthenticated, "Your session has ended. Please sign in again.");

    public static void CloseAll(Transaction transaction, string playerId) =>
        transaction.Execute("DELETE FROM sessions WHERE player_id = @playerId", new { playerId });
}
