/*
 * Rasterises triangles into flat arrays and hands the result over as an image. Two arrays share
 * the index y * width + x: a pixel's colour, and the smallest z painted there so far, smaller
 * being nearer. Paint fills both, while the two ink passes read depths and change only colours, so
 * they belong after the last face.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>
/// Paints faces seen along z in a studio light. It keeps a depth for every pixel, because the parts of a model run through
/// one another and no order of whole faces would be right.
/// </summary>
internal sealed class FacePainter(int width, int height)
{
    /// <summary>
    /// Greater than any ordinary depth, so the first face to reach a pixel wins it; it also marks
    /// pixels that no face has reached.
    /// </summary>
    private const float Nothing = float.MaxValue;

    private readonly SKColor[] colors = new SKColor[width * height];
    private readonly float[] depths = [.. Enumerable.Repeat(Nothing, width * height)];

    public void Paint(Face face, Matrix4x4 toPixels)
    {
        var (a, b, c, _, _) = face.Transformed(toPixels);
        var area = Side(a, b, c.X, c.Y);
        // Zero or less is edge-on or turned away, and leaving here also keeps the division by area
        // below from zero.
        if (area <= 0) return;
        SKColor color = Lit(face);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
            {
                var (u, v, w) = (Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y));
                if (u < -1e-3f || v < -1e-3f || w < -1e-3f) continue;
                // The three sides add up to the area, so each weighs the corner opposite it: 2, 1
                // and 1 of an area of 4 give half of a.Z and a quarter of each other.
                var depth = (u * a.Z + v * b.Z + w * c.Z) / area;
                if (depth < depths[y * width + x]) (depths[y * width + x], colors[y * width + x]) = (depth, color);
            }
        }
    }

    /// <summary>Draws a line where one part stands in front of another by more than <paramref name="step"/>.</summary>
    public void InkSteps(Color ink, int reach, float step)
    {
        for (var i = reach * width; i < depths.Length - reach * width; i++)
        {
            if (depths[i] == Nothing) continue;
            var across = MathF.Min(depths[i - reach], depths[i + reach]);
            var along = MathF.Min(depths[i - reach * width], depths[i + reach * width]);
            // Only the farther part is inked: at depth 10 beside 4, a step of 5 is passed, while
            // the pixel at 4 gets -6. Empty neighbours count as farthest and draw nothing here.
            if (depths[i] - MathF.Min(across, along) <= step) continue;
            var under = (SKColorF)colors[i];
            colors[i] = Color.Lerp(new Color(under.Red, under.Green, under.Blue), ink, 0.7f);
        }
    }

    /// <summary>Draws a line round all that has been painted.</summary>
    public void InkRim(SKColor ink, float reach)
    {
        for (var i = width; i < depths.Length - width; i++)
        {
            if (depths[i] == Nothing) continue;
            var farthest = MathF.Max(MathF.Max(depths[i - 1], depths[i + 1]), MathF.Max(depths[i - width], depths[i + width]));
            if (farthest == Nothing) Blot(i % width, i / width, reach, ink);
        }
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(colors.AsSpan()));

    private void Blot(int centerX, int centerY, float radius, SKColor ink)
    {
        for (var y = Math.Max(0, centerY - (int)radius); y <= Math.Min(height - 1, centerY + (int)radius); y++)
        {
            // Half the disc's width on this row: a radius of 2.5, two rows off centre, gives 1.5,
            // cut to 1.
            var half = (int)MathF.Sqrt(radius * radius - (y - centerY) * (y - centerY));
            for (var x = Math.Max(0, centerX - half); x <= Math.Min(width - 1, centerX + half); x++)
            {
                // The depth stays empty, so inked pixels never count as painted and the rim cannot
                // spread from itself.
                if (depths[y * width + x] == Nothing) colors[y * width + x] = ink;
            }
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Color Lit(Face face)
    {
        if (face.Glows) return face.Color.WithAlpha(1);
        var (air, normal) = (Atmosphere.Default, face.Normal);
        // Maps the normal's height from -1..1 to 0..1: all bounce facing down, all ambient facing
        // up, half of each for an upright face.
        var ambient = Color.Lerp(air.Bounce, air.Ambient, normal.Y / 2 + 0.5f);
        var sun = MathF.Max(0, Vector3.Dot(normal, Atmosphere.ToStudioLight));
        var light = new Color(ambient.R + air.Sun.R * sun, ambient.G + air.Sun.G * sun, ambient.B + air.Sun.B * sun);
        return (face.Color * light).WithAlpha(1);
    }
}
