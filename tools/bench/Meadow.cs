/*
 * Builds one scene object that holds a merged mesh of ground and props, a camera, a spark emitter
 * and a runner for each hero model. Build scatters the props at random around an empty centre, and
 * Runner sets the heroes on a grid, six to a row.
 */
using System.Numerics;
using Spinhold.Content;
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Bench;

/// <summary>A scene that loads the 3D pass alone: a wood, every hero running in its clearing, and sparks.</summary>
internal static class Meadow
{
    private const int Props = 700;
    private const float Side = 100;

    private static readonly Mesh[] Kinds =
    [
        Cylinder(0.25f, 1.4f, Wood, 5) + Ball(1.3f, Leaf, 7).Roughened(0.15f).Mottled().At(0, 2.3f, 0),
        Cylinder(0.2f, 1, Wood, 5) + Cone(1.3f, 1.8f, Leaf, 7).At(0, 0.8f, 0)
        + Cone(0.9f, 1.6f, Leaf.Light(0.4f), 7).At(0, 1.9f, 0),
        Ball(0.6f, Stone, 6).Roughened(0.15f),
    ];

    public static SceneObject Build()
    {
        var ground = HeightField(new Box(-Side / 2, -Side / 2, Side, Side), 2, (_, _) => 0, _ => Grass).Mottled();
        // Each coordinate is halved from the range -100 to 100, to span the ground from -50 to 50.
        // Places within 8 of the centre are dropped, so fewer than 700 props may remain. The index
        // counts only the places kept, so the kinds take strict turns.
        var props = Enumerable.Range(0, Props)
            .Select(_ => new Vector3(Dice.Range(-Side, Side), 0, Dice.Range(-Side, Side)) / 2)
            .Where(place => place.Length() > 8)
            .Select((place, i) => Kinds[i % Kinds.Length].At(place));
        // Created before its children, because the camera follows its transform.
        var meadow = new SceneObject(nameof(Meadow));
        return meadow.Holding(
        [
            Scenery.Merge("Wood", props.Append(ground)),
            new SceneObject("Camera").With(new Camera(), new FollowCamera { Follow = meadow.Transform }),
            new SceneObject("Sparks").With(
                new ParticleEmitter { Looping = true, Rate = 150, Speed = (2, 6), Size = 0.3f, Colors = [Gold, Orange] },
                new WorldParticles { Additive = true }),
            .. Enumerable.Range(0, HeroModels.Count).Select(Runner),
        ]);
    }

    private static SceneObject Runner(int id)
    {
        var hero = Figures.Build(HeroModels.Look(id)).With(new ClipPlayer { Initial = FigureClips.Run });
        // The first division is between integers: id 7 gets x 0, z -3.6 and, below, a heading of
        // 65 degrees.
        hero.Transform.LocalPosition = new Vector3(id / 6 * 3.5f - 3.5f, 0, id % 6 * 2.4f - 6);
        hero.Transform.LocalEulerAngles = new Vector3(0, 40 + id % 6 * 25, 0);
        return hero;
    }
}
