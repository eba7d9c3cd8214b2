using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Norvo.Utils;

/// <summary>Downloaded pictures, kept as PNG files under a key: an address, a player id or a clan id.</summary>
public static class CacheUtils
{
    [SuppressMessage("Security", "CA5351", Justification = "The digest only names a file.")]
    public static string GetMd5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool IsInCache(string key) => DeviceStorage.FileExists(GetMd5Hash(key));

    public static void Save(string key, byte[] bytes) => DeviceStorage.WriteFile(GetMd5Hash(key), bytes);

    /// <summary>None when the file is missing or damaged.</summary>
    public static Picture? GetTexture(string key) => Bitmap.Decode(DeviceStorage.ReadFile(GetMd5Hash(key)));
}
