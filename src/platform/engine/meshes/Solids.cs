namespace Spinhold.Engine;

/// <summary>
/// The primitives that models are made of, meant for <c>using static</c>. Blocks, balls, rings and extrusions are centred on the
/// origin; tapers, cones, cylinders and domes stand on it.
/// </summary>
public static partial class Solids
{
    public static Mesh Block(float width, float height, float depth, Color color) =>
        Taper(width, depth, width, depth, height, color).At(0, -height / 2, 0);

    /// <summary>A box whose top has another size than its bottom.</summary>
    public static Mesh Taper(float width, float depth, float topWidth, float topDepth, float height, Color color)
    {
        return Loft(color, Level(0, 0, 0), Level(width, depth, 0), Level(topWidth, topDepth, height), Level(0, 0, height));

        static Vector3[] Level(float w, float d, float y) =>
            [new(w / 2, y, d / 2), new(w / 2, y, -d / 2), new(-w / 2, y, -d / 2), new(-w / 2, y, d / 2)];
    }

    /// <summary>A block with its edges cut off, as on a wooden toy.</summary>
    /// <param name="bevel">The cut, as a share of the shortest side.</param>
    public static Mesh Pillow(float width, float height, float depth, Color color, float bevel = 0.22f)
    {
        var cut = bevel * MathF.Min(width, MathF.Min(height, depth));
        var (x, y, z) = (width / 2 - cut, height / 2 - cut, depth / 2 - cut);
        return Loft(color, Level(0, -y - cut), Level(cut, -y), Level(cut, y), Level(0, y + cut))
            + Sheet(color, Level(0, y + cut)) + Sheet(color, [.. Level(0, -y - cut).Reverse()]);

        Vector3[] Level(float rim, float level) =>
        [
            new(x, level, z + rim), new(x + rim, level, z), new(x + rim, level, -z), new(x, level, -z - rim),
            new(-x, level, -z - rim), new(-x - rim, level, -z), new(-x - rim, level, z), new(-x, level, z + rim),
        ];
    }

    /// <summary>A flat convex shape, seen from the side on which its corners run clockwise.</summary>
    public static Mesh Sheet(Color color, params Vector3[] corners) =>
        new(Enumerable.Range(2, corners.Length - 2).Select(i => new Face(corners[0], corners[i - 1], corners[i], color)));

    /// <summary>
    /// A skin over closed loops of equally many corners, from the bottom up, each clockwise seen from above. A loop drawn
    /// together into one point in the plane of the loop beside it closes that one with a flat end.
    /// </summary>
    public static Mesh Loft(Color color, params Vector3[][] loops)
    {
        var faces = new List<Face>();
        foreach (var (below, above) in loops.Zip(loops.Skip(1)))
        {
            if (ClosesFlat(below, above))
            {
                for (var i = 1; i < above.Length - 1; i++) faces.Add(new Face(above[0], above[i + 1], above[i], color));
                continue;
            }
            if (ClosesFlat(above, below))
            {
                for (var i = 1; i < below.Length - 1; i++) faces.Add(new Face(below[0], below[i], below[i + 1], color));
                continue;
            }
            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % below.Length;
                faces.Add(new Face(below[i], below[next], above[next], color));
                faces.Add(new Face(below[i], above[next], above[i], color));
            }
        }
        return new Mesh(faces);
    }

    /// <summary>
    /// Whether the end is one point lying in the plane of the loop, and the loop convex, so that a fan from its first corner
    /// covers it once with two faces fewer than corners.
    /// </summary>
    private static bool ClosesFlat(Vector3[] end, Vector3[] loop)
    {
        if (loop.Length < 3 || end.Any(corner => corner != end[0])) return false;
        var across = Vector3.Cross(loop[1] - loop[0], loop[2] - loop[0]);
        if (across.LengthSquared() < 1e-12f) return false;
        var (normal, size) = (Vector3.Normalize(across), Vector3.Distance(loop[0], loop[1]));
        if (!loop.Append(end[0]).All(corner => MathF.Abs(Vector3.Dot(corner - loop[0], normal)) <= size * 1e-4f)) return false;
        var turns = loop.Select((corner, i) =>
            Vector3.Dot(
                Vector3.Cross(corner - loop[(i + loop.Length - 1) % loop.Length], loop[(i + 1) % loop.Length] - corner), normal));
        var slack = size * size * 1e-4f;
        return turns.All(turn => turn >= -slack) || turns.All(turn => turn <= slack);
    }

    /// <summary>Ground over an area whose y is the world's z, in square cells.</summary>
    /// <param name="height">From x and z.</param>
    public static Mesh HeightField(Box area, float cell, Func<float, float, float> height, Func<Face, Color> color)
    {
        var (faces, corners) = (new List<Face>(), new Dictionary<(int, int), Vector3>());
        for (var row = 0; row < area.Height / cell; row++)
        {
            for (var column = 0; column < area.Width / cell; column++)
            {
                var (a, b, c, d) = (At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row));
                // Alternating diagonals hide the grid.
                if ((row + column) % 2 == 0) (a, b, c, d) = (b, c, d, a);
                faces.Add(new Face(a, b, c, default));
                faces.Add(new Face(a, c, d, default));
            }
        }
        return new Mesh(faces).Painted(color);

        Vector3 At(int column, int row)
        {
            if (corners.TryGetValue((column, row), out var known)) return known;
            var place = area.Min + new Vector2(column, row) * cell;
            return corners[(column, row)] = new Vector3(place.X, height(place.X, place.Y), place.Y);
        }
    }
}
