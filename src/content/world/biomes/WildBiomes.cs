/*
 * Describes nine wild biomes through three recipes: Forest, Cliffs and Shore. Each public property
 * hands a recipe its main colours and, where it has to differ more, replaces whole parts of the
 * result using with. A replaced list is not merged with the recipe's, so anything worth keeping
 * from it must be named again. The biomes are built at each read, but the two Sea values are made
 * once and shared.
 */
using static Spinhold.Content.CampProps;
using static Spinhold.Content.Palette;
using static Spinhold.Content.PlantProps;
using static Spinhold.Content.RockProps;
using static Spinhold.Content.RuinProps;
using static Spinhold.Content.WaterProps;

namespace Spinhold.Content;

/// <summary>Forests, cliffs and shores.</summary>
public static class WildBiomes
{
    private static readonly Sea Lake = new(Color.Hex(0x2C9BE0), Color.Hex(0x52C8EC), Color.Hex(0xDDF7FF));
    /// <summary>
    /// Gloomwood takes this as it is, and Reef takes a changed copy, so a new colour here shows in
    /// both.
    /// </summary>
    private static readonly Sea NightWater = new(Color.Hex(0x2B4FC0), Color.Hex(0x3A8BE0), Color.Hex(0x9CF0F5));

    public static Biome Greenwood => Forest(Color.Hex(0x82CC4E), Leaf, Grass.Shade(0.4f), Orange);

    /// <summary>
    /// Forest uses its glow for the Glow value and for one idol. As the landmarks are replaced
    /// here, Gold reaches them only because it is written out again.
    /// </summary>
    public static Biome Amberwood => Forest(Color.Hex(0xA9C456), Orange, Danger, Gold) with
    {
        Light = Daylight.Evening,
        Weather = Weather.Falling(Orange),
        Landmarks = [Idol(Stone, Gold), Arch(Stone, Gold), ElderTree(Danger), Lookout(Orange), Shrine(Stone, Gold)],
    };

    /// <summary>
    /// Violet and the shaded Teal still colour the hedge, but the backdrop is given whole, so its
    /// trees would not follow a change of those arguments.
    /// </summary>
    public static Biome Gloomwood => Forest(Color.Hex(0x4CC096), Violet, Teal.Shade(), Energy) with
    {
        Light = Daylight.Moon,
        Sea = NightWater,
        Trail = Color.Hex(0xD8CCD0),
        Weather = Weather.Hovering(Grass),
        Backdrop =
        [
            Tree(Violet), Toadstool(Pink).Scaled(2.6f), Toadstool(Energy).Scaled(1.9f), Pine(Teal.Shade(2), Teal),
            DeadTree(Panel),
        ],
        Landmarks = [Shrine(Stone, Energy), ElderTree(Violet), Idol(Stone, Energy), Arch(Stone, Pink), Portal(Stone, Violet)],
    };

    /// <summary>
    /// The tree is passed as a finished mesh, so a Cliffs biome chooses its kind of tree as well as
    /// its colour.
    /// </summary>
    public static Biome Highlands => Cliffs(Color.Hex(0x9CCB66), Stone, Pine(Leaf.Shade(), Leaf), Energy);

    public static Biome BlossomPeaks => Cliffs(Color.Hex(0x8FCF8C), Color.Hex(0xB8A4C4), Tree(Pink), Pink) with
    {
        Light = Daylight.Evening,
        Weather = Weather.Falling(Pink),
        Landmarks = [Arch(Danger, Gold), ElderTree(Pink), Idol(Sand, Pink), TownProps.Tower(Cream, Danger), Shrine(Cream, Pink)],
    };

    /// <summary>
    /// The white pine is passed for the backdrop and built again, at 0.35, for the hedge; change
    /// both to keep them alike. The rock colour still reaches the cliffs, the crags and the boulder
    /// among the obstacles.
    /// </summary>
    public static Biome Snowcap => Cliffs(Color.Hex(0xE4F0FA), Color.Hex(0x8C9AD0), Pine(Teal.Shade(2), Color.White), Energy) with
    {
        Trail = Color.Hex(0xA9D6F2),
        Weather = Weather.Falling(Color.White),
        Litter = [Pebbles(Stone), Crystals(Ice).Scaled(0.3f), Tuft(Steel.Shade())],
        Hedge =
        [
            Boulders(Steel), Crystals(Energy).Scaled(0.7f), Bush(Color.White), Pine(Teal.Shade(2), Color.White).Scaled(0.35f),
        ],
    };

    public static Biome Beach => Shore(Color.Hex(0xF2D690), Color.Hex(0xFCEBBE), Grass.Shade(0.3f), Orange);

    /// <summary>
    /// With litter, hedge and backdrop replaced, the third argument lives on only as the turf of
    /// the hills.
    /// </summary>
    public static Biome Marsh => Shore(Color.Hex(0x74B86A), Color.Hex(0xC9B37C), Leaf.Shade(0.5f), Gold) with
    {
        Light = Daylight.Evening,
        Sea = new(Color.Hex(0x1F9C9A), Color.Hex(0x4CC9AE), Color.Hex(0xD2F7D8), 0.6f),
        Litter = [Tuft(Leaf), Flowers(Cream), Fern(Leaf).Scaled(0.6f)],
        Hedge = [Reeds(), Fern(Leaf), Boulders(Iron), Bush(Leaf), Log().Scaled(0.7f)],
        Afloat = [LilyPads(), LilyPads(), Reeds(), Ripple(Ice)],
        Backdrop = [Palm(Leaf), Tree(Teal.Shade()), DeadTree(Leather), Fern(Grass).Scaled(2)],
        Landmarks = [StiltHut(Gold), Idol(Teal.Shade(), Gold), StiltHut(Orange), Carcass(), Arch(Teal.Shade(), Gold)],
    };

    /// <summary>
    /// The with on NightWater makes a copy, so the new Drop and Glows leave Gloomwood's water as it
    /// was.
    /// </summary>
    public static Biome Reef => Shore(Color.Hex(0xFFE2A8), Color.Hex(0xFFF6D8), Teal, Energy) with
    {
        Light = Daylight.Moon,
        Sea = NightWater with { Drop = 0.6f, Glows = true },
        Weather = Weather.Rising(Energy),
        Backdrop =
        [
            Coral(Pink).Scaled(2.2f), Coral(Violet).Scaled(1.7f), Palm(Teal), Pillar(Steel, 2.2f), Crystals(Energy).Scaled(1.4f),
        ],
        Landmarks = [Lighthouse(), Arch(Steel, Energy), Wreck(), Idol(Steel, Pink), Portal(Steel, Teal)],
    };

    /// <summary>
    /// Leaves and otherLeaves are spread over hedge and backdrop so that both tones mix. The tufts
    /// are made from turf, one shaded and one lightened, which keeps them close to the ground they
    /// stand on.
    /// </summary>
    private static Biome Forest(Color turf, Color leaves, Color otherLeaves, Color glow) => new()
    {
        Turf = turf,
        Trail = Color.Hex(0xE6C586),
        Rock = Color.Hex(0xB9865A),
        Glow = glow,
        Sea = Lake,
        Weather = Weather.Hovering(Cream),
        Litter =
        [
            Tuft(turf.Shade()), Tuft(turf.Light()), Flowers(Cream), Flowers(Pink), Pebbles(Stone), Toadstool(Ruby).Scaled(0.35f),
        ],
        Hedge =
        [
            Bush(leaves), BerryBush(leaves.Shade(0.5f), Danger), Boulders(Stone), Fern(otherLeaves), Bush(otherLeaves),
            Toadstool(Ruby),
        ],
        Backdrop =
        [
            Tree(leaves), Tree(otherLeaves), FruitTree(leaves, Danger), Pine(Leaf.Shade(1.4f), Leaf), Bush(leaves).Scaled(1.5f),
        ],
        Obstacles = [Stump(), Boulder(Stone), BerryBush(leaves, Gold).Scaled(1.25f)],
        Afloat = [LilyPads(), Reeds(), Ripple(Ice), Ripple(Ice), Boulder(Stone).Scaled(0.6f)],
        Landmarks = [TownProps.House(Cream, Danger), ElderTree(leaves), Arch(Stone, Energy), Tent(Orange), Idol(Stone, glow)],
    };

    /// <summary>
    /// The Drop of 5 puts the sea far below the land: Terrain builds the coast with 1 + (int)(5 /
    /// 1.2) = 5 bands of rock, down to 5.05. A terrace of 1.5 gets two bands. The same tree mesh
    /// fills three places of the backdrop, once at 0.7 of its size.
    /// </summary>
    private static Biome Cliffs(Color turf, Color rock, Mesh tree, Color glow) => new()
    {
        Turf = turf,
        Trail = Color.Hex(0xDCD2C4),
        Rock = rock,
        Glow = glow,
        Terrace = 1.5f,
        Shore = 0.5f,
        Weather = Weather.Falling(Cream),
        Sea = new(Color.Hex(0x7DB8F5), Color.Hex(0xB4DAFB), Color.White, 5, Glows: true),
        Litter = [Tuft(turf.Shade()), Flowers(Violet), Flowers(Cream), Pebbles(rock), Pebbles(rock)],
        Hedge =
        [
            Boulders(rock), TownProps.Fence(Wood), Bush(turf.Shade()), Crystals(glow).Scaled(0.65f), Boulders(rock.Shade(0.5f)),
        ],
        Backdrop = [tree, tree, tree.Scaled(0.7f), Crag(rock, turf), Crystals(glow).Scaled(1.4f)],
        Obstacles = [BrokenPillar(Cream), Boulder(rock), Crystals(glow)],
        Afloat = [Cloud(Color.White), Cloud(Color.White).Scaled(0.6f), Cloud(Cream).Scaled(0.8f), Crag(rock, turf)],
        Landmarks = [TownProps.Windmill(Blue), Arch(Cream, glow), Shrine(Stone, glow), Carcass(), Portal(Cream, glow)],
    };

    /// <summary>
    /// Setting HillTurf makes Terrain use inland for the terraces and their cliff lips, while sand
    /// stays on the lowest ground and the lip of the coast. With a Terrace of 0.7 and a Drop of
    /// 0.6, each cliff has just one band of rock.
    /// </summary>
    private static Biome Shore(Color sand, Color trail, Color inland, Color glow) => new()
    {
        Turf = sand,
        HillTurf = inland,
        Trail = trail,
        Rock = Color.Hex(0xC79A6B),
        Glow = glow,
        Terrace = 0.7f,
        Weather = Weather.Hovering(Cream),
        Sea = new(Color.Hex(0x1CA9DC), Color.Hex(0x4FE0DC), Color.White, 0.6f),
        Litter = [Starfish(Danger), Starfish(Orange), Pebbles(Cream), Tuft(inland), Pebbles(Pink)],
        Hedge = [Fern(inland), Boulders(Stone), Coral(Pink).Scaled(0.8f), Bush(inland), Coral(Orange).Scaled(0.7f), Fern(Leaf)],
        Backdrop = [Palm(Leaf), Palm(inland), Palm(Leaf).Scaled(0.75f), BerryBush(Leaf, Pink).Scaled(1.5f), Fern(Leaf).Scaled(2)],
        Obstacles = [Supplies(), Boulder(Stone), Coral(Danger).Scaled(1.2f), RuinProps.Chest().Scaled(1.3f)],
        Afloat =
        [
            Ripple(Color.White), Ripple(Color.White), Ripple(Ice), Ripple(Ice), Boulder(Iron).Scaled(0.7f),
            Boat(Danger).Scaled(0.6f).Turned(0, 70, 0),
        ],
        Landmarks = [StiltHut(Gold), Lighthouse(), Wreck(), StiltHut(Orange), Idol(Sand, Teal)],
    };
}
