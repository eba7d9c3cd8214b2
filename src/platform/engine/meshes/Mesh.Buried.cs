using System.Runtime.InteropServices;

namespace Spinhold.Engine;

public sealed partial class Mesh
{
    // How far a corner may lie in front of a face's plane, and how far within every plane it must lie to count as inside, as
    // shares of the size of a part or of its distance from the origin, whichever is more.
    private const float OnPlane = 1e-5f, Within = 1e-4f;

    /// <summary>
    /// Without the faces that lie wholly inside another closed convex part of it, such as a head's top under its hair or a
    /// chimney's foot in its roof, which an opaque mesh never shows. A part is a run of faces that meet at their corners;
    /// faces on a part's surface, or reaching out of it, stay, and so does whatever is inside a part that is not convex.
    /// </summary>
    public Mesh WithoutBuried()
    {
        var (part, count, open) = Parts();
        var hulls = Hull.All(faces, part, count, open);
        if (hulls.Length == 0) return this;
        var kept = new List<Face>(faces.Length);
        for (var i = 0; i < faces.Length; i++)
        {
            if (!Array.Exists(hulls, hull => hull.Part != part[i] && hull.Holds(faces[i]))) kept.Add(faces[i]);
        }
        return kept.Count == faces.Length ? this : new Mesh(kept.ToArray());
    }

    /// <summary>Which part each face belongs to, the parts numbered from 0, how many there are, and which have a hole.</summary>
    private (int[] Part, int Count, bool[] Open) Parts()
    {
        var numbers = new Dictionary<Vector3, int>();
        var joined = new List<int>();
        var corners = new int[faces.Length * 3];
        for (var i = 0; i < corners.Length; i++)
        {
            ref var id = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, faces[i / 3].Corner(i % 3), out var known);
            if (!known) joined.Add(id = joined.Count);
            corners[i] = id;
            if (i % 3 > 0) Join(corners[i - i % 3], id);
        }

        var (partOfRoot, count) = (new int[joined.Count], 0);
        Array.Fill(partOfRoot, -1);
        var part = new int[faces.Length];
        for (var i = 0; i < faces.Length; i++)
        {
            ref var number = ref partOfRoot[Root(corners[i * 3])];
            if (number < 0) number = count++;
            part[i] = number;
        }

        // On a surface without a hole, each edge is met as often one way round as the other.
        var turns = new Dictionary<(int, int), int>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[i % 3 == 2 ? i - 2 : i + 1]);
            CollectionsMarshal.GetValueRefOrAddDefault(turns, (Math.Min(from, to), Math.Max(from, to)), out _) +=
                from < to ? 1 : -1;
        }
        var open = new bool[count];
        foreach (var (edge, turn) in turns)
        {
            if (turn != 0) open[partOfRoot[Root(edge.Item1)]] = true;
        }
        return (part, count, open);

        int Root(int id)
        {
            while (joined[id] != id) id = joined[id] = joined[joined[id]];
            return id;
        }

        void Join(int a, int b) => joined[Root(a)] = Root(b);
    }

    /// <summary>A part that is closed and convex, as the planes of its faces, all looking out.</summary>
    private sealed class Hull(int part, Vector4[] planes, Vector3 min, Vector3 max, float margin)
    {
        public int Part => part;

        public static Hull[] All(Face[] faces, int[] part, int count, bool[] open)
        {
            var members = new List<Face>[count];
            for (var i = 0; i < faces.Length; i++)
            {
                if (!open[part[i]]) (members[part[i]] ??= []).Add(faces[i]);
            }
            return [.. Enumerable.Range(0, count)
                .Where(i => members[i] is { Count: >= 4 }).Select(i => Of(i, members[i])).OfType<Hull>()];
        }

        /// <summary>Whether all three corners lie inside, clear of every plane.</summary>
        public bool Holds(in Face face) => Inside(face.A) && Inside(face.B) && Inside(face.C);

        private bool Inside(Vector3 corner)
        {
            if (Vector3.Min(corner - min, max - corner) is var room && MathF.Min(room.X, MathF.Min(room.Y, room.Z)) <= margin)
                return false;
            foreach (var plane in planes)
            {
                if (Vector3.Dot(plane.AsVector3(), corner) - plane.W >= -margin) return false;
            }
            return true;
        }

        private static Hull? Of(int part, List<Face> faces)
        {
            var extent = MeshExtent.Of(CollectionsMarshal.AsSpan(faces));
            var scale = MathF.Max(extent.Size.Length(), MathF.Max(extent.Min.Length(), extent.Max.Length()));
            var planes = faces
                .Select(face => face.Normal is var normal ? new Vector4(normal, Vector3.Dot(normal, face.Center)) : default)
                .Distinct().ToArray();
            var corners = faces.SelectMany(face => (Vector3[])[face.A, face.B, face.C]).Distinct().ToArray();
            foreach (var plane in planes)
            {
                foreach (var corner in corners)
                {
                    if (Vector3.Dot(plane.AsVector3(), corner) - plane.W > OnPlane * scale) return null;
                }
            }
            return new Hull(part, planes, extent.Min, extent.Max, Within * scale);
        }
    }
}
