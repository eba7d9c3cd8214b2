namespace Spinhold.Engine;

/// <summary>Whether a collapse may be made: it keeps the mesh's shape, its faces' sides and the distance bound.</summary>
internal sealed partial class EdgeCollapse
{
    // How far a face may turn as its corner moves, as the least cosine between its first normal and its new one.
    private const float MostTurn = 0.5f;

    // Where colours meet, an outline draws a figure's features, eyes and mouths a few centimetres across, which the error
    // could otherwise shrink to slivers: it strays only this share of the error, so that a round spot the size of the
    // error grows no plainer than a square one, and keeps most of its area.
    private const float BorderShare = 0.25f;

    /// <summary>Whether this corner may be merged into that one.</summary>
    private bool Allows(int from, int to)
    {
        var shared = SharedFaces(from, to);
        // The last face of a part stays, and so does the box about the mesh: a corner on one of its sides, such as a sole
        // on the ground, merges only along that side.
        var lastFaces = shared == facesAt[from].Count && shared == facesAt[to].Count;
        if (shared == 0 || lastFaces || LeavesSide(places[from], places[to]) || !BehindPlanes(from, to)) return false;
        var (nearFrom, nearTo) = (Around(from, aroundFrom), Around(to, aroundTo));
        return KeepsBorders(from, to, nearFrom) && KeepsLink(shared, nearFrom, nearTo) && !FoldsOver(from, to)
            && HeldWithinBound(from, to, nearFrom, nearTo) && NeighboursWithinBound(from, to, nearFrom);
    }

    private int SharedFaces(int from, int to)
    {
        var shared = 0;
        foreach (var face in facesAt[from])
        {
            if (Holds(face, to)) shared++;
        }
        return shared;
    }

    /// <summary>Whether the corner's new place lies no farther than the error in front of the planes it stands for.</summary>
    private bool BehindPlanes(int from, int to)
    {
        foreach (var plane in planes[from])
        {
            if (Vector3.Dot(plane.AsVector3(), places[to]) - plane.W > error) return false;
        }
        return true;
    }

    /// <summary>A border corner moves only along its own border, and a corner where borders meet or part stays put.</summary>
    private bool KeepsBorders(int from, int to, HashSet<int> nearFrom) =>
        BorderCount(from, nearFrom) is var bordering && (bordering == 0 || borders.Contains(Key(from, to)) && bordering == 2);

    /// <summary>
    /// The link condition: merged, the two may share no neighbour but the far corners of the faces they share, else the
    /// surface pinches.
    /// </summary>
    private bool KeepsLink(int shared, HashSet<int> nearFrom, HashSet<int> nearTo)
    {
        var common = 0;
        foreach (var other in nearFrom)
        {
            if (nearTo.Contains(other)) common++;
        }
        return common == shared;
    }

    /// <summary>Whether a face that the corner takes along would turn over, lose its area, or lie on another one.</summary>
    private bool FoldsOver(int from, int to)
    {
        foreach (var face in facesAt[from])
        {
            if (Holds(face, to)) continue;
            var (a, b, c) = (Moved(face, from, to, 0), Moved(face, from, to, 1), Moved(face, from, to, 2));
            var turned = Vector3.Cross(b - a, c - a);
            if (turned.LengthSquared() < 1e-14f) return true;
            if (Vector3.Dot(Vector3.Normalize(turned), source[face].Normal) < MostTurn) return true;
            if (Exists(face, from, to)) return true;
        }
        return false;
    }

    /// <summary>Whether every point that the two stand for lies within the bound of the surface about the merged pair.</summary>
    private bool HeldWithinBound(int from, int to, HashSet<int> nearFrom, HashSet<int> nearTo)
    {
        foreach (var list in (ReadOnlySpan<List<(Vector3, bool)>>)[held[from], held[to]])
        {
            foreach (var (point, onBorder) in list)
            {
                var away = onBorder ? ToBorder(point, from, to, nearFrom, nearTo) : ToSurface(point, from, to);
                if (Strays(away, onBorder)) return false;
            }
        }
        return true;
    }

    /// <summary>The faces that the corner leaves are about its neighbours too, which must stay as near what they hold.</summary>
    private bool NeighboursWithinBound(int from, int to, HashSet<int> nearFrom)
    {
        foreach (var other in nearFrom)
        {
            if (other == to) continue;
            foreach (var (point, onBorder) in held[other])
            {
                var away = onBorder ? ToBorderAbout(point, other, from, to) : ToSurfaceAbout(point, other, from, to);
                if (Strays(away, onBorder)) return false;
            }
        }
        return true;
    }

    /// <summary>Whether a point lies farther than the bound: the error, or its share for a point on a border.</summary>
    private bool Strays(float away, bool onBorder) => away > (onBorder ? error * BorderShare : error);

    /// <summary>How far a point lies from the faces about the corner that the two would make.</summary>
    private float ToSurface(Vector3 point, int from, int to) =>
        MathF.Min(ToSurfaceAbout(point, from, from, to), ToSurfaceAbout(point, to, from, to));

    /// <summary>How far a point lies from the faces about a corner, the merged pair's or a neighbour's, once merged.</summary>
    private float ToSurfaceAbout(Vector3 point, int corner, int from, int to)
    {
        var nearest = float.MaxValue;
        foreach (var face in facesAt[corner])
        {
            if (Holds(face, from) && Holds(face, to)) continue;
            var (a, b, c) = (Moved(face, from, to, 0), Moved(face, from, to, 1), Moved(face, from, to, 2));
            nearest = MathF.Min(nearest, Maths.DistanceToTriangle(point, a, b, c));
        }
        return nearest;
    }

    /// <summary>How far a point lies from the borders through the corner that the two would make.</summary>
    private float ToBorder(Vector3 point, int from, int to, HashSet<int> nearFrom, HashSet<int> nearTo)
    {
        var nearest = float.MaxValue;
        foreach (var (corner, around) in (ReadOnlySpan<(int, HashSet<int>)>)[(from, nearFrom), (to, nearTo)])
        {
            foreach (var other in around)
            {
                if (other != from && other != to && borders.Contains(Key(corner, other)))
                    nearest = MathF.Min(nearest, Maths.DistanceToSegment(point, places[to], places[other]));
            }
        }
        return nearest;
    }

    /// <summary>How far a point lies from the borders through a neighbour of the corner once that is merged.</summary>
    private float ToBorderAbout(Vector3 point, int corner, int from, int to)
    {
        var nearest = float.MaxValue;
        foreach (var other in Around(corner, aroundOther))
        {
            if (borders.Contains(Key(corner, other)))
                nearest = MathF.Min(nearest, Maths.DistanceToSegment(point, places[corner], places[other == from ? to : other]));
        }
        return nearest;
    }

    private int BorderCount(int corner, HashSet<int> around)
    {
        var count = 0;
        foreach (var other in around)
        {
            if (borders.Contains(Key(corner, other))) count++;
        }
        return count;
    }

    /// <summary>The place of a face's corner once the one is merged into the other.</summary>
    private Vector3 Moved(int face, int from, int to, int k) =>
        places[corners[face * 3 + k] == from ? to : corners[face * 3 + k]];

    /// <summary>Whether the face, with its corner moved, would lie on another face of the same corners.</summary>
    private bool Exists(int face, int from, int to)
    {
        var (a, b, c) = (Renamed(0), Renamed(1), Renamed(2));
        foreach (var other in facesAt[to])
        {
            if (Holds(other, a) && Holds(other, b) && Holds(other, c)) return true;
        }
        return false;

        int Renamed(int k) => corners[face * 3 + k] == from ? to : corners[face * 3 + k];
    }

    private bool LeavesSide(Vector3 from, Vector3 to)
    {
        var (low, high) = (Vector3.Abs(from - extent.Min), Vector3.Abs(from - extent.Max));
        var (lowTo, highTo) = (Vector3.Abs(to - extent.Min), Vector3.Abs(to - extent.Max));
        var close = 1e-5f * MathF.Max(1, extent.Size.Length());
        for (var axis = 0; axis < 3; axis++)
        {
            if (low[axis] <= close && lowTo[axis] > close || high[axis] <= close && highTo[axis] > close) return true;
        }
        return false;
    }
}
