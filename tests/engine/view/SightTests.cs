/*
 * Builds a small world, runs frames so that it settles, and checks what a camera's Sight gathers
 * from it. Gathered and ShadowHeight both start a fresh Sight for a 16 to 9 picture, so nothing
 * kept in an earlier one can colour the next answer. One test compares two gatherings of an
 * unmoved scene, the other compares shadow heights before and after the ground sinks.
 */
namespace Spinhold.Engine.Tests;

public sealed class SightTests : EngineTest
{
    private static readonly Mesh Cube = Solids.Block(1, 1, 1, Color.White);

    // Scenery is let go early when it cannot be seen; what is gathered, and in which order, is what it would be otherwise.
    [Theory]
    [InlineData(null)]
    [InlineData(30f)]
    public void Static_scenery_is_gathered_as_the_same_views_would_be_if_they_moved(float? orthographicSize)
    {
        var dice = new Random(7);
        var views = new List<MeshView>();
        for (var i = 0; i < 400; i++)
        {
            var view = new MeshView
            {
                Mesh = Cube,
                IsStatic = true,
                Tint = i % 5 == 0 ? Color.White.WithAlpha(0.5f) : Color.White,
            };
            var turn = Quaternion.Normalize(new Quaternion(Next(), Next(), Next(), Next()));
            var scale = new Vector3(0.2f + 6 * dice.NextSingle(), 0.2f + 6 * dice.NextSingle(), 0.2f + 6 * dice.NextSingle());
            var holder = new SceneObject(
                $"Rock {i}", new Transform { LocalPosition = new Vector3(Next(), Next() / 4, Next()) * 120 });
            // The mesh hangs on a child, so its place in the world joins the holder's position
            // with the child's turn and uneven scale.
            holder.Holding(new SceneObject("Part", new Transform { LocalRotation = turn, LocalScale = scale }).With(view));
            World.Add(holder);
            views.Add(view);
        }
        var camera = new Camera { OrthographicSize = orthographicSize };
        World.Add(new SceneObject("Camera", new Transform { LocalPosition = new Vector3(3, 9, -4) }).With(camera));
        camera.Transform.LocalRotation = Rotations.Look(new Vector3(0.6f, -0.3f, 1));
        Frames();

        // Gathered while the views are static. No frame runs and nothing moves before the second
        // gathering, so the flag is the sole difference.
        var staying = Gathered(camera);
        foreach (var view in views) view.IsStatic = false;
        var moving = Gathered(camera);

        Assert.Equal(moving, staying);
        // Equal lists would prove little if both were empty or held all 400 rocks: some must be
        // seen and some let go.
        Assert.InRange(staying.Length, 40, 360);

        float Next() => dice.NextSingle() * 2 - 1;
    }

    [Fact]
    public void A_round_shadow_lies_on_the_ground_under_it_for_every_camera_and_follows_the_ground_from_frame_to_frame()
    {
        // A box one high and centred at -0.5 has its top at 0, and the shadow is expected about
        // 0.06 above that. Centred at -2.5 its top is at -2, so the shadow belongs near -1.94.
        var ground = new SceneObject("Ground").With(new BoxCollider { Size = new(40, 1, 40) });
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        World.Add(ground);
        World.Add(new SceneObject("Hero", new Transform { LocalPosition = new Vector3(0, 1, 0) }).With(new BlobShadow()));
        var camera = new Camera();
        World.Add(new SceneObject("Camera", new Transform { LocalPosition = new Vector3(0, 8, -8) }).With(camera));
        camera.Transform.LocalRotation = Rotations.Look(new Vector3(0, -1, 1));
        var minimap = new Camera { Offscreen = true, OrthographicSize = 20 };
        World.Add(new SceneObject("Minimap", new Transform { LocalPosition = new Vector3(0, 30, 0) }).With(minimap));
        minimap.Transform.LocalRotation = Rotations.Look(-Vector3.UnitY);
        Frames();
        foreach (var seer in new[] { camera, minimap }) Assert.InRange(ShadowHeight(seer), 0.05f, 0.07f);

        ground.Transform.Position = new Vector3(0, -2.5f, 0);
        Frames();
        // The minimap gathers first this time, so the new height must not hang on which camera
        // asks first.
        foreach (var seer in new[] { minimap, camera }) Assert.InRange(ShadowHeight(seer), -1.95f, -1.93f);
    }

    private static float ShadowHeight(Camera camera)
    {
        var sight = new Sight();
        sight.Gather(camera, camera.WorldToClip(16f / 9));
        return Assert.Single(sight.Billboards.ToArray()).Center.Y;
    }

    private static (MeshView, float)[] Gathered(Camera camera)
    {
        var sight = new Sight();
        sight.Gather(camera, camera.WorldToClip(16f / 9));
        return [.. sight.Opaque.ToArray().Concat(sight.SeeThrough.ToArray()).Select(entry => (entry.View, entry.Depth))];
    }
}
