/*
 * Places the dungeon's props on grounds that Masonry has laid. Arrange sets the fixed pieces by
 * hand, mostly in pairs mirrored across the middle line x = 0, and Litter then scatters small
 * things at random. Positions take their height from DungeonPlaces.Depths beyond the slope, so
 * props there follow if that changes.
 */
using static Spinhold.Content.DungeonPlaces;
using static Spinhold.Content.Palette;

namespace Spinhold.Content;

/// <summary>Gives each room of the dungeon a face of its own. A carpet shows the way.</summary>
internal static class Furnishing
{
    public static void Arrange(Grounds grounds)
    {
        (Vector3, float)[] runs = [(new(0, 0, -4), 13), (new(0, 0, 27), 29), (new(0, 0, 76), 12), (new(0, Depths, 93), 68)];
        // A carpet runs towards +z from its start, so (0, 0, -4) with length 13 covers z from -4
        // to 9.
        foreach (var (start, length) in runs)
        {
            grounds.Show(DungeonProps.Carpet(length), start);
        }
        Pair(DungeonProps.Column, 0.5f, new(6.5f, 0, 4), new(7, 0, 33), new(7, 0, 43), new(8, Depths, 104), new(8, Depths, 118));
        Pair(DungeonProps.Column, 0.5f, new(10, Depths, 145), new(10, Depths, 153), new(10, Depths, 161));
        Pair(CampProps.Brazier(Masonry.Flag, Orange), 0.5f, new(4.2f, 0, 56.6f), new(4.2f, 0, 75.4f), new(5, Depths, 164));
        Pair(RockProps.Crystals(Energy), 0.4f, new(4.6f, Depths, 127.4f), new(4.6f, Depths, 134.6f), new(8.8f, 0, 85));
        Pair(DungeonProps.Coins, 0.9f, new(5.6f, Depths, 173.6f), new(6, Depths, 168.6f));
        grounds.Post(CampProps.Supplies(), new(10.4f, 0, 30), 0.9f, 20, 1.2f);
        grounds.Post(CampProps.Supplies(), new(10.4f, 0, 46.2f), 0.9f, 200, 1.2f);
        grounds.Post(RuinProps.Idol(Stone, Teal), new(7, 0, -7), 1.5f, -35);
        // At z 154 + 7.5 = 161.5, just past the carpet's end at 161, and turned round to face
        // those who come in.
        grounds.Furnish(DungeonProps.Throne, Throne + Vector3.UnitZ * 7.5f, 180);
        foreach (var z in (float[])[103, 107, 111, 115, 119]) grounds.Furnish(DungeonProps.Coffin, new(-12.4f, Depths, z), 90);
        // Five steps of 72 degrees make a full ring, for the webs in the nest and the crystals in
        // the vault alike.
        for (var bearing = 0; bearing < 360; bearing += 72)
        {
            grounds.Strew(DungeonProps.Web, Nest + Compass.Toward(bearing) * 4.4f, bearing);
            // The added 18 + 72 turns this ring by 90 degrees against that of the webs.
            var crystals = Vault + Vector3.UnitX + Compass.Toward(bearing + 18 + 72) * 5;
            grounds.Post(RockProps.Crystals(Violet), crystals, 0.4f, bearing, 1.4f);
        }
        Litter(grounds);

        // Takes places on the east side and posts each again with x negated. A place at x = 0
        // would be posted twice on one spot.
        void Pair(Mesh prop, float radius, params Vector3[] places)
        {
            foreach (var place in places.SelectMany(east => new[] { east, east with { X = -east.X } }))
                grounds.Post(prop, place, radius, 0, 1.3f);
        }
    }

    private static void Litter(Grounds grounds)
    {
        // The fixed seed gives the same litter each time. All draws come from one sequence, so a
        // change to the rooms, the kinds or the odds shifts everything that follows.
        var dice = new Random(27);
        Mesh[] kinds =
        [
            RuinProps.Bones(), RockProps.Pebbles(Stone), RockProps.Crack(Teal),
            PlantProps.Toadstool(Teal).Scaled(0.45f).Glowing(),
        ];
        foreach (var tile in Room.All.Where(room => room.Drop == 0).SelectMany(room => room.Tiles()))
        {
            // Tiles within 4 of the middle line stay clear and use up no draw. Of the rest, about
            // one in seven gets something.
            if (MathF.Abs(tile.X) > 4 && dice.Next(7) == 0) grounds.Strew(kinds[dice.Next(kinds.Length)], tile, dice.Next(360));
        }
    }
}
