/*
 * Checks the solids, sheets and mesh operations by measuring their faces. Signed volumes show that
 * a solid is closed and faces outwards, and summed triangle areas show that a flat outline is
 * covered once. Other tests compare colours carried from one mesh to another, pixels of a rendered
 * model, and the number of faces left after buried ones are removed. The theories take names and
 * look the meshes up in static tables, whose initialisers run in textual order, so the colours and
 * the crate must stay above the tables that use them.
 */
using static Spinhold.Engine.Solids;

namespace Spinhold.Engine.Tests;

public sealed class MeshTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Each shape comes with its volume: the taper is a pyramid of 2 * 2 * 3 / 3 = 4, the spike a
    /// cone of pi * 3 / 3. The mirrored block gives 12 only if mirroring also turns the faces
    /// round; otherwise the halves would cancel to 0.
    /// </summary>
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
        // Each face spans a signed tetrahedron with the origin. A face whose plane runs through
        // the origin adds nothing, so the mesh is moved away first; otherwise such a face could be
        // missing unnoticed.
        var enclosed = mesh.At(3, 5, 7).Faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6d);
        Assert.InRange(enclosed, volume * 0.98, volume * 1.02);
    }

    [Fact]
    public void Ground_faces_up_and_follows_its_heights()
    {
        var ground = HeightField(new Box(-2, 4, 4, 6), 1, (x, z) => x + z, _ => Red) + Disc(1, Red).At(0, 5, 6);
        Assert.All(ground.Faces, face => Assert.True(face.Normal.Y > 0));
        // Heights run from -2 + 4 = 2 to 2 + 10 = 12. The disc lies within these bounds and must
        // not widen them.
        Assert.Equal(new MeshExtent(new(-2, 2, 4), new(2, 12, 10)), ground.Extent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pane_faces_ahead_and_covers_its_outline_once_whichever_way_the_outline_runs(bool reversed)
    {
        (float X, float Y)[] outline = [(0, 0), (2, 0), (2, 2), (1, 1), (0, 2)];
        var pane = Pane(Red, reversed ? [.. outline.Reverse()] : outline);

        Assert.All(pane.Faces, face => Assert.True(face.Normal.Z > 0.99f, $"{face.Normal}"));
        // The outline is a square of 4 with a notch of 1 cut from its top. Lengths of cross
        // products have no sign, so overlapping triangles would push the sum above 3.
        Assert.Equal(3, pane.Faces.Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2), 1e-4f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    public void A_flat_end_faces_out_and_covers_its_loop_once_even_where_the_loop_is_not_convex(int corners)
    {
        // A square, or a star, running round as a lathe's loops do.
        var outline = Enumerable.Range(0, corners).Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / corners) is var (sin, cos)
            && (corners == 4 || i % 2 == 0) ? new Vector2(sin, cos) : new Vector2(sin, cos) * 0.4f).ToArray();
        // The shoelace sum, with the remainder joining the last corner to the first. Its sign
        // depends on the direction of the loop, hence the absolute value. The square gives 2, the
        // star about 1.18.
        var area = MathF.Abs(outline.Select((corner, i) => Vector2.Cross(corner, outline[(i + 1) % corners])).Sum()) / 2;

        // The first and last levels shrink the loop to a single point, which closes the tube with
        // flat ends.
        var mesh = Loft(Red, Level(0, true), Level(0, false), Level(1, false), Level(1, true));

        foreach (var (height, up) in new[] { (0f, -1f), (1f, 1f) })
        {
            var end = mesh.Faces
                .Where(face => MathF.Abs(face.Center.Y - height) < 1e-4f && MathF.Abs(face.Normal.Y) > 0.99f).ToArray();
            Assert.All(end, face => Assert.Equal(up, face.Normal.Y, 1e-4f));
            Assert.Equal(area, end.Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2), 1e-4f);
            // Two triangles rather than four show that the end is cut from corner to corner and
            // not fanned around the middle point.
            if (corners == 4) Assert.Equal(2, end.Length);
        }

        Vector3[] Level(float y, bool middle) =>
            [.. outline.Select(corner => middle ? new Vector3(0, y, 0) : new Vector3(corner.X, y, corner.Y))];
    }

    [Fact]
    public void A_plain_ground_takes_the_colours_of_a_detailed_one_by_the_area_of_the_faces_over_it()
    {
        // An upright face stands over the first of two that split the square along x = z; a third lies apart.
        var plain = Sheet(Color.White, new(0, 0, 8), new(0, 4, 8), new(4, 4, 8))
            + Sheet(Color.White, new(0, 0, 0), new(0, 0, 10), new(10, 0, 10), new(10, 0, 0))
            + Sheet(Color.White, new(20, 0, 0), new(20, 0, 10), new(30, 0, 10));
        // The expected centres below follow from the fan: the square's first triangle has its
        // centre at (10 / 3, 20 / 3), where x < z, and the second at (20 / 3, 10 / 3).
        var green = new Color(0, 1, 0);
        // The red face counts by its whole area, tilted as it is, and the blue one is found from below, on the upright's
        // line; the last face lies under nothing.
        var detailed = new Mesh(
        [
            new Face(new(0, 1, 1), new(0, 1, 4), new(3, -2, 4), Red), new Face(new(1, -1, 7), new(1, -1, 8), new(4, -1, 9), Blue),
            new Face(new(6, 0, 1), new(9, 0, 3), new(8, 0, 1), green), new Face(new(40, 0, 1), new(40, 0, 4), new(43, 0, 4), Red),
        ]);

        var painted = plain.PaintedAfter(detailed).Faces.Select(face => (face.Center.X, face.Center.Z, face.Color)).ToArray();

        // The red face's area is 4.5 times the square root of 2, the blue one's 1.5.
        var red = 4.5f * MathF.Sqrt(2) / (4.5f * MathF.Sqrt(2) + 1.5f);
        // The mix is about 0.81 red to 0.19 blue. The upright face and the one lying apart keep
        // their white.
        Assert.Equal([(4 / 3f, 8, Color.White), (10 / 3f, 20 / 3f, new Color(red, 0, 1 - red)), (20 / 3f, 10 / 3f, green),
            (70 / 3f, 20 / 3f, Color.White)], painted, Near);

        static bool Near((float X, float Z, Color Color) a, (float X, float Z, Color Color) b) =>
            MathF.Abs(a.X - b.X) + MathF.Abs(a.Z - b.Z) < 1e-4f
            && Vector3.Distance(new(a.Color.R, a.Color.G, a.Color.B), new(b.Color.R, b.Color.G, b.Color.B)) < 1e-4f;
    }

    [Fact]
    public void A_picture_shows_the_front_of_a_model_with_parts_that_run_through_each_other()
    {
        // The blue block ends at z = 0.8, in front of the red face at 0.5, but at the back it
        // stops at -0.4, short of -0.5. Blue can thus be seen only from the front.
        var model = Block(4, 4, 1, Red).Glowing() + Block(1, 1, 1.2f, Blue).Glowing().At(1, 1, 0.2f);
        using var pixels = new ModelPicture("model", new Vector2(100), () => model) { Yaw = 0, Pitch = 0 }.Rasterise(100, 100);

        // It faces the viewer, so its right is on the left.
        Assert.Equal(Blue, pixels.GetPixel(26, 26));
        Assert.Equal(Red, pixels.GetPixel(74, 26));
        Assert.Equal(0, pixels.GetPixel(0, 0).Alpha);
    }

    /// <summary>
    /// Its sides lie 1.5 from the centre. In the table below, a cube centred on a side loses only
    /// the 2 triangles of its inner end, 10 remaining. The L is not convex and the topless crate
    /// not closed, so neither hides anything. Faces that merely touch a side stay too.
    /// </summary>
    private static readonly Mesh Crate = Block(3, 3, 3, Red);

    // Mostly a cube of 12 faces in or about a crate of 12; the hollow crate has lost its top.
    private static readonly Dictionary<string, (Mesh Mesh, int Kept)> Buried = new()
    {
        ["cube inside a cube"] = (Block(1, 1, 1, Blue).At(0.4f, -0.3f, 0.2f) + Crate, 12),
        ["balls inside a ball"] = (Ball(0.5f, Blue) + Ball(1, Red) + Ball(1.5f, Red, 12), Ball(1.5f, Red, 12).Faces.Count),
        ["cube half out, keeping all but its end inside"] = (Block(1, 1, 1, Blue).At(1.5f, 0, 0) + Crate, 12 + 10),
        ["cube inside an L"] =
            (Block(1, 1, 1, Blue).At(1.5f, 1.5f, 0) + Extrude(3, Red, (0, 0), (6, 0), (6, 3), (3, 3), (3, 6), (0, 6)), 12 + 20),
        ["cube inside a hollow box"] = (Block(1, 1, 1, Blue) + Crate.Where(face => face.Normal.Y < 0.5f), 22),
        ["cube against the inside of a box, keeping the faces that touch it"] =
            (Block(1, 1, 1, Blue).At(0, 1, 0) + Crate, 12 + 10),
        ["cubes side by side"] = (Block(1, 1, 1, Blue).At(0.5f, 0, 0) + Block(1, 1, 1, Red).At(-0.5f, 0, 0), 24),
        ["cube inside a cube, and its mirror image"] = ((Block(1, 1, 1, Blue) + Crate).At(2, 0, 0).Paired(), 24),
    };

    public static TheoryData<string> BuriedNames => [.. Buried.Keys];

    [Theory]
    [MemberData(nameof(BuriedNames))]
    public void Faces_wholly_inside_a_closed_convex_part_are_left_out(string name)
    {
        var (mesh, kept) = Buried[name];
        var left = mesh.WithoutBuried();
        Assert.Equal(kept, left.Faces.Count);
        // Faces are dropped whole: one that had been cut or altered would not be found in the
        // source mesh.
        Assert.Empty(left.Faces.Except(mesh.Faces));
    }
}
