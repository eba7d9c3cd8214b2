/*
 * Build gathers the objects of the valley, from terrain, light and lake to stalls, monster packs,
 * signposts and story cast. The terrain and its props come from Land, which is filled once and
 * then reused, while the other builders are called again on every Build.
 */
using static Spinhold.Content.FieldPlaces;

namespace Spinhold.Content;

/// <summary>The valley of Bramblewick, where the adventure begins.</summary>
public static class FieldScene
{
    /// <summary>
    /// Lazy runs this on the first read of Value and keeps the result; a throw in any step is kept
    /// too and comes back on later reads.
    /// </summary>
    private static readonly Lazy<Grounds> Land = new(() =>
    {
        var grounds = new Grounds();
        ValleyGround.Lay(grounds);
        Village.Raise(grounds);
        Landmarks.Raise(grounds);
        Signposts.Raise(grounds);
        new Greenery(grounds).Plant();
        return grounds;
    });

    public static IEnumerable<SceneObject> Build() =>
    [
        Land.Value.Build(),
        Ambience.Build(Afternoon(), AdventureMusic.Valley, Palette.Cream),
        ValleyGround.Sky(),
        Waters.Lake(FieldPlaces.Islet with { Y = Valley.WaterLevel }, new Vector2(Valley.LakeRadius * 2)),
        OnTheSquare(Shopkeepers.Canvas(), CanvasShop),
        OnTheSquare(Shopkeepers.Immediate(), ImmediateShop),
        OnTheSquare(CraftingStations.Canvas(), CanvasStation),
        OnTheSquare(CraftingStations.Immediate(), ImmediateStation),
        Mounts.Horse().Stood(Paddock, -40),
        .. Monsters.MeadowSlime.Pack(Meadow, 5, 6),
        .. Monsters.WildBoar.Pack(Wood, 3, 6),
        .. Monsters.Sporeling.Pack(Wood + new Vector3(-7, 0, 3)),
        .. Monsters.Raider.Pack(Camp - Vector3.UnitX * 3, 3, 5, bearing: 270),
        .. Monsters.Lookout.Pack(Camp + Vector3.UnitX * 4, 1, 4, bearing: 180),
        .. Monsters.Chief.Pack(Camp + new Vector3(5, 0, 4)),
        .. Signposts.Build(),
        .. StoryCast.Field(),
    ];

    private static Atmosphere Afternoon() => new()
    {
        SunDirection = new(-0.5f, -0.75f, 0.42f),
        Sun = new(0.5f, 0.44f, 0.28f),
        Ambient = new(0.66f, 0.7f, 0.84f),
        FogStart = 32,
        FogEnd = 165,
    };

    /// <summary>
    /// The bearing runs from the stall to the square, so a stall standing at -54 degrees is turned
    /// to the opposite bearing, 126.
    /// </summary>
    private static SceneObject OnTheSquare(SceneObject stall, Vector3 place) =>
        stall.Stood(place, Compass.Bearing(place, Square));
}
