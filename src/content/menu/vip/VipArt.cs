using static Spinhold.Content.Palette;

namespace Spinhold.Content;

public static class VipArt
{
    /// <summary>A bare island in a bubble, waiting for its village.</summary>
    public static readonly Picture None = Art.Icon(pen =>
    {
        pen.Fill(Shape.Circle(50, 50, 31), Ink.Down(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.1f)));
        pen.Line(Shape.Circle(50, 50, 31), Color.White.WithAlpha(0.6f), 1.2f);
        using var stage = pen.At(50, 70, 0.22f);
        pen.OutlineWidth = 2.8f;
        pen.Island(Grass, Wood);
        pen.Bush(-78, 4, 0.9f);
        pen.Rock(76, 14);
    });
}
