using System.Globalization;
using System.Runtime.InteropServices;

namespace Spinhold.Desktop;

/// <summary>
/// How many threads a rasteriser in software draws with. By itself it takes one for every processor, and while they draw
/// the pixels of what has been sent they crowd out the game's own thread, which is sending the rest of the frame; so one
/// processor is left to the game. A number that the environment already gives is kept.
/// </summary>
internal static partial class RasteriserThreads
{
    private const string Setting = "LP_NUM_THREADS";

    /// <summary>Settles the number before the window's drawing begins, which is when the rasteriser reads it.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Setting))) return;
        var number = Math.Max(Environment.ProcessorCount - 1, 1).ToString(CultureInfo.InvariantCulture);
        // The runtime keeps an environment of its own, and the rasteriser reads the process's.
        _ = setenv(Setting, number, overwrite: 1);
        Environment.SetEnvironmentVariable(Setting, number);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
