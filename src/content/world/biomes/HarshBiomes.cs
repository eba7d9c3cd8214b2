/*
 * Describes six harsh biomes through two recipes, Volcanic and Works, which turn three colours
 * each into a full Biome. The public properties pick the colours and, using with, replace single
 * parts of the result. They are computed properties, so each read builds the Biome and its meshes
 * anew; a caller that needs the same one twice has to keep it.
 */
using static Spinhold.Content.CampProps;
using static Spinhold.Content.MachineProps;
using static Spinhold.Content.Palette;
using static Spinhold.Content.RockProps;
using static Spinhold.Content.RuinProps;

namespace Spinhold.Content;

/// <summary>Lava fields and machine works.</summary>
public static class HarshBiomes
{
    public static Biome Cinders => Volcanic(Color.Hex(0xA87462), Color.Hex(0xDDB088), Orange);

    /// <summary>
    /// The with runs after Volcanic has finished: its five landmarks are built, then dropped for
    /// these. The crystal colour still shows in the hedge, backdrop and obstacles.
    /// </summary>
    public static Biome BasaltFlats => Volcanic(Color.Hex(0x726C8C), Color.Hex(0xB0A6BC), Gold) with
    {
        Landmarks = [Carcass(), Furnace(Leather, Orange), Volcano(Panel), Arch(Iron, Orange), Idol(Iron, Gold)],
    };

    public static Biome Core => Volcanic(Color.Hex(0x6E5C9C), Color.Hex(0xB79CC8), Pink) with
    {
        Landmarks = [Shrine(Panel, Pink), Volcano(Night), Idol(Panel, Danger), Carcass(), Portal(Panel, Orange)],
    };

    /// <summary>
    /// Keeps the Biome's default Light, as Works sets none; the two below choose their own.
    /// </summary>
    public static Biome Scrapyard => Works(Color.Hex(0xB4BED2), Orange, Teal);

    public static Biome Foundry => Works(Color.Hex(0xDCC49C), Teal.Shade(), Grass) with { Light = Daylight.Evening };

    public static Biome Mainframe => Works(Color.Hex(0xB9B4DC), Violet, Pink) with { Light = Daylight.Moon };

    /// <summary>
    /// Ash colours the ground and, shaded, the rock, boulders and volcanoes, so the land keeps one
    /// tone. A Terrace of 1.2 makes Terrain build each step's cliff with two bands of rock.
    /// </summary>
    private static Biome Volcanic(Color ash, Color trail, Color crystal) => new()
    {
        Turf = ash,
        Trail = trail,
        Rock = ash.Shade(1.5f),
        Glow = Orange,
        Deck = Iron,
        Terrace = 1.2f,
        Shore = 1,
        Sea = new(Color.Hex(0xF2481F), Color.Hex(0xFF8A24), Color.Hex(0xFFDD55), Glows: true),
        Light = Daylight.Embers,
        Weather = Weather.Rising(Orange),
        Litter = [Crack(Orange), Pebbles(ash.Shade(2)), Pebbles(trail), Bones(), Crack(Gold).Scaled(0.6f), Pebbles(ash.Shade(2))],
        Hedge =
        [
            Boulders(ash.Shade()), Basalt(Panel).Scaled(0.7f), Crystals(crystal).Scaled(0.65f), Boulders(trail), Flame(Orange),
        ],
        Backdrop =
        [
            Crag(ash.Shade(), trail), Basalt(Panel).Scaled(1.5f), PlantProps.DeadTree(Night), Crystals(crystal).Scaled(1.6f),
            Volcano(ash.Shade()).Scaled(0.45f),
        ],
        Obstacles = [Basalt(Iron).Scaled(0.9f), Crystals(crystal), Boulder(ash.Shade())],
        Afloat =
        [
            WaterProps.Ripple(Gold), Solids.Dome(0.3f, Gold, 6).Glowing(), Boulder(Night).Scaled(0.8f, 0.3f, 0.8f),
            WaterProps.Ripple(Gold),
        ],
        Landmarks = [Volcano(ash.Shade()), Carcass(), Arch(Iron, Orange), Shrine(Iron, crystal), Idol(ash.Light(), Gold)],
    };

    /// <summary>
    /// Paved makes Terrain lay a chequered floor along the route's ground instead of a winding
    /// trail. Glow colours the sea and the weather as well as many props, so one argument changes
    /// them together. The turf lies only 15 percent of the way from Iron to plates, which sets it
    /// apart from the trail, which is plates itself.
    /// </summary>
    private static Biome Works(Color plates, Color paint, Color glow) => new()
    {
        Turf = Color.Lerp(Iron, plates, 0.15f),
        Trail = plates,
        Rock = Raised.Shade(0.4f),
        Glow = glow,
        Deck = Steel.Shade(),
        Paved = true,
        Shore = 0.6f,
        Sea = new(glow.Shade(1.8f), glow.Shade(0.6f), glow.Light(1.6f), 1.5f, Glows: true),
        Weather = Weather.Rising(glow),
        Litter = [Grate(glow), Cog(Gold).Scaled(0.4f), Grate(Gold), Cog(Iron).Scaled(0.5f)],
        Hedge = [Barrier(), Pipe(paint), Barrier(), Crate(paint), Coil(glow).Scaled(0.7f), Pipe(Steel)],
        Backdrop =
        [
            Tank(paint, glow), Chimney(Danger), Tank(Steel, glow), Coil(glow).Scaled(1.8f),
            Cog(Gold).Scaled(1.5f).Turned(80, 0, 0).At(0, 0.8f, 0),
        ],
        Obstacles = [Console(glow), Coil(glow), Crate(paint).Scaled(1.35f)],
        Afloat =
        [
            WaterProps.Ripple(glow.Light(2)), Solids.Dome(0.3f, glow.Light(), 6).Glowing(), Cog(Iron).Turned(24, 0, 10),
            WaterProps.Ripple(glow),
        ],
        Landmarks = [Furnace(paint, glow), Portal(Iron, glow), Furnace(Steel, glow), Idol(Steel, glow), Vault(glow)],
    };
}
