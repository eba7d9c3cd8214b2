/*
 * Draws the hall's backdrop, the podium and the heart icon as vector pictures. Hall paints from
 * back to front, so the order of its steps decides what covers what: wall, bricks, windows, floor,
 * pillars. Window and Pillar move the pen to an x and draw around zero, which lets a loop repeat
 * them.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The hall of heroes.</summary>
public static class HallArt
{
    public static readonly Picture Hall = Landscape.Drawn(nameof(Hall), pen =>
    {
        pen.Fill(Rect(-220, -120, 1720, 660), Ink.Down(Night, Panel, Raised));
        // The fixed seed puts the scattered bricks in the same places at each drawing.
        var dice = new Random(3);
        for (var i = 0; i < 150; i++)
        {
            pen.Fill(Rect(56 * dice.Next(-4, 27) + i % 2 * 28, 30 * dice.Next(-4, 17), 52, 26, 5), Muted.WithAlpha(0.06f));
        }
        using var soft = pen.Outlined(2.4f, Night);
        // Windows stand at -184, 216, 616 and so on; pillars start at 16 with the same step of
        // 400, midway between two windows.
        for (var x = -184; x < 1600; x += 400) Window(pen, x);
        pen.Fill(Rect(-220, 520, 1720, 320), Ink.Down(Panel.Shade(), Raised, Violet.Shade()));
        // The boards lie 90 apart at the wall and 210 at the front, so they seem to run from one
        // point at (640, 280).
        for (var i = -14; i <= 14; i++) pen.Line($"M{640 + 90 * i} 520L{640 + 210 * i} 840", Night.WithAlpha(0.3f), 2);
        pen.Line("M-220 520H1500M-220 556H1500M-220 608H1500M-220 680H1500M-220 776H1500", Night.WithAlpha(0.3f), 2);
        for (var x = 16; x < 1600; x += 400) Pillar(pen, x);
    });

    public static readonly Picture Podium = Art.Sized(320, 120, pen =>
    {
        pen.Shadow(160, 84, 140);
        pen.Matte(Rect(24, 44, 272, 28) + Oval(160, 72, 136, 36), Stone);
        pen.Flat(Oval(160, 44, 136, 36), Ink.Down(Orange, Gold.Light()));
        pen.Fill(Oval(160, 43, 120, 29), Ink.Radial(Danger.Light(), Ruby));
    });

    public static readonly Picture Heart = Art.Icon(pen => pen.Solid(Props.Heart, Danger));

    private static void Window(Pen pen, float x)
    {
        using var place = pen.At(x, 0);
        var glass = Path("M-124 520V210Q-120 110 0 76Q120 110 124 210V520Z");
        pen.Matte(glass.Grown(14), Raised.Light());
        pen.Flat(glass, Ink.Down(Blue, Energy, Ice, Cream));
        // Clips the view to the glass, since the hill is wider than the pane.
        using var inside = pen.Inside(glass);
        pen.Cloud(-50, 250, 0.5f);
        pen.Cloud(80, 180, 0.4f);
        pen.Mountain(50, 470, 0.7f, Blue.Light());
        pen.Hill("M-130 450Q-30 420 130 460V530H-130Z", Grass);
    }

    private static void Pillar(Pen pen, float x)
    {
        using var place = pen.At(x, 0);
        pen.Flat(Rect(-36, -130, 72, 650), Ink.Across(Raised.Light(1.5f), Raised, Panel));
        pen.Matte(Rect(-48, 504, 96, 36, 6), Raised.Light());
        pen.Matte("M-28 110H28V290L0 320L-28 290Z", Ruby);
        pen.Solid(Rect(-40, 102, 80, 12, 6), Gold);
        pen.Fill(Star(0, 200, 18), Gold);
    }
}
