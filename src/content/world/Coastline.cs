namespace Spinhold.Content;

/// <summary>
/// Measures from the water's edge as it was really cut, so that foam and shallows have the same width everywhere.
/// </summary>
internal sealed class Coastline(Contour coast)
{
    /// <summary>Anything farther is reported as this far.</summary>
    private const float Reach = 4;

    private readonly ILookup<(int X, int Z), Vector3> points =
        coast.Edges.Select(edge => (edge.From + edge.To) / 2).ToLookup(SquareOf);

    public float DistanceTo(Vector3 place)
    {
        var (x, z) = SquareOf(place);
        var least = Reach;
        for (var square = 0; square < 9; square++)
        {
            foreach (var point in points[(x + square % 3 - 1, z + square / 3 - 1)])
            {
                least = MathF.Min(least, Vector3.Distance(point, place));
            }
        }
        return least;
    }

    private static (int X, int Z) SquareOf(Vector3 place) =>
        ((int)MathF.Floor(place.X / Reach), (int)MathF.Floor(place.Z / Reach));
}
