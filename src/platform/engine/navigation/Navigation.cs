namespace Spinhold.Engine;

/// <summary>Finds ways over the scenery for a character of the default size.</summary>
public static class Navigation
{
    private static readonly PriorityQueue<WalkCell, float> Open = new();
    private static readonly List<WalkCell> Trail = [];
    private static int search;

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk through, without the start, and tells whether they lead
    /// all the way. If not, they lead as near as the search came within its <paramref name="effort"/>, counted in cells.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, int effort = 400_000)
    {
        corners.Clear();
        if (WalkGrid.Locate(from) is not { } start) return false;
        var goal = WalkGrid.Locate(to);
        if (goal is not null && WalkGrid.IsStraight(start, goal))
        {
            corners.Add(goal.Floor);
            return true;
        }
        var end = Search(start, goal?.Floor ?? to, effort);
        Straighten(end, corners);
        return end == goal;
    }

    public static bool CanWalk(Vector3 from, Vector3 to) => FindPath(from, to, []);

    private static WalkCell Search(WalkCell start, Vector3 target, int effort)
    {
        search++;
        Open.Clear();
        Reach(start, null, 0, target);
        var nearest = start;
        while (nearest.Floor != target && effort > 0 && Open.TryDequeue(out var cell, out _))
        {
            if (cell.IsSettled) continue;
            cell.IsSettled = true;
            effort--;
            if (Vector3.DistanceSquared(cell.Floor, target) < Vector3.DistanceSquared(nearest.Floor, target)) nearest = cell;
            for (var direction = 0; direction < 8; direction++)
            {
                if (WalkGrid.Neighbour(cell, direction) is not { } next) continue;
                var cost = cell.Cost + Vector3.Distance(cell.Floor, next.Floor);
                if (next.Visit != search || (!next.IsSettled && cost < next.Cost)) Reach(next, cell, cost, target);
            }
        }
        return nearest;
    }

    private static void Reach(WalkCell cell, WalkCell? from, float cost, Vector3 target)
    {
        // Overrating the rest of the way searches far fewer cells, and straightening takes out most of the detour.
        const float Haste = 1.3f;
        (cell.Visit, cell.Cost, cell.CameFrom, cell.IsSettled) = (search, cost, from, false);
        Open.Enqueue(cell, cost + Haste * Vector3.Distance(cell.Floor, target));
    }

    private static void Straighten(WalkCell end, List<Vector3> corners)
    {
        Trail.Clear();
        for (var cell = end; cell is not null; cell = cell.CameFrom) Trail.Add(cell);
        for (var here = Trail.Count - 1; here > 0;)
        {
            var next = here - 1;
            while (next > 0 && WalkGrid.IsStraight(Trail[here], Trail[next - 1])) next--;
            corners.Add(Trail[here = next].Floor);
        }
    }
}
