namespace Spinhold.Content;

/// <summary>
/// Where the adventure's HUD keeps its panels, in pixels from the bottom left, so that what lies under them (the marks of
/// enemies out of sight, the names over the signposts) can keep out of their way.
/// </summary>
public static class HudPanels
{
    /// <summary>
    /// The bars, the minimap and the skill bar, which lies in the middle on a canvas and to the right otherwise, and the
    /// card of the keys while "h" shows it. Both kinds of HUD are laid out in canvas units, which a window larger than the
    /// usual one scales up.
    /// </summary>
    public static Box[] Of(Vector2 screen, bool immediate, bool keys)
    {
        var scale = Canvas.PixelsPerUnitOf(screen);
        var room = screen / scale;
        Box[] panels =
        [
            new(20, room.Y - 135, 310, 115),
            new(room.X - 188, room.Y - 188, 168, 168),
            immediate ? new(room.X - 630, 25, 522, 80) : new(room.X / 2 - 261, 8, 522, 76),
            // The card within the picture that ShowTip draws on the right, whose margins are clear.
            new(room.X - 285, 157, 284, 232),
        ];
        return [.. panels.Take(keys ? 4 : 3).Select(panel => new Box(panel.Min * scale, panel.Max * scale))];
    }

    /// <summary>Every panel of either kind of HUD.</summary>
    public static Box[] All(Vector2 screen, bool keys) =>
        [.. Of(screen, immediate: false, keys), Of(screen, immediate: true, keys: false)[^1]];

    /// <summary>Whether the player's card of the keys is on the screen now.</summary>
    public static bool KeysShown => GlobalConditionC.Player?.Get<ShowTip>() is { Shown: true };

    /// <summary>
    /// Moves something of the given half size, centred at a point, out of every panel the shortest way that keeps its
    /// middle within an area. It stays where it is if no such way is left.
    /// </summary>
    public static Vector2 Clear(Vector2 point, Vector2 halfSize, ReadOnlySpan<Box> panels, Box within)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var panel in panels)
            {
                var (low, high) = (panel.Min - halfSize, panel.Max + halfSize);
                if (point.X <= low.X || point.X >= high.X || point.Y <= low.Y || point.Y >= high.Y) continue;
                ReadOnlySpan<Vector2> ways =
                    [point with { X = low.X }, point with { X = high.X }, point with { Y = low.Y }, point with { Y = high.Y }];
                var best = point;
                foreach (var way in ways)
                {
                    var inside = way.X >= within.Min.X && way.X <= within.Max.X && way.Y >= within.Min.Y && way.Y <= within.Max.Y;
                    if (inside && (best == point || Vector2.Distance(way, point) < Vector2.Distance(best, point))) best = way;
                }
                point = best;
            }
        }
        return point;
    }
}
