using System.Diagnostics;

namespace Spinhold.App;

/// <summary>What a run of frames cost, as the driver and the benchmarks report it.</summary>
/// <param name="LogicP99Ms">All but the slowest hundredth of the frames ran their logic within this time.</param>
/// <param name="FrameMedianMs">Logic and drawing.</param>
/// <param name="BytesPerFrame">Allocated on the game's own thread.</param>
public readonly record struct FrameStatistics(double LogicP99Ms, double FrameMedianMs, long BytesPerFrame)
{
    /// <param name="step">Runs one frame.</param>
    /// <param name="draw">Called when the game loop has a frame ready.</param>
    /// <param name="between">Runs before each frame and is not measured.</param>
    public static FrameStatistics Measure(int frames, Action step, Action draw, Action? between = null)
    {
        var logicTimes = new double[frames];
        var frameTimes = new double[frames];
        var drawTime = 0.0;
        long bytes = 0;
        GameLoop.Drawing += TimedDraw;
        for (var i = 0; i < frames; i++)
        {
            between?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            frameTimes[i] = Milliseconds(step);
            logicTimes[i] = frameTimes[i] - drawTime;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        GameLoop.Drawing -= TimedDraw;
        return new FrameStatistics(Percentile(logicTimes, 0.99), Percentile(frameTimes, 0.5), bytes / frames);

        void TimedDraw() => drawTime = Milliseconds(draw);
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(double[] times, double share)
    {
        Array.Sort(times);
        return Math.Round(times[(int)Math.Ceiling(times.Length * share) - 1], 3);
    }
}
