/*
 * Measures the field and then the dungeon within one BenchGame. Run loads a scene, then calls
 * Measure for the long stands and Glance for the brief ones. Both go through Stand, which places
 * the hero, lets the picture settle and compares the game with an empty window. Stand looks up the
 * hero, camera and fighters in the current world, so a scene must be loaded before its places are
 * visited.
 */
using System.Diagnostics;
using Spinhold.App;
using Spinhold.Content;

namespace Spinhold.Bench;

/// <summary>
/// The adventure's scenes at the default quality: the longest view and the busiest fight of each, measured long, and a
/// look from every other place of each, measured briefly.
/// </summary>
internal sealed class AdventureBenchmark() : Benchmark("adventure")
{
    /// <summary>
    /// A long stand runs 120 frames that are not reported and then asks for 600 measured ones; a
    /// glance asks for 240 after the same settling.
    /// </summary>
    private const int SettlingFrames = 120, MeasuredFrames = 600, GlanceFrames = 240;

    /// <summary>
    /// Each row gives the figure's name, where the hero stands and the point the camera is turned
    /// towards.
    /// </summary>
    private static readonly (string Name, Vector3 Place, Vector3 Sight)[] FieldGlances =
    [
        ("paddock", FieldPlaces.Paddock, FieldPlaces.Square), ("crossroads", FieldPlaces.Crossroads, FieldPlaces.Gate),
        ("meadow", FieldPlaces.Meadow, FieldPlaces.Square), ("wood", FieldPlaces.Wood, FieldPlaces.Camp),
        ("shore", FieldPlaces.Shore, FieldPlaces.Islet), ("islet", FieldPlaces.Islet, FieldPlaces.Square),
        ("gate", FieldPlaces.Gate, FieldPlaces.Square),
    ];

    private static readonly (string Name, Vector3 Place, Vector3 Sight)[] DungeonGlances =
    [
        ("entrance", DungeonPlaces.Entrance, DungeonPlaces.Guardroom), ("nest", DungeonPlaces.Nest, DungeonPlaces.Guardroom),
        ("pit", DungeonPlaces.NearLedge, DungeonPlaces.FarLedge), ("slope", DungeonPlaces.SlopeTop, DungeonPlaces.Crypt),
        ("crypt", DungeonPlaces.Crypt, DungeonPlaces.Throne), ("vault", DungeonPlaces.Vault, DungeonPlaces.Crypt),
        ("hoard", DungeonPlaces.Hoard, DungeonPlaces.Throne),
    ];

    public override void Run(Report report)
    {
        using var game = new BenchGame("Title");
        EventSetting.globalBoolean[(int)StoryFlag.Welcomed] = true;
        // The title has not yet been drawn: its first picture is not the valley's loading.
        game.Measure(SettlingFrames);

        Load("Field1");
        Measure("village", FieldPlaces.Start, FieldPlaces.Gate, fights: false);
        Measure("goblin camp", FieldPlaces.Camp, FieldPlaces.Square, fights: true);
        foreach (var (name, place, sight) in FieldGlances) Glance(name, place, sight);
        Load("Level1");
        Measure("guardroom", DungeonPlaces.Guardroom, DungeonPlaces.Throne, fights: true);
        // The hero stands 6 units from the throne along z, because standing on it would leave no
        // direction to look in.
        Measure("throne room", DungeonPlaces.Throne - Vector3.UnitZ * 6, DungeonPlaces.Throne, fights: true);
        foreach (var (name, place, sight) in DungeonGlances) Glance(name, place, sight);

        void Load(string scene)
        {
            var loading = Stopwatch.StartNew();
            Scenes.Load(scene);
            // The load takes effect at the end of a frame, so the second frame is the first to
            // draw the new scene; with only one, the clock would stop too early.
            game.Measure(2);
            report.Figure(
                $"{scene}: loading, with the first frames drawn", loading.Elapsed.TotalMilliseconds, "ms", atMost: 1000);
        }

        void Measure(string name, Vector3 place, Vector3 sight, bool fights)
        {
            var (frames, empty) = Stand(place, sight, fights, MeasuredFrames);
            report.Figure($"{name}: empty window beside it, median frame", empty.FrameMedianMs, "ms");
            report.Figure($"{name}: against empty window", frames.FrameMedianMs / empty.FrameMedianMs, "times", atMost: 10);
            report.Figure($"{name}: logic, 99th percentile", frames.LogicP99Ms, "ms", atMost: 2);
            // A fight may allocate about four times as much per frame as a quiet view.
            report.Figure($"{name}: allocated per frame", frames.BytesPerFrame, "bytes", atMost: fights ? 4095 : 1023);
        }

        // Whatever lives there may come for the hero, so it fights back.
        void Glance(string name, Vector3 place, Vector3 sight) => report.Figure(
            $"{name}: against empty window", Stand(place, sight, fights: true, GlanceFrames).Ratio, "times", atMost: 10);

        Comparison Stand(Vector3 place, Vector3 sight, bool fights, int measured)
        {
            var (hero, camera) = (World.FindByTag(Sides.Player)!, World.FindByType<ARPGcameraC>()!);
            // Looked up at each stand, because loading the dungeon changes who is there.
            var fighters = World.FindAllByType<StatusC>();
            hero.Transform.Position = place;
            camera.x = Compass.Bearing(place, sight);
            // Held down through settling and measuring, so the attack is under way before the
            // first measured frame. It is released below, so that it does not carry over into the
            // next stand.
            if (fights) InputFeed.Press(Key.MouseLeft);
            // Revive is needed here too, or a fighter could fall before the measuring starts.
            game.Measure(SettlingFrames, Revive);
            var frames = game.Compare(measured, Revive);
            InputFeed.Release(Key.MouseLeft);
            return frames;

            // Nobody falls, so that the fight lasts.
            void Revive()
            {
                foreach (var fighter in fighters) fighter.health = fighter.totalMaxHealth;
            }
        }
    }
}
