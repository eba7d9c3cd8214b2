/*
 * Paints the lobby's backdrop, and the balloon that LobbyScene floats over it as a separate piece.
 * Square works from back to front: distance, pavement, houses, market and last a darkening at the
 * foot, so each step covers what lies behind it and the order must stay. Positions are mostly
 * offsets from Middle, mirrored by a side of -1 or 1. LobbyScene places its wheel and heroes by
 * the same coordinates, so moving the fountain or the shadows means moving those too.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The market square below the castle. It centres on its fountain, so that it suits any window.</summary>
public static class SquareArt
{
    private const float Width = 1720, Height = 720, Middle = Width / 2, Street = 452;

    /// <summary>Where the fountain's wheel turns.</summary>
    public static readonly Vector2 WheelHub = new(Middle, 402);

    public static readonly Picture Balloon = Art.Sized(100, 136, pen =>
    {
        var silk = Path("M50 5C78 5 94 26 94 48C94 72 70 86 62 100H38C30 86 6 72 6 48C6 26 22 5 50 5Z");
        pen.OutlineWidth = 2.5f;
        // The ropes come first, so that the basket, whose top is at 114, covers their ends at 116.
        pen.Line("M39 100L42 116M61 100L58 116");
        pen.Matte(Rect(38, 114, 24, 17, 4), Wood);
        pen.Solid(silk, Danger);
        using var inside = pen.Inside(silk);
        // Taking the narrow oval out of the wide one leaves two curved stripes, and the clip trims
        // them to the silk.
        pen.Fill(Oval(50, 50, 29, 56) - Oval(50, 50, 11, 56), Ink.Down(Cream, Gold));
    });

    public static readonly Picture Square = Art.Opaque(Width, Height, pen =>
    {
        DrawDistance(pen);
        // Set only after the distance is drawn, which uses a thinner and paler outline of its own
        // and so looks farther away.
        using var ink = pen.Outlined(2.2f, Color.Hex(0x2E2463));
        DrawPavement(pen);
        DrawHouses(pen);
        DrawMarket(pen);
        pen.Fill(Rect(0, 590, Width, 130), Ink.Down(Night.WithAlpha(0), Night.WithAlpha(0.42f)));
    });

    private static void DrawDistance(Pen pen)
    {
        pen.Sky(Width, Street + 8, Color.Hex(0x3F8DEB), Color.Hex(0x86CFFA), Color.Hex(0xFFE9C2));
        pen.Rays(Middle, 330, 760, Color.White.WithAlpha(0.4f), 20);
        pen.Glow(Middle, 300, 300, Cream.WithAlpha(0.8f));
        pen.Cloud(130, 190, 0.7f);
        pen.Cloud(1590, 180, 0.7f, flipped: true);
        pen.Cloud(690, 300, 0.8f);
        pen.Cloud(1060, 280, 0.7f, flipped: true);
        pen.Mountain(620, 420, 0.85f, Color.Hex(0x8A8CF0));
        pen.Mountain(1110, 420, 0.95f, Color.Hex(0x8A8CF0));
        pen.Hill("M0 400H480Q660 330 860 332T1240 400H1720V470H0Z", Grass);
        using var ink = pen.Outlined(1.8f, Color.Hex(0x4B3F8C));
        pen.Castle(Middle, 352, 0.74f, Danger);
        foreach (var side in (float[])[-1, 1])
        {
            pen.Pine(Middle + side * 138, 366, 0.55f);
            pen.Tree(Middle + side * 186, 384, 0.55f, side < 0 ? Pink : null);
        }
        // The battlements reach from 390 to 406 and the wall starts at 402, so they overlap and
        // join into one shape.
        pen.Flat(Rect(0, 402, Width, 56) + Rect(4, 390, 22, 16, 2).Repeated(48, 36), Ink.Down(Cream, Stone));
        pen.Fill(Rect(10, 418, 22, 9, 3).Repeated(28, 62).Repeated(2, 30, 18), Violet.Shade(2).WithAlpha(0.14f));
    }

    private static void DrawPavement(Pen pen)
    {
        var ground = Rect(0, Street, Width, Height - Street);
        pen.Flat(ground, Ink.Down(Sand.Shade(0.3f), Sand, Sand.Shade(0.5f)));
        using var inside = pen.Inside(ground);
        // The fixed seed gives the same paving at each drawing. One more call to dice anywhere in
        // the loops would change the stones after it.
        var dice = new Random(5);
        // The step uses the row before it is raised, so rows start at 457, 468 and 481.2. Stones
        // grow along with the steps, from 28 by 7.5 in the first row to 32.6 by 9.5 in the second,
        // which makes the ground seem to come nearer.
        for (var (y, row) = (Street + 5, 0); y < Height; y += 11 + 2.2f * row, row++)
        {
            var size = new Vector2(28 + 4.6f * row, 7.5f + 2 * row);
            // Each row starts up to one stone left of the edge, so that joints do not line up; the
            // clip cuts off what sticks out.
            for (var x = -dice.NextSingle() * size.X; x < Width; x += size.X * 1.14f)
            {
                var stone = dice.Next(3) == 0 ? Cream.WithAlpha(0.45f) : Leather.WithAlpha(0.05f + 0.11f * dice.NextSingle());
                pen.Fill(Rect(x, y, size.X, size.Y, size.Y / 2.4f), stone);
            }
        }
        pen.Fill(Oval(Middle, 566, 246, 74), Orange.Shade(0.6f).WithAlpha(0.5f));
        pen.Fill(Oval(Middle, 564, 222, 64), Cream.WithAlpha(0.8f));
    }

    private static void DrawHouses(Pen pen)
    {
        (Color Wall, Color Roof)[] paints =
        [
            (Cream, Blue), (Cream, Teal), (Pink.Light(2), Violet), (Sand, Danger),
            (Cream, Danger), (Ice, Blue), (Sand, Teal), (Cream, Orange),
        ];
        for (var i = 0; i < paints.Length; i++)
        {
            // Paints are taken in pairs, left then right, from the middle outwards. For i = 5,
            // side is 1 and step is 2, so x = 860 + 258 + 256 + 68 = 1442, at a scale of 1.12.
            // Outer houses are larger and lower, and come later, so they lie over the inner ones.
            var (side, step) = (i % 2 * 2 - 1, i / 2);
            var x = Middle + side * (258 + step * 128 + step * step * 17);
            pen.TownHouse(x, 466 + step * 11, 0.76f + step * 0.18f, paints[i].Wall, paints[i].Roof, flipped: side > 0);
        }
        // The two strings mirror each other about Middle: 457 + 1263 and 774 + 946 both make 1720.
        pen.Bunting(new(457, 226), new(774, 262), 26);
        pen.Bunting(new(946, 262), new(1263, 226), 26);
    }

    private static void DrawMarket(Pen pen)
    {
        foreach (var side in (float[])[-1, 1])
        {
            pen.Bush(Middle + side * 150, 466, 0.7f);
            pen.Lantern(Middle + side * 206, 500, 0.8f);
            pen.Barrel(Middle + side * 486, 562, 1);
            pen.Barrel(Middle + side * 520, 574, 0.85f);
            pen.Tree(Middle + side * 790, 640, 1.7f, side > 0 ? Pink : null);
            pen.Bush(Middle + side * 720, 650, 1.3f);
        }
        pen.Stall(Middle - 372, 566, 0.98f, Danger, PotionIcons.SpinFlask, ChestIcons.Wooden, MoneyIcons.Pouch);
        pen.Stall(Middle + 372, 566, 0.98f, Blue, MoneyIcons.Handful, ChestIcons.Golden, AwardIcons.Gift);
        pen.Fountain(Middle, 566, 1);
        // Ground shadows for the two heroes, who are not part of this picture.
        pen.Shadow(Middle - 196, 590, 46);
        pen.Shadow(Middle + 196, 590, 46);
    }
}
