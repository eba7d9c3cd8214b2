using System.Security.Cryptography;
using System.Text;

namespace Spinhold.Server;

/// <summary>Ids and secrets, from the system's secure random source.</summary>
internal static class Tokens
{
    public static string NewId() => RandomNumberGenerator.GetHexString(16);

    /// <summary>Short and free of look-alike letters, because it ends up in generated display names.</summary>
    public static string NewPlayerId() => RandomNumberGenerator.GetString("23456789ABCDEFGHJKLMNPQRSTUVWXYZ", 8);

    public static string NewSecret() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>What the database keeps in place of a secret.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
