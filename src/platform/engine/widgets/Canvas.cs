namespace Spinhold.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the window, scaled so that a layout made for
/// <see cref="Screen.DefaultSize"/> always fits; a wider or taller window gives it more room.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> Shown = [];

    /// <summary>Canvases with a higher order are drawn on top. Read when the canvas is enabled.</summary>
    public int Order;

    /// <summary>Window pixels per canvas unit.</summary>
    public static float PixelsPerUnit => PixelsPerUnitOf(Screen.Size);

    /// <summary>Window pixels per canvas unit in a window of this many pixels.</summary>
    public static float PixelsPerUnitOf(Vector2 window) =>
        MathF.Min(window.X / Screen.DefaultSize.X, window.Y / Screen.DefaultSize.Y);

    /// <summary>The running canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    /// <summary>Lays out every canvas now. The frame does this itself after its late calls.</summary>
    public static void LayOutAll()
    {
        foreach (var canvas in Shown)
        {
            canvas.CoverWindow();
            LayoutGroup.Rebuild(canvas.Owner);
        }
    }

    /// <summary>Replaces the list's contents with what the canvases show.</summary>
    public static void DrawAll(DrawList list)
    {
        list.Clear();
        list.PixelsPerUnit = PixelsPerUnit;
        foreach (var canvas in Shown) Draw(canvas.Owner, list, Screen.Area, 1);
        Gui.Draw(list);
    }

    /// <summary>
    /// The part of a widget that is drawn, in window pixels: empty when it is hidden, faded out or clipped away.
    /// </summary>
    public static Box VisibleBounds(SceneObject widget)
    {
        if (widget is not { IsActive: true, Transform: RectTransform rect }) return default;
        var visible = rect.ScreenBounds.Intersect(Screen.Area);
        for (var node = widget; node is { Transform: RectTransform above }; node = node.Parent)
        {
            if (node.GetRunning<CanvasGroup>() is { Alpha: <= 0 }) break;
            if (node.GetRunning<Clip>() is not null) visible = visible.Intersect(above.ScreenBounds);
            if (node.GetRunning<Canvas>() is not null) return visible;
        }
        return default;
    }

    protected override void OnEnable()
    {
        Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);
        CoverWindow();
    }

    protected override void OnDisable() => Shown.Remove(this);

    private static void Draw(SceneObject node, DrawList list, Box clip, float alpha)
    {
        if (node is not { IsActive: true, Transform: RectTransform rect }) return;
        alpha *= node.GetRunning<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0) return;

        (list.Space, list.Clip, list.Alpha) = (rect.LocalToWorld, clip, alpha);
        node.Notify<Graphic, DrawList>(static (graphic, list) => graphic.Draw(list), list);

        if (node.GetRunning<Clip>() is not null) clip = clip.Intersect(rect.ScreenBounds);
        for (var i = 0; i < node.Children.Count; i++) Draw(node.Children[i], list, clip, alpha);
    }

    private void CoverWindow()
    {
        Rect.Pin(Anchor.Center, Screen.Size / 2);
        Rect.LocalScale = new Vector3(PixelsPerUnit);
        Rect.Size = Screen.Size / PixelsPerUnit;
    }
}
