namespace Spinhold.Engine;

/// <summary>The upright box that holds a mesh.</summary>
public readonly record struct MeshExtent(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static MeshExtent Of(ReadOnlySpan<Face> faces)
    {
        if (faces.IsEmpty) return default;
        var (min, max) = (faces[0].A, faces[0].A);
        foreach (var face in faces)
        {
            min = Vector3.Min(Vector3.Min(min, face.A), Vector3.Min(face.B, face.C));
            max = Vector3.Max(Vector3.Max(max, face.A), Vector3.Max(face.B, face.C));
        }
        return new MeshExtent(min, max);
    }

    /// <summary>Whether any of it can lie in view, given the matrix from its own space to clip space.</summary>
    public bool IsSeen(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(w + z) && Reaches(w - z);
    }

    private bool Reaches(Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), Size / 2) + plane.W >= 0;
}
