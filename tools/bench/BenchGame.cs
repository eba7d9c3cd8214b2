using Spinhold.App;
using Spinhold.Desktop;

namespace Spinhold.Bench;

/// <summary>The real game on a fresh device, with its frames run as fast as they go.</summary>
internal sealed class BenchGame : IDisposable
{
    private const int WarmUpFrames = 180;
    private const int MeasuredFrames = 600;

    // An empty window's frames are measured in runs this long beside as many of the game's.
    private const int BesideFrames = 30;
    private const int EmptySettlingFrames = 3;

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

    /// <summary>Lets the game settle as it stands, then measures its frames beside an empty window's.</summary>
    public Comparison Compare()
    {
        Measure(WarmUpFrames);
        return Compare(MeasuredFrames);
    }

    /// <summary>
    /// Measures the next frames in short runs, each followed by as long a run of an empty window, so that a load that
    /// rises or falls on the machine weighs on both alike. The game stands still while its window is empty.
    /// </summary>
    /// <param name="between">Runs before each of the game's frames and is not measured.</param>
    public Comparison Compare(int frames, Action? between = null)
    {
        var (view, empty) = (new FrameSamples(frames), new FrameSamples(frames));
        for (var done = 0; done < frames; done += BesideFrames)
        {
            var run = Math.Min(BesideFrames, frames - done);
            view.Record(run, Step, () => window?.Draw(), between);
            // The first empty frames after a drawn one still wait for it to be shown.
            FrameStatistics.Measure(EmptySettlingFrames, ShowNothing, () => { });
            empty.Record(run, ShowNothing, () => { });
        }
        return new Comparison(view.Statistics, empty.Statistics);
    }

    /// <summary>The memory that this process holds in RAM, in megabytes.</summary>
    public static double ResidentMegabytes
    {
        get
        {
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            return process.WorkingSet64 / 1048576.0;
        }
    }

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

/// <summary>The game's frames and an empty window's, measured side by side.</summary>
/// <param name="Frames">The game's.</param>
/// <param name="Empty">The yardstick: what this machine took meanwhile to show a window with nothing in it.</param>
internal readonly record struct Comparison(FrameStatistics Frames, FrameStatistics Empty)
{
    /// <summary>How many times an empty window's frame the game's median frame took.</summary>
    public double Ratio => Frames.FrameMedianMs / Empty.FrameMedianMs;
}
