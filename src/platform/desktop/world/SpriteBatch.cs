using Raylib_cs;
using SkiaSharp;
using Color = Spinhold.Engine.Color;

namespace Spinhold.Desktop;

/// <summary>Draws unlit, blended quads in the world, many to a call.</summary>
internal sealed class SpriteBatch(TextureCache textures)
{
    private const int PictureSide = 96;

    private static readonly Picture Spot = new Drawing(nameof(Spot), new Vector2(2), canvas =>
    {
        SKColor[] colors = [Color.White, Color.White.WithAlpha(0.86f), Color.White.WithAlpha(0.24f), Color.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new SKPoint(1, 1), 1, colors, [0, 0.5f, 0.82f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    public void LookThrough(Matrix4x4 toClip)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    public void Draw(in Billboard board)
    {
        Begin(new Raster(board.Picture ?? Spot, PictureSide, PictureSide));
        var tint = board.Color;
        var color = new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, board.Additive ? 0 : tint.A);
        Corner(board.Center - board.Right + board.Up, Vector2.Zero, color);
        Corner(board.Center - board.Right - board.Up, Vector2.UnitY, color);
        Corner(board.Center + board.Right - board.Up, Vector2.One, color);
        Corner(board.Center + board.Right + board.Up, Vector2.UnitX, color);
    }

    /// <summary>The corners that follow, four to a quad, show this picture.</summary>
    public void Begin(Raster raster)
    {
        Rlgl.SetTexture(textures.Use(raster));
        Rlgl.Begin(DrawMode.Quads);
    }

    /// <param name="color">Premultiplied.</param>
    public void Corner(Vector3 position, Vector2 uv, Color color)
    {
        var packed = color.Packed();
        Rlgl.Color4ub(packed.R, packed.G, packed.B, packed.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    public void Flush()
    {
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
    }
}
