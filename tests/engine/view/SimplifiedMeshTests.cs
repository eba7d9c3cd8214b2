using static Spinhold.Engine.Solids;

namespace Spinhold.Engine.Tests;

public sealed class SimplifiedMeshTests
{
    private const float Error = 0.05f;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // The most faces each may keep; none where it is too plain to lose a face and must come back as it was.
    private static readonly Dictionary<string, (Mesh Mesh, int? MostFaces)> Solids = new()
    {
        ["fine ball"] = (Ball(1, Red, 32), 300),
        ["rough ball"] = (Ball(1, Red, 32).Roughened(0.01f), 300),
        ["torus"] = (Torus(2, 0.5f, Red, 32, 16), 500),
        ["concave outline, whose hollow stays open"] = (Extrude(1, Red, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), null),
        ["pillow"] = (Pillow(1, 1, 1, Red), null),
        ["tiny ball"] = (Ball(0.01f, Red, 8), 20),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The sum is the volume only if the surface has no hole and every face looks outwards; a face turned over takes away.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_keeps_closed_facing_out_and_near_its_volume_with_fewer_faces(string name)
    {
        var (mesh, mostFaces) = Solids[name];
        var plain = mesh.Simplified(Error);

        if (mostFaces is null) Assert.Same(mesh, plain);
        else Assert.InRange(plain.Faces.Count, 4, Math.Min(mostFaces.Value, mesh.Faces.Count - 1));
        // A surface that strays by no more than the error changes the volume by no more than the error over its area.
        Assert.InRange(Volume(plain) - Volume(mesh), -Error * Area(mesh), Error * Area(mesh));
        // A corner on a side of the box moves only along that side, so the box stays as it was.
        Assert.Equal(mesh.Extent, plain.Extent);
        var strayed = mesh.Faces.SelectMany(face => new[] { face.A, face.B, face.C })
            .Max(corner => plain.Faces.Min(face => Maths.DistanceToTriangle(corner, face.A, face.B, face.C)));
        Assert.True(strayed <= Error * 1.001f, $"a corner {strayed} from the new surface");
    }

    [Fact]
    public void A_sheet_keeps_its_open_edges_and_where_its_colours_meet()
    {
        var sheet = HeightField(new Box(0, 0, 4, 4), 0.5f, (_, _) => 0, face => face.Center.X < 1.5f ? Red : Blue);
        var plain = sheet.Simplified(Error);

        Assert.InRange(plain.Faces.Count, 2, sheet.Faces.Count / 4);
        Assert.Equal(sheet.Extent, plain.Extent);
        Assert.All(plain.Faces, face => Assert.True(face.Normal.Y > 0.99f, $"{face.Normal}"));
        Assert.Equal(Area(sheet, Red), Area(plain, Red), 1e-3f);
        Assert.Equal(Area(sheet, Blue), Area(plain, Blue), 1e-3f);
    }

    // A spot of two colours, as an eye: one far smaller than the error still grows plainer, down to a face or two of each
    // colour, which keeps over a third of a disc of eight corners; one as wide as the error keeps most of its area.
    [Theory]
    [InlineData(0.01f, 0.5f, 5, 0.25f)]
    [InlineData(Error, 0.6f, 6, 0.6f)]
    public void A_spot_grows_plainer_without_vanishing_or_turning(float radius, float pupil, int mostFaces, float leastArea)
    {
        var spot = Disc(radius, Red, 8).Turned(90, 0, 0) + Disc(radius * pupil, Blue, 8).Turned(90, 0, 0).At(0, 0, 0.001f);
        var plain = spot.Simplified(Error);

        Assert.True(plain.Faces.Count < spot.Faces.Count, $"{plain.Faces.Count} of {spot.Faces.Count}");
        foreach (var color in new[] { Red, Blue })
        {
            Assert.InRange(plain.Faces.Count(face => face.Color == color), 1, mostFaces);
            Assert.InRange(Area(plain, color) / Area(spot, color), leastArea, 1.001f);
        }
        Assert.All(plain.Faces, face => Assert.True(face.Normal.Z > 0.99f, $"{face.Normal}"));
    }

    private static double Volume(Mesh mesh) =>
        mesh.At(3, 5, 7).Faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6d);

    private static float Area(Mesh mesh, Color? color = null) => mesh.Faces.Where(face => color is null || face.Color == color)
        .Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2);
}
