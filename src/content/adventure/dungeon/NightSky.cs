using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// The moon and the stars. They travel with the camera, just above the walls, where the fog does not yet hide them.
/// </summary>
internal sealed class NightSky : Component
{
    private const float Distance = 24;
    private const int Stars = 90;

    private static readonly LandNoise Noise = new(Stars);

    private static readonly Mesh Lights = Mesh.Join(Enumerable.Range(0, Stars).Select(i =>
            Hung(Spark(0.06f + Noise.At(i, 0) * 0.12f), i * 137.5f, 20 + Noise.At(i, 1) * Noise.At(i, 2) * 60)))
        + Hung(
            Disc(1.6f, Cream) + Disc(0.4f, Sand, 8).At(0.5f, 0.02f, 0.3f) + Disc(0.25f, Sand, 8).At(-0.5f, 0.02f, -0.6f),
            12, 25);

    public static SceneObject Build() =>
        new SceneObject(nameof(NightSky)).With(new MeshView { Mesh = Lights, Unlit = true, CastsShadow = false }, new NightSky());

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Transform.Position = camera.Transform.Position;
    }

    private static Mesh Spark(float size) => Disc(size, Cream, 4).Turned(0, 45, 0);

    /// <summary>Turns something that lies flat to face the middle, from so many degrees above the horizon.</summary>
    private static Mesh Hung(Mesh flat, float bearing, float height) =>
        flat.Turned(-90, 0, 0).At(0, 0, Distance).Turned(-height, bearing, 0);
}
