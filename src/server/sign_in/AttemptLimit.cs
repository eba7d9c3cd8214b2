namespace Spinhold.Server;

/// <summary>
/// Limits how often something is tried from one network address (the origin), within a window. With
/// <see cref="PerPair"/>, tries for one mail address count as well: from one origin, and from all origins together
/// (<see cref="PerMail"/>). Past the latter, only an origin without a try of its own for that mail address may try, so
/// that no one can lock the owner out by trying from elsewhere.
/// </summary>
internal sealed record AttemptLimit(string Purpose, int PerOrigin, TimeSpan Window)
{
    public int? PerPair { get; init; }

    public int? PerMail { get; init; }

    /// <summary>Counts each sign-in until it proves right; <see cref="Forgive"/> then takes it back.</summary>
    public static AttemptLimit MailSignIn(AddressLimits limits) =>
        new("sign-in", limits.MailSignInFailuresAnyMail, AddressLimits.MailSignInWindow)
        {
            PerPair = limits.MailSignInFailures,
            PerMail = limits.MailSignInFailuresInAll,
        };

    public static AttemptLimit Recovery(AddressLimits limits) =>
        new("recovery", limits.RecoveryMailsAnyMail, AddressLimits.RecoveryWindow)
        {
            PerPair = limits.RecoveryMails,
            PerMail = limits.RecoveryMailsInAll,
        };

    public static AttemptLimit IdSignIn(AddressLimits limits) =>
        new("id sign-in", limits.IdSignIns, AddressLimits.IdSignInWindow);

    public static AttemptLimit NewAccount(AddressLimits limits) =>
        new("account", limits.NewAccounts, AddressLimits.NewAccountWindow)
        {
            Message = "Too many accounts were made from this network. Please try again in an hour.",
        };

    public string Message { get; init; } = "Too many attempts. Please wait a few minutes.";

    /// <summary>For a limit without <see cref="PerPair"/>.</summary>
    // The origin stands in for the mail address, so that the count for the latter stays small.
    public void Count(Transaction transaction, string origin) => Count(transaction, origin, origin);

    public void Count(Transaction transaction, string address, string origin)
    {
        var attempt = new { Purpose, hash = Tokens.Hash(address), origin, transaction.Now, expiry = transaction.Now + Window };
        transaction.Execute("DELETE FROM attempts WHERE expires_at <= @Now", attempt);
        var (fromOrigin, forMail, fromPair) = transaction.Find<(int, int, int)>("""
            SELECT (SELECT count(*) FROM attempts WHERE purpose = @Purpose AND origin = @origin),
                (SELECT count(*) FROM attempts WHERE purpose = @Purpose AND address_hash = @hash),
                (SELECT count(*) FROM attempts WHERE purpose = @Purpose AND address_hash = @hash AND origin = @origin)
            """, attempt);
        if (fromOrigin >= PerOrigin
            || (PerPair is not null && fromPair >= PerPair)
            || (PerMail is not null && forMail >= PerMail && fromPair > 0))
            throw new Refusal(ServiceErrorCode.APIClientRequestRateLimitExceeded, Message);
        transaction.Execute("""
            INSERT INTO attempts (purpose, address_hash, origin, expires_at) VALUES (@Purpose, @hash, @origin, @expiry)
            """, attempt);
    }

    /// <summary>Takes back what one origin tried for the mail address, once it has proved right.</summary>
    public void Forgive(Transaction transaction, string address, string origin) => transaction.Execute(
        "DELETE FROM attempts WHERE purpose = @Purpose AND address_hash = @hash AND origin = @origin",
        new { Purpose, hash = Tokens.Hash(address), origin });

    /// <summary>Takes back what anyone tried for the mail address, once what they tried to find out no longer holds.</summary>
    public void ForgiveAll(Transaction transaction, string address) => transaction.Execute(
        "DELETE FROM attempts WHERE purpose = @Purpose AND address_hash = @hash", new { Purpose, hash = Tokens.Hash(address) });
}
