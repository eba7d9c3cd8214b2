/*
 * Supplies the parts that the building drawings share. Most shift the pen to their point with a
 * using declaration, which puts it back when the scope ends, so one part never displaces the next;
 * Door and Campfire add the point to their coordinates instead. Within a part the painting order
 * matters, as later shapes cover earlier ones.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

// What several buildings are made of. Each part stands on the point it is given.
public static partial class BuildingArt
{
    /// <summary>A hipped roof of scalloped tiles.</summary>
    private static void Roof(Pen pen, float x, float y, float width, float height, Color tiles)
    {
        using var place = pen.At(x, y);
        // Half the ridge's length: a roof 92 wide and 32 high gets 46 - 17.6 = 28.4. The minimum
        // of 6 keeps a steep, narrow roof from turning its ridge inside out.
        var (eaves, ridge) = (width / 2, MathF.Max(width / 2 - 0.55f * height, 6));
        var slope = Path($"M{-eaves} 0Q{-ridge - 8} {-height / 3} {-ridge} {-height}H{ridge}Q{ridge + 8} {-height / 3} {eaves} 0"
            + $"Q0 8 {-eaves} 0Z");
        pen.Matte(slope, tiles);
        using (pen.Inside(slope))
        {
            // Two scallops more than fit the width, so that a row shifted to the left still
            // reaches the right eaves; the clip to the slope cuts off the rest.
            var scallops = string.Concat(Enumerable.Repeat("q9 11 18 0", (int)(width / 18) + 2));
            for (var row = 1; 15 * row < height; row++)
            {
                // Odd rows start 9 further left, half a scallop, which staggers the tiles.
                pen.Line($"M{-eaves - row % 2 * 9} {-15 * row}{scallops}", tiles.Shade(1.1f), 2);
            }
        }
        pen.Solid(Rect(-ridge - 5, -height - 5, 2 * ridge + 10, 9, 4.5f), tiles.Light());
    }

    /// <summary>A half-timbered floor with a lit window in each bay.</summary>
    private static void Storey(Pen pen, float x, float y, int bays)
    {
        const float Bay = 46, High = 56;
        using var place = pen.At(x - bays * Bay / 2, y);
        pen.Flat(Rect(0, -High, bays * Bay, High), Ink.Down(Sand.Shade(), Cream, Cream));
        // The step is a little under a bay so that the last post ends flush with the wall: with
        // two bays, posts start at 0, 43.5 and 87, and the last ends at 92. The division needs at
        // least one bay.
        pen.Fill(Rect(0, -High, 5, High).Repeated(bays + 1, Bay - 5f / bays), Wood);
        for (var bay = 0; bay < bays; bay++)
        {
            pen.Arch((bay + 0.5f) * Bay, -18, 16, 24);
            pen.Fill(Circle((bay + 0.5f) * Bay - 8, -16, 4.5f).Repeated(3, 8), bay % 2 == 0 ? Pink : Leaf);
        }
        pen.Matte(Rect(-4, -6, bays * Bay + 8, 8, 3), Wood);
    }

    private static void Door(Pen pen, float x, float width = 34)
    {
        pen.Arch(x, 0, width + 12, 1.3f * width + 7, Stone.Light());
        pen.Arch(x, 0, width, 1.3f * width, Wood);
        pen.Line($"M{x} -1V{2 - 1.3f * width}", Leather.Shade(), 2);
        pen.Fill(Circle(x - 5, -0.55f * width, 2.4f).Mirrored(x), Gold);
    }

    private static void Pennant(Pen pen, float x, float y, Color cloth)
    {
        using var place = pen.At(x, y);
        pen.Flat("M0-46Q12-52 22-45T42-42Q34-29 22-30T0-26Z", Ink.Down(cloth.Light(), cloth));
        pen.Flat(Rect(-1.5f, -48, 3, 48, 1.5f), Wood);
    }

    private static void Barrel(Pen pen, float x, float y)
    {
        using var place = pen.At(x, y);
        pen.Matte("M-12 0Q-20-18-12-36H12Q20-18 12 0Z", Wood);
        pen.Line("M-14-9H14M-14-27H14", Iron.Shade(), 3.5f);
    }

    private static void Stakes(Pen pen, float x, float y, int count, float height, Color timber)
    {
        for (var i = 0; i < count; i++)
        {
            // The shift ends with each pass, so the offsets don't add up. Odd stakes are 4 taller:
            // at height 46 the tips lie at -46 and -50.
            using var place = pen.At(x + 15 * i, y);
            pen.Matte($"M-7 0V{10 - height}L0 {-height - i % 2 * 4}L7 {10 - height}V0Z", timber);
        }
    }

    private static void Campfire(Pen pen, float x, float y, float size = 44)
    {
        pen.Glow(x, y - size / 2, size, Gold.WithAlpha(0.7f));
        pen.Flat(Props.Blaze.Fitted(x, y - size / 2, size), Ink.Down(Danger, Orange, Gold));
        pen.Fill(Props.Blaze.Fitted(x, y - size / 3.4f, size / 2), Cream);
        pen.Matte(Rect(x - size / 2, y - 4, size, 8, 4), Leather);
    }
}
