using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>
/// Each quest's own colour, which its line in the log, the light and star at its place, its giver's mark and the mark that
/// leads the way all share, so that two quests under way are never mistaken for each other.
/// </summary>
public static class QuestHues
{
    private static readonly Color[] Hues =
    [
        Palette.Cream, Palette.Gold, Palette.Wood, Palette.Orange, Palette.Violet, Palette.Ice, Palette.Pink, Palette.Teal,
        Palette.Blue, Palette.Ruby,
    ];

    /// <summary>The pin of each quest, by id, as the log and the way mark draw it.</summary>
    public static readonly Picture[] Pins = [.. Hues.Select((hue, id) => Pin(hue, $"QuestPin{id}"))];

    public static Color Of(int quest) => Hues[Math.Clamp(quest, 0, Hues.Length - 1)];

    public static Color Of(QuestId quest) => Of((int)quest);

    private static Picture Pin(Color hue, string name) => Art.Icon(pen =>
    {
        pen.OutlineWidth = 5;
        pen.Solid(Circle(50, 38, 30) + Path("M24 52L50 94L76 52Z"), hue);
        pen.Flat(Circle(50, 38, 12), Palette.Cream);
    }, name);
}
