/*
 * Draws the roulette's frame, its two lamp pictures and the pointer once, as static pictures that
 * others reuse. Marquee and the lamps share a 1000 by 280 canvas, so the lamps fit the frame when
 * laid over it at the same size. RouletteEffects swaps the two lamp pictures to make them blink.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The fairground frame of the roulette's strip.</summary>
public static class RouletteArt
{
    /// <summary>How far the frame reaches in from its edges.</summary>
    public const float Rim = 36;

    /// <summary>
    /// Three rectangles are painted from the back: the red frame, a gold plate and the dark window.
    /// The plate spans 30 to 970 and the window 36 to 964, which leaves a gold edge 6 wide; top and
    /// bottom work out the same.
    /// </summary>
    public static readonly Picture Marquee = Art.Sized(1000, 280, pen =>
    {
        pen.Flat(Rect(4, 4, 992, 272, 32), Ink.Down(Danger, Ruby, Ruby.Shade()));
        pen.Flat(Rect(Rim - 6, Rim - 2, 1000 - 2 * Rim + 12, 280 - 2 * Rim + 4, 12), Ink.Down(Gold.Light(), Gold.Shade()));
        pen.Fill(Rect(Rim, Rim + 4, 1000 - 2 * Rim, 280 - 2 * Rim - 8, 8), Ink.Down(Outline, Night, Panel));
    });

    /// <summary>The frame's lamps, with every other one lit; the two pictures take turns.</summary>
    public static readonly Picture[] Lamps = [LampsLit(0), LampsLit(1)];

    public static readonly Picture Pointer = Art.Icon(pen =>
    {
        pen.Solid(Path("M12 10H88L50 94Z").Rounded(10), Gold);
        pen.Solid(Circle(50, 36, 12), Ruby);
    });

    /// <summary>
    /// The parity in the name keeps the two pictures apart, as one function draws both.
    /// </summary>
    private static Picture LampsLit(int parity) => Art.Sized(1000, 280, pen =>
    {
        pen.OutlineWidth = 1.5f;
        // Top and bottom get 23 lamps each, from x = 38 to 38 + 22 * 42 = 962, which is symmetric
        // on a width of 1000.
        for (var lamp = 0; lamp <= 22; lamp++)
        {
            Lamp(pen, 38 + lamp * 42, 19, lamp % 2 == parity);
            Lamp(pen, 38 + lamp * 42, 261, lamp % 2 == parity);
        }
        // The sides get five lamps each, from y = 60 to 220, leaving the corners to the rows above
        // and below.
        for (var lamp = 1; lamp <= 5; lamp++)
        {
            Lamp(pen, 17, 20 + lamp * 40, lamp % 2 == parity);
            Lamp(pen, 983, 20 + lamp * 40, lamp % 2 == parity);
        }
    }, $"{nameof(Lamps)}{parity}");

    private static void Lamp(Pen pen, float x, float y, bool lit)
    {
        // The glow goes first so that the bulb is painted over it.
        if (lit) pen.Glow(x, y, 18, Gold.Light());
        pen.Flat(Circle(x, y, 6), lit ? Cream : Orange);
    }
}
