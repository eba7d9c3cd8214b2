/*
 * Raise dresses the meadow, the camp, the lake, the dungeon's gate and the wood in turn, adding
 * fixed props to the Grounds it is given and keeping nothing itself. Most props stand at a centre
 * from FieldPlaces plus a compass bearing times a distance, and adding 180 to that bearing turns a
 * prop back towards the centre. Where a function with a far flag goes to Afar.Looks, the same prop
 * is described for near and for far.
 */
using static Spinhold.Content.FieldPlaces;
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>What tells the places outside the village apart, even from afar.</summary>
internal static class Landmarks
{
    private static readonly Color Gloom = Color.Hex(0x77709E);

    public static void Raise(Grounds grounds)
    {
        StoneCircle(grounds);
        GoblinCamp(grounds);
        Lakeside(grounds);
        DungeonMouth(grounds);
        // The cast gives the list its type; a bare collection expression has none for foreach to
        // walk.
        foreach (var (bearing, cap) in ((float, Color)[])[(-120, Ruby), (-60, Violet), (-10, Ruby), (45, Orange), (140, Violet)])
        {
            grounds.Post(PlantProps.Toadstool(cap), FieldPlaces.Wood + Compass.Toward(bearing) * 9.5f, 0.6f, bearing, 2.8f);
        }
    }

    private static void StoneCircle(Grounds grounds)
    {
        // Seven stones make a half ring that is open to the east, where the village lies.
        // Multiples of 60 (180, 240, 300) become broken pillars, the other four obelisks.
        for (var bearing = 150; bearing <= 330; bearing += 30)
        {
            var stone = bearing % 60 == 0 ? RuinProps.BrokenPillar(Stone) : RuinProps.Obelisk(Stone, Energy);
            grounds.Post(stone, Meadow + Compass.Toward(bearing) * 10, 0.55f, bearing + 180, 1.3f);
        }
    }

    private static void GoblinCamp(Grounds grounds)
    {
        grounds.Post(Afar.Looks(CampProps.Campfire), Around(20, 5), 1);
        foreach (var (bearing, cloth) in ((float, Color)[])[(-20, Ruby), (70, Orange), (115, Ruby)])
        {
            grounds.Raise(Afar.Looks(far => CampProps.Tent(cloth, far)), Around(bearing, 9.5f), bearing + 180, 1.3f);
        }
        grounds.Post(Afar.Looks(far => CampProps.Pavilion(Violet, far)), Around(25, 10), 2.1f, 205, 1.1f);
        grounds.Post(Afar.Looks(far => CampProps.Lookout(Ruby, far)), Around(-55, 11), 1.5f, 230, 1.4f);
        grounds.Post(Afar.Looks(CampProps.Supplies), Around(150, 9), 0.9f);
        var stakes = Afar.Looks(CampProps.Stakes);
        // Ten stakes close the south side from 135 to 225. The banners at 238 and 274 then flank a
        // gap about 7.4 wide.
        for (var bearing = 135; bearing <= 225; bearing += 10) grounds.Furnish(stakes, Around(bearing, 12), bearing, 1.1f);
        var banner = Afar.Looks(far => CampProps.Banner(Ruby, far));
        foreach (var bearing in (float[])[238, 274]) grounds.Post(banner, Around(bearing, 12), 0.1f, 255, 1.4f);

        static Vector3 Around(float bearing, float distance) => Camp + Compass.Toward(bearing) * distance;
    }

    private static void Lakeside(Grounds grounds)
    {
        var islet = FieldPlaces.Islet;
        var tree = Valley.OnGround(islet + new Vector3(3.6f, 0, 0.8f)) - Vector3.UnitY * 0.3f;
        grounds.Post(PlantProps.FruitTree(Pink, Cream), tree, 0.3f, 0, 1.7f);
        grounds.Post(Afar.Looks(WaterProps.Lighthouse), islet + new Vector3(12, 0, 15), 1.8f, 220, 1.8f);
        // The water level is added to the islet's own height here, which works because Islet has a
        // Y of 0; the lily pads below replace Y instead.
        grounds.Furnish(
            Afar.Looks(far => WaterProps.Boat(Ruby, far)), islet + new Vector3(-11, Valley.WaterLevel, 6.5f), 110, 1.4f);
        for (var bearing = 0; bearing < 360; bearing += 13)
        {
            // This skips 260, 273 and 286, which keeps the west bank, towards Shore, free of
            // plants.
            if (bearing is > 250 and < 290) continue;
            var afloat = islet with { Y = Valley.WaterLevel };
            // Bearings divisible by 3 get lily pads on the water, 10.5 out when even and 12 when
            // odd: 78 gives 10.5, 39 gives 12. The rest get reeds on the ground at 14.6.
            if (bearing % 3 == 0)
                grounds.Strew(
                    WaterProps.LilyPads(), afloat + Compass.Toward(bearing) * (10.5f + bearing % 2 * 1.5f), bearing * 7);
            else grounds.Strew(WaterProps.Reeds(), Valley.OnGround(islet + Compass.Toward(bearing) * 14.6f), bearing * 7, 1.3f);
        }
    }

    /// <summary>Afar, with a plainer crown, and only the teeth's faces that are not in the skull.</summary>
    private static Mesh Skull(bool far) => Pillow(1.1f, 0.85f, 0.8f, Cream)
        + Headgear.Crown(Gold, Ruby, far).Scaled(0.9f).At(0, 0.2f, 0)
        + (Disc(0.17f, Outline, 8) + Disc(0.07f, Violet, 6).Glowing().At(0, 0.01f, 0))
            .Turned(90, 0, 0).At(0.23f, 0.03f, 0.41f).Paired()
        + Extrude(0.02f, Outline, (-0.07f, -0.25f), (0, -0.1f), (0.07f, -0.25f)).At(0, 0, 0.41f)
        + Mesh.Join(Enumerable.Range(0, 4).Select(tooth => Block(0.14f, 0.26f, 0.2f, Cream)
            .Where(face => !far || (face.Normal.Y < 0.5f && face.Normal.Z > -0.5f)).At(tooth * 0.18f - 0.27f, -0.5f, 0.22f)));

    /// <summary>A gatehouse in the northern cliff, under a crowned skull.</summary>
    private static void DungeonMouth(Grounds grounds)
    {
        var keep = Taper(13, 5, 11, 4, 9, Gloom).Mottled()
            + TownProps.Door(Outline).Scaled(6, 4, 1).Turned(-3, 0, 0).At(0, 0, 2.5f)
            + TownProps.Tower(Gloom, Raised).Scaled(1.7f, 2.9f, 1.7f).At(7, 0, 0.4f).Paired();
        // Turned by 180, the keep faces south, so its door, 2.5 in front of its middle, ends up 6
        // - 2.5 = 3.5 north of Gate. The skull is placed from Gate on its own and must be moved
        // along with the keep.
        grounds.Raise(keep, Gate + Vector3.UnitZ * 6, 180);
        grounds.Loom(Afar.Looks(far => Skull(far).Turned(12, 0, 0)), Gate + new Vector3(0, 7.6f, 3.9f), 180, 4);
        var brazier = Afar.Looks(far => CampProps.Brazier(Gloom, Violet, far));
        var pillar = RuinProps.Pillar(Gloom.Light(), 3);
        var broken = RuinProps.BrokenPillar(Gloom.Light());
        // Each pass furnishes one side of the approach. The pillars, 3.8 off its middle, leave a
        // lane 7.6 wide between their centres.
        foreach (var side in (float[])[-1, 1])
        {
            grounds.Post(brazier, Gate + new Vector3(side * 4.4f, 0, 0.6f), 0.55f, 0, 1.5f);
            grounds.Post(pillar, Valley.OnGround(Gate + new Vector3(side * 3.8f, 0, -7)), 0.5f);
            grounds.Post(broken, Valley.OnGround(Gate + new Vector3(side * 3.8f, 0, -13)), 0.55f);
            grounds.Post(PlantProps.DeadTree(Gloom), Valley.OnGround(Gate + new Vector3(side * 8, 0, -4)), 0.3f, side * 40, 2);
        }
    }
}
