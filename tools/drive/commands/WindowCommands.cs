using System.Diagnostics;
using Spinhold.App;
using Spinhold.Desktop;

namespace Spinhold.Drive;

/// <summary>The only commands whose frames are drawn.</summary>
internal sealed class WindowCommands(DrivenGame game) : CommandFamily(game)
{
    private PlayerDevices? devices;

    public void Shot(string file)
    {
        var window = Game.RequireWindow();
        byte[] png = [];
        GameLoop.Drawing += Capture;
        Game.Step();
        GameLoop.Drawing -= Capture;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? file);
            File.WriteAllBytes(file, png);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CommandFailure(failure.Message);
        }

        void Capture() => png = window.Capture();
    }

    /// <summary>
    /// What the pictures drawn in talks since the last time showed of the adventurer and the one who talks, alone and
    /// together, as JSON; or, with no talk since, the picture drawn now.
    /// </summary>
    public string Seen()
    {
        Game.RequireWindow();
        var (report, talks) = (Game.Sights, Game.Talks);
        (Game.Sights, Game.Talks) = (new(), new());
        if (report.Views == 0 && Game.Tally() is { } view) report.Add(view);
        return Answer.Joined(report, talks);
    }

    public string Frames(int n)
    {
        if (n < 1) throw new CommandFailure("at least one frame is needed");
        return Answer.Json(FrameStatistics.Measure(n, Game.Step, () => Game.Window?.Draw(), Game.AwaitServices));
    }

    /// <summary>
    /// What the game holds, as JSON: managed bytes once the garbage is collected, the process's resident bytes, and the
    /// textures and meshes on the graphics card, which only a window has.
    /// </summary>
    public string Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return Answer.Json(new
        {
            managedBytes = GC.GetTotalMemory(forceFullCollection: true),
            processBytes = process.WorkingSet64,
            textures = Game.Window?.Textures,
            meshes = Game.Window?.Meshes,
        });
    }

    /// <summary>Plays what the real keyboard and mouse did to the window since this command was last given.</summary>
    public void Devices()
    {
        var window = Game.RequireWindow();
        devices ??= new PlayerDevices();
        window.Poll(waitForDisplay: true);
        devices.Report();
        Game.Settle();
    }
}
