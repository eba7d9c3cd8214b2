using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>Hands the open window's keyboard and mouse, the system's clipboard and its browser to the engine.</summary>
public sealed class PlayerDevices
{
    private readonly KeyboardReader keyboard = new();
    private readonly MouseReader mouse = new();
    private readonly bool journaled = EventJournal.TryStart();

    public PlayerDevices()
    {
        Clipboard.Read = () => Raylib.GetClipboardText_() ?? "";
        Clipboard.Write = Raylib.SetClipboardText;
        Machine.OpenAddress = OpenInBrowser;
    }

    /// <summary>Reports what the window's last poll took in.</summary>
    public void Report()
    {
        while (EventJournal.Events.TryDequeue(out var next))
        {
            if (next.Type == X11.EventType.KeyPress) keyboard.ReportPress();
            else mouse.Report(next);
        }
        mouse.ReportMovement();
        if (!journaled) MouseReader.ReportButtons();
        keyboard.ReportRest();
    }

    private static void OpenInBrowser(Uri address)
    {
        // The system would just as readily run a program that an address names.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" }) return;
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could open {address}: {failure.Message}");
        }
    }
}
