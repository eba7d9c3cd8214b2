using System.Runtime.InteropServices;

namespace Spinhold.Server;

/// <summary>How many files and sockets the process may hold open at once.</summary>
internal static class OpenFiles
{
    private const int LinuxResource = 7, MacResource = 8;

    /// <summary>The limit now in force, or null where the system sets none that a program can read.</summary>
    public static long? Limit()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return null;
        var resource = OperatingSystem.IsMacOS() ? MacResource : LinuxResource;
        return getrlimit(resource, out var limit) == 0 && limit.Current <= long.MaxValue ? (long)limit.Current : null;
    }

    /// <summary>
    /// What is left for connections once the server's own files have their share: on a quiet server the runtime, the
    /// libraries and the database hold about two hundred, and each reading request may add a few.
    /// </summary>
    public static int ForConnections(long limit) =>
        (int)Math.Clamp(limit - Math.Max(limit / 10, Math.Min(384, limit / 2)), 1, int.MaxValue);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out ResourceLimit limit);
}
