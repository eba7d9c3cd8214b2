/*
 * Draws the small framed scenes that stand beside the lists, and the speech bubble of the chat.
 * Most scenes are laid over the same meadow, then get houses, trees, villagers and balloons from
 * back to front. Framed is the common last step: it clips the drawing to a rounded frame and puts
 * the border on top. The wide banners in the other half of the class use it too. The pictures are
 * static, so each is made once and shared.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The framed scenes beside the lists of the chat, friends, clan and matchmaking windows, and of others.</summary>
public static partial class SocialArt
{
    /// <summary>
    /// The width is that of the column in Beside. The scenes use fixed coordinates made for 232 by
    /// 288, with 116 as the middle, so changing either number means moving their figures.
    /// </summary>
    private const float Width = SocialParts.AsideWidth, Height = 288;

    /// <summary>White, to be tinted. Its tail points left, near the top.</summary>
    public static readonly Picture SpeechBubble = Art.Sliced(80, 72, new Insets(36, 44, 22, 24), pen =>
    {
        // The tail overlaps the body, from 15 to 20 across, so that the union has one unbroken
        // outline. It ends at 40 down, within the top inset of 44, and therefore keeps its shape
        // when the bubble is stretched.
        var bubble = Rect(15, 2, 63, 67, 16) + Path("M2 30L20 20V40Z").Rounded(2);
        pen.OutlineWidth = 2;
        pen.Flat(bubble, Color.White.Darker(0.25f));
        // The white stops at 65 while the bubble reaches 69, which leaves a darker lip along the
        // bottom. Both are shades of white, so the lip stays darker under any tint.
        using (pen.Inside(bubble)) pen.Fill(Rect(0, 0, 15, 60) + Rect(15, -20, 63, 85, 16), Color.White);
    });

    public static readonly Picture Gossip = Framed(Width, Height, pen =>
    {
        Meadow(pen, Width, Height);
        pen.TownHouse(40, 230, 0.5f, Cream, Ruby);
        pen.TownHouse(196, 230, 0.5f, Sand, Blue, flipped: true);
        pen.Villager(62, 252, 1.6f, Blue, Leather);
        pen.Villager(172, 252, 1.6f, Danger, Orange, longHair: true);
        // Balloon and tail are joined before drawing, or an outline would run between them.
        pen.Matte(Rect(16, 26, 116, 62, 24) + Path("M44 80L56 122L78 80Z"), Cream);
        // The dots stand at 46, 74 and 102, so the middle one is at the centre of the balloon, 16
        // + 116 / 2. The heart is centred in its own balloon likewise.
        pen.Fill(Circle(46, 57, 8).Repeated(3, 28), Raised);
        pen.Matte(Rect(136, 74, 80, 62, 24) + Path("M164 130L174 160L192 130Z"), Gold);
        pen.Solid(Props.Heart.Fitted(176, 105, 44), Ruby);
    });

    public static readonly Picture Companions = Framed(Width, Height, pen =>
    {
        Meadow(pen, Width, Height);
        pen.Tree(24, 230, 0.9f);
        pen.Tree(212, 226, 0.8f);
        pen.Bunting(new(0, 20), new(Width, 20), 28);
        pen.Solid(Props.Heart.Fitted(116, 104, 68), Ruby);
        pen.Sparkle(68, 92, 10);
        pen.Sparkle(166, 116, 8);
        // The friend in the middle stands higher up and is drawn first, so the two in front
        // overlap him.
        pen.Villager(116, 222, 1.4f, Go, Gold);
        pen.Villager(52, 258, 1.45f, Blue, Leather);
        pen.Villager(180, 258, 1.45f, Danger, Orange, longHair: true);
    });

    public static readonly Picture Visitor = Framed(Width, Height, pen =>
    {
        Meadow(pen, Width, Height);
        pen.TownHouse(156, 250, 0.8f, Cream, Teal);
        pen.Bush(214, 272, 0.7f);
        pen.Villager(66, 254, 1.6f, Violet, Gold, longHair: true);
        pen.Matte(Rect(14, 70, 88, 60, 24) + Path("M44 124L58 158L74 124Z"), Cream);
        pen.Text("Hi!", 58, 100, 36, Gold);
    });

    public static readonly Picture Post = Framed(Width, Height, pen =>
    {
        Meadow(pen, Width, Height);
        pen.Cottage(60, 256, 0.6f, Ruby);
        pen.Tree(186, 262, 0.7f);
        pen.Place(SocialIcons.Envelope, 40, 58, 48, -14);
        pen.Place(SocialIcons.Envelope, 198, 44, 40, 26);
        pen.Place(SocialIcons.Envelope, 124, 120, 140);
        pen.Sparkle(194, 96, 12);
    });

    public static readonly Picture Keep = Framed(Width, Height, pen =>
    {
        Meadow(pen, Width, Height);
        pen.Castle(116, 240, 0.62f, Ruby);
        pen.Bush(24, 276, 0.7f);
        pen.Bush(210, 280, 0.7f);
        // Placed last and at the castle's own point, so the crest lies over the castle.
        pen.Place(SocialIcons.Crest, 116, 240, 88);
    });

    /// <summary>A framed meadow of the size that <see cref="SocialParts.Beside"/> takes, with more drawn on it.</summary>
    public static Picture Vignette(Action<Pen> draw) => Framed(Width, Height, pen =>
    {
        // The meadow comes first because the caller's drawing has to lie on it. The caller draws
        // in the same 232 by 288 space, and what goes past the frame is cut off.
        Meadow(pen, Width, Height);
        draw(pen);
    });

    private static Picture Framed(float width, float height, Action<Pen> draw) => Art.Sized(width, height, pen =>
    {
        // Set in by 2, half the border's width of 4, so that the border's outer half still fits in
        // the picture.
        var frame = Rect(2, 2, width - 4, height - 4, 18);
        // The clip and the outline width end with this statement. The border must come after it,
        // or the clip would cut away its outer half.
        using (pen.Inside(frame))
        using (pen.Outlined(2.2f)) draw(pen);
        pen.Line(frame, Outline, 4);
    }, "Vignette");

    private static void Meadow(Pen pen, float width, float height)
    {
        pen.Sky(width, height);
        pen.Rays(width / 2, height * 0.55f, width + height, Color.White.WithAlpha(0.4f), 14);
        pen.Cloud(width * 0.12f, height * 0.46f, 0.4f);
        pen.Cloud(width * 0.9f, height * 0.26f, 0.36f, flipped: true);
        // The hills are ovals centred on or just below the bottom edge, so only their tops show.
        // At a height of 288 the teal one rises to about 196 and the grass, drawn over it, to
        // about 210.
        pen.Hill(Oval(width * 0.2f, height, width * 0.6f, height * 0.32f), Teal.Light());
        pen.Hill(Oval(width * 0.7f, height * 1.05f, width, height * 0.32f), Grass);
    }
}
