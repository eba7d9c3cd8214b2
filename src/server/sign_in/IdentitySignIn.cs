namespace Spinhold.Server;

/// <summary>Signs in by custom id, device id or a provider's token. An id is a secret, so only its hash is kept.</summary>
internal sealed class IdentitySignIn(Database database, ServerOptions options)
{
    private readonly AttemptLimit idSignIns = AttemptLimit.IdSignIn(options.Limits);
    private readonly AttemptLimit newAccounts = AttemptLimit.NewAccount(options.Limits);

    /// <summary>A custom or device id is a credential without a password, so each network address may try only so many.</summary>
    public async Task<object> WithCustomIdAsync(CustomIdRequest request, string origin)
    {
        var id = Require.Line(request.CustomId, "A custom id");

        // In a transaction of its own, which no refusal of the sign-in undoes, and before the id is looked up, so that
        // parallel guesses can't slip past the limit.
        await database.WriteAsync(transaction => idSignIns.Count(transaction, origin));
        return await SignInAsync("Custom", id, request, origin);
    }

    public async Task<object> WithProviderAsync(IdentityProvider provider, string token, SignInRequest request, string origin)
    {
        var verifier = options.Providers
            ?? throw new Refusal(
                ServiceErrorCode.FeatureNotConfiguredForTitle, $"This server is not set up for {provider} sign-in.");
        var userId = await verifier.VerifyAsync(provider, token);
        if (string.IsNullOrEmpty(userId))
            throw new Refusal(ServiceErrorCode.InvalidAuthToken, $"{provider} did not accept the sign-in.");
        return await SignInAsync(provider.ToString(), userId, request, origin);
    }

    private Task<object> SignInAsync(string kind, string identity, SignInRequest request, string origin) =>
        database.WriteAsync(transaction =>
        {
            var hash = Tokens.Hash(identity);
            var known = transaction.Find<Caller>(
                "SELECT player_id, entity_id FROM identities JOIN players ON id = player_id WHERE kind = @kind AND hash = @hash",
                new { kind, hash });
            if (known is not null)
                return Admission.Admit(transaction.For(known), request, isNew: false);
            if (request.CreateAccount != true)
                throw new Refusal(ServiceErrorCode.AccountNotFound, "There is no such account.");

            newAccounts.Count(transaction, origin);
            var call = Admission.CreateAccount(transaction);
            call.Execute(
                "INSERT INTO identities (kind, hash, player_id) VALUES (@kind, @hash, @PlayerId)",
                new { kind, hash, call.PlayerId });
            return Admission.Admit(call, request, isNew: true);
        });
}
