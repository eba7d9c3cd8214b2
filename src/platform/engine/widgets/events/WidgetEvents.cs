namespace Spinhold.Engine;

/// <summary>Turns the frame's pointer input into events on the widgets.</summary>
public static class WidgetEvents
{
    // In canvas units: a hand that shakes less than this still clicks.
    private const float DragThreshold = 8;

    private static SceneObject? hovered, pressed, dragTarget;
    private static bool dragging;
    private static Vector2 lastPosition;

    /// <summary>Whether a widget lies under the pointer, so that a click is not meant for the world behind.</summary>
    public static bool IsPointerOverWidget { get; private set; }

    /// <summary>The topmost target at a point in window pixels, or none.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvas.All[i].Owner, point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Whether the middle of what is visible of a widget is free of other targets, such as a window above it.</summary>
    public static bool IsReachable(SceneObject widget) =>
        Canvas.VisibleBounds(widget) is { IsEmpty: false } visible && HitTest(visible.Center) is { } hit && hit.IsWithin(widget);

    internal static void Dispatch()
    {
        var hit = Input.CursorLocked ? null : HitTest(Input.Pointer);
        IsPointerOverWidget = hit is not null;
        Hover(dragging ? null : Handler<IHoverHandler>(hit));
        if (Input.Wheel != default)
        {
            Handler<IWheelHandler>(hit)?.Notify<IWheelHandler, Vector2>(static (on, notches) => on.OnWheel(notches), Input.Wheel);
        }

        if (Input.WasPressed(Key.MouseLeft)) Press(hit);
        else if (dragTarget is not null) Drag(dragTarget);
        if (Input.WasReleased(Key.MouseLeft)) Release(hit);
        Focus.Dispatch();
    }

    internal static void Reset() =>
        (hovered, pressed, dragTarget, dragging, IsPointerOverWidget) = (null, null, null, false, false);

    private static PointerEvent Pointer => new(Input.Pointer, Input.Pointer - lastPosition);

    private static void Hover(SceneObject? target)
    {
        if (target == hovered) return;
        hovered?.Notify<IHoverHandler, bool>(static (on, over) => on.OnHover(over), false);
        hovered = target;
        hovered?.Notify<IHoverHandler, bool>(static (on, over) => on.OnHover(over), true);
    }

    private static void Press(SceneObject? hit)
    {
        (pressed, dragTarget, lastPosition) = (Handler<IPressHandler>(hit), Handler<IDragHandler>(hit), Input.Pointer);
        if (Focus.Current?.Owner != pressed) Focus.Current = null;
        pressed?.Notify<IPressHandler, PointerEvent>(static (on, pointer) => on.OnPointerDown(pointer), Pointer);
    }

    private static void Drag(SceneObject target)
    {
        if (!dragging)
        {
            // A slider or a stick follows at once; only a press that may turn out to be a click waits.
            if (Pointer.Delta.Length() <= (pressed == target ? 0 : DragThreshold * Canvas.PixelsPerUnit)) return;
            dragging = true;
            if (pressed != target) EndPress();
            target.Notify<IDragHandler, PointerEvent>(static (on, pointer) => on.OnBeginDrag(pointer), Pointer);
        }
        target.Notify<IDragHandler, PointerEvent>(static (on, pointer) => on.OnDrag(pointer), Pointer);
        lastPosition = Input.Pointer;
    }

    private static void Release(SceneObject? hit)
    {
        var clicked = pressed == Handler<IPressHandler>(hit) ? pressed : null;
        EndPress();
        if (dragging) dragTarget?.Notify<IDragHandler, PointerEvent>(static (on, pointer) => on.OnEndDrag(pointer), Pointer);
        (dragTarget, dragging) = (null, false);
        clicked?.Notify<IPressHandler, PointerEvent>(static (on, pointer) => on.OnClick(pointer), Pointer);
    }

    private static void EndPress()
    {
        pressed?.Notify<IPressHandler, PointerEvent>(static (on, pointer) => on.OnPointerUp(pointer), Pointer);
        pressed = null;
    }

    private static SceneObject? Handler<T>(SceneObject? node) where T : class =>
        node is null || node.GetRunning<T>() is not null ? node : Handler<T>(node.Parent);

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (node is not { IsActive: true, Transform: RectTransform rect }) return null;
        if (node.GetRunning<CanvasGroup>() is { BlocksPointer: false }) return null;
        if (node.GetRunning<Clip>() is not null && !rect.ScreenBounds.Contains(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit) return hit;
        }
        var isTarget = node.GetRunning<IPointerHandler>() is not null || node.GetRunning<Graphic>() is { BlocksPointer: true };
        return isTarget && rect.Contains(point) ? node : null;
    }
}
