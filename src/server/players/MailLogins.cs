using System.Net.Mail;
using Microsoft.AspNetCore.Identity;

namespace Spinhold.Server;

internal sealed record MailLogin(string PlayerId, string Address, string PasswordHash);

/// <summary>Mail addresses and their passwords. Hashing is slow on purpose: do it outside a transaction.</summary>
internal static class MailLogins
{
    private const int MinPassword = 6;
    private const int MaxPassword = 100;
    private const int MaxAddressLength = 254;

    private static readonly PasswordHasher<string> Hasher = new();
    private static readonly Lazy<string> DecoyHash = new(() => HashPassword(Tokens.NewSecret()));

    /// <summary>The address as it is stored and compared.</summary>
    public static string CheckAddress(string text)
    {
        var address = text.Trim().ToLowerInvariant();
        return address.Length <= MaxAddressLength && IsBareAddress(address) && Mailer.CanAddress(address)
            ? address
            : throw new Refusal(ServiceErrorCode.InvalidEmailAddress, "That is not a valid mail address.");
    }

    public static string HashPassword(string password) => password.Length is >= MinPassword and <= MaxPassword
        ? Hasher.HashPassword("", password)
        : throw new Refusal(ServiceErrorCode.InvalidPassword, $"A password must have {MinPassword} to {MaxPassword} characters.");

    /// <summary>Takes as long for an unknown address as for a known one.</summary>
    public static bool Matches(MailLogin? login, string password) =>
        Hasher.VerifyHashedPassword("", login?.PasswordHash ?? DecoyHash.Value, password) != PasswordVerificationResult.Failed;

    public static MailLogin? Find(Transaction transaction, string address) => transaction.Find<MailLogin>(
        "SELECT player_id, address, password_hash FROM mail_logins WHERE address = @address", new { address });

    public static string? AddressOf(Call call) =>
        call.Find<string>("SELECT address FROM mail_logins WHERE player_id = @PlayerId", new { call.PlayerId });

    public static void Add(Transaction transaction, MailLogin login) => transaction.Execute(
        "INSERT INTO mail_logins (player_id, address, password_hash) VALUES (@PlayerId, @Address, @PasswordHash)", login);

    public static void SetPassword(Transaction transaction, string playerId, string passwordHash) => transaction.Execute(
        "UPDATE mail_logins SET password_hash = @passwordHash WHERE player_id = @playerId", new { playerId, passwordHash });

    private static bool IsBareAddress(string text) => MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;
}
