namespace Spinhold.Content;

/// <summary>King Rattle's roofless keep, under a night that never ends.</summary>
public static class DungeonScene
{
    private static readonly Lazy<Grounds> Keep = new(() =>
    {
        var grounds = new Grounds();
        new Masonry(grounds).Lay();
        Furnishing.Arrange(grounds);
        return grounds;
    });

    public static IEnumerable<SceneObject> Build() =>
    [
        Keep.Value.Build().With(new Atmosphere
        {
            SunDirection = new(0.3f, -0.9f, 0.3f), Sun = new(0.36f, 0.34f, 0.26f), Ambient = new(0.72f, 0.7f, 0.84f),
            Bounce = new(0.8f, 0.64f, 0.66f), Fog = Color.Hex(0x2A2060), Sky = Palette.Outline, FogStart = 10, FogEnd = 62,
        }),
        .. StoryCast.Dungeon(),
    ];
}
