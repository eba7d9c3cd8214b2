using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>Draws what a camera sees, into the window or into a texture.</summary>
internal sealed class WorldRenderer(TextureCache textures) : IDisposable
{
    // A rasteriser in software starts on a picture only once it is handed what to draw: handed the nearest meshes while the
    // rest are still being sent, its threads draw their pixels meanwhile, instead of all of them after the last is sent.
    // Each picture counts its own faces, so that where it is handed over does not depend on the pictures drawn before it.
    private const int FacesPerHandover = 8000;

    private readonly GpuMeshes meshes = new();
    private readonly SpriteBatch sprites = new(textures);
    private readonly Sight sight = new();
    private readonly Dictionary<int, ShaderProgram> programs = [];
    private readonly List<Sight.Entry> shaded = [], clear = [];
    private ShadowMap? shadows;
    private int facesSent;

    public int Meshes => meshes.Count;

    public void BeginFrame() => meshes.BeginFrame();

    /// <param name="framebuffer">0 is the window. A texture is drawn top row first, as pictures are.</param>
    public void Draw(Camera camera, uint framebuffer, int width, int height)
    {
        var air = Atmosphere.Current;
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        var shadowTaps = camera.Offscreen ? 0 : CastShadows(camera, air);

        var upsideDown = framebuffer != 0;
        var toClip = camera.WorldToClip((float)width / height) * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);
        var background = camera.Subject is null ? air.Fog.Packed() : default;
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(background.R, background.G, background.B, background.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetCullFace(upsideDown ? 0 : 1);
        sight.Gather(camera, toClip);
        sprites.LookThrough(toClip);

        var settings = SceneSettings.Of(camera, toClip, shadows?.WorldToMap ?? default);
        facesSent = 0;
        DrawOpaque(camera, air, toClip, settings, shadowTaps);
        Rlgl.DisableDepthMask();
        if (camera.Subject is null) SkyDome.Draw(camera, air, sprites);
        sprites.Flush();

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Draw(sight.SeeThrough, settings, 0);
        foreach (ref readonly var billboard in sight.Billboards) sprites.Draw(billboard);
        sprites.Flush();

        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(1);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        meshes.Dispose();
        shadows?.Dispose();
        foreach (var program in programs.Values) program.Dispose();
    }

    /// <summary>Brings the shadow map up to date, and tells how often a pixel should look into it.</summary>
    private int CastShadows(Camera camera, Atmosphere air)
    {
        if (Quality.Level == QualityLevel.Low) return 0;
        var fine = Quality.Level == QualityLevel.High;
        shadows ??= new ShadowMap(meshes);
        shadows.Update(camera, air.SunDirection, withMovers: fine);
        Rlgl.EnableTexture(shadows.Texture);
        return fine ? 4 : 1;
    }

    /// <summary>
    /// Looks into the shadow map only for the meshes that a shadow can reach, since every pixel is paid for: those beside the
    /// map, those lost in the fog and those that glow look the same without. They come last, as they are mostly far away.
    /// </summary>
    private void DrawOpaque(Camera camera, Atmosphere air, Matrix4x4 toClip, SceneSettings settings, int shadowTaps)
    {
        if (shadowTaps == 0 || shadows is null)
        {
            Draw(sight.Opaque, settings, shadowTaps);
            return;
        }
        var hazed = camera.OrthographicSize is null ? air.FogEnd : float.MaxValue;
        foreach (var entry in sight.Opaque)
        {
            var view = entry.View;
            var plain = view.Unlit || !shadows.Reaches(entry)
                || Corners.NearestW(entry.Mesh.Extent, view.Transform.LocalToWorld * toClip) >= hazed;
            (plain ? clear : shaded).Add(entry);
        }
        Draw(CollectionsMarshal.AsSpan(shaded), settings, shadowTaps);
        Draw(CollectionsMarshal.AsSpan(clear), settings, 0);
        shaded.Clear();
        clear.Clear();
    }

    private void Draw(ReadOnlySpan<Sight.Entry> things, SceneSettings settings, int shadowTaps)
    {
        if (!programs.TryGetValue(shadowTaps, out var program))
        {
            programs[shadowTaps] = program = new ShaderProgram(Shaders.MeshVertex, Shaders.MeshFragment, shadowTaps);
        }
        program.Use(settings);
        Rlgl.EnableBackfaceCulling();
        foreach (var (view, mesh, _) in things)
        {
            program.Set(ThingSettings.Of(view));
            meshes.Draw(mesh);
            if ((facesSent += mesh.Faces.Count) < FacesPerHandover) continue;
            facesSent = 0;
            Gl.Flush();
        }
        Rlgl.DisableVertexArray();
        // The sprites that follow are seen from both sides.
        Rlgl.DisableBackfaceCulling();
    }
}
