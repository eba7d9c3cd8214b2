using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>Draws the widgets' quads over whatever the frame holds, changing the card's state as seldom as it can.</summary>
internal sealed class QuadRenderer(TextureCache textures, CameraTextures cameras)
{
    private const int PixelsWorthASwitch = 20_000;

    // Each change of texture is a call of its own, which costs a rasteriser in software more than many quads do. Between
    // changes of state the quads are sent grouped by texture, which shows the same wherever they overlap.
    private readonly DrawGroups groups = new();
    private readonly List<(int Quad, uint Texture)> pending = [];
    private readonly List<int> order = [];
    private bool blending;
    private Box scissor;

    public void Draw(ReadOnlySpan<Quad> quads)
    {
        Begin();
        for (var i = 0; i < quads.Length; i++) Add(quads, i, quads[i].Clip);
        End(quads);
    }

    /// <summary>Replaces an area's pixels with what the quads show there, over black.</summary>
    public void Repaint(ReadOnlySpan<Quad> quads, Box area)
    {
        var first = quads.Length - 1;
        while (first >= 0 && !quads[first].Hides(area)) first--;

        Begin();
        Switch(quads, blend: true, area);
        if (first < 0) FrameRenderer.Clear();
        for (var i = Math.Max(first, 0); i < quads.Length; i++) Add(quads, i, quads[i].Clip.Intersect(area));
        End(quads);
    }

    private void End(ReadOnlySpan<Quad> quads)
    {
        Switch(quads, blend: true, Screen.Area);
        Send(quads);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    private void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, (int)Screen.Width, (int)Screen.Height);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, Screen.Width, Screen.Height, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        scissor = default;
        Switch(default, blend: true, Screen.Area);
    }

    private void Add(ReadOnlySpan<Quad> quads, int index, Box clip)
    {
        ref readonly var quad = ref quads[index];
        var bounds = quad.Bounds();
        var shown = bounds.Intersect(clip);
        if (shown.IsEmpty) return;

        var texture = quad.Raster.Picture is CameraPicture live ? cameras.TextureOf(live.Camera) : textures.Use(quad.Raster);
        // A quad that its clip does not cut can be drawn under any scissor that does not cut it either.
        var uncut = clip.Holds(bounds) && scissor.Holds(bounds);
        Switch(quads, blend: !quad.IsOpaque() || shown.Width * shown.Height < PixelsWorthASwitch, uncut ? scissor : clip);
        groups.Add(texture, shown);
        pending.Add((index, texture));
    }

    private void Switch(ReadOnlySpan<Quad> quads, bool blend, Box clip)
    {
        if (blend == blending && clip == scissor) return;
        Send(quads);
        Rlgl.DrawRenderBatchActive();
        (blending, scissor) = (blend, clip);
        if (blend) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();

        var pixels = new Box(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.Scissor((int)pixels.Min.X, (int)(Screen.Height - pixels.Max.Y), (int)pixels.Width, (int)pixels.Height);
    }

    /// <summary>Sends the quads added under the present state, grouped by texture.</summary>
    private void Send(ReadOnlySpan<Quad> quads)
    {
        groups.Order(order);
        foreach (var index in order)
        {
            var (quad, texture) = pending[index];
            Send(quads[quad], texture);
        }
        groups.Clear();
        pending.Clear();
    }

    private static void Send(in Quad quad, uint texture)
    {
        var tint = quad.Tint;
        var alpha = Math.Clamp(tint.A, 0, 1);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        // With premultiplied alpha, a colour that covers nothing is simply added.
        Rlgl.Color4ub(Level(tint.R * alpha), Level(tint.G * alpha), Level(tint.B * alpha), Level(quad.Additive ? 0 : alpha));
        Emit(quad.A);
        Emit(quad.B);
        Emit(quad.C);
        Emit(quad.D);
        Rlgl.End();
    }

    private static byte Level(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue + 0.5f);

    private static void Emit(Corner corner)
    {
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }
}
