/*
 * Draws the pictures for a raid: target mark, sword, fireball, brick and shield bubble. Most are
 * stacked from simple shapes, with later layers on top.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The pictures of a raid.</summary>
public static class RaidArt
{
    public static readonly Picture Target = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.4f;
        // Dark and cool, to stand out from the cream walls and red roofs behind it.
        pen.Fill(Circle(50, 50, 34), Night.WithAlpha(0.85f));
        // The ring's inner radius of 29 lies within the dark disc of 34, so no gap shows between
        // them.
        pen.Flat(Circle(50, 50, 40) - Circle(50, 50, 29), Ink.Down(Ice, Energy));
        pen.Flat(Path("M40 4H60L50 34Z").Rounded(3).Around(4), Gold);
        pen.Solid(Circle(50, 50, 10), Danger);
    });

    public static readonly Picture Sword = Art.Sized(60, 130, pen =>
    {
        using (pen.At(-20, 16)) pen.Longsword(Steel, Gold, Ruby);
    });

    public static readonly Picture Fireball = Art.Icon(pen =>
    {
        pen.OutlineWidth = 1.2f;
        pen.Glow(50, 50, 50, Cream);
        pen.Fill(Star(50, 50, 50, 14, 0.55f), Ink.Radial(Gold, Gold, Color.White));
        pen.Matte(Billow(25, 13, 7) + Billow(31, 7, 5).Turned(30), Danger);
        pen.Fill(Billow(20, 12, 6).Turned(20), Ink.Radial(Gold, Gold, Orange));
        pen.Fill(Billow(12, 9, 5).Moved(-1, -2), Ink.Radial(Color.White, Cream, Gold.Light()));

        // Sets count puffs in a circle and fills the middle with a disc. The edge lies at reach +
        // puff: 38 for both Danger shapes, then 32 and 21, so each layer leaves a rim of the one
        // below.
        static Shape Billow(float reach, float puff, int count) =>
            Circle(50, 50 - reach, puff).Around(count) + Circle(50, 50, reach);
    });

    public static readonly Picture Brick = Art.Icon(pen =>
    {
        // Thick, because the bricks fly at sizes of 20 to 44, where a thin line would be lost.
        pen.OutlineWidth = 7;
        pen.Matte(Path("M12 30L70 16L90 62L30 84Z").Rounded(10), Cream);
    });

    /// <summary>The bubble that a shield throws over a building.</summary>
    public static readonly Picture Ward = Art.Icon(pen =>
    {
        var bubble = Circle(50, 50, 48);
        pen.Fill(bubble, Ink.Radial(Energy.WithAlpha(0.1f), Energy.WithAlpha(0.25f), Ice.WithAlpha(0.8f)));
        pen.Line(bubble, Color.White, 1.2f);
        pen.Shine(bubble);
    });
}
