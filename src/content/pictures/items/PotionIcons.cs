/*
 * Draws potions as a shared Bottle with a different belly, brew and emblem. What belongs behind
 * the glass, such as wings or a handle, is drawn before the call to Bottle, and the emblem after
 * it. Emblems from Props are centred on a point by Fitted, which goes by their bounds.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The catalog's bottles. Each has a silhouette of its own, so that colour is not all that tells them apart.</summary>
public static class PotionIcons
{
    public static readonly Picture SpinFlask = Art.Icon(pen =>
    {
        Bottle(pen, Rect(17, 34, 66, 59, 18), Energy, level: 44, mouth: 22);
        pen.Place(Brand.Wheel, 50, 66, 44, 22.5f);
        pen.OutlineWidth = 2.4f;
        // Size 50 halves the bolt, so it is about 31 wide and 46 high round (79, 36) and overhangs
        // the flask's right edge.
        pen.Solid(Props.Lightning.Fitted(79, 36, 50), Gold);
    });

    public static readonly Picture Health = Art.Icon(pen =>
    {
        Bottle(pen, Circle(50, 62, 32), Ruby, level: 48, mouth: 20);
        pen.Fill(Props.Heart.Fitted(50, 70, 34), Cream);
    });

    public static readonly Picture Mana = Art.Icon(pen =>
    {
        Bottle(pen, Path("M42 34H58L91 93H9Z").Rounded(14), Blue, level: 52, mouth: 20);
        pen.Fill(Star(50, 75, 14).Rounded(2), Gold.Light());
        pen.Sparkle(81, 40, 9);
        pen.Sparkle(20, 34, 6);
    });

    public static readonly Picture Speed = Art.Icon(pen =>
    {
        using var tilt = pen.Turned(14, 0.96f);
        pen.Solid(Path("M36 66Q20 68 18 59L23 57Q10 55 10 46L17 46Q6 40 7 28Q20 40 36 42Z").Mirrored(), Cream);
        Bottle(pen, Rect(34, 28, 32, 66, 16), Go, level: 42, mouth: 19);
        pen.Line("M43 66L50 59L57 66M43 78L50 71L57 78", Cream, 4.5f);
    });

    public static readonly Picture Strength = Art.Icon(pen =>
    {
        pen.Flat(Tube("M60 32C96 22 96 62 76 66", 6), Ice.Shade(0.6f));
        Bottle(pen, Path("M36 34H64L86 50L78 93H22L14 50Z").Rounded(10), Orange, level: 49, mouth: 22);
        pen.OutlineWidth = 1.8f;
        // A dumb-bell round y 70: a bar from x 36 to 64 and two pairs of plates that cover its
        // ends.
        pen.Flat(Rect(36, 68, 28, 4) + Rect(33, 59, 8, 22, 3).Mirrored() + Rect(28, 64, 6, 12, 2).Mirrored(), Cream);
    });

    public static readonly Picture Phoenix = Art.Icon(pen =>
    {
        var wing = Path("M38 86Q14 84 10 68L17 69Q5 60 5 46L13 51Q4 36 9 16Q16 40 40 48Z");
        pen.Flat(wing.Mirrored(), Ink.Down(Gold.Light(), Orange, Ruby));
        Bottle(pen, "M50 22C56 40 75 50 75 69A25 25 0 0 1 25 69C25 50 44 40 50 22Z", Danger, level: 50, mouth: 21);
        pen.Fill(Props.Blaze.Fitted(50, 71, 38), Ink.Down(Gold, Cream));
    });

    /// <summary>
    /// Both level and mouth are heights measured from the top, so a larger level means less brew.
    /// The neck reaches 24 below mouth and must run into the belly: with mouth 20 it ends at 44,
    /// well inside a belly that starts at 30 or 34. The stopper rises 14 above mouth, so a mouth
    /// under 14 would push it off the icon.
    /// </summary>
    private static void Bottle(Pen pen, Shape belly, Color brew, float level, float mouth)
    {
        var glass = belly + Rect(41, mouth, 18, 24);
        pen.Matte(Path($"M40 {mouth - 14}H60L57 {mouth + 2}H43Z").Rounded(3), Wood.Light(0.5f));
        pen.Flat(glass, Ink.Across(Color.White, Ice, Ice.Shade()));
        // The inset leaves 3 units of bare glass round the brew.
        using (pen.Inside(glass.Grown(-3)))
        {
            pen.Fill($"M0 {level}H20Q35 {level - 6} 50 {level}T80 {level}H100V96H0Z", brew.Light(1.8f));
            // Starts 4 below the surface, so a lighter band stays visible above it, and ends at y
            // 92 whatever the level. A belly reaching below 95 would show the light colour again
            // at the bottom.
            pen.Fill(Rect(0, level + 4, 100, 88 - level), Ink.Down(brew.Light(0.5f), brew, brew.Shade(1.2f)));
            pen.Fill(Circle(62, level + 10, 3) + Circle(68, level + 18, 1.8f) + Circle(33, 82, 2), Color.White.WithAlpha(0.6f));
        }
        pen.Shine(belly.Grown(-2));
        using (pen.Outlined(2.4f)) pen.Solid(Rect(36, mouth - 3, 28, 8, 4), Ice);
    }
}
