using static Spinhold.Content.DungeonPlaces;
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// What shows the way up out of the pit to whoever falls in: a lamp either side of each opening in its long walls, bright
/// enough to be seen from anywhere down there, and a lit runner along the floor beyond, up both ramps to the ledges.
/// </summary>
public static class PitWays
{
    // The pit's long walls stand at this x either side, and open onto the ramps' foot between these z.
    private const float Wall = 6, OpeningFrom = 64, OpeningTo = 68, Runner = 8, RampLength = 6, Rise = 3;

    private static readonly Mesh Lamp = Cylinder(0.14f, 1.8f, Iron, 6) + Gem(0.3f, 0.7f, Gold, 6).Glowing().At(0, 2.2f, 0);

    private static readonly Mesh Flat = Block(0.5f, 0.03f, OpeningTo - OpeningFrom, Gold).Glowing();

    // Sheared rather than turned, so that it lies on the slope along its whole length.
    private static Mesh Slope(float rise) => Block(0.5f, 0.03f, RampLength, Gold).Glowing()
        .Transformed(Matrix4x4.Identity with { M32 = rise / RampLength });

    private static Vector3 Ramp(float side, float z) => new(side * Runner, Pit.Y + Rise / 2, z);

    public static SceneObject Build()
    {
        var floor = Pit.Y;
        var middle = (OpeningFrom + OpeningTo) / 2;
        var sides = new[] { -1f, 1f };
        var pit = new SunkenFloor
        {
            low = new Vector3(-Wall, floor - 0.5f, Pit.Z - 8),
            high = new Vector3(Wall, floor + 1.5f, Pit.Z + 8),
            waysUp = [.. sides.Select(side => new Vector3(side * (Wall + 1.5f), floor, middle))],
        };
        var lift = Vector3.UnitY * 0.03f;
        return new SceneObject(nameof(PitWays)).With(pit).Holding(
        [
            // Against the long wall either side of the opening, out of the way of whoever walks through it.
            .. sides.SelectMany(side => new[] { OpeningFrom - 0.4f, OpeningTo + 0.4f }.Select(z =>
                MeshView.Object(nameof(Lamp), Lamp, new Vector3(side * (Wall - 0.3f), floor, z))
                    .With(new CapsuleCollider { Radius = 0.2f, Height = 2.2f, Center = Vector3.UnitY * 1.1f }))),
            .. sides.SelectMany(side => new[]
            {
                MeshView.Object(nameof(Flat), Flat, new Vector3(side * Runner, floor, middle) + lift),
                MeshView.Object(nameof(Slope), Slope(-Rise), Ramp(side, OpeningFrom - RampLength / 2) + lift),
                MeshView.Object(nameof(Slope), Slope(Rise), Ramp(side, OpeningTo + RampLength / 2) + lift),
            }),
        ]);
    }
}
