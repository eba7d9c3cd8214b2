using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The pictures of the adventure's HUD.</summary>
public static class AdventureHudArt
{
    public static readonly Picture Crosshair = Art.Icon(pen =>
    {
        pen.OutlineWidth = 4;
        pen.Flat(Circle(50, 50, 5) + Rect(47, 14, 6, 16, 3).Around(4), Cream);
    });

    public static readonly Picture Shade =
        Art.Sliced(40, 40, new Insets(16), pen => pen.Fill(Rect(0, 0, 40, 40, 14), Night.WithAlpha(0.7f)));
    public static readonly Picture Pointer = Art.Icon(pen => pen.Solid(Path("M50 8L86 90L50 70L14 90Z").Rounded(6), Gold));

    /// <summary>The same arrowhead in white, to be tinted: it points up.</summary>
    public static readonly Picture Arrow = Art.Icon(pen => pen.Solid(Path("M50 8L86 90L50 70L14 90Z").Rounded(6), Color.White));

    public static readonly Picture MapFrame = Art.Sliced(48, 48, new Insets(20), pen =>
    {
        pen.Line(Rect(5, 5, 38, 38, 10), Outline, 10);
        pen.Line(Rect(5, 5, 38, 38, 10), Gold, 5);
    });

    public static readonly Picture Tip = Art.Sized(320, 282, pen =>
    {
        (string Key, string Does)[] lines =
        [
            ("W A S D", "Move; twice: roll"), ("Shift, Space", "Sprint, jump"), ("Mouse L, R", "Attack, guard"),
            ("1 - 8", "Skills"),
            ("E, F, R", "Use, ride, swap"), ("I, C, K", "Bag, status, skills"), ("Q, M, Esc", "Quests, minimap, save"),
            ("H", "Hide this"),
        ];
        // The play shows through it, and its letters are outlined to stay legible on whatever lies behind.
        pen.Fill(Rect(30, 46, 284, 232, 16), Night.WithAlpha(0.34f));
        pen.OutlineWidth = 3;
        for (var i = 0; i < lines.Length; i++)
        {
            var (y, does) = (68 + i * 27, Letters(lines[i].Does, 0, 68 + i * 27, 14));
            pen.Fill(Rect(40, y - 11, 102, 22, 7), Raised.WithAlpha(0.7f));
            pen.Flat(Letters(lines[i].Key, 91, y, 14), Gold);
            pen.Flat(does.Moved(152 - does.Bounds.Left, 0), Cream);
        }
    });

    /// <summary>What the bars lie on, with a place for each of them and for the level.</summary>
    public static Picture Plate(Picture portrait) => Art.Sized(310, 115, pen =>
    {
        pen.Flat(Rect(60, 14, 246, 82, 18), Ink.Down(Raised, Panel));
        pen.Fill(Rect(130, 26, 164, 23, 11) + Rect(130, 49, 164, 23, 11) + Rect(130, 72, 164, 12, 6), Outline);
        pen.Solid(Circle(60, 54, 50), Gold);
        pen.Flat(Circle(60, 54, 42), Ink.Down(Ice, Energy));
        pen.Place(portrait, 60, 52, 84);
        pen.Fill(Letters("HP", 118, 38, 11) + Letters("MP", 118, 61, 11), Muted);
        pen.Solid(Circle(29, 91, 20), Blue);
    });
}
