using System.Runtime.InteropServices;

namespace Spinhold.Desktop;

/// <summary>
/// The button events and key presses of a window on Linux, in the order they arrived. The window library keeps only each
/// button's last state, which loses a click that begins and ends within a frame, as a touchpad's tap may.
/// </summary>
internal static unsafe class EventJournal
{
    private static readonly Dictionary<X11.EventType, nint> Decoders = [];

    public static Queue<X11.WireEvent> Events { get; } = [];

    /// <summary>Starts listening to the open window, and tells whether this system allows it.</summary>
    public static bool TryStart()
    {
        var display = OperatingSystem.IsLinux() ? X11.WindowConnection() : 0;
        if (display == 0) return false;
        foreach (var type in Enum.GetValues<X11.EventType>()) Decoders[type] = X11.SetDecoder(display, (int)type, &Record);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Record(nint display, nint decoded, X11.WireEvent* arrived)
    {
        Events.Enqueue(*arrived);
        return ((delegate* unmanaged<nint, nint, X11.WireEvent*, int>)Decoders[arrived->Type])(display, decoded, arrived);
    }
}
