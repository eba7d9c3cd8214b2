namespace Spinhold.Engine;

public static partial class Solids
{
    /// <summary>An outline in x and y, which may be concave and run either way, given thickness along z.</summary>
    public static Mesh Extrude(float thickness, Color color, params (float X, float Y)[] outline)
    {
        var corners = Anticlockwise(outline);
        var rim = Loft(color, Loop(-thickness / 2), Loop(thickness / 2));
        var front = new Mesh(Ears(corners, color)).At(0, 0, thickness / 2);
        return rim + front + front.Scaled(1, 1, -1);

        Vector3[] Loop(float z) => [.. corners.Select(corner => new Vector3(corner, z))];
    }

    /// <summary>An outline in x and y, which may be concave and run either way, as a flat face seen from ahead (+z).</summary>
    public static Mesh Pane(Color color, params (float X, float Y)[] outline) => new(Ears(Anticlockwise(outline), color));

    private static List<Vector2> Anticlockwise((float X, float Y)[] outline)
    {
        var corners = outline.Select(point => new Vector2(point.X, point.Y)).ToList();
        if (corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Count])).Sum() < 0) corners.Reverse();
        return corners;
    }

    /// <summary>A star in x and y with a point straight up.</summary>
    public static Mesh Star(float radius, float thickness, Color color, int points = 5, float waist = 0.5f)
    {
        var corners = Enumerable.Range(0, points * 2)
            .Select(i => (Turn: MathF.SinCos(MathF.PI * i / points), Reach: i % 2 == 0 ? radius : radius * waist))
            .Select(corner => (corner.Turn.Sin * corner.Reach, corner.Turn.Cos * corner.Reach));
        return Extrude(thickness, color, [.. corners]);
    }

    /// <summary>Cuts an outline into triangles by clipping, again and again, a corner that holds no other.</summary>
    private static IEnumerable<Face> Ears(List<Vector2> corners, Color color)
    {
        for (var (i, tried) = (0, 0); corners.Count >= 3 && tried < corners.Count; i++, tried++)
        {
            i %= corners.Count;
            var (a, b, c) = (corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]);
            if (Side(a, b, c) < 0 || corners.Any(p => p != a && p != b && p != c && Holds(a, b, c, p))) continue;
            yield return new Face(new Vector3(a, 0), new Vector3(b, 0), new Vector3(c, 0), color);
            corners.RemoveAt(i);
            tried = -1;
        }

        static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

        static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
            Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
    }
}
