using System.Runtime.InteropServices;

namespace Spinhold.Desktop;

/// <summary>The one call into the graphics library that the window library does not offer, made here directly.</summary>
internal static unsafe class Gl
{
    private static readonly delegate* unmanaged<void> flush =
        (delegate* unmanaged<void>)NativeLibrary.GetExport(NativeLibrary.Load(Library), "glFlush");

    private static string Library =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Hands what has been sent so far to the card, to be drawn while more is sent.</summary>
    public static void Flush() => flush();
}
