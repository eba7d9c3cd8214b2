namespace Spinhold.Drive;

/// <summary>Why a widget cannot be operated, from the farthest miss to the nearest.</summary>
internal enum Obstacle { Hidden, OffScreen, Deaf, Covered, Disabled, None }

/// <summary>Where the pointer would go to operate a widget, or what is in its way.</summary>
/// <param name="Point">Window pixels from the bottom left.</param>
/// <param name="Hit">What the pointer meets there.</param>
internal readonly record struct Aim(SceneObject Widget, Obstacle Obstacle, Vector2 Point = default, SceneObject? Hit = null)
{
    // The middle first; a badge that lies over it leaves the rest of a button free.
    private static readonly Vector2[] Spots =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    public string Complaint => Obstacle switch
    {
        Obstacle.Hidden => $"{Widget.Path} is hidden",
        Obstacle.OffScreen => $"{Widget.Path} is off screen",
        Obstacle.Deaf => $"{Widget.Path} does not answer to that",
        Obstacle.Covered => $"{Widget.Path} is covered by {Hit?.Path}",
        _ => $"{Widget.Path} is disabled",
    };

    /// <typeparam name="THandler">The component that is to get the event: on the widget, inside it or around it.</typeparam>
    public static Aim At<THandler>(SceneObject widget) where THandler : class
    {
        var visible = Canvas.VisibleBounds(widget);
        if (visible.IsEmpty) return new Aim(widget, IsFadedOut(widget) ? Obstacle.Hidden : Obstacle.OffScreen);
        if ((widget.GetInParents<THandler>() ?? widget.GetInChildren<THandler>()) is null) return new Aim(widget, Obstacle.Deaf);
        return Spots.Select(spot => At<THandler>(widget, visible.At(spot))).MaxBy(aim => aim.Obstacle);
    }

    private static Aim At<THandler>(SceneObject widget, Vector2 point) where THandler : class
    {
        var hit = WidgetEvents.HitTest(point);
        var handler = hit?.GetInParents<THandler>() as Component;
        var obstacle = hit is null ? Obstacle.Deaf
            : !hit.IsWithin(widget) && !widget.IsWithin(hit) ? Obstacle.Covered
            : handler is null ? Obstacle.Deaf
            : handler.Owner.Get<Control>() is { IsUsable: false } ? Obstacle.Disabled
            : Obstacle.None;
        return new Aim(widget, obstacle, point, hit);
    }

    private static bool IsFadedOut(SceneObject? node) =>
        node is not null && (node.GetRunning<CanvasGroup>() is { Alpha: <= 0 } || IsFadedOut(node.Parent));
}
