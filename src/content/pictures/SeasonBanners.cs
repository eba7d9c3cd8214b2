/*
 * Draws the 480 by 160 season headers. A scene is passed to Framed, which outlines a rounded card,
 * clips to it, runs the scene and lays a pale edge on top. Scenes paint from back to front, so
 * moving a call changes what hides what.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The headers of the battle pass's seasons. The left half is kept calm, for the season's name.</summary>
public static class SeasonBanners
{
    public static readonly Picture Summer = Art.Sized(480, 160, pen => Framed(pen, () =>
    {
        pen.Sky(480, 150);
        pen.Rays(372, 76, 260, Cream.WithAlpha(0.8f));
        pen.Cloud(252, 58, 0.32f);
        pen.Cloud(466, 46, 0.3f, flipped: true);
        pen.Hill("M0 160V122Q80 98 170 122T330 110T480 104V160Z", Teal);
        pen.Hill("M0 160V142Q140 126 250 134Q370 104 480 132V160Z", Grass);
        pen.Castle(372, 136, 0.35f, Danger);
        pen.Tree(286, 144, 0.46f);
        pen.Tree(454, 148, 0.52f);
        pen.Sunflower(246, 160, 0.52f);
        pen.Sunflower(218, 164, 0.42f);
        // Odd flowers stand 4 lower and are pink: i = 1 gives x 64 and y 158.
        for (var i = 0; i < 5; i++) pen.Flower(26 + 38 * i, 154 + i % 2 * 4, 0.62f, i % 2 == 0 ? Cream : Pink);
    }));

    public static readonly Picture Winter = Art.Sized(480, 160, pen => Framed(pen, () =>
    {
        pen.Sky(480, 150, Islet.Midnight);
        pen.Fill(Tube("M-10 84Q90 20 200 52T490 20", 22), Ink.Across(Violet.WithAlpha(0.5f), Teal.WithAlpha(0.7f)), blur: 10);
        pen.Orb(446, 32, 14, Cream);
        pen.Mountain(276, 140, 0.42f, Blue);
        pen.Mountain(408, 140, 0.5f, Blue);
        pen.Hill("M0 160V138Q140 122 250 134Q370 112 480 132V160Z", Ice.Light(1.5f));
        pen.Pine(448, 150, 0.66f, Teal.Shade());
        pen.Lodge(362, 146, 0.78f, Wood, Ice.Light(2.5f));
        pen.Pine(288, 150, 0.52f, Teal.Shade());
        pen.Place(AwardIcons.Gift, 252, 138, 32, -8);
        // The cast binds before the division, which drops the fraction, so 90, 240 and 390 pass
        // 17, 20 and 22 to Specks.
        foreach (var x in (float[])[90, 240, 390])
        {
            using (pen.At(x, 122, 0.8f)) pen.Specks(Color.White, 16 + (int)x / 60);
        }
    }));

    private static void Framed(Pen pen, Action scene)
    {
        var card = Rect(3, 3, 474, 154, 20);
        pen.Outline(card);
        using var inside = pen.Inside(card);
        pen.OutlineWidth = 1.5f;
        scene();
        // Drawn after the scene, which would otherwise cover it, and still inside the clip, so
        // only the inner half of the 5-wide line shows.
        pen.Line(card, Color.White.WithAlpha(0.3f), 5);
    }
}
