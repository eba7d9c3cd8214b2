using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The looks that both kinds of dialogue share.</summary>
public static class TalkArt
{
    public const float TypingDelay = 0.018f;

    public static readonly GuiStyle Lettering = new(new TextStyle(24), Night, Anchor.Left);

    public static readonly Picture Blank = Art.Opaque(8, 8, pen => pen.Fill(Rect(-1, -1, 10, 10), Color.White));

    /// <summary>The key that goes on, on the "Next" button of every talk.</summary>
    public static readonly Picture NextKey = Art.Icon(pen =>
    {
        pen.Solid(Rect(10, 10, 80, 80, 20), Go);
        pen.Text("E", 50, 50, 52, Cream);
    });

    /// <summary>A speaker's face on a round plate.</summary>
    public static Picture Medallion(string name, Picture face, Color color) => Art.Icon(pen =>
    {
        pen.OutlineWidth = 1.6f;
        pen.Flat(Circle(50, 52, 45), Ink.Down(Gold.Light(), Orange));
        pen.Flat(Circle(50, 52, 40), Ink.Radial(color.Light(2), color));
        pen.Place(face, 50, 48, 80);
    }, name);

    /// <summary>The window of a page dialogue, with its speaker's face and name.</summary>
    public static Picture Window(string name, Picture medallion) => Art.Sized(960, 210, pen =>
    {
        pen.Flat(Rect(4, 36, 952, 170, 20), Sand);
        pen.Fill(Rect(4, 36, 952, 162, 20), Cream);
        pen.Matte(Rect(210, 8, 246, 46, 14), Raised);
        pen.Text(name, 333, 30, 24, Cream);
        pen.Place(medallion, 108, 96, 184);
    }, $"{name}'s window");
}
