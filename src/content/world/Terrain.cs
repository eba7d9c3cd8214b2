/*
 * Builds the land as a list of coloured meshes. Sheet is made flat once, and Build then cuts it
 * step by step with Contour.Cut, whose Inside is the part where the given field is below zero. The
 * coast comes first, then one hill line per terrace, each cut from the Inside of the last. Floor,
 * Meadow and Sea paint the pieces using the numbers kept in the face colours, and Cliff makes the
 * walls between the levels.
 */
namespace Spinhold.Content;

/// <summary>Cuts a flat sheet into the sea, the ground with its trail, and the terraces, and lifts each to its height.</summary>
internal sealed class Terrain(Route route, Biome biome, Landform land)
{
    private const float Cell = 1.4f;
    private const float Lip = 0.22f;

    /// <summary>
    /// The sheet. Each face remembers two random numbers in its colour: red is its own, and green is its square's.
    /// </summary>
    public Mesh Sheet { get; } = Solids.HeightField(land.Area, Cell, (_, _) => 0, face =>
    {
        // Counted in cells from the area's lowest corner, so the casts below round down. A face
        // 4.9 along X and 2.1 along Z lies at (3.5, 1.5): square (3, 1), an even sum, so its
        // chequer is noise alone.
        var square = (new Vector2(face.Center.X, face.Center.Z) - land.Area.Min) / Cell;
        var (x, z) = ((int)square.X, (int)square.Y);
        var chequer = (x + z) % 2 * 0.55f + route.Noise.At(x, z) * 0.45f;
        return new Color(route.Noise.At((int)(square.X * 2), (int)(square.Y * 2)), chequer, 0);
    }).Where(face => land.IsInSight(face.Center));

    public List<Mesh> Build()
    {
        var coast = Contour.Cut(Sheet, land.Land);
        List<Mesh> pieces = [Sea(coast), Cliff(coast, land.Land, 0, biome.Sea.Drop, biome.Turf)];
        var (level, turf) = (coast.Inside, biome.HillTurf ?? biome.Turf);
        for (var step = 0; step < Landform.Terraces; step++)
        {
            // Hill captures this copy, as step itself is one variable that the whole loop shares.
            var terrace = step;
            var hill = Contour.Cut(level, Hill);
            pieces.Add(step == 0
                ? Floor(hill.Outside)
                : Meadow(hill.Outside, turf.Shade(step * 0.22f)).At(0, step * biome.Terrace, 0));
            pieces.Add(Cliff(hill, Hill, (step + 1) * biome.Terrace, biome.Terrace, turf));
            level = hill.Inside;

            float Hill(Vector3 place) => land.Hill(place, terrace);
        }
        pieces.Add(Meadow(level, turf.Shade(0.66f)).At(0, Landform.Terraces * biome.Terrace, 0));
        return pieces;
    }

    private static Mesh Faceted(Mesh part, Color color) => part.Painted(face => color.Darker(face.Color.R * 0.04f));

    private Mesh Floor(Mesh part)
    {
        // The outer cut is the trail's field moved out by 0.3, and what lies between the two cuts
        // becomes the border. On paved ground that border runs from -0.2 to 0.3.
        var verge = Contour.Cut(part, place => biome.Paved ? route.Ground(place) - 0.3f : Trail(place) - 0.3f);
        var trail = Contour.Cut(verge.Inside, place => biome.Paved ? route.Ground(place) + 0.2f : Trail(place));
        var surface = biome.Paved
            ? trail.Inside.Painted(face => biome.Trail.Darker(face.Color.G * 0.13f))
            : Meadow(trail.Inside, biome.Trail);
        return surface + Faceted(trail.Outside, biome.Trail.Shade(0.7f)) + Meadow(verge.Outside, biome.Turf);
    }

    private float Trail(Vector3 place)
    {
        var least = route.Spine(place) - 1.15f;
        foreach (var clearing in route.Clearings) least = MathF.Min(least, clearing.DistanceTo(place) + clearing.Radius * 0.58f);
        return least + route.Noise.Swell(place, 2.5f) * 0.55f;
    }

    private Mesh Meadow(Mesh part, Color color)
    {
        // The shift of 90 reads the noise away from where Trail and Sea read it, so the patches do
        // not follow their edges.
        var patches = Contour.Cut(part, place => route.Noise.Swell(place + Vector3.UnitX * 90, 3.6f) + 0.2f);
        return Faceted(patches.Inside, color.Shade(0.3f)) + Faceted(patches.Outside, color);
    }

    private Mesh Sea(Contour coast)
    {
        var (sea, edge) = (biome.Sea, new Coastline(coast));
        var shallows = Contour.Cut(coast.Outside, place => edge.DistanceTo(place) - 2.4f + route.Noise.Swell(place, 3) * 0.9f);
        // Foam is cut from the shallows only, so the three colours do not overlap.
        var foam = Contour.Cut(shallows.Inside, place => edge.DistanceTo(place) - 0.95f + route.Noise.Swell(place, 1.7f) * 0.25f);
        var surface = Faceted(foam.Inside, sea.Foam) + Faceted(foam.Outside, sea.Shallow) + Faceted(shallows.Outside, sea.Deep);
        return (sea.Glows ? surface.Glowing() : surface).At(0, -sea.Drop, 0);
    }

    /// <summary>A lip of turf and bands of rock below a cut, spreading towards their foot.</summary>
    private Mesh Cliff(Contour cut, Func<Vector3, float> field, float top, float height, Color turf)
    {
        // A height of 1.2 gives two bands of rock, and the loop adds the lip as band 0.
        var bands = 1 + (int)(height / 1.2f);
        var faces = new List<Face>();
        foreach (var (from, to) in cut.Edges)
        {
            var (outFrom, outTo) = (Landform.Outwards(field, from), Landform.Outwards(field, to));
            for (var band = 0; band <= bands; band++)
            {
                // From band 1 down, the rock is shaded by 0, 0.6, 0.6 and 1.2.
                var color = band == 0 ? turf.Shade(0.8f) : biome.Rock.Shade(band % 2 * -0.3f + band * 0.3f);
                var (a, b) = (Corner(from, outFrom, band), Corner(to, outTo, band));
                var (c, d) = (Corner(to, outTo, band + 1), Corner(from, outFrom, band + 1));
                faces.Add(new Face(a, b, c, color).Facing(outFrom + outTo));
                faces.Add(new Face(a, c, d, color).Facing(outFrom + outTo));
            }
        }
        return new Mesh(faces);

        Vector3 Corner(Vector3 place, Vector3 outwards, int row)
        {
            // Row 0 is the cut itself, row 1 the foot of the lip, and the last row lies 0.05 below
            // the lower level, so no gap shows there. For a height of 1.2 the depths are 0, 0.22,
            // 0.735 and 1.25.
            var (depth, spread) = row == 0 ? (0, 0) : (Lip + (height - Lip + 0.05f) * (row - 1) / bands, 0.14f);
            if (row > 1) spread += 0.2f + 0.2f * route.Noise.Swell(place + Vector3.UnitZ * row * 9, 1.3f);
            return place + outwards * spread + Vector3.UnitY * (top - depth);
        }
    }
}
