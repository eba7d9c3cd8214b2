using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>Draws the widgets' quads over whatever the frame holds, changing the card's state as seldom as it can.</summary>
internal sealed class QuadRenderer(TextureCache textures, CameraTextures cameras)
{
    private bool blending;
    private Box scissor;

    public void Draw(ReadOnlySpan<Quad> quads)
    {
        Begin();
        foreach (ref readonly var quad in quads) Draw(quad);
        Switch(blend: true, Screen.Area);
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
        Switch(blend: true, Screen.Area);
    }

    private void Draw(in Quad quad)
    {
        var texture = quad.Raster.Picture is CameraPicture live ? cameras.TextureOf(live.Camera) : textures.Use(quad.Raster);
        var bounds = quad.Bounds();
        // A quad that its clip does not cut can be drawn under any scissor that does not cut it either.
        var uncut = Holds(quad.Clip, bounds) && Holds(scissor, bounds);
        Switch(blend: !quad.IsOpaque(), uncut ? scissor : quad.Clip);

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

    private void Switch(bool blend, Box clip)
    {
        if (blend == blending && clip == scissor) return;
        Rlgl.DrawRenderBatchActive();
        (blending, scissor) = (blend, clip);
        if (blend) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();

        var pixels = new Box(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.Scissor((int)pixels.Min.X, (int)(Screen.Height - pixels.Max.Y), (int)pixels.Width, (int)pixels.Height);
    }

    private static bool Holds(Box outer, Box inner) => outer.Intersect(inner) == inner;

    private static byte Level(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue + 0.5f);

    private static void Emit(Corner corner)
    {
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }
}
