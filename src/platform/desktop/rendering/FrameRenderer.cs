using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>Draws one frame of the world, back to front.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly DrawList widgets = new();
    private readonly TextureCache textures = new();
    private readonly QuadRenderer quads;

    public FrameRenderer() => quads = new QuadRenderer(textures);

    public static void Clear()
    {
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    public void Draw()
    {
        textures.BeginFrame();
        Canvas.DrawAll(widgets);
        Clear();
        quads.Draw(widgets.Quads);
    }

    public void Dispose() => textures.Dispose();
}
