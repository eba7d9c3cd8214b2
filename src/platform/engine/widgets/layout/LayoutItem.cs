namespace Spinhold.Engine;

/// <summary>Content that knows how much room it wants: a text or a layout group.</summary>
public interface IMeasurable
{
    /// <summary>Widths are settled before heights are asked for.</summary>
    float Measure(Axis axis);
}

/// <summary>How an object takes part in layout. Without one, it keeps the size of its rectangle.</summary>
public sealed class LayoutItem : Widget
{
    /// <summary>Take the size that the object's text or layout group asks for, inside a group or outside one.</summary>
    public bool FitWidth, FitHeight;

    /// <summary>The bounds of a fitted size. The upper one also limits stretching across a line.</summary>
    public Vector2 MinSize, MaxSize = new(float.MaxValue);

    /// <summary>In a line, take this share of the room that the others leave, unless the two bounds are equal.</summary>
    public float Grow;

    /// <summary>In a line that stretches its children across, keep the own size all the same.</summary>
    public bool NoStretch;

    /// <summary>Stay out of the parent's layout group, as decoration does.</summary>
    public bool IgnoreLayout;

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    internal static float Wanted(SceneObject item, Axis axis) =>
        item.Get<LayoutItem>() is { } rules && rules.Fits(axis) && item.Get<IMeasurable>() is { } content
            ? Math.Clamp(content.Measure(axis), rules.MinSize[(int)axis], rules.MaxSize[(int)axis])
            : item.Rect.Size[(int)axis];
}
