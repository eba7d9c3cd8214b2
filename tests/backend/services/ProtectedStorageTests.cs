/*
 * Checks on real temporary folders that ProtectedStorage keeps a value for later instances, closes
 * its folder to other users, and reads null once its keys are deleted.
 */
namespace Spinhold.Backend.Tests;

public sealed class ProtectedStorageTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("spinhold-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void ASecretIsTheOwnersAloneAndReadsAsNoneOnceItsKeysAreGone()
    {
        new ProtectedStorage(data.FullName).Write("Password", "open-sesame");
        var folder = Assert.Single(data.GetDirectories());

        Assert.Equal("open-sesame", new ProtectedStorage(data.FullName).Read("Password"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, folder.UnixFileMode);

        // The one subfolder goes while the files beside it stay, so a secret that can no longer be
        // decrypted must read as null and not throw.
        Assert.Single(folder.GetDirectories()).Delete(recursive: true);
        Assert.Null(new ProtectedStorage(data.FullName).Read("Password"));
    }
}
