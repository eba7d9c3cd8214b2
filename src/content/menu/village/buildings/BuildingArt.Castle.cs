/*
 * Draws the castle for one stage as a composition of its own, not by adding to the stage before.
 * Keep is the shared core of stages 2 to 4 and grows there from 118 to 190 high. Later calls paint
 * over earlier ones, so a case names what stands at the back first. Heights are negative y, with
 * the ground at 0.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

// From a soldier's tent, by way of a stockade and a keep, to a castle with golden spires.
public static partial class BuildingArt
{
    private static void DrawCastle(Pen pen, int stage, Color roofs)
    {
        switch (stage)
        {
            case 0:
                Camp(pen, roofs);
                break;
            case 1:
                Stockade(pen, roofs);
                break;
            case 2:
                // Stakes stand 15 apart, so 14 of them run from x -98 to 97, a fence on both sides
                // of the keep. In stage 3 five end at -52, just behind the keep's left wall.
                Stakes(pen, -98, -2, 14, 46, Wood);
                Keep(pen, 0, 118, roofs);
                break;
            case 3:
                Stakes(pen, -112, -2, 5, 50, Wood);
                pen.Tower(62, 2, 58, 122, roofs);
                Keep(pen, -16, 138, roofs);
                break;
            case 4:
                Keep(pen, 0, 190, roofs);
                pen.Wall(Rect(-90, -70, 180, 72) + Rect(-68, -82, 18, 20, 2).Repeated(5, 29.5f));
                Door(pen, 0, 40);
                pen.Tower(-92, 4, 54, 108, roofs);
                pen.Tower(92, 4, 54, 108, roofs);
                break;
            case 5:
                pen.Castle(0, 0, 0.86f, roofs);
                break;
            default:
                pen.Tower(-104, -90, 40, 130, Gold);
                pen.Tower(106, -90, 40, 116, Gold);
                pen.Castle(0, 0, 0.98f, roofs);
                pen.Place(TreasureIcons.Crown, 0, -98, 58);
                break;
        }
    }

    private static void Camp(Pen pen, Color cloth)
    {
        Pennant(pen, -16, -86, cloth);
        var tent = Path("M-16-94Q-40-36-88 0Q-16 10 56 0Q8-36-16-94Z");
        pen.Matte(tent, Cream);
        // The stripe is mirrored about the ridge at x -16 and cut to the tent, so its ends beyond
        // the cloth don't show.
        pen.Fill(tent & Path("M-16-100L-76 10H-50Z").Mirrored(-16), Ink.Down(cloth.Light(), cloth));
        pen.Flat("M-16-56Q-20-20-36 4H4Q-12-20-16-56Z", Ink.Down(Night, Leather));
        Campfire(pen, 76, 8, 38);
    }

    private static void Stockade(Pen pen, Color roof)
    {
        pen.Matte(Tube("M-30 0L-22-84M30 0L22-84M-27-40L22-78M27-40L-22-78", 7), Leather);
        pen.Matte(Rect(-29, -124, 6, 40).Mirrored(0), Leather);
        pen.Matte(Rect(-36, -100, 72, 24, 3), Wood.Light());
        Roof(pen, 0, -120, 92, 32, roof);
        Stakes(pen, -90, 2, 13, 54, Wood);
        pen.Arch(0, 3, 36, 42, Leather);
    }

    private static void Keep(Pen pen, float x, float height, Color cloth)
    {
        using var place = pen.At(x, 0);
        Pennant(pen, 0, -height - 4, cloth);
        pen.Wall(Rect(-48, -height, 96, height + 2));
        pen.Wall(Rect(-56, -height, 112, 22, 3) + Rect(-56, -height - 13, 20, 20, 2).Repeated(4, 30.7f));
        // Banner, star and windows hang from the top and rise with height, while the door stays on
        // the ground. At 118, the lowest keep, the windows start at y -60, just clear of the door
        // frame, which ends near -51.
        pen.Matte(Path("M-12 24H12V52L0 61L-12 52Z").Moved(0, -height), cloth);
        pen.Fill(Star(0, 40 - height, 8), Gold);
        pen.Arch(-31, 58 - height, 11, 20);
        pen.Arch(31, 58 - height, 11, 20);
        Door(pen, 0);
    }
}
