using System.Runtime.InteropServices;

namespace Spinhold.Engine;

/// <summary>
/// Makes a mesh plainer by half-edge collapses under a distance bound: a corner is merged into a neighbour along the edge
/// between them, the one whose corner moves least from the planes it stands for first, for as long as every point it stands
/// for stays within the bound of the new surface (<see cref="Allows"/> tells which merges may be made).
/// </summary>
internal sealed partial class EdgeCollapse
{
    // A merge is queued only while its corner would move no farther than this many times the error from the planes it
    // stands for. Rounding a convex corner off moves it farther from them than from the surface, but not by more.
    private const float Reach = 3;

    private readonly float error;
    private readonly MeshExtent extent;
    private readonly Face[] source;
    // The corner at each of a face's three places, by the face's number times three; a merge renames them.
    private readonly int[] corners;
    // The faces that a merge has collapsed, having had both of its ends.
    private readonly bool[] removed;
    private readonly List<Vector3> places = [];
    private readonly List<List<int>> facesAt = [];
    // The corners of the first mesh that each corner stands for, and whether they lay on a border.
    private readonly List<List<(Vector3 Place, bool OnBorder)>> held = [];
    // The planes, looking out, of the faces and borders that each corner stands for.
    private readonly List<List<Vector4>> planes = [];
    // How often the faces about a corner have changed, so that a queued merge made stale by a later one is passed over.
    private readonly List<int> versions = [];
    // Merged into another corner, and so no longer in the mesh.
    private readonly List<bool> merged = [];
    // On an edge where more than two faces meet, whose surface a merge could tear.
    private readonly List<bool> locked = [];
    private readonly HashSet<(int, int)> borders = [];
    // Kept to be filled again by each look at a corner's neighbours, so that none makes a new set.
    private readonly HashSet<int> aroundFrom = [], aroundTo = [], aroundOther = [], offered = [];
    private readonly PriorityQueue<(int From, int To, int FromVersion, int ToVersion), float> queue = new();

    public EdgeCollapse(Face[] faces, float error)
    {
        (source, this.error, corners, removed) = (faces, error, new int[faces.Length * 3], new bool[faces.Length]);
        extent = MeshExtent.Of(faces);
        var numbers = new Dictionary<Vector3, int>(faces.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            var place = faces[i / 3].Corner(i % 3);
            ref var id = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, place, out var known);
            if (!known)
            {
                id = places.Count;
                places.Add(place);
                facesAt.Add([]);
                held.Add([]);
                planes.Add([]);
                versions.Add(0);
                merged.Add(false);
                locked.Add(false);
            }
            corners[i] = id;
            if (facesAt[id] is var at && (at.Count == 0 || at[^1] != i / 3)) at.Add(i / 3);
        }
        ReadEdges();
        var onBorder = new bool[places.Count];
        foreach (var (a, b) in borders) (onBorder[a], onBorder[b]) = (true, true);
        for (var corner = 0; corner < places.Count; corner++) held[corner].Add((places[corner], onBorder[corner]));
    }

    /// <summary>The faces that are left, or null if none went.</summary>
    public Face[]? Run()
    {
        for (var corner = 0; corner < places.Count; corner++) Offer(corner);
        var collapsed = false;
        while (queue.TryDequeue(out var edge, out _))
        {
            if (IsStale(edge) || !Allows(edge.From, edge.To)) continue;
            Collapse(edge.From, edge.To);
            collapsed = true;
        }
        if (!collapsed) return null;
        var kept = new List<Face>();
        for (var i = 0; i < source.Length; i++)
        {
            if (removed[i]) continue;
            kept.Add(source[i] with
            {
                A = places[corners[i * 3]],
                B = places[corners[i * 3 + 1]],
                C = places[corners[i * 3 + 2]],
            });
        }
        return [.. kept];
    }

    /// <summary>
    /// An edge that is open or parts two colours is a border; one with more than two faces locks its ends. Each corner
    /// keeps the planes of its faces, and of its borders upright on their faces, all looking out.
    /// </summary>
    private void ReadEdges()
    {
        // Each edge by the first and the second of its sides met, as a face's corner from which it runs to the next.
        var sides = new Dictionary<(int, int), (int Count, int First, int Second)>(corners.Length);
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[Next(side)]);
            Add(planes[from], Plane(source[side / 3].Normal, places[from]));
            ref var edge = ref CollectionsMarshal.GetValueRefOrAddDefault(sides, Key(from, to), out _);
            edge = (edge.Count + 1, edge.Count == 0 ? side : edge.First, edge.Count == 1 ? side : edge.Second);
        }
        foreach (var (edge, (count, first, second)) in sides)
        {
            if (count > 2) (locked[edge.Item1], locked[edge.Item2]) = (true, true);
            if (count > 2 || count == 2 && source[first / 3] is var a && source[second / 3] is var b && a.Color == b.Color
                && a.Glows == b.Glows) continue;
            borders.Add(edge);
            foreach (var side in count == 1 ? [first] : (ReadOnlySpan<int>)[first, second])
            {
                var (from, to) = (corners[side], corners[Next(side)]);
                var outwards = Vector3.Cross(places[to] - places[from], source[side / 3].Normal);
                if (outwards.LengthSquared() < 1e-20f) continue;
                var plane = Plane(Vector3.Normalize(outwards), places[from]);
                Add(planes[from], plane);
                Add(planes[to], plane);
            }
        }
    }

    private static int Next(int side) => side % 3 == 2 ? side - 2 : side + 1;

    private bool IsStale((int From, int To, int FromVersion, int ToVersion) edge) =>
        merged[edge.From] || merged[edge.To] || versions[edge.From] != edge.FromVersion || versions[edge.To] != edge.ToVersion;

    /// <summary>Merges the corner into its neighbour: the faces they share go, the others follow, as do its borders.</summary>
    private void Collapse(int from, int to)
    {
        foreach (var face in facesAt[from])
        {
            if (Holds(face, to))
            {
                removed[face] = true;
                for (var k = 0; k < 3; k++)
                {
                    if (corners[face * 3 + k] is var other && other != from) facesAt[other].Remove(face);
                }
                continue;
            }
            for (var k = 0; k < 3; k++)
            {
                if (corners[face * 3 + k] == from) corners[face * 3 + k] = to;
            }
            facesAt[to].Add(face);
        }
        facesAt[from].Clear();
        foreach (var edge in borders.Where(edge => edge.Item1 == from || edge.Item2 == from).ToArray())
        {
            borders.Remove(edge);
            var other = edge.Item1 == from ? edge.Item2 : edge.Item1;
            if (other != to) borders.Add(Key(other, to));
        }
        held[to].AddRange(held[from]);
        foreach (var plane in planes[from]) Add(planes[to], plane);
        merged[from] = true;

        var touched = new HashSet<int>();
        Around(to, touched);
        touched.Add(to);
        foreach (var corner in touched) versions[corner]++;
        var others = new HashSet<int>();
        foreach (var corner in touched)
        {
            Offer(corner);
            Around(corner, others);
            foreach (var other in others)
            {
                if (!touched.Contains(other)) Offer(other, corner);
            }
        }
    }

    private void Offer(int corner)
    {
        foreach (var other in Around(corner, offered)) Offer(corner, other);
    }

    /// <summary>
    /// Queues a merge by how far the corner would move from the planes it stands for, which is quick to tell; whether it
    /// may be made is asked when its turn comes, if nothing about it has changed in the meantime.
    /// </summary>
    private void Offer(int from, int to)
    {
        if (merged[from] || merged[to] || locked[from] || locked[to]) return;
        var away = 0f;
        foreach (var plane in planes[from])
            away = MathF.Max(away, MathF.Abs(Vector3.Dot(plane.AsVector3(), places[to]) - plane.W));
        if (away > Reach * error) return;
        queue.Enqueue((from, to, versions[from], versions[to]), away);
    }

    /// <summary>The corners that share a face with this one, in the set given, which is emptied first.</summary>
    private HashSet<int> Around(int corner, HashSet<int> found)
    {
        found.Clear();
        foreach (var face in facesAt[corner])
        {
            for (var k = 0; k < 3; k++)
            {
                if (corners[face * 3 + k] != corner) found.Add(corners[face * 3 + k]);
            }
        }
        return found;
    }

    private bool Holds(int face, int corner) =>
        corners[face * 3] == corner || corners[face * 3 + 1] == corner || corners[face * 3 + 2] == corner;

    private static (int, int) Key(int a, int b) => (Math.Min(a, b), Math.Max(a, b));

    private static Vector4 Plane(Vector3 normal, Vector3 through) => new(normal, Vector3.Dot(normal, through));

    private static void Add(List<Vector4> known, Vector4 plane)
    {
        foreach (var other in known)
        {
            if (Vector4.DistanceSquared(other, plane) < 1e-12f) return;
        }
        known.Add(plane);
    }
}
