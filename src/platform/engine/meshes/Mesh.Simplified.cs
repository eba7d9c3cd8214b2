using System.Runtime.InteropServices;

namespace Spinhold.Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// A plainer look with fewer faces, for afar; the same mesh where none can go. Corners are merged into a neighbour, the
    /// cheapest first, for as long as every corner it had lies within this distance of the new surface, and the new surface
    /// lies no farther in front of the planes of the faces it stands for, so that no hollow fills. An open edge, or one where
    /// two colours meet, moves only along itself and stays as near. No face turns over or is left without area, and a part
    /// never vanishes: a small one grows plainer, down to a single face or four.
    /// </summary>
    public Mesh Simplified(float error) => new Collapse(faces, error).Run() is { } kept ? new Mesh(kept) : this;

    private sealed class Collapse
    {
        // How far a face may turn as its corner moves, as the least cosine between its first normal and its new one.
        private const float MostTurn = 0.5f;

        // A merge is tried only while its corner would move no farther than this many times the error from the planes it
        // stands for. Rounding a convex corner off moves it farther from them than from the surface, but not by more.
        private const float Reach = 3;

        // Where colours meet, an outline draws a figure's features, eyes and mouths a few centimetres across, which the error
        // could otherwise shrink to slivers: it strays only this share of the error, so that a round spot the size of the
        // error grows no plainer than a square one, and keeps most of its area.
        private const float BorderShare = 0.25f;

        private readonly float error;
        private readonly MeshExtent extent;
        private readonly Face[] source;
        private readonly int[] corners;
        private readonly bool[] gone;
        private readonly List<Vector3> places = [];
        private readonly List<List<int>> facesAt = [];
        private readonly List<List<(Vector3 Place, bool OnBorder)>> held = [];
        private readonly List<List<Vector4>> planes = [];
        // Counts the changes about a corner; -1 once it is gone, or locked where more than two faces meet on an edge.
        private readonly List<int> stamps = [];
        private readonly HashSet<(int, int)> borders = [];
        private readonly HashSet<int> aroundFrom = [], aroundTo = [], aroundOther = [], offered = [];
        private readonly PriorityQueue<(int From, int To, int FromStamp, int ToStamp), float> queue = new();

        public Collapse(Face[] faces, float error)
        {
            (source, this.error, corners, gone) = (faces, error, new int[faces.Length * 3], new bool[faces.Length]);
            extent = MeshExtent.Of(faces);
            var numbers = new Dictionary<Vector3, int>(faces.Length);
            for (var i = 0; i < corners.Length; i++)
            {
                var place = Corner(faces[i / 3], i % 3);
                ref var id = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, place, out var known);
                if (!known)
                {
                    id = places.Count;
                    places.Add(place);
                    facesAt.Add([]);
                    held.Add([]);
                    planes.Add([]);
                    stamps.Add(0);
                }
                corners[i] = id;
                if (facesAt[id] is var at && (at.Count == 0 || at[^1] != i / 3)) at.Add(i / 3);
            }
            FindBorders();
            var onBorder = new bool[places.Count];
            foreach (var (a, b) in borders) (onBorder[a], onBorder[b]) = (true, true);
            for (var corner = 0; corner < places.Count; corner++) held[corner].Add((places[corner], onBorder[corner]));
        }

        /// <summary>The faces that are left, or null if none went.</summary>
        public Face[]? Run()
        {
            for (var corner = 0; corner < places.Count; corner++) Offer(corner);
            var merged = false;
            while (queue.TryDequeue(out var edge, out _))
            {
                if (stamps[edge.From] != edge.FromStamp || stamps[edge.To] != edge.ToStamp || Cost(edge.From, edge.To) is null)
                    continue;
                Merge(edge.From, edge.To);
                merged = true;
            }
            if (!merged) return null;
            var kept = new List<Face>();
            for (var i = 0; i < source.Length; i++)
            {
                if (!gone[i])
                {
                    var (a, b, c) = (places[corners[i * 3]], places[corners[i * 3 + 1]], places[corners[i * 3 + 2]]);
                    kept.Add(source[i] with { A = a, B = b, C = c });
                }
            }
            return [.. kept];
        }

        /// <summary>
        /// An edge that is open or parts two colours is a border; one with more than two faces locks its ends. Each corner
        /// keeps the planes of its faces, and of its borders upright on their faces, all looking out.
        /// </summary>
        private void FindBorders()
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
                if (count > 2) (stamps[edge.Item1], stamps[edge.Item2]) = (-1, -1);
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

        /// <summary>How far the surface would stray if this corner were merged into that one, or null where it may not.</summary>
        private float? Cost(int from, int to)
        {
            var shared = 0;
            foreach (var face in facesAt[from])
            {
                if (Holds(face, to)) shared++;
            }
            // The last face of a part stays, and so does the box about the mesh: a corner on one of its sides, such as a sole
            // on the ground, merges only along that side.
            if (shared == 0 || shared == facesAt[from].Count && shared == facesAt[to].Count
                || LeavesSide(places[from], places[to])) return null;
            foreach (var plane in planes[from])
            {
                if (Vector3.Dot(plane.AsVector3(), places[to]) - plane.W > error) return null;
            }
            Around(from, aroundFrom);
            Around(to, aroundTo);
            // A border corner moves only along its own border, and a corner where borders meet or part stays put.
            if (BorderCount(from, aroundFrom) is var bordering && bordering > 0
                && (!borders.Contains(Key(from, to)) || bordering != 2)) return null;
            // Merged, the two may share no neighbour but the far corners of the faces they share: else the surface pinches.
            var common = 0;
            foreach (var other in aroundFrom)
            {
                if (aroundTo.Contains(other)) common++;
            }
            if (common != shared) return null;

            foreach (var face in facesAt[from])
            {
                if (Holds(face, to)) continue;
                var (a, b, c) = (Moved(face, from, to, 0), Moved(face, from, to, 1), Moved(face, from, to, 2));
                var turned = Vector3.Cross(b - a, c - a);
                if (turned.LengthSquared() < 1e-14f || Vector3.Dot(Vector3.Normalize(turned), source[face].Normal) < MostTurn)
                    return null;
                if (Exists(face, from, to)) return null;
            }
            var worst = 0f;
            foreach (var list in (ReadOnlySpan<List<(Vector3, bool)>>)[held[from], held[to]])
            {
                foreach (var (point, onBorder) in list)
                {
                    var away = onBorder ? ToBorder(point, from, to) : ToSurface(point, from, to);
                    if (away > (onBorder ? error * BorderShare : error)) return null;
                    worst = MathF.Max(worst, away);
                }
            }
            // The faces that the corner leaves are about its neighbours too, which must stay as near to what they stand for.
            foreach (var other in aroundFrom)
            {
                if (other == to) continue;
                foreach (var (point, onBorder) in held[other])
                {
                    var away = onBorder ? ToBorderAbout(point, other, from, to) : ToSurfaceAbout(point, other, from, to);
                    if (away > (onBorder ? error * BorderShare : error)) return null;
                    worst = MathF.Max(worst, away);
                }
            }
            return worst;
        }

        /// <summary>
        /// How far a point lies from the faces about a corner, the merged pair's or a neighbour's, once they are merged.
        /// </summary>
        private float ToSurfaceAbout(Vector3 point, int corner, int from, int to)
        {
            var nearest = float.MaxValue;
            foreach (var face in facesAt[corner])
            {
                if (!Holds(face, from) || !Holds(face, to))
                    nearest = MathF.Min(nearest,
                        Distance(point, Moved(face, from, to, 0), Moved(face, from, to, 1), Moved(face, from, to, 2)));
            }
            return nearest;
        }

        /// <summary>How far a point lies from the borders through a neighbour of the corner once that is merged.</summary>
        private float ToBorderAbout(Vector3 point, int corner, int from, int to)
        {
            var nearest = float.MaxValue;
            Around(corner, aroundOther);
            foreach (var other in aroundOther)
            {
                if (borders.Contains(Key(corner, other)))
                    nearest = MathF.Min(nearest, Distance(point, places[corner], places[other == from ? to : other]));
            }
            return nearest;
        }

        private void Merge(int from, int to)
        {
            foreach (var face in facesAt[from])
            {
                if (Holds(face, to))
                {
                    gone[face] = true;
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
            stamps[from] = -1;

            var touched = new HashSet<int>();
            Around(to, touched);
            touched.Add(to);
            foreach (var corner in touched)
            {
                if (stamps[corner] >= 0) stamps[corner]++;
            }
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
            Around(corner, offered);
            foreach (var other in offered) Offer(corner, other);
        }

        /// <summary>
        /// Queues a merge by how far the corner would move from the planes it stands for, which is quick to tell; whether it
        /// may be made is asked when its turn comes, if nothing about it has changed in the meantime.
        /// </summary>
        private void Offer(int from, int to)
        {
            if (stamps[from] < 0 || stamps[to] < 0) return;
            var away = 0f;
            foreach (var plane in planes[from])
                away = MathF.Max(away, MathF.Abs(Vector3.Dot(plane.AsVector3(), places[to]) - plane.W));
            if (away > Reach * error) return;
            queue.Enqueue((from, to, stamps[from], stamps[to]), away);
        }

        /// <summary>How far a point lies from the faces about the corner that the two would make.</summary>
        private float ToSurface(Vector3 point, int from, int to) =>
            MathF.Min(ToSurfaceAbout(point, from, from, to), ToSurfaceAbout(point, to, from, to));

        /// <summary>How far a point lies from the borders through the corner that the two would make.</summary>
        private float ToBorder(Vector3 point, int from, int to)
        {
            var nearest = float.MaxValue;
            foreach (var (corner, around) in (ReadOnlySpan<(int, HashSet<int>)>)[(from, aroundFrom), (to, aroundTo)])
            {
                foreach (var other in around)
                {
                    if (other != from && other != to && borders.Contains(Key(corner, other)))
                        nearest = MathF.Min(nearest, Distance(point, places[to], places[other]));
                }
            }
            return nearest;
        }

        /// <summary>The corners that share a face with this one.</summary>
        private void Around(int corner, HashSet<int> found)
        {
            found.Clear();
            foreach (var face in facesAt[corner])
            {
                for (var k = 0; k < 3; k++)
                {
                    if (corners[face * 3 + k] != corner) found.Add(corners[face * 3 + k]);
                }
            }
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

        private bool Holds(int face, int corner) =>
            corners[face * 3] == corner || corners[face * 3 + 1] == corner || corners[face * 3 + 2] == corner;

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

        private static float Distance(Vector3 point, Vector3 a, Vector3 b)
        {
            var along = b - a;
            var share = Math.Clamp(Vector3.Dot(point - a, along) / MathF.Max(along.LengthSquared(), 1e-20f), 0, 1);
            return Vector3.Distance(point, a + along * share);
        }

        private static float Distance(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < 1e-20f)
                return MathF.Min(Distance(point, a, b), MathF.Min(Distance(point, b, c), Distance(point, c, a)));
            normal = Vector3.Normalize(normal);
            var onPlane = point - normal * Vector3.Dot(point - a, normal);
            var inside = Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
            return inside
                ? Vector3.Distance(point, onPlane)
                : MathF.Min(Distance(point, a, b), MathF.Min(Distance(point, b, c), Distance(point, c, a)));
        }
    }
}
