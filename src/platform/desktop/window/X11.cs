using System.Runtime.InteropServices;

namespace Spinhold.Desktop;

/// <summary>The few things the game asks of Linux's window system directly.</summary>
internal static unsafe partial class X11
{
    private const string Client = "libX11.so.6";
    private const string Graphics = "libGL.so.1";

    // Any event fits into 24 of the system's longs.
    private const int EventSize = 24 * sizeof(long);

    /// <summary>Opening a window without a display crashes the process, so this has to be asked first.</summary>
    /// <exception cref="DisplayException">There is no display, or it cannot draw the game.</exception>
    public static void RequireDisplay()
    {
        var display = NativeLibrary.TryLoad(Client, out _) ? XOpenDisplay(0) : 0;
        if (display == 0) throw new DisplayException("There is no display to open the game's window on.");

        var canDraw = NativeLibrary.TryLoad(Graphics, out _) && glXQueryExtension(display, out _, out _) != 0;
        // Kept open on success: a display whose last client leaves resets itself, and would refuse the window meanwhile.
        if (canDraw) return;
        _ = XCloseDisplay(display);
        throw new DisplayException("The display has no OpenGL, which the game needs.");
    }

    /// <summary>
    /// Takes in every event that has reached the window's connection, without waiting for the display. The window
    /// library's own poll reads none while older ones are waiting, and would leave the newer for the next frame.
    /// </summary>
    public static void FetchEvents()
    {
        // An event that matches nothing makes the client read all that has arrived into its queue.
        var unused = stackalloc byte[EventSize];
        if (WindowConnection() is not 0 and var display) _ = XCheckIfEvent(display, unused, &MatchesNothing, 0);
    }

    /// <summary>
    /// Waits until the display has handled everything sent to it, and takes in the events that it sent meanwhile. This
    /// waits for the last frame to be shown as well, which may take long on a busy machine.
    /// </summary>
    public static void AwaitEvents()
    {
        if (WindowConnection() is not 0 and var display) _ = XSync(display, discard: 0);
    }

    /// <summary>The connection that the open window receives its events through.</summary>
    [LibraryImport(Graphics, EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint WindowConnection();

    /// <summary>Replaces the function that decodes one type of event as it arrives, and returns the one before.</summary>
    [LibraryImport(Client, EntryPoint = "XESetWireToEvent")]
    public static partial nint SetDecoder(nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [LibraryImport(Client)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Client)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Client)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Client)]
    private static partial int XCheckIfEvent(
        nint display, byte* found, delegate* unmanaged<nint, nint, nint, int> predicate, nint argument);

    [UnmanagedCallersOnly]
    private static int MatchesNothing(nint display, nint arrived, nint argument) => 0;

    [LibraryImport(Graphics)]
    private static partial int glXQueryExtension(nint display, out int firstError, out int firstEvent);

    public enum EventType : byte { KeyPress = 2, ButtonPress = 4, ButtonRelease = 5 }

    /// <summary>A key or button event as the display sends it.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    public readonly struct WireEvent
    {
        [FieldOffset(0)] private readonly byte code;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;

        // The top bit only says that another program sent the event.
        public EventType Type => (EventType)(code & 0x7F);
    }
}
