using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spinhold.Desktop;

/// <summary>
/// The system's sound library fills the terminal with complaints about every output that it tries and does not find.
/// </summary>
internal static unsafe class LinuxSoundLog
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
