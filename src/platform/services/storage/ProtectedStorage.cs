/*
 * Keeps each secret in its own encrypted file and gives it back by name. The keys are made or
 * loaded on first use, in a subfolder of the same private folder, and Read and Write each derive a
 * protector from them for the secret's name. A secret that cannot be read or decrypted counts as
 * missing, while failures in Write and Delete reach the caller.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;

namespace Spinhold.Services;

/// <summary>One encrypted file per secret, with the keys, in a folder that only its owner can enter.</summary>
public sealed class ProtectedStorage(string dataFolder) : IProtectedStorage
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly string folder = Path.Combine(dataFolder, "protected");

    // Made on first use: most players never store a secret, and making keys takes time.
    private IDataProtectionProvider Keys => field ??= DataProtectionProvider.Create(PrivateFolder().CreateSubdirectory("keys"),
        setup =>
        {
            setup.SetApplicationName("Spinhold");
            if (OperatingSystem.IsWindows()) setup.ProtectKeysWithDpapi();
        });

    public string? Read(string name)
    {
        if (!File.Exists(PathOf(name))) return null;
        try
        {
            // The name is part of the encryption, so a file renamed to another secret's name fails
            // to decrypt and reads as null.
            return Encoding.UTF8.GetString(Keys.CreateProtector(name).Unprotect(File.ReadAllBytes(PathOf(name))));
        }
        catch (Exception problem) when (problem is CryptographicException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string name, string secret)
    {
        // This must come before the file is created, because the first use of Keys also creates
        // the folder.
        var bytes = Keys.CreateProtector(name).Protect(Encoding.UTF8.GetBytes(secret));
        var draft = PathOf(name) + ".new";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        // The draft is complete on disk by now, so an interrupted write leaves the earlier secret
        // readable.
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name))) File.Delete(PathOf(name));
    }

    /// <summary>
    /// Escaping keeps a separator in a name from becoming a path: "a/b" is stored as
    /// "a%2Fb.secret".
    /// </summary>
    private string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name) + ".secret");

    private DirectoryInfo PrivateFolder()
    {
        var created = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows()) created.UnixFileMode = OwnerOnly;
        return created;
    }
}
