namespace Spinhold.Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// Each face painted with the mean colour, by area, of the detailed mesh's faces whose middles lie straight above or
    /// below it, as a plainer look of ground for afar should be. A face with none of them, or standing upright, keeps its own.
    /// </summary>
    public Mesh PaintedAfter(Mesh detailed)
    {
        // Each face is looked for in the squares, about as wide as a face, that its box overlaps.
        var lying = Enumerable.Range(0, faces.Length).Where(i => MathF.Abs(Across(faces[i])) > 1e-6f).ToArray();
        var boxes = Array.ConvertAll(faces, face => MeshExtent.Of([face]));
        var bucket = lying.Length == 0 ? 1 : MathF.Max(lying.Average(i => MathF.Max(boxes[i].Size.X, boxes[i].Size.Z)), 1e-3f);
        var buckets = new Dictionary<(int X, int Z), List<int>>();
        foreach (var i in lying)
        {
            var (min, max) = (Bucket(boxes[i].Min), Bucket(boxes[i].Max));
            for (var x = min.X; x <= max.X; x++)
            {
                for (var z = min.Z; z <= max.Z; z++)
                {
                    if (!buckets.TryGetValue((x, z), out var here)) buckets[(x, z)] = here = [];
                    here.Add(i);
                }
            }
        }

        var sums = new Vector4[faces.Length];
        foreach (var face in detailed.faces)
        {
            var middle = face.Center;
            if (!buckets.TryGetValue(Bucket(middle), out var here)) continue;
            var under = here.FindIndex(i => Covers(faces[i], middle));
            if (under < 0) continue;
            var area = Vector3.Cross(face.B - face.A, face.C - face.A).Length();
            sums[here[under]] += new Vector4(face.Color.R, face.Color.G, face.Color.B, 1) * area;
        }
        var painted = (Face[])faces.Clone();
        for (var i = 0; i < painted.Length; i++)
        {
            if (sums[i] is not { W: > 0 } sum) continue;
            painted[i] = painted[i] with { Color = new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, painted[i].Color.A) };
        }
        return new Mesh(painted);

        (int X, int Z) Bucket(Vector3 place) => ((int)MathF.Floor(place.X / bucket), (int)MathF.Floor(place.Z / bucket));
    }

    /// <summary>Twice the area of a face seen from above, positive where its corners run anticlockwise.</summary>
    private static float Across(Face face) => Turn(face.B - face.A, face.C - face.A);

    private static bool Covers(Face face, Vector3 place)
    {
        var side = MathF.Sign(Across(face));
        return Turn(face.B - face.A, place - face.A) * side >= -1e-6f && Turn(face.C - face.B, place - face.B) * side >= -1e-6f
            && Turn(face.A - face.C, place - face.C) * side >= -1e-6f;
    }

    private static float Turn(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;
}
