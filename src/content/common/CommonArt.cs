/*
 * Draws shared pictures once, when the class is first used, and keeps them in static fields.
 * Within each, later strokes cover earlier ones, so the order of the pen calls makes the layers.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>Pictures that dress the lobby and its windows.</summary>
public static class CommonArt
{
    public static readonly Picture PlayButton = Art.Sized(320, 128, pen =>
    {
        // The width stays set on the pen until it is changed, hence the thinner value for the
        // inner face and the return to 4 for the glyph and caption.
        pen.OutlineWidth = 4;
        pen.Fill(Rect(10, 22, 300, 102, 36), Outline.WithAlpha(0.45f), 3);
        pen.Flat(Rect(6, 6, 308, 112, 36), Ink.Down(Gold.Light(), Gold, Gold.Shade(1.5f)));
        pen.OutlineWidth = 2.5f;
        // This face is 10 taller than the one painted over it, which leaves a dark lower edge.
        pen.Flat(Rect(17, 16, 286, 91, 27), Go.Shade(1.8f));
        pen.Fill(Rect(17, 16, 286, 81, 27), Ink.Down(Go.Light(), Go, Go.Shade(0.5f)));
        pen.Fill(Rect(30, 21, 260, 28, 14), Ink.Down(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.05f)));
        pen.OutlineWidth = 4;
        pen.Place(Glyphs.Play, 70, 58, 62);
        pen.Text("PLAY", 192, 57, 58, Cream);
        pen.Sparkle(292, 20, 14);
    });

    /// <summary>Soft light behind something precious.</summary>
    public static readonly Picture Halo = Art.Icon(pen =>
    {
        pen.Glow(50, 50, 50, Ice.WithAlpha(0.45f));
        pen.Rays(50, 50, 50, Cream.WithAlpha(0.3f), 12);
    });

    /// <summary>Rounds off the square picture behind it.</summary>
    public static readonly Picture AvatarFrame = Art.Icon(pen =>
    {
        var rim = Rect(6, 6, 88, 88, 16);
        // The dark line is 5 wider than the gold one, so 2.5 shows on either side.
        pen.Line(rim, Outline, 11);
        pen.Line(rim, Ink.Down(Gold.Light(), Gold, Gold.Shade()), 6);
    });
}
