/*
 * Draws the social and match-type icons on a 100 by 100 square. People come from Villager, shields
 * and swords from the other Props helpers, so a change to a helper shows in several icons. Later
 * calls cover earlier ones, and that order is what puts figures in front of or behind each other.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>Players, clans, messages and the kinds of match.</summary>
public static class SocialIcons
{
    public static readonly Picture Avatar = Art.Icon(pen =>
    {
        var tile = Rect(4, 4, 92, 92, 22);
        pen.Flat(tile, Ink.Down(Energy.Light(), Blue));
        using var inside = pen.Inside(tile);
        pen.Rays(50, 50, 80, Color.White.WithAlpha(0.6f), 10);
        pen.OutlineWidth = 2.5f;
        // At scale 1.2 the shoulders run past y 103, below the tile's edge at 96, so the clip is
        // what cuts them off flush.
        pen.Villager(50, 72, 1.2f, Danger, Leather.Light(0.5f));
    });

    public static readonly Picture Crest = Art.Icon(pen => pen.ArmedShield(Gold, Blue, () =>
    {
        // Only two quarters are painted; the other two are the blue field that ArmedShield has
        // already laid down.
        pen.Fill(Rect(50, 0, 50, 48) + Rect(0, 48, 50, 50), Ruby);
        // The three battlements start at x 35, 46.5 and 58, so the last one ends at 65, flush with
        // the wall under them.
        pen.Matte(Path("M38 70L41 44H59L62 70Z") + Rect(35, 35, 30, 10) + Rect(35, 28, 7, 9).Repeated(3, 11.5f), Cream);
        pen.Fill("M45 71V61A5 5 0 0 1 55 61V71Z", Outline);
    }));

    public static readonly Picture Envelope = Art.Icon(pen =>
    {
        using var tilt = pen.Turned(-8);
        pen.Matte(Rect(9, 22, 82, 58, 7), Cream.Shade(0.3f));
        pen.Line("M13 76L40 51M87 76L60 51", Sand.Shade(1.5f), 2.2f);
        pen.OutlineWidth = 2;
        pen.Flat(Path("M7 22H93L50 61Z").Rounded(7), Ink.Down(Color.White, Cream));
        pen.Solid(Star(50, 56, 13, 9, 0.85f).Rounded(2), Ruby);
        pen.Fill(Star(50, 56.5f, 7), Ruby.Light(2));
    });

    public static readonly Picture CrossedSwords = Art.Icon(pen =>
    {
        using (pen.Turned(-43, 0.98f)) pen.Longsword(Steel, Gold, Blue);
        using (pen.Turned(43, 0.98f)) pen.Longsword(Steel, Gold, Ruby);
    });

    public static readonly Picture Duel = Art.Icon(pen =>
    {
        // A villager is about 60 wide at scale 1, so at 0.76 the two take some 46 units each and
        // just fit side by side.
        pen.OutlineWidth = 2.5f;
        pen.Villager(27, 50, 0.76f, Blue, Leather);
        pen.Villager(73, 50, 0.76f, Danger, Orange, longHair: true);
        pen.Flat(Star(50, 70, 27, 10, 0.78f).Rounded(2), Ink.Down(Gold.Light(), Gold, Orange));
        pen.Text("VS", 50, 70, 25, Cream);
    });

    public static readonly Picture Trio = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.5f;
        // The middle figure comes first, so that the two in front overlap its shoulders.
        pen.Villager(50, 44, 0.74f, Go, Gold);
        pen.Villager(26, 73, 0.7f, Blue, Leather);
        pen.Villager(74, 73, 0.7f, Danger, Orange, longHair: true);
    });

    public static readonly Picture Team = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.5f;
        // One flag is drawn round the middle line x = 50 and flipped for the blue side. Its pole
        // starts at x -16, across that line, so the two poles cross, with the red one on top.
        foreach (var (flipped, color) in ((bool, Color)[])[(true, Blue), (false, Danger)])
        {
            using var half = pen.At(50, 0, flipped: flipped);
            pen.Matte(Tube("M-16 70L14 12", 5), Wood);
            pen.Solid("M14 14Q24 16 30 21T46 26L37 34L40 48Q30 48 22 43T1 39Z", color);
            pen.Solid(Circle(15, 10, 4.5f), Gold);
        }
        pen.OutlineWidth = 2.2f;
        pen.Villager(17, 74, 0.48f, Blue, Orange, longHair: true);
        pen.Villager(83, 74, 0.48f, Danger, Gold, longHair: true);
        pen.Villager(36, 81, 0.5f, Blue, Gold);
        pen.Villager(64, 81, 0.5f, Danger, Leather);
    });
}
