/*
 * Turns the engine's colours into vectors and four-byte colours.
 */
using Color = Spinhold.Engine.Color;

namespace Spinhold.Desktop;

internal static class GpuColors
{
    public static Vector4 AsVector(this Color color) => new(color.R, color.G, color.B, color.A);

    public static Raylib_cs.Color Packed(this Color color)
    {
        // Clamping keeps each channel within a byte: 1.2 becomes 255, and 0.5 becomes 127.5,
        // rounded to 128.
        var levels = Vector4.Round(Vector4.Clamp(color.AsVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        return new Raylib_cs.Color((byte)levels.X, (byte)levels.Y, (byte)levels.Z, (byte)levels.W);
    }
}
