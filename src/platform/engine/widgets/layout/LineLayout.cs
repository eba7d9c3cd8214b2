/*
 * Sizes and places members in a line, handling the axis it runs along apart from the one across
 * it. Along the line, Length adds up the least sizes and the grow shares, and ArrangeAlong hands
 * out the room that is left. Across it, each member is sized and aligned on its own.
 */
namespace Spinhold.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : LayoutGroup
{
    public Axis Axis;
    public float Spacing;

    /// <summary>Make the children as high as the row, or as wide as the column.</summary>
    public bool StretchAcross;

    protected override float MeasureMembers(List<SceneObject> members, Axis axis)
    {
        if (axis == Axis) return Length(members, out _);
        var largest = 0f;
        foreach (var member in members) largest = MathF.Max(largest, LayoutItem.Wanted(member, axis));
        return largest;
    }

    protected override void Arrange(List<SceneObject> members, Axis axis, float room)
    {
        if (axis == Axis) ArrangeAlong(members, room);
        else ArrangeAcross(members, axis, room);
    }

    private void ArrangeAlong(List<SceneObject> members, float room)
    {
        var spare = room - Length(members, out var shares);
        // Growing members use up the spare room, so alignment counts only when none of them grows.
        var start = shares > 0 ? 0 : Aligned(Axis, spare);
        foreach (var member in members)
        {
            // With room 300, spacing 10, a fixed member of 100 and a growing one with minimum 50,
            // spare is 140 and the growing one gets 190. A negative spare leaves it at its
            // minimum, and the line overflows.
            var size = Least(member, out var grow) + (grow > 0 ? MathF.Max(spare, 0) * grow / shares : 0);
            Place(member, Axis, start, size);
            start += size + Spacing;
        }
    }

    private void ArrangeAcross(List<SceneObject> members, Axis axis, float room)
    {
        foreach (var member in members)
        {
            var item = member.Get<LayoutItem>();
            // A member without a LayoutItem takes the whole room here.
            var size = StretchAcross && item is not { NoStretch: true }
                ? MathF.Min(room, item?.MaxSize[(int)axis] ?? room)
                : LayoutItem.Wanted(member, axis);
            Place(member, axis, Aligned(axis, room - size), size);
        }
    }

    private float Length(List<SceneObject> members, out float shares)
    {
        var length = Spacing * Math.Max(members.Count - 1, 0);
        shares = 0;
        foreach (var member in members)
        {
            length += Least(member, out var grow);
            shares += grow;
        }
        return length;
    }

    private float Least(SceneObject member, out float grow)
    {
        var item = member.Get<LayoutItem>();
        // Equal bounds leave nothing to grow into, so such a member counts with its wanted size
        // instead.
        grow = item is not null && item.MinSize[(int)Axis] < item.MaxSize[(int)Axis] ? item.Grow : 0;
        return grow > 0 ? item!.MinSize[(int)Axis] : LayoutItem.Wanted(member, Axis);
    }
}
