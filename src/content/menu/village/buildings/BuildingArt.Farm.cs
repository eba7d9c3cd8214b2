/*
 * Draws the farm by switching parts on, moving and resizing them as the stage rises. DrawFarm
 * holds these choices and paints from back to front: silo and mill first, then the house, the
 * haystack and the small plants. The other methods draw one part each, round its own foot.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

// From a pumpkin patch to a great mill between a barn and a silo.
public static partial class BuildingArt
{
    private static void DrawFarm(Pen pen, int stage, Color roofs)
    {
        if (stage >= 5) Silo(pen, 104, -8, stage == Finest ? 170 : 128, stage == Finest ? Gold : roofs);
        if (stage == Finest) MillTower(pen);
        // Scale stops growing at stage 5, at 1.47. The finest mill gains its height by standing at
        // y -64, on the ledge of the tower painted just before it.
        if (stage >= 2) pen.Windmill(stage == 2 ? 0 : 14, stage == Finest ? -64 : -2, 0.72f + 0.15f * Math.Min(stage, 5), roofs);

        // Stage 2 matches no branch, so the windmill stands there without a house.
        if (stage == 0) Scarecrow(pen, -24, roofs);
        else if (stage == 1) pen.Lodge(-20, 0, 1.3f, Wood.Light(), roofs);
        else if (stage == 3) pen.Lodge(-74, 6, 0.72f, Wood.Light(), roofs);
        else if (stage >= 4) pen.Lodge(-66 - 5 * stage, 8, 0.5f + 0.1f * stage, roofs, Cream);

        Haystack(pen, stage < 3 ? 70 : 92, 8, stage < 3 ? 1 : 0.8f);
        if (stage < 3)
        {
            pen.Pumpkin(-82, 10, 1);
            pen.Pumpkin(-52, 16, 0.75f);
        }
        // The first sunflower comes at stage 4; below that the bound is zero or less and the loop
        // doesn't run. The first three stand at x 126, 148 and 118.
        for (var i = 0; i < stage - 3; i++) pen.Sunflower(126 + 22 * (i % 2) - 8 * (i / 2), 6 + 7 * i, 0.85f - 0.12f * i);
    }

    private static void Scarecrow(Pen pen, float x, Color shirt)
    {
        using var place = pen.At(x, 0);
        pen.Matte(Tube("M0 0V-70M-40-62H40", 6), Wood);
        pen.Matte(Path("M-30-71H30V-54H16L19-28L7-33L0-26L-7-33L-19-28L-16-54H-30Z").Rounded(3), shirt);
        pen.Matte(Circle(0, -86, 16), Sand);
        pen.Fill(Circle(-6, -86, 2.2f).Mirrored(0) + "M-7-80H7Q0-72-7-80Z", Outline);
        pen.Matte(Oval(0, -97, 27, 5) + "M-14-97Q-10-120 2-120Q12-116 14-97Z", Gold);
    }

    private static void Haystack(Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Matte("M-34 0Q-36-50 0-56Q36-50 34 0Q0 7-34 0Z", Gold);
        pen.Line("M-18-8L-16-24M-2-6V-20M15-9L13-26M-8-32L-5-44M8-34L6-44", Orange, 2.2f);
    }

    private static void Silo(Pen pen, float x, float y, float height, Color dome)
    {
        using var place = pen.At(x, y);
        pen.Flat(Rect(-29, -height, 58, height), Ink.Across(Color.White, Steel, Steel.Shade(1.4f)));
        // Hoops start 26 up and follow every 28, so a silo of 128 gets four and one of 170 gets
        // six.
        for (var band = 26; band < height; band += 28) pen.Line($"M-28 {-band}q28 8 56 0", Iron, 2);
        pen.Solid($"M-34 {-height}a34 34 0 0 1 68 0q-34 9-68 0Z", dome);
    }

    /// <summary>
    /// The walls are centred on x 14, where DrawFarm puts the windmill from stage 3 on; move both
    /// together.
    /// </summary>
    private static void MillTower(Pen pen)
    {
        pen.Wall("M-54 0L-46-70H74L82 0Q14 10-54 0Z");
        pen.Solid(Rect(-58, -70, 144, 12, 5), Gold);
        Door(pen, 22, 32);
    }
}
