using static Spinhold.Engine.Solids;

namespace Spinhold.Engine.Tests;

public sealed class MeshTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Shapes = new()
    {
        ["block"] = (Block(1, 2, 3, Red), 6),
        ["mirrored block"] = (Block(1, 2, 3, Red).At(2, 0, 0).Paired(), 12),
        ["taper"] = (Taper(2, 2, 0, 0, 3, Red), 4),
        ["pillow"] = (Pillow(1, 1, 1, Red, 0.01f), 1),
        ["ball"] = (Ball(1, Red, 64), 4.19f),
        ["rough ball"] = (Ball(1, Red, 64).Roughened(0.01f), 4.19f),
        ["dome"] = (Dome(1, Red, 64), 2.09f),
        ["spike"] = (Rod(new(1, 1, 1), new(1, 1, -2), 1, Red, 0, 64), 3.14f),
        ["torus"] = (Torus(2, 0.5f, Red, 64, 32), 9.87f),
        ["concave outline"] = (Extrude(1, Red, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 3),
        ["clockwise star"] = (Star(1, 1, Red, 4), 1.41f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // The sum is the volume only if the surface has no hole and every face looks outwards.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (mesh, volume) = Shapes[name];
        var enclosed = mesh.At(3, 5, 7).Faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6d);
        Assert.InRange(enclosed, volume * 0.98, volume * 1.02);
    }

    [Fact]
    public void Ground_faces_up_and_follows_its_heights()
    {
        var ground = HeightField(new Box(-2, 4, 4, 6), 1, (x, z) => x + z, _ => Red) + Disc(1, Red).At(0, 5, 6);
        Assert.All(ground.Faces, face => Assert.True(face.Normal.Y > 0));
        Assert.Equal(new MeshExtent(new(-2, 2, 4), new(2, 12, 10)), ground.Extent);
    }

    [Fact]
    public void A_picture_shows_the_front_of_a_model_with_parts_that_run_through_each_other()
    {
        var model = Block(4, 4, 1, Red).Glowing() + Block(1, 1, 1.2f, Blue).Glowing().At(1, 1, 0.2f);
        using var pixels = new ModelPicture("model", new Vector2(100), () => model) { Yaw = 0, Pitch = 0 }.Rasterise(100, 100);

        // It faces the viewer, so its right is on the left.
        Assert.Equal(Blue, pixels.GetPixel(26, 26));
        Assert.Equal(Red, pixels.GetPixel(74, 26));
        Assert.Equal(0, pixels.GetPixel(0, 0).Alpha);
    }
}
