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
        var (part, count) = PartOfEachFace();
        var hulls = Hull.All(faces, part, count);
        if (hulls.Length == 0) return this;
        var kept = new List<Face>(faces.Length);
        for (var i = 0; i < faces.Length; i++)
        {
            if (!Array.Exists(hulls, hull => hull.Part != part[i] && hull.Holds(faces[i]))) kept.Add(faces[i]);
        }
        return kept.Count == faces.Length ? this : new Mesh(kept.ToArray());
    }

    /// <summary>Which part each face belongs to, the parts numbered from 0, and how many there are.</summary>
    private (int[] Part, int Count) PartOfEachFace()
    {
        var corners = new Dictionary<Vector3, int>();
        var joined = new List<int>();
        var ids = new int[faces.Length * 3];
        for (var i = 0; i < ids.Length; i++)
        {
            var corner = Corner(faces[i / 3], i % 3);
            if (!corners.TryGetValue(corner, out var id)) (corners[corner], id) = (joined.Count, joined.Count);
            if (id == joined.Count) joined.Add(id);
            ids[i] = id;
            if (i % 3 > 0) Join(ids[i - i % 3], id);
        }
        var (part, numbers) = (new int[faces.Length], new Dictionary<int, int>());
        for (var i = 0; i < faces.Length; i++)
        {
            var root = Root(ids[i * 3]);
            if (!numbers.TryGetValue(root, out var number)) numbers[root] = number = numbers.Count;
            part[i] = number;
        }
        return (part, numbers.Count);

        int Root(int id)
        {
            while (joined[id] != id) id = joined[id] = joined[joined[id]];
            return id;
        }

        void Join(int a, int b) => joined[Root(a)] = Root(b);
    }

    private static Vector3 Corner(in Face face, int which) => which switch { 0 => face.A, 1 => face.B, _ => face.C };

    /// <summary>A part that is closed and convex, as the planes of its faces, all looking out.</summary>
    private sealed class Hull(int part, Vector4[] planes, Vector3 min, Vector3 max, float margin)
    {
        public int Part => part;

        public static Hull[] All(Face[] faces, int[] part, int count)
        {
            var members = new List<Face>[count];
            for (var i = 0; i < faces.Length; i++) (members[part[i]] ??= []).Add(faces[i]);
            return [.. Enumerable.Range(0, count).Select(i => Of(i, members[i])).OfType<Hull>()];
        }

        /// <summary>Whether all three corners lie inside, clear of every plane.</summary>
        public bool Holds(in Face face) => Inside(face.A) && Inside(face.B) && Inside(face.C);

        private bool Inside(Vector3 corner)
        {
            if (Vector3.Min(corner - min, max - corner) is var room && MathF.Min(room.X, MathF.Min(room.Y, room.Z)) <= margin) return false;
            foreach (var plane in planes)
            {
                if (Vector3.Dot(plane.AsVector3(), corner) - plane.W >= -margin) return false;
            }
            return true;
        }

        private static Hull? Of(int part, List<Face> faces)
        {
            if (faces.Count < 4 || !IsClosed(faces)) return null;
            var extent = MeshExtent.Of(faces.ToArray());
            var scale = MathF.Max(extent.Size.Length(), MathF.Max(extent.Min.Length(), extent.Max.Length()));
            var planes = faces.Select(face => face.Normal is var normal ? new Vector4(normal, Vector3.Dot(normal, face.Center)) : default)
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

        /// <summary>Whether every edge is met as often one way round as the other, as on a surface with no hole in it.</summary>
        private static bool IsClosed(List<Face> faces)
        {
            var edges = new Dictionary<(Vector3, Vector3), int>();
            foreach (var face in faces)
            {
                Count(face.A, face.B);
                Count(face.B, face.C);
                Count(face.C, face.A);
            }
            return edges.Values.All(turns => turns == 0);

            void Count(Vector3 from, Vector3 to)
            {
                var forward = Before(from, to);
                var key = forward ? (from, to) : (to, from);
                edges[key] = edges.GetValueOrDefault(key) + (forward ? 1 : -1);
            }
        }

        private static bool Before(Vector3 a, Vector3 b) => a.X != b.X ? a.X < b.X : a.Y != b.Y ? a.Y < b.Y : a.Z < b.Z;
    }
}
