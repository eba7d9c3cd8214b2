/*
 * Plant makes two passes over a jittered grid, a coarse one for trees, bushes and rocks and a fine
 * one for small plants. Scatter walks the grid and drops points by their Valley.Rim value, then
 * Tree or Small applies its own distance rules and hands a piece to the grounds. All chance comes
 * from one seeded dice, so the layout hangs on the order of draws: adding, removing or reordering
 * one shifts whatever is planted after it.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Scatters trees, rocks and flowers over the valley, the same way every time.</summary>
internal sealed class Greenery(Grounds grounds)
{
    private static readonly Color Fir = Color.Hex(0x2E9A62);
    private static readonly Mesh[] Firs = [Spire(Fir), Spire(Leaf), Spire(Fir.Shade(0.4f))];
    /// <summary>
    /// Leaf is listed twice, which gives it two chances in five.
    /// </summary>
    private static readonly Scenery.Piece[] Broadleaves =
        [Tall(Leaf), Tall(Grass.Shade(0.5f)), Tall(Leaf), Tall(Orange), Tall(Fir)];
    private static readonly Mesh[] Blooms = [.. new[] { Cream, Gold, Pink, Energy }.Select(PlantProps.Flowers)];
    private static readonly Mesh[] Undergrowth =
        [PlantProps.Fern(Fir), PlantProps.Toadstool(Ruby).Scaled(0.4f), PlantProps.Tuft(Leaf)];
    private static readonly Scenery.Piece[] Lumps =
    [
        RockProps.Boulders(Stone), Afar.Looks(far => PlantProps.BerryBush(Leaf, Ruby, far)),
        Afar.Looks(far => PlantProps.Bush(Fir, far)),
    ];
    private static readonly Mesh Tuft = PlantProps.Tuft(Grass.Light(0.3f));

    private readonly Random dice = new(Valley.Noise.Seed);

    public void Plant()
    {
        Scatter(4.6f, Valley.Hills - 4, Tree);
        Scatter(2, -1, Small);
    }

    private static Scenery.Piece Tall(Color leaves) => Afar.Looks(far => Tall(leaves, far));

    /// <summary>
    /// Its crown is above the camera's usual height. Its trunk is open at both ends, one in the ground, one in the crown. Afar,
    /// its trunk and crown have fewer sides, the crown a little wider so as to look as big.
    /// </summary>
    private static Mesh Tall(Color leaves, bool far) => Lathe(Leather, far ? 4 : 5, (0.3f, 0), (0.17f, 2.8f))
        + (Ball(far ? 1.42f : 1.35f, leaves, far ? 5 : 6).Scaled(1, 0.8f, 1).At(0, 3.3f, 0)
            + Ball(0.85f, leaves.Light(0.5f), 5).At(0.6f, 4, 0.3f))
            .Roughened(0.16f).Mottled();

    /// <summary>
    /// The trunk starts 0.6 below the origin, 0.78 to 1.26 once scaled, because firs stand on
    /// slopes and are not lowered by Sunk. Only the upper tier is turned: five sides lie 72 degrees
    /// apart, so 36 sets its corners between those below.
    /// </summary>
    private static Mesh Spire(Color needles) => Lathe(Leather, 3, (0.25f, -0.6f), (0.2f, 0.8f))
        + Lathe(needles, 5, (0, 0.7f), (1.2f, 0.6f), (0.5f, 2))
        + Lathe(needles.Light(0.4f), 5, (0.9f, 1.8f), (0, 3.8f)).Turned(0, 36, 0);

    private static bool IsWooded(Vector3 place) => Valley.Apart(place, FieldPlaces.Wood) < 24;

    private void Tree(Vector3 place)
    {
        var rim = Valley.Rim(place);
        if (Valley.Apart(place, FieldPlaces.Gate) < 13 || Valley.Apart(place, Village.Mill) < 6.5f) return;
        if (rim > 3.5f && Chance(rim < 10 ? 0.7f : 0.12f)) grounds.Loom(OneOf(Firs), place, Between(0, 360), Between(1.3f, 2.1f));
        // Past this line only the valley floor is left, so hills get firs alone, and the band from
        // -2.8 to 3.5 stays bare in this pass.
        if (rim > -2.8f || Valley.Open(place) < 0.8f) return;
        // Outside the wood, 34% of the remaining points get a tree and 0.66 * 0.35, about 23%, a
        // lump; inside it, 90% and 3.5%.
        if (Chance(IsWooded(place) ? 0.9f : 0.34f))
            grounds.Post(OneOf(Broadleaves), Sunk(place), 0.28f, Between(0, 360), Between(1.5f, 2));
        else if (Chance(0.35f)) grounds.Post(OneOf(Lumps), Sunk(place), 0.6f, Between(0, 360), Between(1, 1.5f));
    }

    private void Small(Vector3 place)
    {
        if (Valley.Road(place) < 0.6f || Valley.Lake(place) < 1.6f || place.Length() < 10.5f) return;
        var flowery = Valley.Apart(place, FieldPlaces.Meadow) < 15 ? 0.5f : 0.1f;
        var plant = IsWooded(place) ? OneOf(Undergrowth) : Chance(flowery) ? OneOf(Blooms) : Tuft;
        if (Chance(0.55f)) grounds.Strew(plant, place, Between(0, 360), Between(0.9f, 1.3f));
    }

    private void Scatter(float spacing, float rim, Action<Vector3> plant)
    {
        var reach = Valley.HalfSize + new Vector2(Valley.Hills);
        for (var x = -reach.X; x < reach.X; x += spacing)
        {
            for (var z = -reach.Y; z < reach.Y; z += spacing)
            {
                // The shift stays under 0.4 of the spacing, so neighbouring grid lines keep at
                // least 0.6 of it between their points: 2.76 for trees, 1.2 for small plants.
                var place = Valley.Middle + new Vector3(x + Between(0, spacing * 0.4f), 0, z + Between(0, spacing * 0.4f));
                if (Valley.Rim(place) < rim) plant(Valley.OnGround(place));
            }
        }
    }

    private static Vector3 Sunk(Vector3 place) => place - Vector3.UnitY * 0.15f;

    private bool Chance(float share) => dice.NextSingle() < share;

    private T OneOf<T>(T[] kinds) => kinds[dice.Next(kinds.Length)];

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());
}
