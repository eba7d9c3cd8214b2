using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>Draws one frame of the world, back to front.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly DrawList widgets = new();
    private readonly TextureCache textures = new();
    private readonly WorldRenderer world;
    private readonly CameraTextures cameras;
    private readonly QuadRenderer quads;
    private readonly RetainedFrame retained;
    private CameraPicture? mainView;

    public FrameRenderer()
    {
        world = new WorldRenderer(textures);
        cameras = new CameraTextures(world);
        quads = new QuadRenderer(textures, cameras);
        retained = new RetainedFrame(quads, textures);
    }

    public static void Clear()
    {
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>The textures on the graphics card: the pictures at each size shown, and the cameras' views.</summary>
    public int Textures => textures.Count + cameras.Count;

    public int Meshes => world.Meshes;

    public void Draw()
    {
        textures.BeginFrame();
        world.BeginFrame();
        Canvas.DrawAll(widgets);
        cameras.Refresh(widgets.Quads);
        if (Camera.Main is { } camera) DrawOverWorld(camera);
        else retained.Draw(widgets.Quads);
        cameras.EndFrame();
    }

    /// <summary>What the main camera shows of a figure; nothing without a main camera.</summary>
    public ViewTally Tally(SceneObject figure) =>
        Camera.Main is { } camera ? world.Tally(camera, figure, (int)Screen.Width, (int)Screen.Height) : default;

    /// <summary>How much two figures cover the same pixels in the main camera's view; nothing without a main camera.</summary>
    public FigureOverlap Overlap(SceneObject one, SceneObject other) => Camera.Main is { } camera
        ? world.Overlap(camera, one, other, (int)Screen.Width, (int)Screen.Height)
        : default;

    public void Dispose()
    {
        retained.Dispose();
        cameras.Dispose();
        world.Dispose();
        textures.Dispose();
    }

    private void DrawOverWorld(Camera camera)
    {
        if (Quality.Level == QualityLevel.High) DrawSmoothed(camera);
        else world.Draw(camera, 0, (int)Screen.Width, (int)Screen.Height);
        quads.Draw(widgets.Quads);
    }

    /// <summary>Shows the camera's oversampled picture across the window.</summary>
    private void DrawSmoothed(Camera camera)
    {
        if (mainView?.Camera != camera) mainView = new CameraPicture(camera) { IsOpaque = true };
        ReadOnlySpan<Quad> view =
        [
            new(new Raster(mainView, Screen.Size), At(0, 0), At(0, 1), At(1, 1), At(1, 0),
                Engine.Color.White, Screen.Area, false),
        ];
        cameras.Refresh(view);
        quads.Draw(view);

        static Corner At(float x, float y) => new(new Vector2(x, y) * Screen.Size, new Vector2(x, y));
    }
}
