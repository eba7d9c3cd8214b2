using System.Diagnostics;

namespace Spinhold.Bench;

/// <summary>Every scene of the game loaded once, in build order, and the memory that the process holds after each.</summary>
internal sealed class ScenesBenchmark() : Benchmark("scenes")
{
    private const int SettlingFrames = 60;

    public override void Run(Report report)
    {
        using var game = new BenchGame();
        var slowest = (Scene: "", Ms: 0.0);
        var fullest = (Scene: "", Megabytes: 0.0);
        foreach (var scene in Scenes.All.ToList())
        {
            // A load takes place at the end of a frame, and the next one draws the new scene.
            var loading = Stopwatch.StartNew();
            Scenes.Load(scene.Position);
            game.Measure(2);
            var ms = loading.Elapsed.TotalMilliseconds;
            report.Figure($"loading {scene.Name}", ms, "ms", atMost: 1000);
            if (ms > slowest.Ms) slowest = (scene.Name, ms);

            game.Measure(SettlingFrames);
            var megabytes = BenchGame.ResidentMegabytes;
            if (megabytes > fullest.Megabytes) fullest = (scene.Name, megabytes);
        }
        report.Figure($"slowest loading: {slowest.Scene}", slowest.Ms, "ms", atMost: 1000);
        report.Figure($"resident memory, highest: {fullest.Scene}", fullest.Megabytes, "MB", atMost: 400);
    }
}
