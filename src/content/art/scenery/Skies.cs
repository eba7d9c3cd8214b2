using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The farthest layer of a landscape.</summary>
public static class Skies
{
    public static readonly Color Haze = Color.Hex(0xBFE6FF);

    private static readonly Color[] Summer = [Color.Hex(0x2F6FE8), Color.Hex(0x45AEFA), Color.Hex(0x9BE2FF), Color.Hex(0xFFF1C9)];

    /// <summary>A summer sky down to the horizon; other colours, from the top down, make other hours.</summary>
    public static void Sky(this Pen pen, float width, float horizon, params Color[] colors) =>
        pen.Fill(Rect(0, 0, width, horizon), Ink.Down(colors.Length > 0 ? colors : Summer));

    /// <summary>Rays that fan out from a point and fade with distance.</summary>
    public static void Rays(this Pen pen, float x, float y, float radius, Color color, int count = 16)
    {
        using (pen.Inside(Wedge(x, y, radius, -90f / count, 180f / count).Around(count, x, y))) pen.Glow(x, y, radius, color);
    }

    /// <summary>A cloud 220 wide and 90 high at scale 1, resting on the point.</summary>
    public static void Cloud(this Pen pen, float x, float y, float scale = 1, bool flipped = false)
    {
        using var place = pen.At(x, y, scale, flipped: flipped);
        var puffs = Rect(-110, -34, 220, 34, 17) + Circle(-58, -36, 28) + Circle(-8, -48, 42) + Circle(44, -38, 30)
            + Circle(76, -26, 19);
        pen.Fill(puffs, Color.Hex(0xCBE2FF));
        using var inside = pen.Inside(puffs);
        var lit = Circle(-92, -28, 19) + Circle(-60, -42, 30) + Circle(-12, -56, 43) + Circle(38, -46, 29) + Circle(70, -36, 17);
        pen.Fill(lit, Ink.Down(Color.White, Color.White, Color.Hex(0xEEF6FF)));
    }

    public static void Bird(this Pen pen, float x, float y, float scale = 1)
    {
        using (pen.At(x, y, scale, -8)) pen.Fill("M-14-3Q-6-10 0-2Q6-11 15-5Q6-5 0 3Q-6-4-14-3Z", Color.White);
    }
}
