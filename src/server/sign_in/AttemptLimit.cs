namespace Spinhold.Server;

/// <summary>
/// Limits how often something is tried for one mail address, and from one network address, within a window.
/// Without <see cref="PerAddress"/>, only the network address counts.
/// </summary>
internal sealed record AttemptLimit(string Purpose, int? PerAddress, int PerOrigin, TimeSpan Window)
{
    public static readonly AttemptLimit SignIn = new("sign-in", PerAddress: 10, PerOrigin: 100, TimeSpan.FromMinutes(5));
    public static readonly AttemptLimit Recovery = new("recovery", PerAddress: 3, PerOrigin: 30, TimeSpan.FromMinutes(15));

    public static AttemptLimit IdSignIn(AddressLimits limits) =>
        new("id sign-in", PerAddress: null, limits.IdSignIns, AddressLimits.IdSignInWindow);

    public static AttemptLimit NewAccount(AddressLimits limits) =>
        new("account", PerAddress: null, limits.NewAccounts, AddressLimits.NewAccountWindow)
        {
            Message = "Too many accounts were made from this network. Please try again in an hour.",
        };

    public string Message { get; init; } = "Too many attempts. Please wait a few minutes.";

    /// <summary>For a limit without <see cref="PerAddress"/>.</summary>
    // The network address stands in for the mail address, so that the count for the latter stays small.
    public void Count(Transaction transaction, string origin) => Count(transaction, origin, origin);

    public void Count(Transaction transaction, string address, string origin)
    {
        var attempt = new { Purpose, hash = Tokens.Hash(address), origin, transaction.Now, expiry = transaction.Now + Window };
        transaction.Execute("DELETE FROM attempts WHERE expires_at <= @Now", attempt);
        var (forAddress, fromOrigin) = transaction.Find<(int, int)>("""
            SELECT (SELECT count(*) FROM attempts WHERE purpose = @Purpose AND address_hash = @hash),
                (SELECT count(*) FROM attempts WHERE purpose = @Purpose AND origin = @origin)
            """, attempt);
        if ((PerAddress is not null && forAddress >= PerAddress) || fromOrigin >= PerOrigin)
            throw new Refusal(ServiceErrorCode.APIClientRequestRateLimitExceeded, Message);
        transaction.Execute("""
            INSERT INTO attempts (purpose, address_hash, origin, expires_at) VALUES (@Purpose, @hash, @origin, @expiry)
            """, attempt);
    }

    public void Forgive(Transaction transaction, string address) => transaction.Execute(
        "DELETE FROM attempts WHERE purpose = @Purpose AND address_hash = @hash", new { Purpose, hash = Tokens.Hash(address) });
}
