/*
 * Draws the wide banners, a stronghold and an arena in two sizes each, and the star with VS that
 * stands between opponents. Each scene is one method that takes a width and a height and works
 * through Framed, which clips it and adds the border. Shapes are painted from back to front, so
 * the order of the calls decides what covers what. The pictures are drawn once, when the class is
 * initialised, and then shared.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

// The scenes that are as wide as a window or a card.
public static partial class SocialArt
{
    /// <summary>
    /// The matchmaking dialogs are 1000 and 680 wide, so these widths leave 64 in both, or 32 on
    /// each side.
    /// </summary>
    private const float WindowWidth = 936, CardWidth = 616;

    public static readonly Picture Stronghold = StrongholdOf(WindowWidth, 240);
    public static readonly Picture SmallStronghold = StrongholdOf(CardWidth, 168);
    public static readonly Picture Arena = ArenaOf(WindowWidth, 400);
    public static readonly Picture SmallArena = ArenaOf(CardWidth, 296);

    public static readonly Picture Versus = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2;
        pen.Flat(Star(50, 50, 48, 10, 0.74f).Rounded(2), Ink.Down(Gold.Light(), Gold, Orange));
        pen.Text("VS", 50, 50, 42, Cream);
    });

    // The left two thirds are kept quiet, for a name.
    private static Picture StrongholdOf(float width, float height) => Framed(width, height, pen =>
    {
        // Places are fractions of the width and height, while sizes follow this scale. It is 1 at
        // a height of 240 and 0.7 at 168, where the castle shrinks from 0.62 to 0.434.
        var scale = height / 240;
        pen.Sky(width, height, Blue.Shade(0.6f), Energy, Ice);
        pen.Rays(width * 0.84f, height * 0.7f, width, Color.White.WithAlpha(0.3f), 20);
        pen.Cloud(width * 0.66f, height * 0.3f, 0.4f * scale);
        pen.Mountain(width * 0.68f, height, 0.55f * scale, Violet.Light(0.5f));
        pen.Mountain(width * 0.98f, height, 0.7f * scale, Violet.Light(0.5f));
        pen.Hill(Oval(width * 0.25f, height * 1.05f, width * 0.45f, height * 0.22f), Teal.Light());
        pen.Hill(Oval(width * 0.82f, height * 1.1f, width * 0.5f, height * 0.28f), Grass);
        pen.Castle(width * 0.84f, height * 0.92f, 0.62f * scale, Ruby);
        foreach (var x in (float[])[0.52f, 0.56f, 0.66f, 0.98f]) pen.Pine(width * x, height * 0.98f, 0.45f * scale);
    });

    private static Picture ArenaOf(float width, float height) => Framed(width, height, pen =>
    {
        // The height at which the far wall stands and the sand begins: 224 in a picture 400 high.
        // Wall, arches and towers are all placed from it.
        var wall = height * 0.56f;
        pen.Sky(width, wall, Violet.Shade(), Pink, Gold.Light());
        pen.Rays(width / 2, wall, width, Color.White.WithAlpha(0.3f), 22);
        pen.Fill(Rect(0, wall, width, height), Ink.Down(Sand.Shade(), Sand));
        // The extra one makes up for rounding down. At a width of 936 that is 16 + 1 battlements,
        // the last ending exactly at 936. At 616 the last falls outside, where the frame cuts it
        // off.
        var battlements = Rect(8, wall - 48, 32, 24, 3).Repeated((int)(width / 56) + 1, 56);
        var arches = Rect(22, wall - 8, 28, 80, 14).Repeated((int)(width / 84) + 1, 84);
        pen.Matte(Rect(-10, wall - 30, width + 20, 76) + battlements, Stone);
        // The intersection cuts the arches at wall + 44, above their rounded lower corners, so
        // they keep round tops and get straight feet just inside the wall's lower edge.
        pen.Fill(arches & Rect(0, 0, width, wall + 44), Stone.Shade(2.5f));
        pen.Line(Oval(width / 2, height * 0.86f, width * 0.4f, height * 0.1f), Cream.WithAlpha(0.7f), 5);
        pen.Tower(40, wall + 56, 64, height * 0.4f, Blue);
        pen.Tower(width - 40, wall + 56, 64, height * 0.4f, Ruby);
        pen.Bunting(new(0, 8), new(width / 2, 8), 26);
        pen.Bunting(new(width / 2, 8), new(width, 8), 26);
    });
}
