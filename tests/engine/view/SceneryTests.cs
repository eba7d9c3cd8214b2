/*
 * Checks how scenery is cut into chunks and when a mesh view shows its far look. The chunk tests
 * pass pieces to Scenery.Chunks and count or measure the near and far faces that come back,
 * without a camera. The last test places views in the world and gathers a Sight, as a camera's
 * view depends on distance and projection.
 */
using static Spinhold.Engine.Solids;

namespace Spinhold.Engine.Tests;

public sealed class SceneryTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Mesh Cube = Block(1, 1, 1, Red);

    [Fact]
    public void A_small_piece_with_a_far_look_stays_whole_while_the_rest_is_shared_out_by_its_faces()
    {
        // Both lie across the line between two chunks.
        var (trunk, wall) = (Block(2, 1, 1, Red).At(10, 0, 5), Block(2, 1, 1, Red).At(10, 0, 25));
        var tree = new Scenery.Piece(trunk, Cube.At(10, 0, 5));

        var chunks = Scenery.Chunks([tree, wall]).ToArray();

        var withTree = Assert.Single(chunks, chunk => chunk.Far is not null);
        Assert.Equal(trunk.Faces.Count, withTree.Near.Faces.Count);
        Assert.Equal(Cube.At(10, 0, 5).Extent, withTree.Far!.Extent);
        var walls = chunks.Where(chunk => chunk.Far is null).ToArray();
        Assert.Equal(2, walls.Length);
        // The wall's faces are dealt out between the two chunks, so the sum shows that none is
        // lost, doubled or cut.
        Assert.Equal(wall.Faces.Count, walls.Sum(chunk => chunk.Near.Faces.Count));
    }

    // Along the side the two chunks share, the near ground may meet the far ground's edge, stand above it or dip below it.
    public static TheoryData<string, Func<float, float>, int> Grounds => new()
    {
        { "on the far edge", z => 0, 0 },
        { "above it", z => 0.3f * Bump(z), 0 },
        { "below it", z => -0.3f * Bump(z), 4 },
        { "below it by a hair's breadth", z => -1e-3f * Bump(z), 4 },
    };

    /// <summary>
    /// The far ground has cells of 5 and the near one of 2.5. The dips lie between the far
    /// vertices, so along x = 10 the far edge stays straight at height 1 while the near one sinks
    /// below it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grounds))]
    public void A_far_look_spread_over_chunks_hangs_a_skirt_outwards_from_each_side_where_the_near_look_beside_it_dips_below(
        string name, Func<float, float> shared, int sharedFaces)
    {
        // Two chunks side by side, and a far look of coarser cells, on an even slope but for the side they share.
        float Height(float x, float z) => 0.1f * x + (x == 10 ? shared(z) : 0);
        var ground = HeightField(new Box(0, 0, 20, 10), 2.5f, Height, _ => Red);
        var plain = HeightField(new Box(0, 0, 20, 10), 5, Height, _ => Red);

        var chunks = Scenery.Chunks([new Scenery.Piece(ground, plain)]).ToArray();

        Assert.Equal(2, chunks.Length);
        foreach (var chunk in chunks)
        {
            var middle = chunk.Near.Extent.Center;
            // The ground slopes by only 0.1, so faces with a level normal can only be skirts.
            var skirts = chunk.Far!.Faces.Where(face => MathF.Abs(face.Normal.Y) < 1e-4f).ToArray();
            var across = skirts.Count(face => MathF.Abs(face.Center.X - 10) < 0.01f);
            // Nothing lies beyond the three outer sides: two faces for each of the two edges along each.
            Assert.Equal(12, skirts.Length - across);
            Assert.True(sharedFaces == across, $"{name}: {across} faces along the shared side");
            // A skirt wound the wrong way would point back at the chunk's middle.
            Assert.All(skirts, face => Assert.True(Vector3.Dot(face.Normal, face.Center - middle) > 0));
            Assert.All(skirts, face => Assert.InRange(face.Center.Y, middle.Y - 2, middle.Y + 1));
            // What remains is the far ground itself: 2 by 2 cells of two triangles.
            Assert.Equal(8, chunk.Far.Faces.Count - skirts.Length);
        }
    }

    /// <summary>
    /// Zero at multiples of 5, where the far ground has its vertices, and 1 halfway between, where
    /// only the near ground has one.
    /// </summary>
    private static float Bump(float z) => MathF.Abs(MathF.Sin(MathF.PI * z / 5));

    [Fact]
    public void An_area_widens_to_the_lines_along_which_chunks_part()
    {
        // Lines run at multiples of 10. The lower bounds go down, -3 to -10, and the upper ones
        // up, 20.01 to 30.
        Assert.Equal(new Box(new(-10, 0), new(20, 30)), Scenery.Lined(new Box(new(-3, 0), new(12.5f, 20.01f))));
        // Bounds already on a line stay there: 20 does not become 30.
        Assert.Equal(new Box(new(-20, 10), new(0, 20)), Scenery.Lined(new Box(new(-20, 10), new(-0.5f, 20))));
    }

    [Fact]
    public void A_camera_shows_the_far_look_from_its_distance_on_and_never_from_above()
    {
        var far = Ball(0.5f, Red, 4);
        // One view stands on either side of the switching distance of 20.
        var views = new[] { 10f, 30f }.Select(distance => new MeshView { Mesh = Cube, Far = far, FarFrom = 20 }).ToArray();
        World.Add(new SceneObject("Near", new Transform { LocalPosition = new Vector3(0, 0, 10) }).With(views[0]));
        World.Add(new SceneObject("Far", new Transform { LocalPosition = new Vector3(0, 0, 30) }).With(views[1]));
        var camera = World.Add(new SceneObject("Camera").With(new Camera())).Get<Camera>()!;
        Frames();

        Assert.Equal([Cube, far], Seen(camera));
        // An orthographic camera ignores the distance, so the view at 30 goes back to its near
        // mesh.
        camera.OrthographicSize = 40;
        Assert.Equal([Cube, Cube], Seen(camera));

        static Mesh[] Seen(Camera camera)
        {
            var sight = new Sight();
            sight.Gather(camera, camera.WorldToClip(16f / 9));
            return [.. sight.Opaque.ToArray().Select(entry => entry.Mesh)];
        }
    }
}
