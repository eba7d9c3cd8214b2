using static Spinhold.Content.FieldPlaces;
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Bramblewick: a ring of houses round a paved square, with a paddock on the north road.</summary>
internal static class Village
{
    private const float HouseRing = 18.6f, PavingRadius = 9.6f;

    public static readonly Vector3 Mill = new(-14, 0, 24);

    private static readonly (float Bearing, Color Roof, float Height)[] Houses =
    [
        (-28, Ruby, 2.6f), (-49, Blue, 2), (-70, Orange, 2.2f), (-112, Leaf, 2), (-134, Violet, 2.6f), (-156, Ruby, 2),
        (36, Teal, 2.2f), (62, Ruby, 2.6f), (114, Iron, 2), (135, Orange, 2.6f), (156, Blue, 2.2f),
    ];

    public static void Raise(Grounds grounds)
    {
        grounds.Show(Paving(), Square + Vector3.UnitY * 0.02f);
        foreach (var (bearing, roof, height) in Houses)
        {
            var walls = bearing % 4 == 0 ? Cream : Sand;
            grounds.Raise(
                Afar.Looks(far => TownProps.House(walls, roof, height, far)),
                InVillage(bearing, HouseRing), bearing + 180, 1.45f);
            grounds.Strew(TownProps.Planter(roof.Light()), InVillage(bearing - 4, HouseRing - 2.5f), bearing, 0.85f);
        }
        grounds.Post(PlantProps.ElderTree(Leaf), InVillage(180, 22.5f), 2, 0, 1.5f);
        var lamp = Afar.Looks(far => TownProps.Lamp(Gold, far));
        // Where the roads leave the square, clear of the houses' corners, so that nobody walking out is wedged between.
        foreach (var bearing in (float[])[-80, 80, -100, 100]) grounds.Post(lamp, InVillage(bearing, 14), 0.1f, 0, 1.5f);
        grounds.Show(Bunting(), InVillage(0, 16.5f));
        foreach (var side in (float[])[-3.2f, 3.2f])
        {
            grounds.Post(Cylinder(0.09f, 5.4f, Leather, 5), InVillage(0, 16.5f) + Vector3.UnitX * side, 0.1f);
        }
        grounds.Post(Afar.Looks(TownProps.Fountain), InVillage(-74, 11.5f), 1.2f, 0, 1.1f);
        grounds.Post(Afar.Looks(CampProps.Supplies), InVillage(72, 12), 0.9f, 40);
        var barrel = Afar.Looks(CampProps.Barrel);
        grounds.Post(barrel, InVillage(124.5f, 17), 0.5f);
        grounds.Post(barrel, InVillage(-145, 17), 0.5f);
        grounds.Post(
            Afar.Looks(far => TownProps.Windmill(Ruby, far)), Valley.OnGround(Mill) - Vector3.UnitY * 0.4f, 1.6f, 150, 2.1f);
        FencePaddock(grounds);
    }

    private static Mesh Paving() =>
        Disc(PavingRadius + 0.35f, Color.Hex(0xA8957F), 32) + Mesh.Join(Enumerable.Range(1, 7).Select(ring =>
        {
            var (outer, stones) = (PavingRadius * ring / 7, ring * 6);
            var stone = Sheet(ring is 2 or 7 ? Color.Hex(0xE8A875) : Color.Hex(0xE4D6BD),
                Corner(-1, outer - 1.28f), Corner(-1, outer), Corner(1, outer), Corner(1, outer - 1.28f));
            return Mesh.Join(Enumerable.Range(0, stones).Select(i =>
                stone.Painted(face => face.Color.Darker(Valley.Noise.At(i, ring) * 0.11f)).Turned(0, 360f * i / stones, 0)));

            Vector3 Corner(int side, float radius) => Compass.Toward(side * (180f / stones - 2.4f / outer)) * radius;
        })).At(0, 0.02f, 0);

    /// <summary>Pennants over the way north.</summary>
    private static Mesh Bunting() => Mesh.Join(Enumerable.Range(-4, 9).Select(i =>
        Sheet(((Color[])[Ruby, Gold, Energy])[(i + 4) % 3], new(-0.35f, 0, 0), new(0.35f, 0, 0), new(0, -0.65f, 0))
            .TwoSided().Glowing()
            .Turned(0, 0, i * 4).At(i * 0.7f, 4.9f + i * i * 0.024f, 0)));

    private static void FencePaddock(Grounds grounds)
    {
        // Its ends and the hay leave a walker room to pass: a gap narrower than a hero, by the house behind it or
        // between the hay and the rails, looks open and wedges them fast.
        var fence = Afar.Looks(far => TownProps.Fence(Palette.Wood, far));
        for (var bearing = 10; bearing <= 110; bearing += 20)
        {
            grounds.Furnish(fence, Paddock + Compass.Toward(bearing) * 5, bearing, 1.25f);
        }
        grounds.Post(CampProps.Hay(), Paddock + Compass.Toward(60) * 2.9f, 0.8f);
    }
}
