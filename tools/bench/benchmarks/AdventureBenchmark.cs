using System.Diagnostics;
using Spinhold.Content;

namespace Spinhold.Bench;

/// <summary>The adventure's scenes at the default quality: the longest view and the busiest fight of each.</summary>
internal sealed class AdventureBenchmark() : Benchmark("adventure")
{
    private const int SettlingFrames = 120, MeasuredFrames = 600;

    public override void Run(Report report)
    {
        using var game = new BenchGame("Title");
        var empty = game.MeasureEmptyWindow().FrameMedianMs;
        report.Figure("empty window, median frame", empty, "ms");
        EventSetting.globalBoolean[(int)StoryFlag.Welcomed] = true;

        Load("Field1");
        Measure("village", FieldPlaces.Start, FieldPlaces.Gate, fights: false);
        Measure("goblin camp", FieldPlaces.Camp, FieldPlaces.Square, fights: true);
        Load("Level1");
        Measure("guardroom", DungeonPlaces.Guardroom, DungeonPlaces.Throne, fights: true);
        Measure("throne room", DungeonPlaces.Throne - Vector3.UnitZ * 6, DungeonPlaces.Throne, fights: true);

        void Load(string scene)
        {
            var loading = Stopwatch.StartNew();
            Scenes.Load(scene);
            game.Measure(2);
            report.Figure($"{scene}: loading, with the first frames drawn", loading.Elapsed.TotalMilliseconds, "ms", atMost: 1000);
        }

        void Measure(string name, Vector3 place, Vector3 sight, bool fights)
        {
            var (hero, camera) = (World.FindByTag(Sides.Player)!, World.FindByType<ARPGcameraC>()!);
            var fighters = World.FindAllByType<StatusC>();
            hero.Transform.Position = place;
            camera.x = Compass.Bearing(place, sight);
            if (fights) InputFeed.Press(Key.MouseLeft);
            game.Measure(SettlingFrames, Revive);
            var frames = game.Measure(MeasuredFrames, Revive);
            InputFeed.Release(Key.MouseLeft);
            report.Figure($"{name}: against empty window", frames.FrameMedianMs / empty, "times", atMost: 12);
            report.Figure($"{name}: logic, 99th percentile", frames.LogicP99Ms, "ms", atMost: 2);
            report.Figure($"{name}: allocated per frame", frames.BytesPerFrame, "bytes", atMost: fights ? 4095 : 1023);

            // Nobody falls, so that the fight lasts.
            void Revive()
            {
                foreach (var fighter in fighters) fighter.health = fighter.totalMaxHealth;
            }
        }
    }
}
