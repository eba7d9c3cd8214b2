/*
 * Drives one BenchGame through the menu scenes into the busiest level, where a Pilot fights during
 * the measured frames, and then through the campaign levels for a short look at each. Load times a
 * scene change, and Compare sets the game's frames beside those of an empty window. The busiest
 * level must come before the loop, while the process has loaded only the scenes on the way there.
 */
using System.Diagnostics;
using Spinhold.Drive;

namespace Spinhold.Bench;

/// <summary>
/// The busiest level at the default quality, fought through from a cold start as a player meets it; then every level, each
/// loaded and looked at where the hero arrives, once the camera has flown in.
/// </summary>
internal sealed class LevelBenchmark() : Benchmark("level")
{
    private const string Busiest = "Town Map";
    private const int ArrivalFrames = 320, FightFrames = 3000, GlanceFrames = 240;

    private static readonly string[] WayThere = ["00_Menu", "MapSelection"];

    public override void Run(Report report)
    {
        using var game = new BenchGame();
        foreach (var scene in WayThere) Load(game, scene);
        report.Figure("loading, with the first frames drawn", Load(game, Busiest), "ms", atMost: 1000);
        // Lets the camera finish flying in, so that the flight is not counted in the fight.
        game.Measure(ArrivalFrames);

        var hero = World.FindByType<PlayerHealth>()!;
        using var pilot = new Pilot(hero.Owner);
        var (fight, empty) = game.Compare(FightFrames, between: () =>
        {
            // Health is restored between frames so that the hero outlasts all 3,000, and the pilot
            // acts again only once the earlier input has drained.
            hero.Player.RestartHealth();
            if (InputFeed.IsDrained) pilot.Fight();
        });
        report.Figure("empty window beside it, median frame", empty.FrameMedianMs, "ms");
        report.Figure("fight, median frame", fight.FrameMedianMs, "ms");
        report.Figure("fight against empty window", fight.FrameMedianMs / empty.FrameMedianMs, "times", atMost: 10);
        report.Figure("logic, 99th percentile", fight.LogicP99Ms, "ms", atMost: 2);
        report.Figure("allocated per frame", fight.BytesPerFrame, "bytes", atMost: 4095);
        // Read before the loop below, so the levels loaded there do not add to it.
        report.Figure("resident memory after the fight", BenchGame.ResidentMegabytes, "MB", atMost: 400);
        var slowest = 0.0;
        foreach (var level in CampaignLevels.All)
        {
            slowest = Math.Max(slowest, Load(game, level));
            game.Measure(ArrivalFrames);
            // The hero is looked up at each call, as loading a level replaces the last one; where
            // none is found, nothing is restored.
            var arrival = game.Compare(GlanceFrames, between: () => World.FindByType<PlayerHealth>()?.Player.RestartHealth());
            report.Figure($"{level}: arrival against empty window", arrival.Ratio, "times", atMost: 10);
        }
        report.Figure("loading, slowest of all levels", slowest, "ms", atMost: 1000);
    }

    private static double Load(BenchGame game, string scene)
    {
        var loading = Stopwatch.StartNew();
        Scenes.Load(scene);
        game.Measure(2);
        return loading.Elapsed.TotalMilliseconds;
    }
}
