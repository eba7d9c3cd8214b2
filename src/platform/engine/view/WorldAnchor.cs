namespace Spinhold.Engine;

/// <summary>Keeps a widget over a point of the world as the main camera sees it: a health bar, a damage number.</summary>
public sealed class WorldAnchor : Widget
{
    private static readonly Vector2 OutOfSight = new(-100_000);
    private static readonly List<WorldAnchor> Running = [];

    /// <summary>Left open, it is the nearest object above the widget that is no widget.</summary>
    public Transform? Target;

    public Vector3 Offset;

    /// <summary>
    /// Moves the point of the screen at which the widget would stand, such as out of the way of a HUD's panels.
    /// </summary>
    public Func<Vector2, Vector2>? Nudge;

    /// <summary>The camera that it faces. Left open, the main one.</summary>
    public Camera? Camera;

    /// <summary>
    /// A canvas to hang below an object of the world, with a widget that stays over it, behind the other canvases.
    /// </summary>
    public static SceneObject Over(SceneObject widget, Vector3 offset) =>
        new SceneObject("Overhead", new RectTransform()).With(new Canvas { Order = -10 })
            .Holding(widget.With(new WorldAnchor { Offset = offset }));

    /// <summary>Done after all late frames, when the camera has come to rest; any sooner and the widget would trail it.</summary>
    internal static void PlaceAll()
    {
        foreach (var anchor in Running) anchor.Place(anchor.Camera ?? Camera.Main);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Place(Camera? camera)
    {
        var holder = Owner;
        while (holder is { Transform: RectTransform }) holder = holder.Parent;
        var seen = camera?.WorldToScreen(((Target ?? holder?.Transform)?.Position ?? default) + Offset);
        var place = seen is { Z: > 0 } point ? Nudge?.Invoke(point.AsVector2()) ?? point.AsVector2() : OutOfSight;
        Rect.Position = new Vector3(place, 0);
    }
}
