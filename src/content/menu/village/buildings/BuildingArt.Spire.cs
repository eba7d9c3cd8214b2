/*
 * Draws the wizard's building in three forms: standing stones at stage 0, a toadstool house at
 * stage 1, and from stage 2 a tower that grows taller and gains parts. DrawSpire picks the form
 * and sets crystals and a small toadstool beside the later two. WizardsTower derives its measures
 * from one height, so wall, windows, turrets and hat move together.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

// From a crystal among standing stones to a wizard's tower in a ring of light.
public static partial class BuildingArt
{
    private static void DrawSpire(Pen pen, int stage, Color roofs)
    {
        if (stage == 0)
        {
            foreach (var (x, y, lean) in new[] { (-66, 2, -8), (-38, -12, -3), (40, -12, 4), (68, 2, 9) })
            {
                using var place = pen.At(x, y, degrees: lean);
                pen.Matte(Path("M-14 0L-11-54L9-60L14 0Z").Rounded(6), Stone);
                pen.Line("M0-42V-20M0-36L6-30L0-25", roofs, 2.5f);
            }
            pen.Cluster(0, 8, 1.05f, Energy);
            return;
        }

        if (stage == 1) pen.Toadstool(0, 0, 1.35f, roofs, home: true);
        else WizardsTower(pen, stage, roofs);
        // The side pieces grow and move outwards to make room: the crystals go from x 70 at stage
        // 1 to 102 at stage 5.
        pen.Cluster(62 + 8 * stage, 10, 0.42f + 0.06f * stage, Energy);
        pen.Toadstool(-62 - 9 * stage, 12, 0.3f + 0.04f * stage, stage < 4 ? Danger : Pink);
    }

    private static void WizardsTower(Pen pen, int stage, Color roofs)
    {
        // Stage 2 gives 102 and stage 5 gives 207.
        var height = 32f + 35 * stage;
        var waist = -0.62f * height;
        var halo = Oval(0, waist, 128, 22).Turned(-12, 0, waist);
        // The whole ring is painted before the tower, which then hides the part that runs behind
        // it.
        if (stage == Finest) pen.Line(halo, Gold.Light(), 7);
        if (stage >= 4) Turret(pen, 62, -0.36f * height, roofs);
        if (stage >= 5) Turret(pen, -62, -0.52f * height, roofs);

        pen.Wall($"M-50 0Q-32 {-height / 2} -36 {-height}H36Q32 {-height / 2} 50 0Q0 12-50 0Z");
        Door(pen, 0, 28);
        // Portholes alternate between x -8 and 9, at heights 84, 128, 172 and so on. The bound
        // keeps them below the gallery: stage 2 gets none, stages 3 and 4 one, stage 5 two.
        for (var y = 84; y < height - 46; y += 44) pen.Porthole(y % 88 == 84 ? -8 : 9, -y, 9);
        if (stage >= 3)
        {
            pen.Matte(Rect(-45, -height, 90, 44, 8), Wood.Light());
            for (var i = -1; i <= 1; i++) pen.Arch(26 * i, 36 - height, 14, 22);
        }
        WizardsHat(pen, 0, -height, stage == 2 ? 0.85f : 1, roofs);
        if (stage < Finest) return;

        // The excluded box covers the ring's upper half and is turned by the same angle, so only
        // the near half is painted again, across the tower's front.
        using (pen.Outside(Rect(-160, waist - 100, 320, 100).Turned(-12, 0, waist))) pen.Line(halo, Gold.Light(), 7);
        pen.Shard(-132, -58, 0.6f, Pink, -12);
        pen.Shard(128, -196, 0.55f, Energy, 14);
    }

    private static void Turret(Pen pen, float x, float y, Color roof)
    {
        using var place = pen.At(x, y, flipped: x < 0);
        pen.Wall("M-36 34Q10 24 24-6V-56H-20V-8H-36Z");
        pen.Arch(3, -18, 13, 22);
        WizardsHat(pen, 2, -56, 0.58f, roof);
    }

    private static void WizardsHat(Pen pen, float x, float y, float scale, Color felt)
    {
        using var place = pen.At(x, y, scale);
        pen.Solid(Oval(0, 0, 62, 12), felt.Shade(0.5f));
        var cone = Path("M-40-4Q-22-44-10-80Q4-102 38-78Q18-80 16-66Q24-34 40-4Q0 8-40-4Z");
        pen.Solid(cone, felt);
        pen.Fill(cone & Tube("M-42-13Q0 0 42-13", 10), Gold);
        pen.Fill(Star(-6, -36, 9) + Star(6, -60, 6) + Star(17, -27, 5), Gold.Light());
        pen.Solid(Star(40, -72, 10).Rounded(2), Gold);
    }
}
