namespace Spinhold.Server;

/// <summary>Limits how often something is tried for one mail address, and from one network address, within a window.</summary>
internal sealed record AttemptLimit(string Purpose, int PerAddress, int PerOrigin, TimeSpan Window)
{
    public static readonly AttemptLimit SignIn = new("sign-in", PerAddress: 10, PerOrigin: 100, TimeSpan.FromMinutes(5));
    public static readonly AttemptLimit Recovery = new("recovery", PerAddress: 3, PerOrigin: 30, TimeSpan.FromMinutes(15));

    public void Count(Transaction transaction, string address, string origin)
    {
        var attempt = new { Purpose, hash = Tokens.Hash(address), origin, transaction.Now, expiry = transaction.Now + Window };
        transaction.Execute("DELETE FROM attempts WHERE expires_at <= @Now", attempt);
        var (forAddress, fromOrigin) = transaction.Find<(int, int)>("""
            SELECT (SELECT count(*) FROM attempts WHERE purpose = @Purpose AND address_hash = @hash),
                (SELECT count(*) FROM attempts WHERE purpose = @Purpose AND origin = @origin)
            """, attempt);
        if (forAddress >= PerAddress || fromOrigin >= PerOrigin)
            throw new Refusal(ServiceErrorCode.APIClientRequestRateLimitExceeded, "Too many attempts. Please wait a few minutes.");
        transaction.Execute("INSERT INTO attempts VALUES (@Purpose, @hash, @origin, @expiry)", attempt);
    }

    public void Forgive(Transaction transaction, string address) => transaction.Execute(
        "DELETE FROM attempts WHERE purpose = @Purpose AND address_hash = @hash", new { Purpose, hash = Tokens.Hash(address) });
}
