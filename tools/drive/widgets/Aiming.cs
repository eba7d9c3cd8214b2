namespace Spinhold.Drive;

internal static class Aiming
{
    // Long enough for a window to ease in.
    private const float Patience = 1;
    private const float RestingPixelsPerFrame = 1;

    /// <summary>Moves the pointer onto the widget that a script names, once it can be reached and has come to rest.</summary>
    /// <exception cref="CommandFailure">It is missing, hidden, covered, off screen or disabled.</exception>
    public static Aim PointAt<THandler>(this DrivenGame game, string query) where THandler : class
    {
        if (Input.CursorLocked) throw new CommandFailure("the cursor is locked");
        Aim? aim = null;
        game.PassUntil(() =>
        {
            var before = aim;
            aim = Best<THandler>(query);
            return aim is { Obstacle: Obstacle.None } now && before?.Widget == now.Widget
                && Vector2.Distance(before.Value.Point, now.Point) < RestingPixelsPerFrame;
        }, Patience);

        if (aim is not { } found)
        {
            throw new CommandFailure(WidgetSearch.Exists(query) ? $"\"{query}\" is hidden" : $"there is no \"{query}\"");
        }
        if (found.Obstacle != Obstacle.None) throw new CommandFailure(found.Complaint);
        InputFeed.Move(found.Point);
        return found;
    }

    private static Aim? Best<THandler>(string query) where THandler : class =>
        WidgetSearch.Find(query) is { Count: > 0 } matches ? matches.Select(Aim.At<THandler>).MaxBy(aim => aim.Obstacle) : null;
}
