/*
 * Goes through every room of the plan, paves its tiles and closes its sides with a wall, or with a
 * ledge where another room lies beyond. What is seen goes to grounds.Show piece by piece, while
 * plain floors and walls are gathered and handed over whole as grounds.Floor and grounds.Wall.
 * Light and moss are painted into each stone's colour by Weathered. Lay is meant to run once per
 * instance, since the list of walls is never emptied.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Turns the plan of rooms into flagstones, walls and the ledges between floors of different heights.</summary>
internal sealed class Masonry(Grounds grounds)
{
    public static readonly Color Brick = Color.Hex(0x7A70B4), Flag = Color.Hex(0x958CC0);

    private const float Course = 1.2f, WallHeight = 7.2f, Joint = 0.05f, TorchReach = 5;

    // Far above what is seen of a wall, so that neither a jump nor the camera gets over it.
    private const float Unpassable = 30;

    private static readonly LandNoise Noise = new(27);
    private static readonly Color Mortar = Color.Hex(0x3A326E), Torchlight = Color.Hex(0xFFB97A);
    private static readonly Mesh Merlon = Taper(1.1f, 0.8f, 1.1f, 0.8f, 0.8f, Brick);

    /// <summary>
    /// Gathered from all rooms before any stone is coloured, as a torch may light stones next door.
    /// Weathered takes a minimum over this array, so the plan needs at least one torch.
    /// </summary>
    private readonly Vector3[] torches =
        [.. Room.All.SelectMany(room => room.Sides()).Where(side => side.HasTorch)
            .Select(side => side.Middle + Vector3.UnitY * 2.4f)];

    private readonly List<Mesh> walls = [];

    public void Lay()
    {
        foreach (var room in Room.All)
        {
            // This sheet is the mortar, sunk by the joint's depth so that it shows only between
            // the flagstones. The floor handed over at the end isn't sunk and lies level with
            // their tops.
            grounds.Show(Floor(room), Vector3.UnitY * -Joint);
            foreach (var tile in room.Tiles()) Pave(room, tile);
            foreach (var side in room.Sides())
            {
                // Rooms that start before the crypt door have walls up to 7.2. Later ones are
                // lowered with the floor, to 7.2 - 5 = 2.2.
                if (side.Beyond is { } beyond) Ledge(side, beyond);
                else Wall(side, top: WallHeight + (room.South < Room.CryptDoor ? 0 : DungeonPlaces.Depths));
            }
        }
        grounds.Floor(Mesh.Join(Room.All.Select(Floor)));
        grounds.Wall(Mesh.Join(walls));
    }

    private static Mesh Floor(Room room) => Slab(room, Mortar, new(room.West, 0, room.South), new(room.East, 0, room.North));

    /// <summary>
    /// Takes two opposite corners and fills in the others. OnFloor then sets each corner's height,
    /// so a slab follows a sloping room.
    /// </summary>
    private static Mesh Slab(Room room, Color color, Vector3 near, Vector3 far) =>
        Sheet(color, [.. new[] { near, near with { Z = far.Z }, far, far with { Z = near.Z } }.Select(room.OnFloor)]);

    private static Mesh Upright(Color color, Vector3 left, Vector3 right, float leftTop, float rightTop) =>
        Sheet(color, left, left with { Y = leftTop }, right with { Y = rightTop }, right);

    /// <summary>A stone's own shade, with moss in patches and the light of the nearest torch painted on.</summary>
    private Color Weathered(Color stone, Vector3 place)
    {
        var mossy = Color.Lerp(stone, Teal.Shade(), Maths.Clamp01(Noise.Swell(place, 5) - 0.35f) * 0.6f);
        // Full at the torch and gone at a distance of 5: a stone 2.5 away gets 0.5, and so a blend
        // of 0.45 below.
        var warmth = Maths.Clamp01(1 - torches.Min(torch => Vector3.Distance(torch, place)) / TorchReach);
        var grain = Noise.At((int)(place.X * 3 + place.Y * 17), (int)(place.Z * 3));
        return Color.Lerp(mossy, Torchlight, warmth * 0.9f).Darker(grain * 0.14f);
    }

    private void Pave(Room room, Vector3 tile)
    {
        // Each flagstone stops 0.05 short of its tile's edge, which leaves a gap of 0.1 between
        // neighbours.
        var corner = new Vector3(1, 0, 1) * (Room.Tile / 2f - Joint);
        // Flagstones cycle through four shades by position: x + z = 7 gives 7 % 4 = 3 and so 0.12
        // darker.
        var stone = room.IsSteep ? Ice : Flag.Darker(Math.Abs((int)(tile.X + tile.Z)) % 4 * 0.04f);
        grounds.Show(Slab(room, Weathered(stone, tile), tile - corner, tile + corner));
    }

    private void Ledge(TileSide side, Room beyond)
    {
        // Only the lower side builds the face. From a pit floor at -3 the ledge at 0 is higher and
        // gets one; seen from the ledge, or between level floors, nothing is added.
        if (beyond.OnFloor(side.Middle).Y < side.Middle.Y + Joint) return;
        var stone = Weathered(Brick.Shade(0.6f), side.Middle);
        var ledge = Upright(stone, side.Left, side.Right, beyond.OnFloor(side.Left).Y, beyond.OnFloor(side.Right).Y);
        walls.Add(ledge);
        grounds.Show(ledge);
    }

    private void Wall(TileSide side, float top)
    {
        var (left, right, middle, facing) = (side.Left, side.Right, side.Middle, side.Bearing + 180);
        var foot = MathF.Min(left.Y, right.Y);
        // This tall sheet is never shown. It starts 1 below the floor line, so no gap is left at
        // the foot.
        walls.Add(Upright(default, left - Vector3.UnitY, right - Vector3.UnitY, Unpassable, Unpassable));
        // The mortar stands a joint's width behind the bricks, and can be seen from outside too.
        grounds.Show(
            Upright(Mortar, left with { Y = foot }, right with { Y = foot }, top, top).TwoSided(), side.Outwards * Joint);
        grounds.Show(Merlon, middle with { Y = top } + side.Outwards * 0.4f, facing);
        // Courses are laid from the top down. A wall of 7.2 takes six, and the margin of a joint
        // keeps rounding from adding a seventh at the foot.
        for (var (row, y) = (0, top); y > foot + Joint; row++, y -= Course)
        {
            // Every other course is set off by half a brick, whose halves then belong to neighbouring tiles.
            (float Start, float End, Vector3 Middle)[] bricks =
                row % 2 == 0 ? [(0.025f, 0.975f, middle)] : [(0, 0.475f, left), (0.525f, 1, right)];
            // A half brick is coloured by the corner it touches, not by its own middle, so the
            // neighbouring tile's half gets the same shade and the two look like one brick.
            foreach (var brick in bricks)
            {
                // Bricks darken towards the top: by 0.3 in the first course, and by 0.3 - 6 / 7.2
                // * 0.3 = 0.05 in the sixth.
                var stone = Weathered(
                    Brick.Darker(0.3f - (top - y) / WallHeight * 0.3f), brick.Middle with { Y = y - Course / 2 });
                var (start, end) = (Vector3.Lerp(left, right, brick.Start), Vector3.Lerp(left, right, brick.End));
                // Leaves 0.1 of mortar showing under each course.
                var bed = y - Course + Joint * 2;
                grounds.Show(Upright(stone, start with { Y = bed }, end with { Y = bed }, y, y));
            }
        }
        if (!side.HasPier) return;
        var pier = Weathered(Brick.Light(0.5f), middle);
        // The pier rises from the foot to 0.6 above the wall's top, whatever the height of the
        // floor.
        grounds.Show(Taper(1, 0.6f, 0.7f, 0.4f, top - foot + 0.6f, pier), middle with { Y = foot }, facing);
        // The flag that picks the sconce also feeds the torches array, so painted light and
        // visible flame go together.
        grounds.Show(side.HasTorch ? DungeonProps.Sconce : DungeonProps.Hanging, middle - side.Outwards * 0.3f, facing);
    }
}
