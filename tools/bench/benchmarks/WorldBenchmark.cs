namespace Spinhold.Bench;

/// <summary>The 3D pass at each quality level, against an empty window.</summary>
internal sealed class WorldBenchmark() : Benchmark("world")
{
    public override void Run(Report report)
    {
        using var game = new BenchGame();
        var empty = game.MeasureEmptyWindow();
        foreach (var root in World.Roots) root.Destroy();
        World.Add(Meadow.Build());

        report.Figure("empty window, median frame", empty.FrameMedianMs, "ms");
        foreach (var level in Enum.GetValues<QualityLevel>())
        {
            Quality.Level = level;
            var frames = game.Measure();
            report.Figure($"{level} quality, median frame", frames.FrameMedianMs, "ms");
            if (level != QualityLevel.Medium) continue;
            report.Figure("default quality against empty window", frames.FrameMedianMs / empty.FrameMedianMs, "times", atMost: 12);
            report.Figure("allocated per frame", frames.BytesPerFrame, "bytes", atMost: 1023);
        }
    }
}
