/*
 * Chooses and places a biome's props by testing scattered points against the distance fields of
 * Route and Landform. Obstacles are fixed on construction from the route's noise, so they can be
 * queried before anything is built. Build and Afloat then run Scatter, which offers jittered grid
 * points to Litter, Hedge, Backdrop or Flotsam and keeps the meshes they return. They share one
 * seeded dice, so changing the order of calls or adding a draw rearranges whatever is placed
 * afterwards.
 */
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Puts a biome's props on the land.</summary>
internal sealed class Dressing(Route route, Biome biome, Landform land)
{
    /// <summary>
    /// A yaw of 90° turns +z to +x, which is down the screen and so towards the camera.
    /// </summary>
    private const float FacingCamera = 90;
    private const float RingRadius = 5.4f;
    private const float HedgeSpacing = 1.15f;

    /// <summary>Farther from the route than this, haze does the work of props.</summary>
    private const float Distant = 19;

    /// <summary>
    /// Places already taken by the hedge. It is not emptied after a build, so Build is meant to run
    /// once per object.
    /// </summary>
    private readonly List<Vector3> hedge = [];
    private readonly Mesh beacon = biome.Beacon ?? CampProps.Torch(biome.Glow);
    private readonly Random dice = new(route.Noise.Seed);

    /// <summary>Where the solid props stand: in the clearings between the first and the last, clear of the way through.</summary>
    public Vector3[] Obstacles { get; } =
    [
        .. route.Clearings.Skip(1).SkipLast(1).SelectMany((clearing, i) => Enumerable.Range(0, 3)
            .Select(n => clearing.Toward(n * 120 + 120 * route.Noise.At(i, 0), 0.56f))
            .Where(place => route.Spine(place) > 1.9f)),
    ];

    /// <summary>
    /// The hedge is sampled every 0.5, finer than HedgeSpacing, so that the spacing test and not
    /// the grid decides the gaps.
    /// </summary>
    public List<Mesh> Build(bool rings) =>
    [
        .. land.Sites.Select((site, i) => InTurn(biome.Landmarks, i, sway: 16).At(site with { Y = biome.Terrace })),
        .. Obstacles.Select((place, i) => InTurn(biome.Obstacles, i, sway: 40).At(place)),
        .. route.Bridges.Select(Bridge),
        .. rings ? Rings() : [],
        .. Scatter(1.7f, Litter),
        .. Scatter(0.5f, Hedge),
        .. Scatter(biome.Paved ? 3.9f : 2.5f, Backdrop),
    ];

    /// <summary>
    /// Draws from the same dice as Build, and Diorama calls it first; swapping the two would change
    /// the scenery.
    /// </summary>
    public Mesh Afloat() => Mesh.Join(Scatter(3, Flotsam));

    private IEnumerable<Mesh> Rings() =>
        [Ring(route.Clearings[0], 0.36f), Ring(route.Clearings[^1], 1), .. Braziers(route.Clearings[^1])];

    /// <summary>
    /// Wraps round the array: with 3 props, turn 4 takes index 1. The array must not be empty.
    /// </summary>
    private Mesh InTurn(Mesh[] props, int turn, float sway) =>
        props[turn % props.Length].Turned(0, FacingCamera + Between(-sway, sway), 0);

    private Mesh Bridge(Stretch span) => WaterProps
        .Bridge(span.Length, Route.BridgeWidth, biome.Deck, biome.Deck.Shade(1.4f))
        .Turned(Rotations.Look(span.To - span.From)).At(span.Middle);

    /// <summary>The inlaid circle on which a hero lands, or a boss waits.</summary>
    private Mesh Ring(Clearing clearing, float size)
    {
        var stone = Color.Lerp(biome.Trail, Palette.Steel, 0.45f);
        var flags = (Disc(1, biome.Rock, 20, 0.88f) + Disc(0.88f, stone, 20, 0.62f) + Disc(0.58f, biome.Rock.Shade(0.4f), 20))
            .Mottled(0.05f);
        // The glowing band fills the gap from 0.58 to 0.62 between the flags, and the ten runes
        // sit at 0.75, midway across the stone band.
        var runes = Disc(0.62f, biome.Glow, 20, 0.58f)
            + Disc(0.045f, biome.Glow, 4).Turned(0, 45, 0).At(0, 0.002f, 0.75f).Around(10);
        var star = Star(0.5f, 0.004f, Color.Lerp(stone, biome.Glow, 0.4f), 8, 0.45f).Turned(90, 0, 0);
        // The lift comes after scaling, so the large and the small ring lie equally far above the
        // ground.
        return (flags + runes.Glowing() + star).Scaled(RingRadius * size).At(clearing.Center + Vector3.UnitY * 0.02f);
    }

    /// <summary>
    /// Only places off the walkable ground but well inside the land are kept, which leaves the way
    /// into the arena open.
    /// </summary>
    private IEnumerable<Mesh> Braziers(Clearing arena) => Enumerable.Range(0, 12)
        .Select(i => arena.Toward(i * 30 + 15, 1.08f))
        .Where(place => route.Walkable(place) > 0.1f && land.Land(place) < -0.3f)
        .Select(CampProps.Brazier(biome.Rock.Light(), biome.Glow).At);

    private Mesh? Litter(Vector3 place)
    {
        if (dice.NextSingle() > (biome.Paved ? 0.2f : 0.55f) || route.Spine(place) < 1.9f || route.Ground(place) > 9) return null;
        if (land.Land(place) > -0.5f || IsOnRing(place) || land.Footing(place, 0.4f) is not { } height) return null;
        return Put(OneOf(biome.Litter), place, height, Between(0, 360));
    }

    private Mesh? Hedge(Vector3 place)
    {
        // Keeps a band from 0.4 to 0.8 outside the walkable edge. The first place to fit wins, and
        // later ones too close to it are dropped.
        if (route.Walkable(place) is < 0.4f or > Landform.Hedge
            || hedge.Exists(other => Vector3.Distance(other, place) < HedgeSpacing))
        {
            return null;
        }
        if (land.Land(place) > -0.25f) return null;
        hedge.Add(place);
        var inwards = -Landform.Outwards(route.Walkable, place);
        // Neighbours are alike, so that a fence runs on for a while.
        var kind = (int)(route.Noise.At((int)(place.X / 2), (int)(place.Z / 2.6f)) * biome.Hedge.Length);
        // The count includes this place, so the ninth is the first beacon.
        return Put(hedge.Count % 9 == 0 ? beacon : biome.Hedge[kind], place, 0, Rotations.Look(inwards).ToEuler().Y);
    }

    private Mesh? Backdrop(Vector3 place)
    {
        if (route.Walkable(place) is < 1.7f or > Distant || land.Land(place) > -0.7f || land.Site(place) < 0.7f) return null;
        if (land.Footing(place, 0.3f) is not { } height) return null;
        var prop = OneOf(biome.Backdrop);
        // The extra 1 more than covers enlargement in Put for props up to 8 high: one of 5 is
        // tested as 6 but grows to 5.6 at most. Obstacles are low enough to take its place.
        if (IsUnderFlight(place) || land.Hides(place, height + prop.Extent.Max.Y + 1)) prop = OneOf(biome.Obstacles);
        return Put(prop, place, height, FacingCamera + (biome.Paved ? Between(-12, 12) : Between(-70, 70)));
    }

    private Mesh? Flotsam(Vector3 place) =>
        dice.NextSingle() < 0.6f && route.Walkable(place) is > 1.6f and < Distant && land.Land(place) > 1.3f
            ? Put(OneOf(biome.Afloat), place, -biome.Sea.Drop, Between(-15, 15))
            : null;

    private static bool IsUnderFlight(Vector3 place) => place is { Z: < 0, X: > -3 };

    private bool IsOnRing(Vector3 place) => Vector3.Distance(place, route.Clearings[^1].Center) < RingRadius + 0.5f;

    private IEnumerable<Mesh> Scatter(float spacing, Func<Vector3, Mesh?> dress)
    {
        for (var x = land.Area.Min.X; x < land.Area.Max.X; x += spacing)
        {
            for (var z = land.Area.Min.Y; z < land.Area.Max.Y; z += spacing)
            {
                // Jitter stays below 0.6 of the spacing, so neighbours along a row keep at least
                // 0.4 of it between them.
                var place = new Vector3(x + Between(0, spacing * 0.6f), 0, z + Between(0, spacing * 0.6f));
                if (dress(place) is { } prop) yield return prop;
            }
        }
    }

    /// <summary>
    /// Scales and turns the prop about its own origin before moving it; another order would shift
    /// it off its place.
    /// </summary>
    private Mesh Put(Mesh prop, Vector3 place, float height, float yaw) =>
        prop.Transformed(Matrix4x4.CreateScale(Between(0.8f, 1.12f))
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(place with { Y = height }));

    private Mesh OneOf(Mesh[] props) => props[dice.Next(props.Length)];

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());
}
