using System.Diagnostics;

namespace Spinhold.App;

/// <summary>What a run of frames cost, as the driver and the benchmarks report it.</summary>
/// <param name="LogicP99Ms">All but the slowest hundredth of the frames ran their logic within this time.</param>
/// <param name="FrameMedianMs">Logic and drawing.</param>
/// <param name="BytesPerFrame">Allocated on the game's own thread.</param>
public readonly record struct FrameStatistics(double LogicP99Ms, double FrameMedianMs, long BytesPerFrame)
{
    /// <param name="between">Runs before each frame and is not measured.</param>
    public static FrameStatistics Measure(int frames, Action logic, Action draw, Action? between = null)
    {
        var logicTimes = new double[frames];
        var frameTimes = new double[frames];
        long bytes = 0;
        for (var i = 0; i < frames; i++)
        {
            between?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            logic();
            logicTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            draw();
            frameTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return new FrameStatistics(Percentile(logicTimes, 0.99), Percentile(frameTimes, 0.5), bytes / frames);
    }

    private static double Percentile(double[] times, double share)
    {
        Array.Sort(times);
        return Math.Round(times[(int)Math.Ceiling(times.Length * share) - 1], 3);
    }
}
