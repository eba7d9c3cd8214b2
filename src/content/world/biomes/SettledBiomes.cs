/*
 * Holds two biome descriptions, a camp and a paved town, each written out in full with no recipe
 * between them, so a change to one leaves the other alone. Both are computed properties: each read
 * builds all their meshes again. What they leave unset, such as Camp's Paved and Township's Light,
 * keeps the default in Biome.
 */
using static Spinhold.Content.CampProps;
using static Spinhold.Content.Palette;
using static Spinhold.Content.PlantProps;
using static Spinhold.Content.TownProps;
using static Spinhold.Content.WaterProps;

namespace Spinhold.Content;

/// <summary>Where people live.</summary>
public static class SettledBiomes
{
    /// <summary>
    /// Terrain turns the Terrace of 0.8 into steps at 0.8, 1.6 and so on, each cliff with one band
    /// of rock below its lip, as 0.8 / 1.2 rounds down to 0. The two stakes in the hedge differ
    /// only in height.
    /// </summary>
    public static Biome Camp => new()
    {
        Turf = Color.Hex(0xC4BC5C),
        Trail = Color.Hex(0xEBCB94),
        Rock = Color.Hex(0xC8703F),
        Glow = Orange,
        Terrace = 0.8f,
        Shore = 2,
        Sea = new(Color.Hex(0x2A9CC0), Color.Hex(0x5CCCCB), Cream),
        Light = Daylight.Evening,
        Weather = Weather.Rising(Gold),
        Litter = [Tuft(Wood), Tuft(Sand), RockProps.Pebbles(Sand), Flowers(Orange), Tuft(Leaf), Flowers(Cream)],
        Hedge =
        [
            Stakes().Scaled(0.7f, 0.6f, 0.9f), Stakes().Scaled(0.7f, 0.5f, 0.9f), Barrel(), Torch(Orange), Hay().Scaled(0.7f),
            Crate(Wood),
        ],
        Backdrop =
        [
            Tent(Danger).Scaled(0.75f), Tent(Teal).Scaled(0.7f), Cactus(), Banner(Ruby), Stakes(), Tent(Orange).Scaled(0.7f),
            Tree(Leaf),
        ],
        Beacon = Banner(Ruby).Scaled(0.7f),
        Obstacles = [Campfire(), Supplies(), Hay()],
        Afloat = [Reeds(), Ripple(Cream), Ripple(Cream), RockProps.Boulder(Wood).Scaled(0.7f)],
        Landmarks = [Lookout(Ruby), Pavilion(Teal), Stall(Orange), Lookout(Teal), Pavilion(Ruby)],
    };

    /// <summary>
    /// Paved lets Terrain chequer the trail by its squares. The two stalls among the landmarks are
    /// joined by + into one mesh, 3 apart along X, so they take one place in the list.
    /// </summary>
    public static Biome Township => new()
    {
        Turf = Color.Hex(0x82CC4E),
        Trail = Color.Hex(0xE9D8BE),
        Rock = Stone,
        Glow = Gold,
        Paved = true,
        Terrace = 0.6f,
        Shore = 1,
        Deck = Stone,
        Sea = new(Color.Hex(0x2C9BE0), Color.Hex(0x52C8EC), Ice),
        Weather = Weather.Falling(Pink),
        Litter = [Tuft(Leaf), RockProps.Pebbles(Stone), Flowers(Pink), Flowers(Cream)],
        Hedge = [Fence(Cream), Planter(Pink), Planter(Gold), Fence(Cream), BerryBush(Leaf, Cream), Barrel()],
        Beacon = Lamp(Gold),
        Backdrop =
        [
            House(Cream, Danger).Scaled(0.9f), House(Sand, Blue, 2.6f).Scaled(0.9f), House(Ice, Orange).Scaled(0.9f),
            House(Cream, Teal, 2.8f).Scaled(0.85f), Tree(Leaf), FruitTree(Pink, Cream),
        ],
        Obstacles = [Fountain().Scaled(0.85f), Supplies(), Stall(Danger).Scaled(0.7f)],
        Afloat = [Ripple(Ice), Ripple(Ice), Ripple(Ice), LilyPads(), Boat(Gold).Scaled(0.6f).Turned(0, 80, 0)],
        Landmarks =
        [
            Windmill(Danger), Stall(Danger).At(1.5f, 0, 0.8f) + Stall(Blue).At(-1.5f, 0, 0.8f), House(Cream, Violet).Scaled(1.2f),
            Tower(Cream, Teal), Pavilion(Violet), Gatehouse(Stone, Blue),
        ],
    };
}
