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

    /// <summary>Villages floating over the meadow under a crown, for the window that picks them.</summary>
    public static readonly Picture Sky = SocialArt.Vignette(pen =>
    {
        pen.Place(VipVillages.All[1], 56, 168, 92, -6);
        pen.Place(VipVillages.All[7], 176, 142, 92, 6);
        pen.Place(VipVillages.All[0], 116, 214, 124);
        pen.Place(TreasureIcons.Crown, 116, 64, 96);
        pen.Sparkle(52, 72, 10);
        pen.Sparkle(184, 54, 8);
        pen.Sparkle(204, 96, 6);
    });
}
