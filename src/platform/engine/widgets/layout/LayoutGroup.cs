namespace Spinhold.Engine;

/// <summary>Places its object's active children. Their anchored positions count from its top left corner.</summary>
public abstract class LayoutGroup : Widget, IMeasurable
{
    public Insets Padding;

    /// <summary>Where the children go when they leave room, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.TopLeft;

    private readonly List<SceneObject> members = [];

    public float Measure(Axis axis) => Padding.Size[(int)axis] + MeasureMembers(Members(), axis);

    /// <summary>Lays out a tree now, rather than after this frame's late calls.</summary>
    public static void Rebuild(SceneObject root)
    {
        Pass(root, Axis.Horizontal);
        Pass(root, Axis.Vertical);
    }

    protected abstract float MeasureMembers(List<SceneObject> members, Axis axis);

    protected abstract void Arrange(List<SceneObject> members, Axis axis, float room);

    /// <summary>How far from the left or the top something starts that leaves this much room.</summary>
    protected float Aligned(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <param name="start">The distance from the padded left or top edge.</param>
    protected void Place(SceneObject member, Axis axis, float start, float size)
    {
        var rect = member.Rect;
        if (rect.AnchorMin != rect.AnchorMax) rect.SizeDelta = rect.Size;
        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
        rect.SetSize(axis, size);
        rect.AnchoredPosition = axis == Axis.Horizontal
            ? rect.AnchoredPosition with { X = Padding.Left + start + size * rect.Pivot.X }
            : rect.AnchoredPosition with { Y = -Padding.Top - start - size * (1 - rect.Pivot.Y) };
    }

    private static void Pass(SceneObject node, Axis axis)
    {
        if (node.Transform is not RectTransform rect) return;
        if (node.Get<LayoutItem>() is { } item && item.Fits(axis)
            && (item.IgnoreLayout || node.Parent?.GetRunning<LayoutGroup>() is null))
        {
            rect.SetSize(axis, LayoutItem.Wanted(node, axis));
        }
        if (node.GetRunning<LayoutGroup>() is { } group)
        {
            group.Arrange(group.Members(), axis, (rect.Size - group.Padding.Size)[(int)axis]);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive) Pass(node.Children[i], axis);
        }
    }

    private List<SceneObject> Members()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child is { IsActiveSelf: true, Transform: RectTransform }
                && child.Get<LayoutItem>() is not { IgnoreLayout: true })
            {
                members.Add(child);
            }
        }
        return members;
    }
}
