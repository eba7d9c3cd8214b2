/*
 * Starts the game five times in turn and reports how soon the login window shows, then starts it
 * once more in a level to read its memory.
 */
namespace Spinhold.Bench;

/// <summary>The real game started afresh, to its login window; and then straight into the busiest level.</summary>
internal sealed class LaunchBenchmark() : Benchmark("launch")
{
    private const int Launches = 5;
    private const string Busiest = "Town Map";
    private static readonly TimeSpan InLevel = TimeSpan.FromSeconds(5);

    public override void Run(Report report)
    {
        var times = new List<double>();
        var memory = 0.0;
        for (var i = 0; i < Launches; i++)
        {
            using var game = new GameProcess();
            // A time to any other scene would not be a time to the login window, so the run stops.
            if (game.FirstScene != "Login") throw new InvalidOperationException($"The game opened on {game.FirstScene}.");
            times.Add(game.ShownAfter.TotalMilliseconds);
            memory = Math.Max(memory, game.ResidentMegabytes);
        }
        // Read before the sort, while index 0 is still the first launch. Afterwards index 0 is the
        // fastest, and index 5 / 2 = 2 is the middle one of five.
        report.Figure("login window shown, first launch", times[0], "ms");
        times.Sort();
        report.Figure("login window shown, fastest", times[0], "ms");
        report.Figure("login window shown, median", times[Launches / 2], "ms", atMost: 2000);
        report.Figure("login window shown, slowest", times[^1], "ms");
        report.Figure("resident memory at the login window", memory, "MB");

        using var level = new GameProcess(Busiest);
        Thread.Sleep(InLevel);
        report.Figure($"resident memory, {InLevel.TotalSeconds:0} s into {Busiest}", level.ResidentMegabytes, "MB", atMost: 400);
    }
}
