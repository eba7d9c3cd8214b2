using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The stretchable surfaces that screens are made of.</summary>
public static class Skins
{
    private static readonly ConcurrentDictionary<Color, Picture> Cards = [];
    private static readonly ConcurrentDictionary<Color, Picture> Fills = [];

    /// <summary>A window's body. Its shadow lies within its own rectangle.</summary>
    public static readonly Picture Panel = Art.Sliced(160, 280, new Insets(40, 110, 40, 110), pen =>
    {
        pen.Fill(Rect(6, 20, 148, 254, 28), Outline.WithAlpha(0.55f), blur: 3);
        pen.Flat(Rect(5, 3, 150, 265, 26), Palette.Panel.Shade());
        pen.Fill(Rect(5, 3, 150, 258, 26), Ink.Down(Raised.Light(2.6f), Raised.Light(0.8f), Raised.Light(0.8f), Raised));
        pen.Fill(Rect(9, 8, 142, 249, 22), Ink.Down(Raised, Palette.Panel, Palette.Panel, Palette.Panel));
    });

    /// <summary>A hollow in a panel, for lists and groups.</summary>
    public static readonly Picture Well = Hollow(64, 16, Color.Lerp(Night, Palette.Panel, 0.3f), Raised);

    public static readonly Picture Field = Hollow(48, 14, Night, Raised.Light());

    /// <summary>The groove of a bar, slider or switch.</summary>
    public static readonly Picture Track = Hollow(24, 12, Outline, Raised);

    /// <summary>A dark capsule that carries a number over any background.</summary>
    public static readonly Picture Pill = Hollow(40, 20, Night, Raised.Light());

    /// <summary>
    /// The ring round a control that has the keyboard: gold on a dark edge, so that it shows on gold and cream too.
    /// </summary>
    public static readonly Picture Focus = Art.Sliced(48, 48, new Insets(18), pen =>
    {
        pen.Line(Rect(4, 4, 40, 40, 12), Outline, 8);
        pen.Line(Rect(4, 4, 40, 40, 12), Gold, 4);
    });

    public static readonly Picture Card = CardOf(Raised);

    /// <summary>A light sheet, for dark text.</summary>
    public static readonly Picture Paper = CardOf(Cream);

    public static readonly Picture Thumb = Art.Sliced(10, 10, new Insets(4), pen => pen.Fill(Circle(5, 5, 5), ButtonFaces.Quiet));

    public static readonly Picture Badge = Art.Sliced(32, 28, new Insets(14, 0), pen =>
    {
        pen.OutlineWidth = 2;
        pen.Flat(Rect(2, 2, 28, 24, 12), Cream);
        pen.Fill(Rect(4, 4, 24, 20, 10), Ink.Down(Danger.Light(), Ruby));
    });

    public static readonly Picture Knob = Art.Icon(pen =>
    {
        pen.OutlineWidth = 7;
        pen.Solid(Circle(50, 50, 42), Cream);
    });

    /// <summary>The banner behind a title.</summary>
    public static readonly Picture Ribbon = Art.Sliced(200, 76, new Insets(72, 0), pen =>
    {
        pen.Flat(Path("M2 20H58V72H2L18 46Z").Rounded(4).Mirrored(100), Ink.Down(Orange, Orange.Shade()));
        pen.Flat(Path("M36 58H58V72Z").Mirrored(100), Orange.Shade(3));
        pen.Flat(Rect(34, 3, 132, 58, 10), Orange.Shade(0.6f));
        pen.Fill(Rect(34, 3, 132, 53, 10), Ink.Down(Gold.Light(), Gold, Orange.Light(0.5f)));
        pen.Fill(Rect(42, 7, 116, 4, 2), Color.White.WithAlpha(0.65f));
    });

    /// <summary>Light behind a prize; white, to be tinted.</summary>
    public static readonly Picture Burst = Art.Icon(pen =>
    {
        pen.Rays(50, 50, 50, Color.White, 12);
        pen.Glow(50, 50, 36, Color.White);
    });

    /// <summary>A raised tile of any colour.</summary>
    public static Picture CardOf(Color color) => Cards.GetOrAdd(color, _ => Art.Sliced(64, 64, new Insets(20, 26), pen =>
    {
        pen.OutlineWidth = 2;
        pen.Flat(Rect(2, 2, 60, 60, 14), color.Shade(1.3f));
        pen.Fill(Rect(2, 2, 60, 56, 14), Ink.Down(color.Light(2.2f), color, color));
        pen.Fill(Rect(2, 4.5f, 60, 53.5f, 14), Ink.Down(color.Light(0.7f), color, color, color));
    }));

    /// <summary>The glossy filling of a bar.</summary>
    public static Picture FillOf(Color color) => Fills.GetOrAdd(color, _ => Art.Sliced(24, 18, new Insets(9, 0), pen =>
    {
        pen.Fill(Rect(0, 0, 24, 18, 9), Ink.Down(color.Light(), color, color.Shade()));
        pen.Fill(Rect(5, 2.5f, 14, 4, 2), Color.White.WithAlpha(0.5f));
    }));

    private static Picture Hollow(float side, float radius, Color floor, Color lip, [CallerMemberName] string name = "") =>
        Art.Sliced(side + 4, side + 4, new Insets(MathF.Min(radius + 6, side / 2)), pen =>
        {
            var hollow = Rect(1.5f, 1.5f, side + 1, side + 0.5f, radius);
            pen.Fill(Rect(0, 0, side + 4, side + 4, radius + 1.5f), lip);
            pen.Fill(hollow, Outline);
            using (pen.Inside(hollow)) pen.Fill(hollow.Moved(0, 4), floor);
        }, name);
}
