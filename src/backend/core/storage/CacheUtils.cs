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

    private static bool unwritable;

    /// <summary>
    /// Keeps the picture under the key. A cache that can't be written (a full disk) only costs a download the next time,
    /// so that is said once in the log and not thrown.
    /// </summary>
    public static void Save(string key, byte[] bytes)
    {
        if (DataFolder.Try(() => DeviceStorage.WriteFile(GetMd5Hash(key), bytes)) is not { } problem || unwritable) return;
        unwritable = true;
        Log.Warning($"A picture cannot be kept in the cache: {problem.Message}");
    }

    /// <summary>
    /// None when the file is missing, damaged or can't be read. One larger than a download may be counts as damaged,
    /// and is not read.
    /// </summary>
    public static Picture? GetTexture(string key)
    {
        DataFolder.Try(() => DeviceStorage.ReadFile(GetMd5Hash(key), PictureDownload.MostBytes), out var bytes);
        return Bitmap.Decode(bytes);
    }
}
