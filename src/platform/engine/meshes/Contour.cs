namespace Spinhold.Engine;

/// <summary>A mesh cut in two along the line on which a field is zero.</summary>
/// <param name="Inside">Where the field is negative.</param>
/// <param name="Edges">The cut, in pieces and in no order.</param>
public sealed record Contour(Mesh Inside, Mesh Outside, IReadOnlyList<(Vector3 From, Vector3 To)> Edges)
{
    public static Contour Cut(Mesh mesh, Func<Vector3, float> field)
    {
        var (inside, outside, edges) = (new List<Face>(), new List<Face>(), new List<(Vector3, Vector3)>());
        var known = new Dictionary<Vector3, float>();
        foreach (var whole in mesh.Faces)
        {
            var face = whole;
            if (IsInside(face.A) == IsInside(face.B) && IsInside(face.A) == IsInside(face.C))
            {
                (IsInside(face.A) ? inside : outside).Add(face);
                continue;
            }

            // Turn the corners until A is the one that the cut parts from the other two.
            while (IsInside(face.B) != IsInside(face.C)) face = face with { A = face.B, B = face.C, C = face.A };
            var (left, right) = (Crossing(face.A, face.B), Crossing(face.A, face.C));
            var (tip, rest) = IsInside(face.A) ? (inside, outside) : (outside, inside);
            tip.Add(face with { B = left, C = right });
            rest.Add(face with { A = left });
            rest.Add(face with { A = left, B = face.C, C = right });
            edges.Add((left, right));
        }
        return new Contour(new Mesh(inside), new Mesh(outside), edges);

        float At(Vector3 corner) => known.TryGetValue(corner, out var value) ? value : known[corner] = field(corner);

        bool IsInside(Vector3 corner) => At(corner) < 0;

        // Always measured from the inside, so that the faces on both sides of an edge find the very same point.
        Vector3 Crossing(Vector3 a, Vector3 b) => IsInside(a) ? Vector3.Lerp(a, b, At(a) / (At(a) - At(b))) : Crossing(b, a);
    }
}
