/*
 * Puts the dungeon scene together from its grounds, atmosphere, sky, traps, monsters and story
 * cast. The grounds are laid and furnished once and reused by later calls of Build, while the
 * other objects are asked for anew each time. Packs stand at, or a little off, the named points of
 * DungeonPlaces.
 */
using static Spinhold.Content.DungeonPlaces;

namespace Spinhold.Content;

/// <summary>King Rattle's roofless keep, under a night that never ends.</summary>
public static class DungeonScene
{
    /// <summary>
    /// Sets the fog and, with 6 added, the value of 68 given to the grounds, so the two move
    /// together.
    /// </summary>
    private const float FogEnd = 62;

    /// <summary>
    /// Lazy puts off the costly laying of stones until a scene is first built.
    /// </summary>
    private static readonly Lazy<Grounds> Keep = new(() =>
    {
        var grounds = new Grounds();
        new Masonry(grounds).Lay();
        Furnishing.Arrange(grounds);
        return grounds;
    });

    public static IEnumerable<SceneObject> Build() =>
    [
        Keep.Value.Build(FogEnd + 6),
        Ambience.Build(Night(), AdventureMusic.Dungeon, Palette.Teal),
        NightSky.Build(),
        .. Traps.Build(),
        PitWays.Build(),
        .. Monsters.Rattler.Pack(Guardroom, 3, 4),
        .. Monsters.Weaver.Pack(Nest - Vector3.UnitX * 2, 2, 3),
        .. Monsters.CaveBat.Pack(SlopeTop, 2, 3, bearing: 90),
        .. Monsters.Rattler.Pack(Crypt - Vector3.UnitZ, 3, 4, bearing: 60),
        .. Monsters.Hexer.Pack(Crypt + new Vector3(-7, 0, 3)),
        .. Monsters.Warden.Pack(Vault),
        .. Monsters.King.Pack(Throne),
        .. StoryCast.Dungeon(),
    ];

    private static Atmosphere Night() => new()
    {
        SunDirection = new(0.3f, -0.9f, 0.3f),
        Sun = new(0.36f, 0.34f, 0.26f),
        Ambient = new(0.72f, 0.7f, 0.84f),
        Bounce = new(0.8f, 0.64f, 0.66f),
        Fog = Color.Hex(0x2A2060),
        Sky = Palette.Outline,
        FogStart = 10,
        FogEnd = FogEnd,
    };
}
