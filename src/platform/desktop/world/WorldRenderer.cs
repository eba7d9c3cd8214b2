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

    // How far the kept figure's front lies before its middle, and how opaque a see-through thing must be to hide what is
    // behind it in a tally.
    private const float FrontOfKept = 0.5f, Hiding = 0.5f;

    // Nearer to the camera than this, even the ground under the kept figure's feet is left out.
    private const float ClosestGround = 0.5f;

    private readonly GpuMeshes meshes = new();
    private readonly SpriteBatch sprites = new(textures);
    private readonly Sight sight = new();
    private readonly Dictionary<(int, bool, bool), ShaderProgram> programs = [];
    private readonly List<Sight.Entry> shaded = [], clear = [], veiled = [], unveiled = [];
    private ShadowMap? shadows;
    private int facesSent;

    // Where the camera's kept figure is drawn in this picture, as the shader reads it, and how near a thing must come to
    // be drawn see-through.
    private Vector4 kept;
    private float veilWithin;
    private SceneObject? keptFigure;
    private Vector2 pictureSize;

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

        var settings = SceneSettings.Of(camera, toClip, shadows?.WorldToMap ?? default, Keep(camera, toClip, width, height));
        facesSent = 0;
        DrawOpaque(camera, air, toClip, settings, shadowTaps);
        Rlgl.DisableDepthMask();
        if (camera.Subject is null) SkyDome.Draw(camera, air, sprites);
        sprites.Flush();

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        DrawVeiling(sight.SeeThrough, toClip, settings, 0);
        foreach (ref readonly var billboard in sight.Billboards) sprites.Draw(billboard);
        sprites.Flush();

        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(1);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Draws the main camera's view into the window with every pixel marked by what shows there, as it would be drawn, and
    /// then the kept figure alone, and counts the pixels of each. The picture is cleared by the next frame before it is shown.
    /// </summary>
    public ViewTally Tally(Camera camera, SceneObject figure, int width, int height)
    {
        var (toClip, veil) = BeginCount(camera, width, height);
        var front = Front(camera, figure);
        keptFigure = figure;
        var settings = SceneSettings.Of(camera, toClip, default, veil, (figure, front));
        var (all, alone) = (new List<Sight.Entry>(), new List<Sight.Entry>());
        // A figure faded to a ghost counts as not shown, while it counts whole when drawn alone.
        foreach (var entry in sight.Opaque) all.Add(entry);
        foreach (var entry in sight.SeeThrough)
        {
            if (entry.View.Blending != Blending.Additive && entry.View.Tint.A >= Hiding) all.Add(entry);
            else if (IsKept(entry.View)) alone.Add(entry);
        }
        foreach (var entry in all)
        {
            if (IsKept(entry.View)) alone.Add(entry);
        }
        var whole = TallyOf(CollectionsMarshal.AsSpan(all), toClip, settings, width, height);
        var lone = TallyOf(CollectionsMarshal.AsSpan(alone), toClip, settings, width, height);
        return new ViewTally(width * height, lone.Kept, whole.Kept, whole.Nearer);
    }

    /// <summary>
    /// Draws each of two figures alone as the main camera sees it, and counts where the two would cover the same pixels,
    /// whichever hides the other.
    /// </summary>
    public FigureOverlap Overlap(Camera camera, SceneObject one, SceneObject other, int width, int height)
    {
        var (toClip, veil) = BeginCount(camera, width, height);
        var first = Outline(camera, one, toClip, veil, width, height);
        var second = Outline(camera, other, toClip, veil, width, height);
        var (ones, others, both) = (0, 0, 0);
        for (var i = 0; i < first.Length; i++)
        {
            if (first[i]) ones++;
            if (second[i]) others++;
            if (first[i] && second[i]) both++;
        }
        return new FigureOverlap(ones, others, both);
    }

    /// <summary>Readies a counted drawing of the camera's view: depth tested, unblended, over the whole picture.</summary>
    private (Matrix4x4 ToClip, Vector4 Veil) BeginCount(Camera camera, int width, int height)
    {
        var toClip = camera.WorldToClip((float)width / height);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.Viewport(0, 0, width, height);
        sight.Gather(camera, toClip);
        return (toClip, Keep(camera, toClip, width, height));
    }

    public void Dispose()
    {
        meshes.Dispose();
        shadows?.Dispose();
        foreach (var program in programs.Values) program.Dispose();
    }

    private bool IsKept(MeshView view) => keptFigure is { } figure && view.Owner.IsWithin(figure);

    private (int Kept, int Nearer) TallyOf(
        ReadOnlySpan<Sight.Entry> things, Matrix4x4 toClip, SceneSettings settings, int width, int height)
    {
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        DrawVeiling(things, toClip, settings, 0, tally: true);
        Gl.Flush();
        var (kept, nearer) = (0, 0);
        unsafe
        {
            var bytes = Rlgl.ReadScreenPixels(width, height);
            for (var i = 0; i < width * height; i++)
            {
                if (bytes[i * 4] > 127) kept++;
                else if (bytes[i * 4 + 1] > 127) nearer++;
            }
            Raylib.MemFree(bytes);
        }
        return (kept, nearer);
    }

    /// <summary>The pixels that a figure covers when drawn alone.</summary>
    private bool[] Outline(Camera camera, SceneObject figure, Matrix4x4 toClip, Vector4 veil, int width, int height)
    {
        keptFigure = figure;
        var settings = SceneSettings.Of(camera, toClip, default, veil, (figure, Front(camera, figure)));
        var alone = new List<Sight.Entry>();
        foreach (var entry in sight.Opaque)
        {
            if (IsKept(entry.View)) alone.Add(entry);
        }
        foreach (var entry in sight.SeeThrough)
        {
            if (IsKept(entry.View)) alone.Add(entry);
        }
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        DrawVeiling(CollectionsMarshal.AsSpan(alone), toClip, settings, 0, tally: true);
        Gl.Flush();
        var covered = new bool[width * height];
        unsafe
        {
            var bytes = Rlgl.ReadScreenPixels(width, height);
            for (var i = 0; i < covered.Length; i++) covered[i] = bytes[i * 4] > 127;
            Raylib.MemFree(bytes);
        }
        return covered;
    }

    /// <summary>
    /// Where the camera's kept figure lies in this picture: the pixel of its middle, how many pixels it reaches, and the
    /// depth of its front; and how near a thing must come to the camera to be drawn see-through.
    /// </summary>
    private Vector4 Keep(Camera camera, Matrix4x4 toClip, int width, int height)
    {
        (kept, veilWithin, keptFigure, pictureSize) = (default, camera.ClearWithin, null, new Vector2(width, height));
        if (camera is not { Kept: { } figure, OrthographicSize: null, Subject: null }) return kept;
        keptFigure = figure;
        var middle = figure.Transform.Position + camera.KeptMiddle;
        var clip = Vector4.Transform(middle, toClip);
        var depth = Front(camera, figure) + FrontOfKept;
        if (clip.W <= 0 || depth <= FrontOfKept) return kept;
        var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * new Vector2(width, height);
        var reach = camera.KeptReach / (depth * float.TanPi(camera.FieldOfView / 360)) * height / 2;
        kept = new Vector4(pixel, reach, depth - FrontOfKept);
        return kept;
    }

    /// <summary>How far in front of the camera a figure's front lies.</summary>
    private static float Front(Camera camera, SceneObject figure) =>
        Vector3.Dot(figure.Transform.Position + camera.KeptMiddle - camera.Transform.Position, camera.Transform.Forward)
        - FrontOfKept;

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
            DrawVeiling(sight.Opaque, toClip, settings, shadowTaps);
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
        DrawVeiling(CollectionsMarshal.AsSpan(shaded), toClip, settings, shadowTaps);
        DrawVeiling(CollectionsMarshal.AsSpan(clear), toClip, settings, 0);
        shaded.Clear();
        clear.Clear();
    }

    /// <summary>
    /// Draws the things that may stand before the kept figure, or close before the camera, see-through, and the rest as
    /// they are: only the first pay for the pixels that the shader may leave out, which a rasteriser cannot skip early.
    /// </summary>
    private void DrawVeiling(
        ReadOnlySpan<Sight.Entry> things, Matrix4x4 toClip, SceneSettings settings, int shadowTaps, bool tally = false)
    {
        var reach = MathF.Max(kept.W, veilWithin);
        if (reach <= 0)
        {
            Draw(things, settings, shadowTaps, false, tally);
            return;
        }
        foreach (var entry in things)
        {
            var near = !IsKept(entry.View) && MayVeil(entry, toClip, settings.Clear.Y, reach);
            (near ? veiled : unveiled).Add(entry);
        }
        Draw(CollectionsMarshal.AsSpan(unveiled), settings, shadowTaps, false, tally);
        Draw(CollectionsMarshal.AsSpan(veiled), settings, shadowTaps, true, tally);
        veiled.Clear();
        unveiled.Clear();
    }

    /// <summary>
    /// Whether the shader may leave out some of a thing's pixels: where it comes nearer to the camera than the kept figure,
    /// rises above the figure's feet and reaches into the figure's part of the picture, or comes close before the camera.
    /// The ground and the walls beside the figure are drawn as they are, which a rasteriser does at full speed.
    /// </summary>
    private bool MayVeil(in Sight.Entry entry, Matrix4x4 toClip, float feet, float reach)
    {
        var toWorld = entry.View.Transform.LocalToWorld;
        var nearest = Corners.NearestW(entry.Mesh.Extent, toWorld * toClip);
        if (nearest >= reach) return false;
        var above = Corners.Span(entry.Mesh.Extent, toWorld).Max.Y > feet;
        if (nearest < veilWithin && (above || nearest < ClosestGround)) return true;
        return above && nearest < kept.W && Overlaps(Corners.Pixels(entry.Mesh.Extent, toWorld * toClip, pictureSize));
    }

    /// <summary>Whether a box of pixels reaches into the oval around the kept figure that the shader leaves clear.</summary>
    private bool Overlaps((Vector2 Min, Vector2 Max)? pixels)
    {
        if (pixels is not { } box) return true;
        var reach = new Vector2(kept.Z * 0.8f, kept.Z);
        var middle = new Vector2(kept.X, kept.Y);
        return box.Min.X <= middle.X + reach.X && box.Max.X >= middle.X - reach.X
            && box.Min.Y <= middle.Y + reach.Y && box.Max.Y >= middle.Y - reach.Y;
    }

    private void Draw(ReadOnlySpan<Sight.Entry> things, SceneSettings settings, int shadowTaps, bool seeThrough, bool tally)
    {
        if (things.IsEmpty) return;
        var key = (shadowTaps, seeThrough, tally);
        if (!programs.TryGetValue(key, out var program))
        {
            programs[key] = program = new ShaderProgram(Shaders.MeshVertex, Shaders.MeshFragment, shadowTaps, seeThrough, tally);
        }
        program.Use(settings);
        Rlgl.EnableBackfaceCulling();
        foreach (var (view, mesh, _) in things)
        {
            var thing = ThingSettings.Of(view);
            program.Set(tally ? thing with { Overlay = new Vector4(0, 0, 0, IsKept(view) ? 1 : 0) } : thing);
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
