/*
 * Draws the tavern as a stall at stage 0 and after that as a house stacked from Storey floors.
 * DrawTavern first works out floors, bays, middle and eaves, and places the roof, chimney, dormer
 * and sign by them. It paints the clock tower and side wing first, then the chimney, the main
 * house and what hangs on or stands before it.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

// From a market stall to an inn of three floors with a clock tower.
public static partial class BuildingArt
{
    private static void DrawTavern(Pen pen, int stage, Color roofs)
    {
        if (stage == 0)
        {
            Stall(pen, roofs);
            return;
        }

        // Integer division adds a floor at every odd stage: one at stages 1 and 2, two at 3 and 4,
        // three at 5.
        var (floors, bays) = ((stage + 1) / 2, stage == 1 ? 2 : 3);
        // The 23 and 56 are half a bay's width and the floor height in Storey, and must follow it.
        // From stage 4 the house moves 14 to the right, beside the wing.
        var (x, half, eaves) = (stage >= 4 ? 14 : 0, 23 * bays, -56 * floors);
        if (stage == Finest) ClockTower(pen, -96, roofs);
        if (stage >= 4)
        {
            Storey(pen, -98, 0, 2);
            Roof(pen, -94, -52, 124, 44, roofs);
        }
        if (stage >= 2)
        {
            pen.Smoke(x + 42, eaves - 86, Color.White);
            // The chimney reaches down to 22 above the eaves, and the roof painted later covers
            // its foot.
            pen.Matte(Rect(x + 30, eaves - 82, 22, 60) + Rect(x + 26, eaves - 86, 30, 9, 3), Stone);
        }

        for (var floor = 0; floor < floors; floor++) Storey(pen, x, -56 * floor, bays);
        Roof(pen, x, eaves + 4, 2 * half + 44, stage == 1 ? 58 : 66, stage == 1 ? Gold : roofs);
        if (stage >= 3) Dormer(pen, x, eaves - 8, stage == Finest ? Gold : roofs);
        // Two bays have a post in the middle, so at stage 1 the door goes into the left bay; with
        // three, the middle is free.
        Door(pen, stage == 1 ? -22 : x, 28);
        if (floors > 1) Awning(pen, x, -62, 5, Danger);
        if (floors > 1) Signboard(pen, x + half, -96);
        Barrel(pen, x + half + 20, 6);
        if (stage >= 3) Barrel(pen, x + half + 50, 10);
        if (stage >= 5) pen.Lantern(-50, 14, Gold);
    }

    private static void Stall(Pen pen, Color cloth)
    {
        pen.Matte(Rect(-52, -92, 7, 92).Mirrored(-6), Leather);
        pen.Matte(Circle(-30, -42, 9).Repeated(2, 17), Danger);
        pen.Matte(Circle(8, -42, 9).Repeated(2, 17), Go);
        pen.Matte(Rect(-58, -38, 104, 40, 4), Wood.Light());
        pen.Line("M-54-24H42M-54-11H42", Wood, 2);
        Awning(pen, -6, -108, 7, cloth);
        Barrel(pen, 70, 6);
    }

    private static void Awning(Pen pen, float x, float y, int stripes, Color cloth)
    {
        for (var i = 0; i < stripes; i++)
        {
            // Counts stripes from the middle, -2 to 2 for five. They are 15 apart at the top and
            // 18 at the bottom, so the cloth flares from 75 to 90 wide.
            var offset = i - (stripes - 1) / 2f;
            pen.Flat($"M{x + 15 * offset - 7.5f} {y}h15L{x + 18 * offset + 9} {y + 3 * stripes}a9 8 0 0 1-18 0Z",
                i % 2 == 0 ? Ink.Down(cloth.Light(), cloth) : Cream);
        }
    }

    private static void Dormer(Pen pen, float x, float y, Color roof)
    {
        using var place = pen.At(x, y);
        pen.Flat("M-21 4V-20L0-42L21-20V4Z", Cream);
        pen.Solid(Tube("M-27-16L0-44L27-16", 8), roof);
        pen.Porthole(0, -13, 9);
    }

    private static void Signboard(Pen pen, float x, float y)
    {
        using var place = pen.At(x, y);
        pen.Flat(Tube("M0 0H52M32 0V8", 3), Iron);
        pen.Matte(Circle(32, 24, 18), Ruby);
        pen.Line("M37 19q9 0 7 7t-7 4", Gold, 2.5f);
        pen.Fill(Rect(23, 17, 15, 17, 3), Gold);
        pen.Fill(Circle(25, 16, 4).Repeated(3, 5.5f), Color.White);
    }

    private static void ClockTower(Pen pen, float x, Color roof)
    {
        // The foot hangs at y -40 and is hidden by the side wing, so this has to be painted before
        // it.
        pen.Tower(x, -40, 60, 190, roof);
        pen.Solid(Circle(x, -192, 24), Gold);
        pen.Fill(Circle(x, -192, 18), Cream);
        pen.Line($"M{x} -204v12l8 5", width: 3);
    }
}
