using System.Security.Cryptography;
using System.Text;

namespace Spinhold.Server;

/// <summary>Ids and secrets, from the system's secure random source.</summary>
internal static class Tokens
{
    private const string PlayerIdLetters = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    private const int PlayerIdLength = 8;

    public static string NewId() => RandomNumberGenerator.GetHexString(16);

    /// <summary>Short and free of look-alike letters, because it ends up in generated display names.</summary>
    public static string NewPlayerId() => RandomNumberGenerator.GetString(PlayerIdLetters, PlayerIdLength);

    /// <summary>Whether the text has the form of a player id, be there such a player or not.</summary>
    public static bool IsPlayerId(string text) => text.Length == PlayerIdLength && text.All(PlayerIdLetters.Contains);

    public static string NewSecret() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>What the database keeps in place of a secret.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
