/*
 * Draws the lobby's button icons, each as a callback handed to Art.Icon. Shapes are laid from back
 * to front, so moving a line changes what covers what. A change to OutlineWidth lasts for the
 * following shapes, while using scopes limit an outline, tilt or clip. Several icons place
 * finished pictures from other classes, so a change there shows here too.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The buttons of the lobby.</summary>
public static class HubIcons
{
    public static readonly Picture Shop = Art.Icon(pen =>
    {
        pen.Flat(Rect(18, 36, 64, 36), Ink.Down(Night, Leather));
        pen.Matte(Rect(15, 36, 7, 36).Mirrored(), Wood);
        // The thinner outline is for the small goods alone; the scope ends before the counter.
        using (pen.Outlined(2))
        {
            pen.Solid(Circle(36, 61, 8) + Rect(33, 49, 6, 8), Go);
            pen.CoinStack(60, 65, 2, 10);
        }
        pen.Matte(Rect(14, 70, 72, 21, 3), Wood);
        pen.Line("M32 74V90M50 74V90M68 74V90", Wood.Shade(1.6f), 1.8f);
        pen.Solid(Rect(9, 66, 82, 8, 3), Wood.Light());
        // Five circles 17.2 apart run from x 15.6 to 84.4 and form the scalloped hem, joined to
        // the cloth as one shape.
        var awning = Path("M19 10H81L93 35H7Z").Rounded(4) + Circle(15.6f, 36, 8.6f).Repeated(5, 17.2f);
        pen.Flat(awning, Ink.Down(Danger.Light(), Danger));
        // Clips everything up to the end of the callback, so stripes and shadow may run past the
        // hem. The stripe is 17.2 wide at the bottom, from 24.2 to 41.4, exactly one scallop.
        using var inside = pen.Inside(awning);
        pen.Fill(Path("M31.5 10H44L41.4 35V46H24.2V35Z").Mirrored(), Cream);
        pen.Fill(Rect(0, 34, 100, 14), Ruby.Shade(2).WithAlpha(0.28f));
    });

    public static readonly Picture Inventory = Art.Icon(pen =>
    {
        pen.Matte(Tube("M38 22Q38 9 50 9T62 22", 5), Leather);
        // The side pockets reach to x 27 and the body starts at 18, so the body drawn next hides
        // their inner edges.
        pen.Matte(Rect(7, 52, 20, 32, 7).Mirrored(), Leather);
        pen.Solid(Rect(18, 20, 64, 72, 17), Wood.Light(0.4f));
        pen.OutlineWidth = 2.2f;
        pen.Matte(Rect(31, 66, 38, 19, 6), Wood);
        pen.Line("M33 73H67", Leather.Shade(), 1.8f);
        pen.Fill(Circle(50, 74, 3), Gold);
        pen.Solid("M16 36Q16 18 34 18H66Q84 18 84 36V42Q84 56 68 56H32Q16 56 16 42Z", Orange.Shade(0.6f));
        pen.Flat(Rect(30, 18, 8, 43, 2).Mirrored(), Leather);
        // Cutting the small rectangle out leaves a real hole, through which the strap beneath
        // shows.
        pen.Flat((Rect(27.5f, 43, 13, 12, 3) - Rect(31.5f, 47, 5, 4)).Mirrored(), Ink.Down(Gold.Light(2), Gold));
    });

    public static readonly Picture LootBoxes = Art.Icon(pen =>
    {
        // The callback draws the chest's emblem around its own origin, not around the icon's
        // centre at 50.
        pen.ShutChest(Violet, Gold, () =>
        {
            pen.Solid(Circle(0, -1, 21), Gold);
            pen.Fill(Circle(0, -1, 16), Ink.Down(Night, Raised));
            pen.Fill(Tube("M-6-7C-6-15 7-15 7-7C7-2 0-3 0 2", 5) + Circle(0, 9, 3), Color.White);
        });
        pen.Sparkle(85, 17, 11);
    });

    public static readonly Picture Chat = Art.Icon(pen =>
    {
        // Bubble and tail are merged before drawing, so one outline runs round both with no seam.
        pen.Solid(Rect(38, 42, 56, 39, 17) + Path("M66 76L88 93L84 70Z"), Energy);
        pen.Solid(Rect(6, 10, 73, 51, 22) + Path("M20 54L14 77L44 58Z"), Cream);
        // The dots fall at x 25, 42.5 and 60, centred on the front bubble, whose middle is 6 + 73
        // / 2 = 42.5.
        pen.Fill(Circle(25, 35, 5.6f).Repeated(3, 17.5f), Raised);
    });

    public static readonly Picture Friends = Art.Icon(pen =>
    {
        pen.Villager(67, 57, 0.9f, Violet, Orange, longHair: true);
        pen.Villager(34, 66, 0.94f, Go, Leather.Light(0.5f));
        pen.OutlineWidth = 2.5f;
        pen.Solid(Props.Heart.Fitted(77, 80, 38), Danger);
    });

    public static readonly Picture Clan = Art.Icon(pen =>
    {
        var cloth = Path("M20 16H80V92L50 78L20 92Z").Rounded(3);
        pen.Matte(cloth, Ruby);
        // The trim reuses the cloth's outline drawn in by 5, so it follows any change to the
        // cloth.
        pen.Line(cloth.Grown(-5), Gold, 2.2f);
        pen.Matte(Rect(10, 10, 80, 9, 4), Wood);
        pen.Solid(Circle(11, 14.5f, 6.5f).Mirrored(), Gold);
        pen.Place(SocialIcons.Crest, 50, 49, 50);
    });

    public static readonly Picture Leaderboard = Art.Icon(pen =>
    {
        pen.Solid(Rect(6, 58, 30, 33, 4), Steel);
        pen.Solid(Rect(64, 66, 30, 25, 4), Riches.Bronze);
        // The middle block comes after its neighbours and overlaps each by 2, which hides the
        // joins.
        pen.Solid(Rect(34, 44, 32, 47, 4), Gold);
        pen.Solid(Star(50, 24, 21).Rounded(4), Gold);
        pen.Fill(Letters("1", 50, 67, 32).Grown(0.7f), Orange.Shade(2));
        pen.Fill(Letters("2", 19, 75, 22).Grown(0.4f), Iron);
        pen.Fill(Letters("3", 81, 78, 19).Grown(0.4f), Leather.Shade());
        pen.Sparkle(80, 40, 8);
        pen.Sparkle(19, 36, 6);
    });

    public static readonly Picture Tournament = Art.Icon(pen =>
    {
        pen.PrizeCup(Gold, Leather);
        pen.Fill(Star(51, 38, 14).Rounded(2), Orange.Shade(0.6f));
        pen.Sparkle(85, 62, 8);
    });

    public static readonly Picture DailyBonus = Art.Icon(pen =>
    {
        pen.Matte(Rect(8, 15, 74, 70, 10), Cream);
        pen.Solid("M8 36V25Q8 15 18 15H72Q82 15 82 25V36Z", Danger);
        pen.Solid(Rect(22, 7, 8, 17, 4).Repeated(2, 38), Steel);
        // Two repeats in a row make a grid, three across and two down; the ticks below fit the
        // first two cells of the upper row.
        pen.Fill(Rect(16, 45, 15, 13, 3).Repeated(3, 20).Repeated(2, 0, 18), Sand.Shade(0.5f));
        pen.Line("M17 51L23 57L32 44M37 51L43 57L52 44", Leaf, 4.5f);
        pen.Place(AwardIcons.Gift, 71, 70, 56);
    });

    public static readonly Picture Roulette = Art.Icon(pen =>
    {
        pen.Matte(Path("M38 66H62L76 94H24Z").Rounded(5), Ruby);
        // The ring is drawn before the wheel is placed, and the pointer comes last to lie over
        // both.
        pen.Outline(Circle(50, 48, 37.5f));
        pen.Place(Brand.Wheel, 50, 48, 80, 22.5f);
        pen.OutlineWidth = 2.5f;
        pen.Solid(Path("M39 4H61L50 28Z").Rounded(4), Danger);
    });

    public static readonly Picture Matchmaking = Art.Icon(pen =>
    {
        pen.Flat(Star(50, 48, 44, 10, 0.7f).Rounded(3), Ink.Radial(Gold.Light(), Gold, Danger));
        pen.Place(SocialIcons.CrossedSwords, 50, 50, 100);
    });

    public static readonly Picture Achievements = Art.Icon(pen =>
    {
        pen.Matte(Path("M32 54L18 86L32 84L40 95L53 62Z").Mirrored(), Blue);
        pen.Solid(Star(50, 41, 37, 12, 0.84f).Rounded(4), Gold);
        pen.OutlineWidth = 2;
        pen.Flat(Circle(50, 41, 22), Ink.Down(Ruby.Shade(), Danger));
        pen.Flat(Star(50, 42, 18).Rounded(3), Ink.Down(Color.White, Gold.Light()));
    });

    public static readonly Picture DailyTasks = Art.Icon(pen =>
    {
        // Holds to the end of the callback, so board, page and ticks lean together.
        using var tilt = pen.Turned(-5);
        pen.Solid(Rect(15, 13, 70, 79, 9), Wood);
        pen.OutlineWidth = 2;
        pen.Flat("M23 22H77V74L66 85H23Z", Ink.Down(Color.White, Cream.Shade(0.3f)));
        // Fills the corner that the page's slanted edge leaves between (77, 74) and (66, 85), as a
        // fold. Move it with the page.
        pen.Flat("M77 74H66V85Z", Sand);
        pen.Solid(Rect(33, 12, 34, 14, 5) + Circle(50, 12, 7), Steel);
        pen.Line("M49 40H70M49 56H70M49 72H60", Stone.Shade(), 4.5f);
        // The ticks repeat 16 lower to match the lines at 40 and 56; the third row gets an empty
        // box instead.
        pen.Flat(Tube("M30 39L34 44L42 34", 4.5f).Repeated(2, 0, 16), Go);
        pen.Line(Rect(30, 67, 10, 10, 3), Stone.Shade(), 2.5f);
    });
}
