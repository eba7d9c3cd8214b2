namespace Spinhold.Bench;

/// <summary>An idle dialog of the kit's widgets over the sign-in screen, against an empty window.</summary>
internal sealed class DialogBenchmark() : Benchmark("dialog")
{
    public override void Run(Report report)
    {
        using var game = new BenchGame();
        var root = Resources.Load<Template>("Showcase")!.Instantiate();
        var (dialog, empty) = game.Compare();

        // Only what changes is painted, so the worst case is a dialog that fades and changes every pixel.
        var group = root.Add<CanvasGroup>();
        GameLoop.Delivering += () => group.Alpha = Clock.Frame % 2 == 0 ? 0.9f : 0.95f;
        var fading = game.Measure();

        report.Figure("empty window, median frame", empty.FrameMedianMs, "ms");
        report.Figure("dialog, median frame", dialog.FrameMedianMs, "ms");
        report.Figure("dialog against empty window", dialog.FrameMedianMs / empty.FrameMedianMs, "times", atMost: 5);
        report.Figure("fading dialog, median frame", fading.FrameMedianMs, "ms");
        report.Figure("allocated per idle frame", dialog.BytesPerFrame, "bytes", atMost: 1023);
    }
}
