namespace Spinhold.Engine;

/// <summary>
/// Orders draws so that those with the same key, such as a texture, come one after another wherever that changes nothing
/// on the screen: a draw moves ahead only of those whose areas it does not overlap, so that of any two that overlap the
/// earlier is still drawn first. Reused from frame to frame.
/// </summary>
public sealed class DrawGroups
{
    // Looking further back for a group to join costs more than it tends to save.
    private const int GroupsSearched = 16;

    private readonly List<Group> groups = [];
    private readonly List<(Box Area, int Next)> draws = [];

    public int Count => draws.Count;

    public void Clear()
    {
        groups.Clear();
        draws.Clear();
    }

    /// <summary>Adds the next draw, in the order in which it would be drawn.</summary>
    /// <param name="area">All that it may cover.</param>
    public void Add(uint key, Box area)
    {
        var index = draws.Count;
        draws.Add((area, -1));
        for (var g = groups.Count - 1; g >= Math.Max(groups.Count - GroupsSearched, 0); g--)
        {
            var group = groups[g];
            if (group.Key == key)
            {
                draws[group.Last] = draws[group.Last] with { Next = index };
                groups[g] = group with { Last = index, Area = Union(group.Area, area) };
                return;
            }
            if (Overlaps(group, area)) break;
        }
        groups.Add(new Group(key, area, index, index));
    }

    /// <summary>The indices of the draws, in the order in which to draw them.</summary>
    public void Order(List<int> into)
    {
        into.Clear();
        foreach (var group in groups)
        {
            for (var index = group.First; index >= 0; index = draws[index].Next) into.Add(index);
        }
    }

    private bool Overlaps(in Group group, Box area)
    {
        if (!Overlap(group.Area, area)) return false;
        for (var index = group.First; index >= 0; index = draws[index].Next)
        {
            if (Overlap(draws[index].Area, area)) return true;
        }
        return false;
    }

    private static bool Overlap(Box a, Box b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static Box Union(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private readonly record struct Group(uint Key, Box Area, int First, int Last);
}
