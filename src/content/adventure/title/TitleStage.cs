/*
 * Builds the title screen's scenery and the places where the adventurers stand. Build merges the
 * still meshes of ground, foreground, village and distance into one object, and adds the camera,
 * the post with its wheel and the glitter beside it. Spot and LineUp are called separately and
 * place figures relative to the same Dais and Eye, so moving either constant moves the figures or
 * their gaze as well. Height shapes the ground and also lifts the scattered plants, which keeps
 * them on its surface.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.PlantProps;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The hilltop above Bramblewick on which the three adventurers wait. The camera looks along +z.</summary>
internal static class TitleStage
{
    /// <summary>
    /// The y of 0.3 is also the height of the sand cylinder in Foreground, so figures placed here
    /// stand on its top.
    /// </summary>
    private static readonly Vector3 Dais = new(-2.1f, 0.3f, 0);
    private static readonly Vector3 Eye = new(0, 2.3f, -9);
    private static readonly Vector3 Square = new(-3.1f, 0, 15);

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Camera", new Transform { LocalPosition = Eye, LocalEulerAngles = new(3, 0, 0) });
        var air = new Atmosphere { SunDirection = new(0.55f, -0.6f, 0.6f), Fog = Cream, FogStart = 22, FogEnd = 130 };
        // The wheel's height is multiplied by the same 1.3 as the post's scale. Change both
        // together, or the wheel leaves its axle.
        return
        [
            camera.With(new Camera(), new AudioListener(), air),
            Scenery.Merge("Hilltop", [Ground(), .. Foreground(), .. Village(), .. Distance()]),
            Script.Mark("Post", Square, Eye).Holding(
                MeshView.Object("Post", StoryProps.Post.Scaled(1.3f)),
                StoryProps.Sunwheel(new(0, StoryProps.AxleHeight * 1.3f, 0.8f))),
            StoryProps.Glitter(Gold, 3).Standing(Dais + Vector3.UnitZ * 2),
        ];
    }

    /// <summary>A place on the dais, facing the camera: 0 in the middle, -1 and 1 to the sides.</summary>
    public static SceneObject Spot(int side) =>
        Script.Mark("Spot", Dais + new Vector3(side * 1.6f, 0, side == 0 ? -0.7f : 0.3f), Eye);

    /// <summary>
    /// The first adventurer gets the middle and the next two the sides. Zip stops at the shorter
    /// list, so a fourth adventurer would get no place until a side is added.
    /// </summary>
    public static SceneObject LineUp() => new SceneObject(nameof(LineUp))
        .Holding(Adventurers.All.Zip([0, -1, 1], (adventurer, side) => Spot(side).Holding(adventurer.Model.Build())));

    private static Mesh Ground() =>
        HeightField(new Box(-70, -10, 140, 90), 2.5f, Height, face => Color.Lerp(Grass, Leaf, face.Center.Y / 9))
        .Mottled(0.025f);

    /// <summary>
    /// The first factor is 0 at z = 24, 0.5 at 42 and 1 at 60, so the hills rise gradually behind
    /// the village. At z = 60 the height lies between 0.8 and 8.2.
    /// </summary>
    private static float Height(float x, float z) =>
        Maths.InverseLerp(24, 60, z) * (4.5f + 2.5f * MathF.Sin(x * 0.11f + 1) + 1.2f * MathF.Sin(x * 0.27f + z * 0.2f));

    private static IEnumerable<Mesh> Foreground() =>
    [
        (Cylinder(2.9f, 0.15f, Stone, 12) + Cylinder(2.6f, Dais.Y, Sand, 12)).Mottled().At(Dais with { Y = 0 }),
        CampProps.Banner(Ruby).Turned(0, 170, 0).At(-5.2f, 0, 2.4f), CampProps.Banner(Blue).Turned(0, 190, 0).At(0.6f, 0, 2.6f),
        FruitTree(Leaf, Ruby).Scaled(1.4f).At(-8.6f, 0, 4), Tree(Grass).Scaled(1.3f).At(9, 0, 6),
        Tree(Pink).Scaled(1.2f).At(-12, 0, 9),
        BerryBush(Leaf, Pink).At(-5.8f, 0, -0.6f), Bush(Leaf).At(2.2f, 0, 4), Toadstool(Ruby).Scaled(0.6f).At(1.1f, 0, -1.6f),
        RockProps.Boulders(Stone).At(6.2f, 0, 0.6f), CampProps.Hay().At(5, 0, 9),
        .. Scatter(46, new Box(-9, -4, 18, 14),
            i => i % 2 == 0 ? Tuft(Leaf) : Flowers(i % 3 == 0 ? Cream : i % 5 < 2 ? Pink : Gold)),
        .. Enumerable.Range(0, 9).Select(i => TownProps.Fence(Wood).At(2 + i * 1.4f, 0, 7)),
    ];

    private static IEnumerable<Mesh> Village() =>
    [
        TownProps.House(Cream, Ruby).Turned(0, 150, 0).At(-11.5f, 0, 18),
        TownProps.House(Sand, Blue, 2.8f).Turned(0, 200, 0).At(-7.5f, 0, 24),
        TownProps.House(Cream, Orange).Turned(0, 215, 0).At(4.5f, 0, 17),
        TownProps.Windmill(Ruby).Scaled(1.3f).Turned(0, 200, 0).At(13, 0, 22),
        TownProps.Tower(Cream, Violet).Scaled(1.3f).At(-17, 0, 23),
    ];

    /// <summary>
    /// In C# the remainder keeps its sign, so i % 2 is -1, 0 or 1 here: mountains stand at z = 72,
    /// 78 or 84, and clouds at a height of 14.5, 17 or 19.5. The white cap starts at 14 of the
    /// mountain's 20, where the cone is 5.1 wide from its axis, and its 5.3 just covers that.
    /// </summary>
    private static IEnumerable<Mesh> Distance() =>
    [
        .. Scatter(70, new Box(-55, 26, 110, 30), i => (i % 3 == 0 ? Tree(Leaf) : Pine(Leaf.Shade(0.5f), Grass)).Scaled(1.3f)),
        .. Enumerable.Range(-3, 7).Select(i => (Cone(17, 20, Muted, 6) + Cone(5.3f, 6.1f, Color.White, 6).At(0, 14, 0))
            .Scaled(1, 0.9f + 0.25f * MathF.Sin(i * 2.4f), 1).At(i * 23, 0, 78 + i % 2 * 6)),
        .. Enumerable.Range(-2, 5)
            .Select(i => RockProps.Cloud(Color.White).Glowing().Scaled(2.6f).At(i * 19 - 4, 17 + i % 2 * 2.5f, 56)),
    ];

    private static IEnumerable<Mesh> Scatter(int count, Box area, Func<int, Mesh> plant)
    {
        // Seeding with the count gives the same layout for the same count. Changing a count
        // therefore moves all the plants, not only the added ones.
        var random = new Random(count);
        // The area's second axis is the world's z. Places within 3.2 of the dais are dropped,
        // which clears its outer ring of 2.9, so fewer than count plants may remain. The index is
        // given before the filter, so a dropped place does not change the kind of the later
        // plants.
        return Enumerable.Range(0, count).Select(i => (i, At: area.At(new(random.NextSingle(), random.NextSingle()))))
            .Where(spot => Vector2.Distance(spot.At, new(Dais.X, Dais.Z)) > 3.2f)
            .Select(spot => plant(spot.i).At(spot.At.X, Height(spot.At.X, spot.At.Y), spot.At.Y));
    }
}
