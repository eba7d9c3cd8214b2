using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Spinhold.Server;

internal sealed record RecoveryRequest(string Email);

/// <summary>
/// Mails a link that lets a player set a new password, once and within an hour. Each request mails a link of its own,
/// and setting a password ends them all.
/// </summary>
internal sealed class PasswordRecovery(
    Database database, Passwords passwords, Mailer mailer, ServerOptions options, IServer server)
{
    private static readonly TimeSpan LinkLifetime = TimeSpan.FromHours(1);

    private readonly AttemptLimit requests = AttemptLimit.Recovery(options.Limits);
    private readonly AttemptLimit signIns = AttemptLimit.MailSignIn(options.Limits);

    // Never the request's Host header: whoever asks for the mail could point the link at a site of their own.
    private Uri PublicUrl =>
        options.Mail.PublicUrl ?? new Uri(server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First());

    /// <summary>Answers the same whether or not the address has an account.</summary>
    public async Task<object> SendAsync(RecoveryRequest request, string origin)
    {
        var address = MailLogins.CheckAddress(request.Email);
        var token = Tokens.NewSecret();
        var isKnown = await database.WriteAsync(transaction =>
        {
            requests.Count(transaction, address, origin);
            var link = new { address, hash = Tokens.Hash(token), transaction.Now, expiry = transaction.Now + LinkLifetime };
            transaction.Execute("DELETE FROM recovery_links WHERE expires_at <= @Now", link);
            return transaction.Execute("""
                INSERT INTO recovery_links (token_hash, player_id, expires_at)
                SELECT @hash, player_id, @expiry FROM mail_logins WHERE address = @address
                """, link) > 0;
        });
        if (isKnown)
        {
            await mailer.SendAsync(address, "Your new Spinhold password", $"""
                Open this link within an hour to choose a new password:

                {new Uri(PublicUrl, $"{RecoveryPage.Name}?token={token}")}

                If you did not ask for this, ignore it and nothing will change.
                """);
        }

        return Wire.Empty;
    }

    public void CheckLink(string token) => database.Read(transaction => OwnerOf(transaction, token));

    /// <summary>Also signs the account out everywhere, in case someone else knew the old password.</summary>
    public async Task ResetAsync(string token, string password)
    {
        CheckLink(token);
        var passwordHash = await passwords.HashAsync(password);
        await database.WriteAsync(transaction =>
        {
            var login = OwnerOf(transaction, token);
            transaction.Execute("DELETE FROM recovery_links WHERE player_id = @PlayerId", login);
            MailLogins.SetPassword(transaction, login.PlayerId, passwordHash);
            Sessions.CloseAll(transaction, login.PlayerId);
            // Guesses at the old password say nothing about the new one.
            signIns.ForgiveAll(transaction, login.Address);
        });
    }

    private static MailLogin OwnerOf(Transaction transaction, string token) =>
        transaction.Find<MailLogin>("""
            SELECT player_id, address, password_hash FROM recovery_links JOIN mail_logins USING (player_id)
            WHERE token_hash = @hash AND expires_at > @Now
            """, new { hash = Tokens.Hash(token), transaction.Now })
        ?? throw new Refusal(ServiceErrorCode.InvalidAuthToken, "This link is no longer valid. Ask for a new one in the game.");
}
