/*
 * Builds the battle's ground around one route, whose three clearings are team 0's base, the field
 * and team 1's base. Build gives the route to a Diorama for the land, then adds the flat markings,
 * the standards and a chart that is on the minimap's layer alone. The spawn points, pads,
 * standards and chart all take their places from the clearings, so a change to the route moves
 * them together.
 */
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The battle's ground: a great tournament field, with a base for each of the first two teams at its ends.</summary>
public sealed class Arena
{
    /// <summary>
    /// PadRadius is the coloured disc of a pad. The stone beneath reaches 0.4 further and the star
    /// stays 0.4 inside, so the pad needs more than 0.4 to have a star.
    /// </summary>
    private const float BaseRadius = 5.5f, FieldRadius = 11.5f, BaseDistance = 14.5f, PadRadius = 2.2f;

    /// <summary>
    /// The two legs add the field and the far base to the first one. Code below indexes the
    /// clearings as 0, 1 and 2, so another leg in between would break the teams' places.
    /// </summary>
    private readonly Route route = new(
        31, BaseRadius, new Leg(BaseDistance, 0, FieldRadius), new Leg(BaseDistance, 0, BaseRadius));

    public Vector3 Center => Field.Center;

    /// <summary>By team.</summary>
    public Vector3[] SpawnPoints =>
        [route.Clearings[0].Center, route.Clearings[2].Center, Field.Toward(-90, 0.85f), Field.Toward(90, 0.85f)];

    private Clearing Field => route.Clearings[1];

    public IEnumerable<SceneObject> Build()
    {
        // The list below is filled from top to bottom, so the diorama has been built by the time
        // Chart reads its obstacles.
        var diorama = new Diorama(route, Tournament) { HasRings = false };
        return
        [
            diorama.Build(),
            new SceneObject("Markings").With(new MeshView { Mesh = Mosaic().At(Center) + Pad(0) + Pad(1), CastsShadow = false }),
            .. Standard(0, -135),
            .. Standard(1, -45),
            new SceneObject("Chart").With(new MeshView { Mesh = Chart(diorama), Unlit = true, Layers = ViewLayers.Minimap }),
        ];
    }

    /// <summary>
    /// Copies the township biome with changes and leaves the shared one as it is. The tents and
    /// pavilions use only the first two liveries, those of the teams with bases.
    /// </summary>
    private static Biome Tournament => SettledBiomes.Township with
    {
        Trail = Palette.Sand,
        Terrace = 0.8f,
        Glow = Palette.Orange,
        Beacon = null,
        Litter = [Mesh.Empty],
        Obstacles = [RuinProps.BrokenPillar(Palette.Stone).Scaled(1.2f), CampProps.Supplies(), CampProps.Hay()],
        Backdrop = [.. WildBiomes.Greenwood.Backdrop, .. BattleArt.Liveries.Take(2).Select(cloth => CampProps.Tent(cloth))],
        Landmarks =
        [
            CampProps.Pavilion(BattleArt.Liveries[0]), TownProps.Gatehouse(Palette.Stone, Palette.Violet),
            CampProps.Pavilion(BattleArt.Liveries[1]),
        ],
    };

    /// <summary>
    /// Flat puts these four layers at heights 0.02, 0.03, 0.04 and 0.05, so that they don't flicker
    /// against each other. The 4.3 in the first disc and the second disc's radius belong together.
    /// </summary>
    private static Mesh Mosaic() => Flat(
        Disc(4.8f, Palette.Stone, 24, 4.3f).Mottled(0.06f), Disc(4.3f, Palette.Stone.Light(), 24).Mottled(0.03f),
        Star(3.9f, 0.004f, Palette.Gold, 8, 0.45f).Turned(90, 0, 0), Disc(1.2f, Palette.Violet.Light(), 12));

    /// <summary>Lays each mesh just above the one before it.</summary>
    private static Mesh Flat(params Mesh[] layers) => Mesh.Join(layers.Select((layer, i) => layer.At(0, 0.02f + i * 0.01f, 0)));

    /// <summary>
    /// The layers are stacked at the origin and then moved as one, which keeps their spacing at any
    /// spawn point.
    /// </summary>
    private Mesh Pad(int team)
    {
        var livery = BattleArt.Liveries[team];
        return Flat(
            Disc(PadRadius + 0.4f, Palette.Stone, 16).Mottled(0.06f), Disc(PadRadius, livery.Shade(), 16),
            Star(PadRadius - 0.4f, 0.004f, livery.Light()).Turned(90, 270, 0).Glowing()).At(SpawnPoints[team]);
    }

    /// <summary>A spinning crystal on a pillar between two banners, just beyond the rim of a team's base.</summary>
    private IEnumerable<SceneObject> Standard(int team, float bearing)
    {
        // Team 0 has clearing 0 and team 1 has clearing 2. Any higher team would index past the
        // last clearing.
        var (livery, clearing) = (BattleArt.Liveries[team], route.Clearings[team * 2]);
        Vector3 Rim(float aside) => clearing.Toward(bearing + aside, 1.15f);
        var banner = CampProps.Banner(livery).Turned(0, 90, 0);
        // The pillar and banners are merged, but the crystal stays an object of its own, because
        // BoundRotate must turn it alone.
        return
        [
            Scenery.Merge("Standard", RuinProps.Pillar(Palette.Stone, 1.6f).At(Rim(0)), banner.At(Rim(-22)), banner.At(Rim(22))),
            MeshView.Object("Crystal", Gem(0.6f, 1.5f, livery, 5), Rim(0) + Vector3.UnitY * 3).With(new BoundRotate()),
        ];
    }

    /// <summary>The arena as the minimap shows it.</summary>
    private Mesh Chart(Diorama diorama)
    {
        // The shapes are cut out of this flat sheet, so it has to reach over all the walkable
        // ground; anything outside it would be missing from the minimap.
        var sheet = HeightField(new Box(new Vector2(-16, -14), new Vector2(16, 44)), 1, (_, _) => 0, _ => Palette.Night);
        Mesh Cut(Func<Vector3, float> field, Color color) => Contour.Cut(sheet, field).Inside.Painted(color);
        // The order is the stacking order. The Muted shape is cut 0.6 away from the Raised one
        // that covers it, so it can show only as an edge, and the obstacles come last to lie over
        // the ground.
        return Flat(
        [
            Disc(60, Palette.Night).At(Center),
            Cut(place => route.Walkable(place) - 0.6f, Palette.Muted),
            Cut(route.Walkable, Palette.Raised),
            Disc(4.8f, Palette.Raised.Light(), 24, 4.2f).At(Center),
            .. SpawnPoints.Take(2).Select((place, team) => Disc(2.8f, BattleArt.Liveries[team], 16, 2.2f).At(place)),
            .. diorama.Obstacles.Select(Disc(0.9f, Palette.Night, 8).At),
        ]);
    }
}
