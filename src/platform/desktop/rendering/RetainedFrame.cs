using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>
/// Draws a frame that is all widgets. It keeps the last one and paints only what has changed, because without a graphics
/// card every layer of every pixel costs, and most of a menu stands still.
/// </summary>
internal sealed partial class RetainedFrame(QuadRenderer renderer, TextureCache textures) : IDisposable
{
    private const int ColorBuffer = 0x4000;
    private const uint ReadFramebuffer = 0x8CA8;

    private readonly Damage damage = new();
    private RenderTexture2D kept;

    public void Draw(ReadOnlySpan<Quad> quads)
    {
        var (width, height) = ((int)Screen.Width, (int)Screen.Height);
        ReadOnlySpan<Box> everything = [Screen.Area];
        var resized = (kept.Texture.Width, kept.Texture.Height) != (width, height);
        if (resized)
        {
            Raylib.UnloadRenderTexture(kept);
            kept = Raylib.LoadRenderTexture(width, height);
        }

        var changed = damage.Next(quads, textures);
        Rlgl.EnableFramebuffer(kept.Id);
        foreach (var area in resized ? everything : changed) renderer.Repaint(quads, area);
        Rlgl.DisableFramebuffer();

        Rlgl.BindFramebuffer(ReadFramebuffer, kept.Id);
        Copy(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Raylib.UnloadRenderTexture(kept);

    // The binding declares this function without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Copy(int x, int y, int right, int top, int toX, int toY, int toRight, int toTop, int buffers);
}
