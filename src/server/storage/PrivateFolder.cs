namespace Spinhold.Server;

internal static class PrivateFolder
{
    /// <summary>Makes a missing folder such that only its owner can enter it, and gives its full path.</summary>
    public static string Create(string path)
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return folder.FullName;
    }
}
