/*
 * Holds the battle's colours and the pictures made from them. Static fields are set in the order
 * they are written, so Liveries must stay above Crests, which reads it at once. A team's number
 * indexes both lists. Stadium is painted from back to front by the private methods: sky and
 * clouds, stands with their crowd, floor, then the strings and tower of each side, with team 0 on
 * the left and team 1 on the right.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The pictures of the team battle.</summary>
public static class BattleArt
{
    private const float Width = 1720, Height = 720, Middle = Width / 2;

    /// <summary>The teams' colours in the tones of the palette, for cloth and cards.</summary>
    public static readonly IReadOnlyList<Color> Liveries = [Danger, Go, Blue, Gold];

    /// <summary>By team: a shield with its number.</summary>
    public static readonly IReadOnlyList<Picture> Crests =
        [.. Liveries.Select((livery, team) => Crest(livery, $"{team + 1}"))];

    /// <summary>
    /// The shield for a seat that nobody has taken. Crest also puts the sign into the picture's
    /// name, which keeps this one apart from the numbered crests.
    /// </summary>
    public static readonly Picture EmptyCrest = Crest(Raised, "?");

    public static readonly Picture Versus = Art.Icon(pen =>
    {
        pen.Solid(Star(50, 50, 47, 10, 0.76f).Rounded(2), Orange);
        pen.Text("VS", 50, 50, 38, Cream);
    });

    public static readonly Picture Gate = Art.Icon(pen =>
    {
        pen.Matte("M10 92V14H26V24H42V14H58V24H74V14H90V92Z", Stone);
        // The arc has a radius of 22 over a width of 44, so it is a half circle with its top at y
        // 38, where the middle line below begins.
        pen.Matte("M28 92V60A22 22 0 0 1 72 60V92Z", Wood);
        pen.Line("M50 38V92M29 62H71M29 78H71");
    });

    /// <summary>The tournament ground at dusk. A 4:3 window shows only x from 380 to 1340.</summary>
    public static readonly Picture Stadium = Art.Opaque(Width, Height, pen =>
    {
        pen.Sky(Width, Height, Panel, Violet, Pink, Orange, Gold);
        pen.Rays(Middle, 400, 1000, Cream.WithAlpha(0.3f), 18);
        pen.Glow(Middle, 380, 420, Gold.WithAlpha(0.7f));
        using (pen.Washed(Pink.WithAlpha(0.55f)))
        {
            // The remainder varies the heights without dice: the clouds stand at 210, 180, 170 and
            // 210.
            foreach (var x in (float[])[130, 520, 1210, 1600]) pen.Cloud(x, 150 + x % 70, 1.1f);
        }
        using (pen.Outlined(2.2f, Panel))
        {
            DrawStands(pen);
            DrawFloor(pen);
            DrawSide(pen, Liveries[0], -1);
            DrawSide(pen, Liveries[1], 1);
        }
    });

    private static Picture Crest(Color livery, string sign) => Art.Icon(pen =>
    {
        var shield = Path("M50 6Q68 17 88 15Q92 70 50 95Q8 70 12 15Q32 17 50 6Z");
        pen.Matte(shield, Steel);
        // Shrinking the same outline by 7 leaves a steel rim of even width around the livery.
        using (pen.Outlined(1.5f)) pen.Solid(shield.Grown(-7), livery);
        pen.Text(sign, 50, 48, 46, Cream);
    }, $"Crest{sign}");

    /// <summary>How much lower than in the middle the round stands are at a place.</summary>
    private static float Bow(float x) => (x - Middle) * (x - Middle) / (Middle * Middle) * 70;

    /// <summary>
    /// The curve passes through top in the middle and top + 70 at both ends, which is exactly top +
    /// Bow(x). Whatever is placed with Bow therefore sits on the tier's edge; change the 70 in
    /// both.
    /// </summary>
    private static Shape Tier(float top) => Path($"M0 {top + 70}Q{Middle} {top - 70} {Width} {top + 70}V{Height}H0Z");

    private static void DrawStands(Pen pen)
    {
        // The fixed seed gives the same crowd at each drawing. An extra call to the dice changes
        // everyone after it.
        var dice = new Random(3);
        Color[] faces = [Skin, Sand, Wood.Light(), Skin];
        pen.Flat(Tier(268), Raised);
        // Three rows, at 312, 352 and 392. Each row's tier is drawn after its people and hides the
        // lower part of their bodies.
        for (var top = 312f; top < 420; top += 40)
        {
            // Steps of 27 to 35 keep the bodies, which are 26 wide, from overlapping within a row.
            for (float x = dice.Next(20); x < Width; x += 27 + dice.Next(9))
            {
                var y = top + Bow(x) - dice.Next(6);
                pen.Flat(Oval(x, y, 13, 14), Liveries[x < Middle ? 0 : 1].Shade(dice.Next(3) / 2f));
                pen.Flat(Circle(x, y - 19, 9), faces[dice.Next(faces.Length)]);
            }
            pen.Flat(Tier(top), Raised.Light((top - 300) / 200));
        }
        pen.Flat(Tier(404), Stone.Light());
        pen.Flat(Tier(418), Stone);
        for (var x = 60f; x < Width; x += 100)
        {
            using var place = pen.At(x, 420 + Bow(x));
            // Arches and cloths alternate: x 60 gives 0 and a cloth, x 160 gives 1 and an arch.
            if ((int)x / 100 % 2 == 1) pen.Flat("M-24 90V44A24 24 0 0 1 24 44V90Z", Ink.Down(Night, Panel));
            else pen.Matte("M-20 0H20V58L0 46L-20 58Z", Liveries[x < Middle ? 0 : 1]);
        }
    }

    private static void DrawFloor(Pen pen)
    {
        // The floor's edge at 500 covers the feet of the arches, which reach down to 510.
        pen.Flat(Tier(500), Ink.Down(Sand.Shade(0.6f), Sand, Sand.Shade(0.3f)));
        pen.Line(Oval(Middle, 650, 640, 104), Cream.WithAlpha(0.7f), 7);
        pen.Fill(Oval(Middle, 650, 380, 60), Orange.WithAlpha(0.2f));
        foreach (var x in (float[])[90, 210, 1500, 1650]) pen.Barrel(x, 660 + x % 40, 1.2f);
    }

    /// <summary>
    /// A side of -1 mirrors everything to the left. The two strings meet at 500 from the middle,
    /// and the tower is drawn last, over that joint.
    /// </summary>
    private static void DrawSide(Pen pen, Color livery, int side)
    {
        pen.Bunting(new(Middle + side * 500, 236), new(Middle, 250), 40);
        pen.Bunting(new(Middle + side * 860, 200), new(Middle + side * 500, 236), 50);
        pen.Tower(Middle + side * 500, 540, 104, 320, livery);
    }
}
