/*
 * Replaces whatever the game loaded with a meadow, built once, and then compares that same scene
 * with an empty window while only the quality level changes.
 */
namespace Spinhold.Bench;

/// <summary>The 3D pass at each quality level, against an empty window.</summary>
internal sealed class WorldBenchmark() : Benchmark("world")
{
    public override void Run(Report report)
    {
        using var game = new BenchGame();
        foreach (var root in World.Roots) root.Destroy();
        World.Add(Meadow.Build());

        foreach (var level in Enum.GetValues<QualityLevel>())
        {
            Quality.Level = level;
            var (frames, empty) = game.Compare();
            report.Figure($"{level} quality, median frame", frames.FrameMedianMs, "ms");
            // Other levels report just their own median; the limits on slowdown and allocation
            // hold for Medium alone.
            if (level != QualityLevel.Medium) continue;
            report.Figure("empty window beside it, median frame", empty.FrameMedianMs, "ms");
            report.Figure(
                "default quality against empty window", frames.FrameMedianMs / empty.FrameMedianMs, "times", atMost: 10);
            report.Figure("allocated per frame", frames.BytesPerFrame, "bytes", atMost: 1023);
        }
    }
}
