/*
 * Draws one card for each entry of a table of deeds and their keys. Keys walks the table, moves
 * the pen to each card's corner, and hands every key to DrawKey, which draws either a key cap or a
 * mouse. The table's order is the reading order, but the picture's size is fixed and does not
 * follow the number of cards.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The picture of all the keys.</summary>
public static class HowToPlay
{
    private const float CardWidth = 232, CardHeight = 104, KeyHeight = 44;
    private const int Columns = 4;
    /// <summary>
    /// Markers rather than captions: DrawKey compares a key with these strings to draw a mouse, so
    /// no real key may use them as its label.
    /// </summary>
    private const string LeftClick = "(", RightClick = ")", Mouse = "()";

    private static readonly (string Deed, Color Color, string[] Keys)[] Cards =
    [
        ("Move; twice to roll", Go, ["W", "A", "S", "D"]), ("Look around", Go, [Mouse]),
        ("Sprint", Go, ["Shift"]), ("Jump, swim up", Go, ["Space"]),
        ("Attack", Danger, [LeftClick]), ("Guard", Danger, [RightClick]),
        ("Cast a skill", Danger, ["1", "2", "…", "8"]), ("Swap weapon", Danger, ["R"]),
        ("Talk, shop, craft", Gold, ["E"]), ("Ride", Gold, ["F"]), ("Minimap, keys", Gold, ["M", "H"]),
        ("Save, load", Gold, ["Esc"]),
        ("Bag", Energy, ["I"]), ("Status", Energy, ["C"]), ("Skills", Energy, ["K"]), ("Quest log", Energy, ["Q"]),
    ];

    /// <summary>
    /// Four cards of 232 leave 24 of the 952 for three gaps, and four rows of 104 leave 24 of the
    /// 440. A seventeenth card would fall below the edge.
    /// </summary>
    public static readonly Picture Keys = Art.Sized(952, 440, pen =>
    {
        pen.OutlineWidth = 2;
        foreach (var (i, (deed, color, keys)) in Cards.Index())
        {
            using var card = pen.At(i % Columns * (CardWidth + Gap.Small), i / Columns * (CardHeight + Gap.Small));
            pen.Fill(Rect(0, 0, CardWidth, CardHeight, 16), Color.Lerp(Night, color, 0.14f));
            pen.Text(deed, CardWidth / 2, 82, 20, Cream);
            foreach (var (place, key) in keys.Index())
            {
                // Centres the keys on the card, 52 apart: four keys stand at -78, -26, 26 and 78
                // from its middle.
                DrawKey(pen, key, CardWidth / 2 + (place - (keys.Length - 1) / 2f) * 52, color);
            }
        }
    });

    private static void DrawKey(Pen pen, string key, float x, Color color)
    {
        if (key is LeftClick or RightClick or Mouse)
        {
            var body = Rect(x - 19, 10, 38, 52, 19);
            pen.Matte(body, Cream);
            // The intersection with the body keeps the coloured button inside the mouse's rounded
            // outline.
            if (key != Mouse) pen.Flat(body & Rect(key == LeftClick ? x - 19 : x, 10, 19, 24), color);
            else pen.Flat(Path($"M{x - 30} 26l-12 10 12 10ZM{x + 30} 26l12 10-12 10Z"), color);
            pen.Line(Path($"M{x} 10v24M{x - 19} 34h38"), width: 2);
            return;
        }
        // A single letter gets the least width, 44, and "Shift" gets 100. Only caps of the least
        // width fit the spacing of 52, so a longer label needs a card to itself.
        var width = MathF.Max(KeyHeight, key.Length * 20);
        pen.Solid(Rect(x - width / 2, 14, width, KeyHeight, 10), color);
        pen.Text(key, x, 35, 22, Cream);
    }
}
