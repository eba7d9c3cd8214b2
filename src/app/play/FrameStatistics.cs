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
        var samples = new FrameSamples(frames);
        samples.Record(frames, step, draw, between);
        return samples.Statistics;
    }
}

/// <summary>Frames timed in one or several runs, summed up as though they were one.</summary>
public sealed class FrameSamples(int capacity = 0)
{
    private readonly List<double> logicTimes = new(capacity), frameTimes = new(capacity);
    private long bytes;

    /// <inheritdoc cref="FrameStatistics.Measure"/>
    public void Record(int frames, Action step, Action draw, Action? between = null)
    {
        var drawTime = 0.0;
        GameLoop.Drawing += TimedDraw;
        for (var i = 0; i < frames; i++)
        {
            between?.Invoke();
            drawTime = 0;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var frame = Milliseconds(step);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            frameTimes.Add(frame);
            logicTimes.Add(frame - drawTime);
        }
        GameLoop.Drawing -= TimedDraw;

        void TimedDraw() => drawTime = Milliseconds(draw);
    }

    public FrameStatistics Statistics => frameTimes.Count == 0
        ? default
        : new(Percentile(logicTimes, 0.99), Percentile(frameTimes, 0.5), bytes / frameTimes.Count);

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> times, double share)
    {
        var sorted = times.ToArray();
        Array.Sort(sorted);
        return Math.Round(sorted[(int)Math.Ceiling(sorted.Length * share) - 1], 3);
    }
}
