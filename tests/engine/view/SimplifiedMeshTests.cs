using static Spinhold.Engine.Solids;

namespace Spinhold.Engine.Tests;

public sealed class SimplifiedMeshTests
{
    private const float Error = 0.05f;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private static readonly Dictionary<string, (Mesh Mesh, int MostFaces)> Solids = new()
    {
        ["fine ball"] = (Ball(1, Red, 32), 300),
        ["rough ball"] = (Ball(1, Red, 32).Roughened(0.01f), 300),
        ["torus"] = (Torus(2, 0.5f, Red, 32, 16), 500),
        ["concave outline, whose hollow stays open"] = (Extrude(1, Red, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 20),
        ["pillow, too plain to lose a face"] = (Pillow(1, 1, 1, Red), 44),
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

        Assert.InRange(plain.Faces.Count, 4, mostFaces);
        Assert.True(
            plain.Faces.Count < mesh.Faces.Count || mostFaces == mesh.Faces.Count, $"{plain.Faces.Count} of {mesh.Faces.Count}");
        // A surface that strays by no more than the error changes the volume by no more than the error over its area.
        Assert.InRange(Volume(plain) - Volume(mesh), -Error * Area(mesh), Error * Area(mesh));
        var reach = MathF.Max(Error, mesh.Extent.Size.X * 0.25f);
        Assert.InRange(Vector3.Distance(plain.Extent.Min, mesh.Extent.Min), 0, reach);
        Assert.InRange(Vector3.Distance(plain.Extent.Max, mesh.Extent.Max), 0, reach);
        var strayed = mesh.Faces.SelectMany(face => new[] { face.A, face.B, face.C })
            .Max(corner => plain.Faces.Min(face => Distance(corner, face)));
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

    [Fact]
    public void A_spot_far_smaller_than_the_error_grows_plainer_without_vanishing()
    {
        var spot = Disc(0.01f, Red, 8).Turned(90, 0, 0) + Disc(0.005f, Blue, 8).Turned(90, 0, 0).At(0, 0, 0.001f);
        var plain = spot.Simplified(Error);

        Assert.InRange(plain.Faces.Count(face => face.Color == Red), 1, 5);
        Assert.InRange(plain.Faces.Count(face => face.Color == Blue), 1, 5);
        Assert.All(plain.Faces, face => Assert.True(face.Normal.Z > 0.99f, $"{face.Normal}"));
    }

    [Fact]
    public void A_spot_as_wide_as_the_error_keeps_most_of_its_area()
    {
        var spot = Disc(Error, Red, 8).Turned(90, 0, 0) + Disc(Error * 0.6f, Blue, 8).Turned(90, 0, 0).At(0, 0, 0.001f);
        var plain = spot.Simplified(Error);

        Assert.True(plain.Faces.Count < spot.Faces.Count, $"{plain.Faces.Count} of {spot.Faces.Count}");
        foreach (var color in new[] { Red, Blue })
        {
            Assert.InRange(Area(plain, color) / Area(spot, color), 0.6f, 1.001f);
        }
    }

    private static float Distance(Vector3 point, Face face)
    {
        var (a, b, c, normal) = (face.A, face.B, face.C, face.Normal);
        var onPlane = point - normal * Vector3.Dot(point - a, normal);
        if (Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0) return Vector3.Distance(point, onPlane);
        return MathF.Min(ToEdge(a, b), MathF.Min(ToEdge(b, c), ToEdge(c, a)));

        float ToEdge(Vector3 from, Vector3 to) =>
            Vector3.Distance(point,
                Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1)));
    }

    private static double Volume(Mesh mesh) =>
        mesh.At(3, 5, 7).Faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6d);

    private static float Area(Mesh mesh, Color? color = null) =>
        mesh.Faces.Where(face => color is null || face.Color == color)
            .Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2);
}
