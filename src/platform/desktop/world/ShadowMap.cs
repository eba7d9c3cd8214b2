using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>
/// The world as the sun sees it, around the place a camera looks at. With scenery alone in it, it is drawn anew only when the
/// camera has travelled some way.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Pixels = 2048;
    private const float Width = Pixels / 40f;
    private const float Depth = 160;
    private const float AheadOfCamera = 18;
    private const float Slack = 5;

    private readonly ShaderProgram program = new(Shaders.DepthVertex, Shaders.DepthFragment);
    private readonly Sight sight = new();
    private readonly GpuMeshes meshes;
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private (int Scenery, Vector3 Sun, bool Movers)? drawnFor;
    private Vector3 center;

    public ShadowMap(GpuMeshes meshes)
    {
        this.meshes = meshes;
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Raylib.SetTextureWrap(new Texture2D { Id = Texture }, TextureWrap.Clamp);
    }

    public uint Texture { get; } = Rlgl.LoadTextureDepth(Pixels, Pixels, false);

    /// <summary>From the world to a place on the map and a depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public void Update(Camera camera, Vector3 sunDirection, bool withMovers)
    {
        var focus = camera.Transform.Position + camera.Transform.Forward * AheadOfCamera;
        var wanted = (MeshView.SceneryVersion, sunDirection, withMovers);
        if (!withMovers && drawnFor == wanted && Vector3.Distance(focus, center) < Slack) return;
        (drawnFor, center) = (wanted, focus);

        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Look(sunDirection)));
        // Moved by whole units, which are whole pixels of the map, a shadow's edge does not crawl.
        toSunSpace.Translation = -Vector3.Round(Vector3.Transform(focus, toSunSpace));
        var toClip = toSunSpace * Matrix4x4.CreateScale(2 / Width, 2 / Width, 2 / Depth);
        WorldToMap = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        sight.Gather(camera, toClip);
        Draw(toClip, withMovers);
    }

    /// <summary>
    /// Whether a shadow on the map can fall anywhere on the mesh. Beside the map the sun reaches everything, as it does the
    /// map's empty rim, unless it lies deeper than the map.
    /// </summary>
    public bool Reaches(in Sight.Entry entry)
    {
        var (min, max) = Corners.Span(entry.Mesh.Extent, entry.View.Transform.LocalToWorld * WorldToMap);
        return max.Z > 1 || (max.X >= 0 && min.X <= 1 && max.Y >= 0 && min.Y <= 1);
    }

    public void Dispose()
    {
        program.Dispose();
        Rlgl.UnloadFramebuffer(framebuffer);
    }

    private void Draw(Matrix4x4 toClip, bool withMovers)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Pixels, Pixels);
        Rlgl.ClearScreenBuffers();
        // The map's rim stays empty, and stands for all that lies beyond it.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, Pixels - 2, Pixels - 2);
        // Only the faces turned from the sun are drawn, so a lit face never shades itself.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
        program.Use(new SceneSettings { ToClip = toClip });
        foreach (var (view, mesh, _) in sight.Opaque)
        {
            if (!view.CastsShadow || !(withMovers || view.IsStatic)) continue;
            program.Set(ThingSettings.Of(view));
            meshes.Draw(mesh);
        }
        Rlgl.DisableScissorTest();
    }
}
