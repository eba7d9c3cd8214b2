namespace Spinhold.Content;

/// <summary>A rectangle of floor whose sides lie on the grid of tiles. It may slope along z.</summary>
/// <param name="Drop">How much lower its north edge is than its south edge.</param>
public sealed record Room(int West, int East, int South, int North, float Level, float Drop = 0)
{
    public const int Tile = 2;

    /// <summary>The z at which the lower rooms begin.</summary>
    public const int CryptDoor = 100;

    /// <summary>The dungeon's plan, in the order in which it is walked.</summary>
    public static readonly Room[] All =
    [
        // The vestibule, the corridor of spikes, and the guardroom with the spiders' nest beside it.
        new(-10, 10, -10, 8, 0), new(-4, 4, 8, 28, 0), new(-12, 12, 28, 48, 0),
        new(-16, -12, 34, 40, 0), new(-30, -16, 30, 44, 0),

        // The pit between two ledges. Whoever misses the ferry climbs out by the ramps at either end, up to either ledge.
        new(-4, 4, 48, 52, 0), new(-10, 10, 52, 58, 0), new(-6, 6, 58, 74, -3), new(-10, 10, 74, 80, 0),
        new(-10, -6, 58, 64, 0, Drop: 3), new(-10, -6, 64, 68, -3), new(-10, -6, 68, 74, -3, Drop: -3),
        new(6, 10, 58, 64, 0, Drop: 3), new(6, 10, 64, 68, -3), new(6, 10, 68, 74, -3, Drop: -3),

        // A chute too steep to stand on, with a ramp on either side for the way back.
        new(-4, 4, 80, 84, 0), new(-10, 10, 84, 88, 0), new(-4, 4, 88, 92, 0, Drop: 5), new(-4, 4, 92, 100, -5),
        new(-10, -4, 88, 100, 0, Drop: 5), new(4, 10, 88, 100, 0, Drop: 5),

        // The crypt with its vault, the antechamber, the throne room and the hoard.
        new(-14, 14, 100, 122, -5), new(14, 20, 108, 114, -5), new(20, 32, 104, 118, -5), new(-4, 4, 122, 126, -5),
        new(-6, 6, 126, 136, -5), new(-4, 4, 136, 140, -5), new(-14, 14, 140, 166, -5), new(-8, 8, 166, 176, -5),
    ];

    public bool IsSteep => MathF.Abs(Drop) > North - South;

    public static Room? At(Vector3 place) => Array.Find(
        All, room => place.X > room.West && place.X < room.East && place.Z > room.South && place.Z < room.North);

    public Vector3 OnFloor(Vector3 place) => place with { Y = Level - Drop * (place.Z - South) / (North - South) };

    /// <summary>The four sides of each tile.</summary>
    public IEnumerable<TileSide> Sides() =>
        Tiles().SelectMany(tile => Enumerable.Range(0, 4).Select(quarter => new TileSide(this, tile, quarter * 90)));

    /// <summary>The middle of each tile.</summary>
    public IEnumerable<Vector3> Tiles()
    {
        for (var x = West; x < East; x += Tile)
        {
            for (var z = South; z < North; z += Tile) yield return OnFloor(new Vector3(x + Tile / 2f, 0, z + Tile / 2f));
        }
    }
}
