/*
 * Builds the valley's land as a height field and cuts it along the distance fields of Valley into
 * beach, road, verge and turf, each painted in its own way. Lay hands the results to a Grounds:
 * the uncut land as the floor, a fence along the rim, the painted ground to be seen, and a ring of
 * peaks behind it. Sky is separate, an object of its own that turns slowly about the valley's
 * middle.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The valley's turf, roads and cliffs, the peaks and clouds beyond them, and the fence at the cliffs' foot.</summary>
internal static class ValleyGround
{
    // The far look's cells are coarser, and the corners of both lie on the lines along which the scenery is chunked.
    private const float Cell = 2.5f, FarCell = 5;
    private const int Peaks = 26, Clouds = 11;

    private static readonly Color Turf = Color.Hex(0x7FCB4C), Moss = Color.Hex(0x4FAE55), Dirt = Color.Hex(0xE6C283);
    private static readonly Color Rock = Color.Hex(0xA79CB8), Far = Color.Hex(0x7C8FD0);

    public static void Lay(Grounds grounds)
    {
        // The margin of 8 leaves the hills room: on the x axis the area ends 87 from the middle,
        // where the rim measures (87 / 57 - 1) * 44, about 23 before the noise, just past the 22
        // at which Field stops.
        var (middle, reach) = (new Vector2(Valley.Middle.X, Valley.Middle.Z), Valley.HalfSize + new Vector2(Valley.Hills + 8));
        var area = Scenery.Lined(new Box(middle - reach, middle + reach));
        var land = Field(area, Cell);
        grounds.Floor(land);
        grounds.Fence(Mesh.Join(Contour.Cut(land, place => Valley.Rim(place) + 0.2f).Edges.Select(Panel)));

        // Each cut divides only what the one before it left over, so the roads end where the beach
        // begins and no two grounds overlap.
        var beach = Contour.Cut(
            land, place => MathF.Max(Valley.Lake(place) - 1.4f, 2.8f - Valley.Apart(place, FieldPlaces.Islet)));
        var verge = Contour.Cut(beach.Outside, place => Valley.Road(place) - 0.35f);
        // What lies between 0 and 0.35 from the road is left outside this cut and becomes its
        // darker border.
        var road = Contour.Cut(verge.Inside, Valley.Road);
        var shade = Contour.Cut(verge.Outside, Shade);
        // Sand at height 0 and above turns to full teal 3 below it, and is an even mix at 1.5
        // below.
        var ground = beach.Inside.Painted(face => Color.Lerp(Sand, Teal.Shade(), Maths.Clamp01(-face.Center.Y / 3)))
                .Mottled(0.02f)
            + road.Inside.Painted(Dirt).Mottled(0.025f) + road.Outside.Painted(Dirt.Shade(0.6f))
            + Grown(shade.Inside, Turf.Shade(0.3f)) + Grown(shade.Outside, Turf);
        grounds.Show(new Scenery.Piece(ground, Grown(Field(area, FarCell), Turf).PaintedAfter(ground)));
        for (var i = 0; i < Peaks; i++) grounds.Show(Peak(i), Beyond(360f * i / Peaks, Valley.Hills + 6), i * 50);
    }

    /// <summary>Turf over the area, as far as the hills reach.</summary>
    private static Mesh Field(Box area, float cell) =>
        HeightField(area, cell, Valley.Height, _ => Turf).Where(face => Valley.Rim(face.Center) < Valley.Hills);

    /// <summary>They hang outside the grounds, whose shadows would darken half the valley.</summary>
    public static SceneObject Sky() => new SceneObject(nameof(Clouds)).Stood(Valley.Middle).With(
        new MeshView { Mesh = Mesh.Join(Enumerable.Range(0, Clouds).Select(Cloud)), CastsShadow = false },
        new RotateObjectC { rotateY = 0.25f });

    private static float Shade(Vector3 place) => Valley.Noise.Swell(place with { Y = 0 } + Vector3.UnitX * 90, 6) + 0.15f;

    /// <summary>
    /// Faces tilted more than about 44 degrees become rock. Elsewhere moss takes over with height,
    /// fully at 9, or near the wood, fully within 6.6 of it and fading out at 28.6.
    /// </summary>
    private static Mesh Grown(Mesh part, Color turf) => part.Painted(face => face.Normal.Y < 0.72f
        ? Rock.Shade(Valley.Noise.Swell(face.Center, 3) * 0.5f)
        : Color.Lerp(turf, Moss,
            Maths.Clamp01(MathF.Max(face.Center.Y / 9, 1.3f - Valley.Apart(face.Center, FieldPlaces.Wood) / 22))))
        .Mottled(0.025f);

    private static Mesh Panel((Vector3 From, Vector3 To) edge)
    {
        var (down, up) = (Vector3.UnitY * -1, Vector3.UnitY * 20);
        return Sheet(default, edge.From + down, edge.To + down, edge.To + up, edge.From + up);
    }

    private static Mesh Peak(int number)
    {
        var height = 22 + Valley.Noise.At(number, 1) * 16;
        // Both lathes share the ring at three quarters of the height, so the cream cap meets the
        // slope without a gap.
        return (Lathe(Far, 6, (19, 0), (11, height * 0.45f), (5, height * 0.75f))
                + Lathe(Cream, 6, (5, height * 0.75f), (0, height)))
            .Roughened(1.7f, number).Mottled(0.05f);
    }

    /// <summary>
    /// The cloud is moved out by 38, 52 or 66 before it is turned, so the turn swings it round the
    /// middle instead of spinning it in place.
    /// </summary>
    private static Mesh Cloud(int number) => (RockProps.Cloud(Color.White) + RockProps.Cloud(Ice).Scaled(1, -0.3f, 1))
        .Scaled(2.2f + Valley.Noise.At(number, 2) * 1.6f).At(0, 27 + Valley.Noise.At(number, 3) * 12, 38 + number % 3 * 14)
        .Turned(0, 360f * number / Clouds, 0);

    /// <summary>
    /// Walks outward a unit at a time until the rim is reached, so it may overshoot by up to a
    /// step. The place keeps the middle's height of 0.
    /// </summary>
    private static Vector3 Beyond(float bearing, float rim)
    {
        var place = Valley.Middle;
        while (Valley.Rim(place) < rim) place += Compass.Toward(bearing);
        return place;
    }
}
