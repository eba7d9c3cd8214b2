namespace Spinhold.Desktop;

/// <summary>The eight corners of a mesh's box, taken through a matrix.</summary>
internal static class Corners
{
    /// <summary>The smallest and largest of each coordinate of the corners, through a matrix without perspective.</summary>
    public static (Vector3 Min, Vector3 Max) Span(MeshExtent extent, in Matrix4x4 matrix)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(Corner(extent, i), matrix);
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }
        return (min, max);
    }

    /// <summary>The least w of the corners: how near the box comes to a camera with perspective.</summary>
    public static float NearestW(MeshExtent extent, in Matrix4x4 matrix)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < 8; i++) nearest = MathF.Min(nearest, Vector4.Transform(Corner(extent, i), matrix).W);
        return nearest;
    }

    private static Vector3 Corner(MeshExtent extent, int i) => new(
        (i & 1) == 0 ? extent.Min.X : extent.Max.X,
        (i & 2) == 0 ? extent.Min.Y : extent.Max.Y,
        (i & 4) == 0 ? extent.Min.Z : extent.Max.Z);
}
