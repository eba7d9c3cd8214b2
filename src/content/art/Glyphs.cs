/*
 * Draws the small pictures used as icons, laid out about a middle at (50, 50). Plain signs go
 * through Sign, which gives one shape a heavy outline and a cream fill. Coloured ones hand
 * Art.Icon their own drawing steps, some of them through Bold. Later pen calls cover earlier ones,
 * so their order is the order of depth.
 */
using System.Runtime.CompilerServices;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The small signs on buttons and beside texts.</summary>
public static class Glyphs
{
    /// <summary>
    /// Must stay above the arrows made from it, since static fields are set in the order they are
    /// written. The tip at (68, 50) points right; Turned(-90) takes it to (50, 32), which points
    /// up.
    /// </summary>
    private static readonly Shape Chevron = Tube("M38 20L68 50L38 80", 20);

    public static readonly Picture Close = Sign(Tube("M26 26L74 74M74 26L26 74", 21));
    public static readonly Picture Back = Sign(Path("M6 50L50 10V34H90V66H50V90Z").Rounded(7));
    public static readonly Picture Plus = Sign(Tube("M50 20V80M20 50H80", 22));
    public static readonly Picture Minus = Sign(Tube("M20 50H80", 22));
    public static readonly Picture Right = Sign(Chevron);
    public static readonly Picture Left = Sign(Chevron.Flipped());
    public static readonly Picture Up = Sign(Chevron.Turned(-90));
    public static readonly Picture Down = Sign(Chevron.Turned(90));
    public static readonly Picture Play = Sign(Path("M24 8L94 50L24 92Z").Rounded(14));
    public static readonly Picture Pause = Sign(Rect(20, 16, 23, 68, 7).Mirrored());
    public static readonly Picture Send = Sign(Path("M8 10L98 50L8 90L19 57L54 50L19 43Z").Rounded(6));
    /// <summary>
    /// The operators run from left to right, so the hole is cut from disc and teeth together. A
    /// tooth spans y 7 to 29 and the disc starts at 18, so 11 units stick out.
    /// </summary>
    public static readonly Picture Gear = Sign(Circle(50, 50, 32) + Rect(40, 7, 20, 22, 5).Around(8) - Circle(50, 50, 15));
    public static readonly Picture Search = Sign(Circle(42, 42, 32) + Tube("M62 62L83 83", 18) - Circle(42, 42, 19));
    public static readonly Picture Refresh = Sign(Tube("M77 64A30 30 0 1 1 70 28", 16) + Path("M92 10V50H52Z").Rounded(6));

    /// <summary>
    /// The slits are 8 wide and the gap under the lid is 7 (31 to 38). Both are narrower than two
    /// outlines of 5, so they fill up and show as dark lines.
    /// </summary>
    public static readonly Picture Trash = Sign(
        Path("M21 38H79L73 92H27Z").Rounded(8) - Tube("M40 51L41 79M60 51L59 79", 8)
        + Rect(14, 17, 72, 14, 6) + Rect(37, 8, 26, 14, 5));

    public static readonly Picture Check = Art.Icon(pen => Bold(pen, Tube("M19 53L41 75L81 27", 21), Go));

    public static readonly Picture Star = Art.Icon(pen =>
    {
        Bold(pen, StarShape, Gold);
        pen.Fill(Shape.Star(49, 53, 24).Rounded(5), Gold.Light(2).WithAlpha(0.7f));
    });

    public static readonly Picture EmptyStar = Art.Icon(pen => pen.Flat(StarShape, Ink.Down(Night, Panel)));

    public static readonly Picture Lock = Art.Icon(pen =>
    {
        pen.OutlineWidth = 4;
        pen.Matte(Tube("M32 48V32A18 18 0 0 1 68 32V48", 11), Steel);
        pen.Solid(Rect(16, 43, 68, 50, 12), Gold);
        pen.Fill(Circle(50, 62, 8) + Tube("M50 64V77", 8), Outline);
    });

    public static readonly Picture Clock = Art.Icon(pen =>
    {
        Bold(pen, Circle(50, 50, 43), Energy);
        pen.Flat(Circle(50, 50, 29), Ink.Down(Color.White, Cream.Shade(0.6f)));
        pen.Line("M50 32V51L63 59", width: 7);
    });

    public static readonly Picture Info = Art.Icon(pen =>
    {
        Bold(pen, Circle(50, 50, 43), Energy);
        pen.Flat(Circle(50, 28, 7) + Tube("M50 49V72", 13), Cream);
    });

    public static readonly Picture Edit = Art.Icon(pen =>
    {
        // The pencil is drawn upright and turned as a whole; its point at (50, 102) lands near
        // (13, 87), at the lower left.
        using var tilt = pen.Turned(45);
        pen.Outline("M36 6H64V74L50 102L36 74Z", 5);
        pen.Matte(Rect(36, 0, 28, 24, 8), Pink);
        pen.Flat("M36 74H64L50 102Z", Sand);
        pen.Fill("M44 90H56L50 102Z", Outline);
        pen.Solid(Rect(36, 22, 28, 52), Gold);
    });

    /// <summary>A ring of dots, to be turned while something is under way.</summary>
    public static readonly Picture Spinner = Art.Icon(pen =>
    {
        for (var i = 0; i < 8; i++)
        {
            pen.Flat(Circle(50, 15, 4 + i * 0.9f).Turned(45 * i), Color.Lerp(Orange, Gold.Light(), i / 7f));
        }
    });

    /// <summary>An open crate with nothing in it, in the tones of a list's hollow.</summary>
    public static readonly Picture Empty = Art.Icon(pen =>
    {
        pen.Shadow(50, 88, 44);
        pen.Flat("M20 50L30 36H70L80 50Z", Night);
        pen.Matte(Rect(20, 50, 60, 38, 4), Raised);
        pen.Matte(Path("M20 50L30 36L14 29L4 42Z").Mirrored(), Raised.Light());
        pen.Line("M43 77Q50 71 57 77M38 63V65M62 63V65", width: 4);
        pen.Sparkle(44, 17, 8, Muted);
        pen.Sparkle(60, 24, 5, Muted);
    });

    /// <summary>
    /// Made anew at each read, so its place among the static fields does not matter.
    /// </summary>
    private static Shape StarShape => Shape.Star(50, 54, 51, waist: 0.54f).Rounded(9);

    /// <summary>
    /// The name defaults to that of the field being set, such as Close.
    /// </summary>
    private static Picture Sign(Shape shape, [CallerMemberName] string name = "") =>
        Art.Icon(pen =>
        {
            // This lower copy makes the outline reach 7 below the sign but only 5 above it.
            pen.Outline(shape.Moved(0, 2), 5);
            pen.Outline(shape, 5);
            pen.Fill(shape, Ink.Down(Color.White, Cream, Cream.Shade(0.6f)));
        }, name);

    private static void Bold(Pen pen, Shape shape, Color color)
    {
        pen.Outline(shape, 5);
        pen.Solid(shape, color);
    }
}
