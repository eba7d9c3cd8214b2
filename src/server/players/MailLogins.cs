/*
 * Keeps at most one mail address and password hash for each player. Find and Add use the address
 * exactly as given, so pass it through CheckAddress first, or a login may not be found again.
 */
using System.Net.Mail;

namespace Spinhold.Server;

internal sealed record MailLogin(string PlayerId, string Address, string PasswordHash);

/// <summary>Mail addresses and their password hashes, which <see cref="Passwords"/> makes and checks.</summary>
internal static class MailLogins
{
    private const int MaxAddressLength = 254;

    /// <summary>The address as it is stored and compared.</summary>
    public static string CheckAddress(string text)
    {
        var address = text.Trim().ToLowerInvariant();
        return address.Length <= MaxAddressLength && IsBareAddress(address) && Mailer.CanAddress(address)
            ? address
            : throw new Refusal(ServiceErrorCode.InvalidEmailAddress, "That is not a valid mail address.");
    }

    public static MailLogin? Find(Transaction transaction, string address) => transaction.Find<MailLogin>(
        "SELECT player_id, address, password_hash FROM mail_logins WHERE address = @address", new { address });

    public static string? AddressOf(Call call) =>
        call.Find<string>("SELECT address FROM mail_logins WHERE player_id = @PlayerId", new { call.PlayerId });

    /// <summary>
    /// The insert fails if the player already has a login or the address is taken, as both columns
    /// are unique.
    /// </summary>
    public static void Add(Transaction transaction, MailLogin login) => transaction.Execute(
        "INSERT INTO mail_logins (player_id, address, password_hash) VALUES (@PlayerId, @Address, @PasswordHash)", login);

    public static void SetPassword(Transaction transaction, string playerId, string passwordHash) => transaction.Execute(
        "UPDATE mail_logins SET password_hash = @passwordHash WHERE player_id = @playerId", new { playerId, passwordHash });

    private static bool IsBareAddress(string text) => MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;
}
