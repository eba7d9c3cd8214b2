namespace Spinhold.Content;

/// <summary>The valley of Bramblewick, where the adventure begins.</summary>
public static class FieldScene
{
    private static readonly Lazy<Grounds> Land = new(() =>
    {
        var grounds = new Grounds();
        ValleyGround.Lay(grounds);
        Village.Raise(grounds);
        Landmarks.Raise(grounds);
        new Greenery(grounds).Plant();
        return grounds;
    });

    public static IEnumerable<SceneObject> Build() =>
    [
        Land.Value.Build().With(new Atmosphere
        {
            SunDirection = new(-0.5f, -0.75f, 0.42f), Sun = new(0.5f, 0.44f, 0.28f), Ambient = new(0.66f, 0.7f, 0.84f),
            FogStart = 32, FogEnd = 165,
        }),
        ValleyGround.Sky(),
        .. StoryCast.Field(),
    ];
}
