using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Turns the plan of rooms into flagstones, walls and the ledges between floors of different heights.</summary>
internal sealed class Masonry(Grounds grounds)
{
    public static readonly Color Brick = Color.Hex(0x7A70B4), Flag = Color.Hex(0x958CC0);

    private const float Half = Room.Tile / 2f, Course = 1.2f, WallHeight = 7.2f, Joint = 0.05f;

    private static readonly LandNoise Noise = new(27);
    private static readonly Color Mortar = Color.Hex(0x3A326E);
    private static readonly Mesh Pier = Taper(0.9f, 0.9f, 0.7f, 0.6f, WallHeight + 0.6f, Brick.Light(0.5f)) + Taper(1.2f, 1.2f, 1, 1, 0.8f, Brick);
    private static readonly Mesh Merlon = Taper(1.1f, 0.8f, 1.1f, 0.8f, 0.8f, Brick);

    private readonly List<Mesh> floors = [], walls = [];

    public void Lay()
    {
        foreach (var room in Room.All)
        {
            floors.Add(Slab(room, default, new(room.West, 0, room.South), new(room.East, 0, room.North)));
            foreach (var tile in room.Tiles())
            {
                Pave(room, tile);
                for (var bearing = 0; bearing < 360; bearing += 90) Edge(room, tile, bearing);
            }
        }
        grounds.Floor(Mesh.Join(floors));
        grounds.Wall(Mesh.Join(walls));
    }

    private static Mesh Slab(Room room, Color color, Vector3 near, Vector3 far) =>
        Sheet(color, [.. new[] { near, near with { Z = far.Z }, far, far with { Z = near.Z } }.Select(room.OnFloor)]);

    private static Color Weathered(Color stone, Vector3 place) =>
        Color.Lerp(stone, Teal.Shade(), Maths.Clamp01(Noise.Swell(place, 5) - 0.35f) * 0.6f)
            .Darker(Noise.At((int)(place.X * 3 + place.Y * 17), (int)(place.Z * 3)) * 0.14f);

    private static Mesh Upright(Color color, Vector3 left, Vector3 right, float leftTop, float rightTop) =>
        Sheet(color, left, left with { Y = leftTop }, right with { Y = rightTop }, right);

    private void Pave(Room room, Vector3 tile)
    {
        var corner = new Vector3(Half, 0, Half);
        var stone = room.IsSteep ? Ice : Flag.Darker(Math.Abs((int)(tile.X + tile.Z)) % 4 * 0.04f);
        grounds.Show(Slab(room, Weathered(stone, tile), tile - corner * (1 - Joint), tile + corner * (1 - Joint)));
        if (tile.X - Half == room.West && tile.Z - Half == room.South)
        {
            grounds.Show(Slab(room, Mortar, tile - corner, new(room.East, 0, room.North)), Vector3.UnitY * -0.04f);
        }
    }

    private void Edge(Room room, Vector3 tile, int bearing)
    {
        var (outwards, along) = (Vector3.Round(Compass.Toward(bearing)) * Half, Vector3.Round(Compass.Toward(bearing + 90)) * Half);
        var (left, right) = (room.OnFloor(tile + outwards - along), room.OnFloor(tile + outwards + along));
        if (Room.At(tile + outwards * 2) is not { } beyond)
        {
            walls.Add(Upright(default, left - Vector3.UnitY, right - Vector3.UnitY, left.Y + 30, right.Y + 30));
            Wall(left, right, bearing + 180, top: (tile.Z > 100 ? DungeonPlaces.Depths : 0) + WallHeight);
        }
        else if (beyond.OnFloor(left).Y + beyond.OnFloor(right).Y > left.Y + right.Y + 0.01f)
        {
            var ledge = Upright(Weathered(Brick.Shade(0.6f), left), left, right, beyond.OnFloor(left).Y, beyond.OnFloor(right).Y);
            walls.Add(ledge);
            grounds.Show(ledge);
        }
    }

    private void Wall(Vector3 left, Vector3 right, float facing, float top)
    {
        var (middle, foot) = ((left + right) / 2, MathF.Min(left.Y, right.Y));
        var stride = (int)MathF.Abs(middle.X + middle.Z) / Room.Tile;
        grounds.Show(Upright(Mortar, left with { Y = foot }, right with { Y = foot }, top, top).TwoSided(), Compass.Toward(facing) * -0.04f);
        for (var (row, y) = (0, top); y > foot + Joint; row++, y -= Course)
        {
            // Every other course is set off by half a brick, whose two halves then belong to neighbouring tiles.
            if (row % 2 == 0) LayBrick(0.025f, 0.975f, y, middle);
            else
            {
                LayBrick(0, 0.475f, y, left);
                LayBrick(0.525f, 1, y, right);
            }
        }
        grounds.Show(Merlon, middle with { Y = top } - Compass.Toward(facing) * 0.4f, facing);
        if (stride % 3 != 0) return;
        grounds.Show(Pier.Scaled(1, (top - foot) / WallHeight, 0.6f), middle with { Y = foot }, facing);
        grounds.Show(stride % 2 == 0 ? DungeonProps.Sconce : DungeonProps.Hanging, middle + Compass.Toward(facing) * 0.3f, facing);

        void LayBrick(float start, float end, float y, Vector3 seed) => grounds.Show(Upright(
            Weathered(Brick.Darker((y - top) / WallHeight * 0.3f + 0.3f), seed with { Y = y }),
            Vector3.Lerp(left, right, start) with { Y = y - Course + Joint * 2 }, Vector3.Lerp(left, right, end) with { Y = y - Course + Joint * 2 }, y, y));
    }
}
