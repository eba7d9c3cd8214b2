/*
 * Draws the two plot pictures that have no stages: a signboard among planks, and a burnt shell
 * with fires. Both go through OnPlot like the buildings, so they share their size and footing and
 * can stand in the same place.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

// A plot without a building: before the first one, and after a raid.
public static partial class BuildingArt
{
    public static readonly Picture Sign = OnPlot(nameof(Sign), pen =>
    {
        pen.Shadow(6, 0, 60);
        pen.Matte(Rect(16, -9, 50, 10, 3), Wood.Light());
        pen.Matte(Rect(20, -20, 44, 10, 3), Wood.Light());
        pen.Rock(-42, 2, 0.6f);
        pen.Matte(Rect(-6, -70, 12, 72, 4), Leather);
        // From here to the end everything is tilted with the board, so the upright post and the
        // planks have to come before.
        using var board = pen.At(0, -78, degrees: -4);
        pen.Matte(Rect(-58, -34, 116, 64, 10), Wood.Light(0.6f));
        pen.Line("M-50-13H50M-50 9H50", Wood, 2);
        pen.Text("BUILD", 0, -3, 29, Cream);
    });

    public static readonly Picture Ruin = OnPlot(nameof(Ruin), pen =>
    {
        pen.Fill(Oval(0, 0, 140, 24), Ink.Radial(Outline.WithAlpha(0.8f), Outline.WithAlpha(0.5f), Outline.WithAlpha(0)));
        Campfire(pen, 6, -8, 124);
        // The wash darkens only the wreck. Both fires stay outside it to keep their glow, one
        // behind the walls and one in front.
        using (pen.Washed(Night.WithAlpha(0.35f)))
        {
            pen.Matte(Tube("M-70-30L-14-128M70-20L34-104", 11), Leather);
            pen.Wall("M-104 0V-108L-86-118L-76-92L-58-98L-50-62L-30-56L-22-26L10-34L30-22L44-58L64-52L76-84L100-72V0Z");
            pen.Arch(-76, -42, 18, 30, Night);
            Roof(pen, 54, 0, 84, 32, Ruby.Shade());
            pen.Rock(-108, 12, 0.9f);
            pen.Rock(-20, 16, 0.75f);
            pen.Rock(108, 14, 0.6f);
        }
        Campfire(pen, -56, 10, 46);
    });
}
