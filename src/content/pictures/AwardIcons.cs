/*
 * Draws the gift, experience, medal, trophy and ticket icons, each as a callback handed to
 * Art.Icon. Later calls paint over earlier ones, so the order of lines is the stacking order.
 * Medal, Trophy and Ticket hold the shared drawings, and the fields supply their colours and
 * ranks.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>What a player is given for doing well.</summary>
public static class AwardIcons
{
    public static readonly Picture Gift = Art.Icon(pen =>
    {
        pen.Matte(Rect(17, 46, 66, 45, 5), Violet);
        // A soft shadow for the lid: it spans y 50 to 58, and the lid then covers it down to 51.
        pen.Fill(Rect(17, 50, 66, 8), Outline.WithAlpha(0.25f));
        pen.Solid(Path("M50 33C40 4 16 6 21 23Q26 35 50 33Z").Mirrored(), Gold);
        pen.Fill(Path("M44 29Q35 16 29 19Q29 27 44 29Z").Mirrored(), Orange.Shade());
        pen.Solid(Rect(10, 33, 80, 18, 5), Violet.Light(0.6f));
        // The width holds for the shapes drawn from here on, so the ribbon and knot get a finer
        // outline than the box.
        pen.OutlineWidth = 2;
        pen.Flat(Rect(42, 51, 16, 40), Ink.Down(Orange, Gold, Gold));
        pen.Solid(Rect(41, 26, 18, 26, 5), Gold);
    });

    public static readonly Picture Experience = Art.Icon(pen =>
    {
        pen.OutlineWidth = 4;
        pen.Solid(Star(50, 53, 49, waist: 0.6f).Rounded(9), Energy);
        pen.OutlineWidth = 2.8f;
        pen.Text("XP", 50, 54, 31, Cream);
    });

    /// <summary>For the first, second and third place.</summary>
    public static readonly Picture[] Medals = [Medal(1, Gold, Ruby), Medal(2, Steel, Blue), Medal(3, Riches.Bronze, Leaf)];

    /// <summary>One for each league, from the lowest up.</summary>
    public static readonly Picture[] Trophies =
    [
        Trophy(0, Riches.Bronze, Leather, Leaf),
        Trophy(1, Steel, Iron, Blue),
        Trophy(2, Gold, Leather, Ruby),
        Trophy(3, Energy.Light(0.8f), Blue, Riches.Amethyst),
        Trophy(4, Violet.Light(0.4f), Ruby, Gold),
    ];

    public static readonly Picture FreeTicket = Art.Icon(pen => Ticket(pen, Energy, Blue, Glyphs.Star));

    public static readonly Picture PremiumTicket = Art.Icon(pen =>
    {
        // Ticket undoes its tilt when it returns, so the sparkles are placed in upright
        // coordinates.
        Ticket(pen, Gold, Violet.Shade(), TreasureIcons.Crown);
        pen.Sparkle(24, 19, 10);
        pen.Sparkle(80, 80, 8);
    });

    private static Picture Medal(int place, Color metal, Color ribbon) => Art.Icon(pen =>
    {
        // The flipped, darker ribbon goes first so that the other crosses over it. Each pass ends
        // its own shift of the pen, which leaves the disc in plain icon coordinates.
        foreach (var flipped in (bool[])[true, false])
        {
            using var side = pen.At(50, 0, flipped: flipped);
            pen.Matte("M-33 6H-10L12 40H-11Z", flipped ? ribbon.Shade() : ribbon);
            pen.Fill("M-24 6H-19L3 40H-2Z", Cream);
        }
        pen.Solid(Circle(50, 62, 32), metal);
        pen.Fill(Circle(50, 62, 23), Ink.Down(metal.Shade(1.8f), metal.Shade(0.4f)));
        pen.OutlineWidth = 2.4f;
        pen.Text($"{place}", 50, 62, 37, Cream);
    }, $"Medal{place}");

    /// <summary>
    /// Rank decides the trimmings: league 2 has leaves, 3 and 4 have wings, and 4 also has a crown.
    /// The name built from the league keeps the five pictures apart.
    /// </summary>
    private static Picture Trophy(int league, Color metal, Color plinth, Color jewel) => Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.5f;
        var wing = Path("M36 72Q14 72 11 58L19 59Q5 52 5 40L13 44Q3 32 5 14Q16 30 36 34Z");
        if (league >= 3) pen.Solid(wing.Mirrored(), league == 3 ? Cream : Gold);
        // One leaf turned about (52, 56) by 0, 21, 42 and 63 degrees, merged into a single shape.
        var sprig = Union(Enumerable.Range(0, 4).Select(i => Path("M30 84Q18 90 10 80Q22 74 30 84Z").Turned(21 * i, 52, 56)));
        if (league == 2) pen.Matte(sprig.Mirrored(), Go);
        if (league == 4) pen.Place(TreasureIcons.Crown, 50, 17, 40);
        // Shrinks only the cup and its emblem, about a point at the foot, so the base stays put.
        // The trimmings above are already drawn at full size.
        using var size = pen.Turned(0, league is 0 or 4 ? 0.8f : 0.9f, 50, 96);
        pen.PrizeCup(metal, plinth);
        // The lowest league gets a star; the others get a jewel that grows from 11 to 14.
        if (league == 0) pen.Fill(Star(51, 38, 12).Rounded(2), metal.Shade(1.8f));
        else using (pen.Outlined(2)) pen.Jewel(51, 37, 10 + league, jewel);
    }, $"Trophy{league}");

    private static void Ticket(Pen pen, Color paper, Color field, Picture stamp)
    {
        using var tilt = pen.Turned(-16);
        // Subtracting a circle at each end cuts the notches, so the outline follows them.
        pen.Solid(Rect(8, 25, 84, 50, 6) - Circle(7, 50, 7).Mirrored(), paper);
        pen.Fill(Rect(20, 31, 46, 38, 5), Ink.Down(field.Shade(), field));
        pen.Fill(Rect(72, 29, 2.6f, 5, 1).Repeated(5, 0, 9.2f), paper.Shade(2.5f));
        pen.Fill(Star(82, 35, 4).Repeated(2, 0, 30), Cream);
        pen.Place(stamp, 43, 49, 36);
    }
}
