using Spinhold.App;
using Spinhold.Desktop;

namespace Spinhold.Bench;

/// <summary>The real game on a fresh device, with its frames run as fast as they go.</summary>
internal sealed class BenchGame : IDisposable
{
    private const int WarmUpFrames = 180;
    private const int MeasuredFrames = 600;

    private readonly DirectoryInfo folder;
    private readonly RunningGame game;
    private readonly DesktopWindow? window;

    public BenchGame(string? scene = null, bool windowed = true)
    {
        if (windowed) window = new DesktopWindow(RunningGame.Title, Screen.DefaultSize);
        folder = Directory.CreateTempSubdirectory("spinhold-bench-");
        game = new RunningGame(new GameOptions(folder.FullName) { Scene = scene, Seed = 1 });
        Step();
    }

    /// <summary>Lets the game settle as it stands, then measures its frames.</summary>
    public FrameStatistics Measure() => Measure(Step, () => window?.Draw());

    /// <summary>Measures the very next frames.</summary>
    /// <param name="between">Runs before each frame and is not measured.</param>
    public FrameStatistics Measure(int frames, Action? between = null) =>
        FrameStatistics.Measure(frames, Step, () => window?.Draw(), between);

    /// <summary>The memory that this process holds in RAM, in megabytes.</summary>
    public static double ResidentMegabytes
    {
        get
        {
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            return process.WorkingSet64 / 1048576.0;
        }
    }

    /// <summary>The yardstick: what this machine takes to show a window with nothing in it.</summary>
    public FrameStatistics MeasureEmptyWindow() => Measure(ShowNothing, () => { });

    public void Dispose()
    {
        game.Dispose();
        window?.Dispose();
        folder.Delete(recursive: true);
    }

    private static FrameStatistics Measure(Action logic, Action draw)
    {
        FrameStatistics.Measure(WarmUpFrames, logic, draw);
        return FrameStatistics.Measure(MeasuredFrames, logic, draw);
    }

    private void ShowNothing()
    {
        window?.Poll();
        window?.DrawNothing();
    }

    private void Step()
    {
        window?.Poll();
        GameLoop.Step(Clock.PhysicsStep);
    }
}
