/*
 * Checks what a camera projects and gathers, and how canvas content is placed on the screen.
 * Following sets up a main camera behind a target and runs frames so that it has taken its place.
 * SeenBy then gathers a Sight by hand and returns owner names, while the canvas tests read visible
 * bounds or a draw list after further frames.
 */
namespace Spinhold.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    private static readonly Mesh Cube = Solids.Block(1, 1, 1, Color.White);

    [Theory]
    [InlineData(null)]
    [InlineData(8f)]
    public void A_point_on_the_ground_is_found_again_under_its_pixel(float? orthographicSize)
    {
        var camera = Following(World.Add(new SceneObject("Hero")));
        // No frame runs after this, so both conversions must take up the new projection at once.
        // Null leaves the camera in perspective.
        camera.OrthographicSize = orthographicSize;
        var point = new Vector3(-4, 0, 3);
        var pixel = camera.WorldToScreen(point);

        // The follow camera looks along -x, so that is up on the screen, and +z is to the right.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2 && pixel.Z > 0);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToGround(pixel.AsVector2())!.Value), 0, 0.01f);
    }

    [Fact]
    public void A_camera_sees_only_what_is_in_view_on_its_layers_and_within_its_subject()
    {
        var hero = World.Add(MeshView.Object("Hero", Cube));
        // The second cube is 200 units off and out of view. Rocks is expected just once, so the
        // merged mesh must have been split.
        World.Add(Scenery.Merge("Rocks", Cube.At(5, 0, 5), Cube.At(5, 0, 205)));
        World.Add(new SceneObject("Marker").With(new MeshView { Mesh = Cube, Layers = ViewLayers.Minimap }));
        World.Add(MeshView.Object("Tufts", Cube, new Vector3(0, 0, 2))).Get<MeshView>()!.Layers = ViewLayers.Details;
        World.Add(MeshView.Object("Behind", Cube, new Vector3(20, 22, 0)));
        World.Add(MeshView.Object("Hidden", Cube).Inactive());
        var camera = Following(hero);

        // The order is not that of adding: Rocks, at x = 5 on the camera's side, comes ahead of
        // Hero.
        Assert.Equal(["Rocks", "Hero", "Tufts"], SeenBy(camera));
        camera.Subject = hero;
        Assert.Equal(["Hero"], SeenBy(camera));
        (camera.Subject, camera.Sees) = (null, ViewLayers.World | ViewLayers.Minimap);
        // The new mask takes in Marker and drops Tufts, which is on the details layer.
        Assert.Equal(["Rocks", "Hero", "Marker"], SeenBy(camera));
    }

    [Fact]
    public void An_anchored_widget_keeps_up_with_a_moving_camera_and_leaves_when_behind_it()
    {
        var bar = new SceneObject("Bar", new RectTransform { SizeDelta = new Vector2(60, 8) });
        var enemy = World.Add(new SceneObject("Enemy").Holding(WorldAnchor.Over(bar, Vector3.UnitY * 2)));
        var hero = World.Add(new SceneObject("Hero"));
        Screen.Size = new Vector2(1920, 1080);
        var camera = Following(hero);
        // Moving the target makes the camera move during the next frames. A bar placed from an
        // earlier camera position would miss the point computed below, since only 0.1 pixel is
        // allowed.
        hero.Transform.Position = new Vector3(0, 0, 5);
        Frames(3);

        var expected = camera.WorldToScreen(Vector3.UnitY * 2).AsVector2();
        Assert.InRange(Vector2.Distance(expected, Canvas.VisibleBounds(bar).Center), 0, 0.1f);

        enemy.Transform.Position = camera.Transform.Position - camera.Transform.Forward * 10;
        Frames();
        Assert.True(Canvas.VisibleBounds(bar).IsEmpty);
    }

    [Fact]
    public void An_immediate_label_counts_from_the_top_and_lasts_one_frame()
    {
        var popup = World.Add(new SceneObject("Popup").With(new Popup()));
        var list = new DrawList();
        Screen.Size = 2 * Screen.DefaultSize;
        Frames();
        Canvas.DrawAll(list);
        // At twice the default size the label's corner (100, 30) lands at (200, 60); the 12 pixels
        // leave room for the glyphs' own offset.
        Assert.InRange(Vector2.Distance(new Vector2(200, 60), Assert.Single(list.Quads.ToArray()).A.Position), 0, 12);

        popup.SetActive(false);
        Frames();
        // The list still holds the quad of the first call, so it comes out empty only if DrawAll
        // starts it afresh.
        Canvas.DrawAll(list);
        Assert.True(list.Quads.IsEmpty);
    }

    private static Camera Following(SceneObject target)
    {
        World.Add(new SceneObject("Camera").With(new Camera(), new FollowCamera { Follow = target.Transform }));
        // Camera.Main has to pass over this second camera because it is offscreen.
        World.Add(new SceneObject("Minimap").With(new Camera { Offscreen = true }));
        Frames();
        return Camera.Main!;
    }

    private static string[] SeenBy(Camera camera)
    {
        var sight = new Sight();
        sight.Gather(camera, camera.WorldToClip(16f / 9));
        return [.. sight.Opaque.ToArray().Select(entry => entry.View.Owner.Name)];
    }

    private sealed class Popup : Component
    {
        protected override void OnGui() => Gui.Label(new Box(100, 30, 200, 50), "42");
    }
}
