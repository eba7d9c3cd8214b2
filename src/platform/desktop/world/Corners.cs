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

    /// <summary>
    /// The box of pixels that the corners cover in a picture of a size, y up as the rasteriser counts; none when a corner
    /// lies behind the camera, so that the box could cover any pixel.
    /// </summary>
    public static (Vector2 Min, Vector2 Max)? Pixels(MeshExtent extent, in Matrix4x4 toClip, Vector2 size)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(Corner(extent, i), toClip);
            if (clip.W <= 0.01f) return null;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return (min, max);
    }

    private static Vector3 Corner(MeshExtent extent, int i) => new(
        (i & 1) == 0 ? extent.Min.X : extent.Max.X,
        (i & 2) == 0 ? extent.Min.Y : extent.Max.Y,
        (i & 4) == 0 ? extent.Min.Z : extent.Max.Z);
}
