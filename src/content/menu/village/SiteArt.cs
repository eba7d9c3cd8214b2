using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The small pictures of the village screen.</summary>
public static class SiteArt
{
    public static readonly Picture Hammer = Art.Icon(TaskEmblems.Mallet);

    /// <summary>White, to be tinted as dust or smoke.</summary>
    public static readonly Picture Puff = Art.Icon(pen =>
    {
        var puff = Circle(50, 28, 22).Around(5) + Circle(50, 50, 26);
        pen.Fill(puff, Steel);
        pen.Fill(puff & puff.Moved(-5, -8), Color.White);
    });

    /// <summary>A guard post at which nobody stands.</summary>
    public static readonly Picture EmptyPost = Art.Icon(pen =>
    {
        pen.Flat(Rect(47, 60, 6, 34, 3), Wood);
        pen.Matte(Props.Heater.Fitted(50, 52, 50), Raised.Light());
        pen.Fill(Tube("M50 40V60M40 50H60", 7), Cream);
    });

    public static readonly Picture GuardsShadow = Art.Sized(100, 26, pen => pen.Shadow(50, 13, 50));

    /// <summary>The patch of meadow on which the building panel shows a stage.</summary>
    public static readonly Picture Showground = Art.Sized(216, 240, pen =>
    {
        var frame = Rect(2, 2, 212, 236, 12);
        pen.Outline(frame, 2);
        using var inside = pen.Inside(frame);
        pen.Sky(216, 200, Energy, Ice, Cream);
        pen.Cloud(50, 64, 0.4f);
        pen.Cloud(184, 110, 0.3f, flipped: true);
        pen.Hill("M0 186Q70 164 130 182T216 176V240H0Z", Grass);
    });
}
