/*
 * Keeps one render texture for each camera whose live picture is on screen. Within a frame Refresh
 * has to run before TextureOf, which throws for a camera without a target. EndFrame then unloads
 * the targets of cameras that no quad showed, and empties the set for the next frame.
 */
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>The textures behind the live pictures of cameras. Each is kept for as long as every frame shows it.</summary>
internal sealed class CameraTextures(WorldRenderer world) : IDisposable
{
    private const float LongestSide = 4096;

    private readonly Dictionary<Camera, RenderTexture2D> targets = [];
    private readonly HashSet<Camera> shown = [];
    private readonly Dictionary<Camera, float> drawnAt = [];

    public int Count => targets.Count;

    public uint TextureOf(Camera camera) => targets[camera].Texture.Id;

    /// <summary>Draws the view of every camera that these quads show.</summary>
    public void Refresh(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            // Add is false for a camera already met in this frame, so the first quad showing it
            // decides the size.
            if (quad.Raster.Picture is CameraPicture live && shown.Add(live.Camera)) Refresh(live.Camera, quad.Raster);
        }
    }

    public void EndFrame()
    {
        foreach (var (camera, target) in targets)
        {
            if (shown.Contains(camera)) continue;
            targets.Remove(camera);
            drawnAt.Remove(camera);
            Raylib.UnloadRenderTexture(target);
        }
        shown.Clear();
    }

    public void Dispose()
    {
        // With no camera marked as shown, EndFrame unloads them all.
        shown.Clear();
        EndFrame();
    }

    private void Refresh(Camera camera, Raster raster)
    {
        // Drawn larger than it is shown, a view gets smooth edges.
        var oversampling = Quality.Level == QualityLevel.Low ? 1 : camera.Subject is null ? 1.5f : 2;
        // A raster 3000 pixels wide lowers 2 to 4096 / 3000, about 1.37; one of 8192 is drawn at
        // half size.
        oversampling = MathF.Min(oversampling, LongestSide / Math.Max(raster.Width, raster.Height));
        var (width, height) = ((int)(raster.Width * oversampling), (int)(raster.Height * oversampling));
        if (!targets.TryGetValue(camera, out var target) || (target.Texture.Width, target.Texture.Height) != (width, height))
        {
            Raylib.UnloadRenderTexture(target);
            targets[camera] = target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        }
        else if (Clock.UnscaledTime - drawnAt[camera] < camera.SecondsPerPicture) return;
        // A new or resized target comes here whatever the camera's interval, since its texture
        // holds no picture yet.
        drawnAt[camera] = Clock.UnscaledTime;
        world.Draw(camera, target.Id, width, height);
    }
}
