using System.Diagnostics;
using System.Runtime.InteropServices;
using Spinhold.Desktop;

namespace Spinhold.App;

/// <summary>The game as a player has it: in a window, in real time, until it is closed.</summary>
internal static class WindowedPlay
{
    public static void Run(GameOptions options)
    {
        ConsoleLog.Start();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var game = new RunningGame(options);
        using var window = new DesktopWindow(RunningGame.Title, waitForMonitor: true);
        if (Resources.Load<Picture>("AppIcon") is { } icon) window.SetIcon(icon);

        using var sound = new SoundDevice();
        var devices = new PlayerDevices();
        var pacer = new FramePacer(window.RefreshRate);
        GameLoop.Drawing += window.Draw;
        GameLoop.Drawing += TellFirstScene;
        while (!window.CloseRequested && !GameLoop.QuitRequested)
        {
            var seconds = pacer.NextFrame();
            window.Poll();
            devices.Report();
            GameLoop.Step(seconds);
        }
    }

    /// <summary>Logs how long the player waited for the first scene, once it is on the screen.</summary>
    private static void TellFirstScene()
    {
        if (Scenes.Current is not { } scene) return;
        GameLoop.Drawing -= TellFirstScene;
        var waited = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"{scene.Name} is shown, {waited.TotalMilliseconds:0} ms after the start.");
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Asked a second time, the process ends at once.
        signal.Cancel = !GameLoop.QuitRequested;
        GameLoop.Quit();
    }
}
