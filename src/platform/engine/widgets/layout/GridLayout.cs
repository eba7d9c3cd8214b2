/*
 * Works out how many cells go in a row, and from that both the grid's measured size and each
 * member's place, one axis at a time.
 */
namespace Spinhold.Engine;

/// <summary>Cells of one size in rows, filled from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>Cells per row; 0 takes as many as fit.</summary>
    public int Columns;

    /// <summary>
    /// The added spacing makes up for the one that the last cell lacks, and 0.01 absorbs rounding:
    /// width 320 without padding, cells of 100 and spacing 10 give 330.01 / 110, so 3.
    /// </summary>
    private int PerRow => Columns > 0
        ? Columns
        : Math.Max(1, (int)((Rect.Width - Padding.Size.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override float MeasureMembers(List<SceneObject> members, Axis axis)
    {
        var cells = axis == Axis.Horizontal ? Math.Min(members.Count, PerRow) : (members.Count + PerRow - 1) / PerRow;
        // Without members this would come to minus one spacing, hence the floor at zero.
        return MathF.Max(0, (cells * (CellSize + Spacing) - Spacing)[(int)axis]);
    }

    protected override void Arrange(List<SceneObject> members, Axis axis, float room)
    {
        var (perRow, start) = (PerRow, Aligned(axis, room - MeasureMembers(members, axis)));
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % perRow : i / perRow;
            Place(members[i], axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }
}
