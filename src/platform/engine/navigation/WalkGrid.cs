/*
 * Keeps a sparse grid of walkable cells, each column a linked list of floors at different heights.
 * Locate turns a point into a cell, and Neighbour, IsStraight and BakeAround go on from there,
 * side by side, through Beside. All of them end in CellAt, which returns a floor already known or
 * probes the colliders for it. Each floor has one cell object until the cache is dropped, and
 * callers compare cells by reference.
 */
namespace Spinhold.Engine;

/// <summary>
/// Where a character can walk, baked from the scenery's colliders. Cells are baked as they are reached and kept until
/// the scenery changes, so the size of a scene costs nothing.
/// </summary>
internal static class WalkGrid
{
    public const float CellSize = 0.5f;

    private const float Clearance = 0.5f;
    private const float Headroom = 2;
    private const float Step = CharacterController.DefaultStepHeight;
    private const float Climb = 0.6f;
    private const float LongestDrop = 8;

    private static readonly float FlattestWall = MathF.Cos(float.DegreesToRadians(CharacterController.DefaultSlopeLimit));
    private static readonly (int X, int Z)[] Offsets = [(1, 0), (0, 1), (-1, 0), (0, -1)];
    private static readonly Dictionary<(int X, int Z), WalkCell> Columns = [];
    private static readonly Obstacles Near = new();
    private static int version;

    /// <summary>The cell under a point, or the nearest one beside it.</summary>
    public static WalkCell? Locate(Vector3 point)
    {
        // The cache is dropped nowhere else, so a search has to start with Locate; cells held from
        // before a change keep their old floors and neighbours.
        if (version != ColliderIndex.SceneryVersion) Columns.Clear();
        version = ColliderIndex.SceneryVersion;
        var (x, z) = ((int)MathF.Round(point.X / CellSize), (int)MathF.Round(point.Z / CellSize));
        WalkCell? nearest = null;
        var least = float.MaxValue;
        for (var ring = 0; ring <= 3 && nearest is null; ring++)
        {
            for (var dx = -ring; dx <= ring; dx++)
            {
                // Visits just the rim of the square: the two outer columns in full, the others at
                // both ends. Ring 0 takes the first case, which keeps the stride from being 0.
                for (var dz = -ring; dz <= ring; dz += Math.Abs(dx) == ring ? 1 : 2 * ring)
                {
                    if (CellAt(x + dx, z + dz, point.Y, LongestDrop) is not { } cell) continue;
                    var distance = Vector3.Distance(cell.Floor, point);
                    if (distance < least) (nearest, least) = (cell, distance);
                }
            }
        }
        return nearest;
    }

    /// <summary>The neighbour in one of eight directions: four sides, then the corner after each. No corner is cut.</summary>
    public static WalkCell? Neighbour(WalkCell cell, int direction)
    {
        var sides = cell.Sides ??= [Beside(cell, 0), Beside(cell, 1), Beside(cell, 2), Beside(cell, 3)];
        if (direction < 4) return sides[direction];
        // Direction 7 lies between sides 3 and 0, hence the remainder. The corner counts only if
        // both ways round lead to the same cell, so a floor above or below it does not pass.
        var (first, second) = (direction - 4, (direction - 3) % 4);
        if (sides[first] is not { } one || sides[second] is not { } other) return null;
        var corner = Neighbour(one, second);
        return corner == Neighbour(other, first) ? corner : null;
    }

    /// <summary>Whether the straight way between two cells can be walked.</summary>
    public static bool IsStraight(WalkCell from, WalkCell to)
    {
        var (across, along) = (Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        var (sideX, sideZ) = (to.X > from.X ? 0 : 2, to.Z > from.Z ? 1 : 3);
        var cell = from;
        for (int x = 0, z = 0; cell is not null && (x < across || z < along);)
        {
            // Compares how far along the line the next border in x and in z is crossed, multiplied
            // out to stay in whole numbers; a tie goes to z. For 2 across and 1 along the steps
            // are x, z, x.
            var acrossNext = (2 * x + 1) * along < (2 * z + 1) * across;
            (x, z) = acrossNext ? (x + 1, z) : (x, z + 1);
            cell = Neighbour(cell, acrossNext ? sideX : sideZ);
        }
        // Having the right x and z is not enough: the walk may have come out under a bridge
        // instead of on it.
        return cell == to;
    }

    /// <summary>Bakes the ground within a distance of a point ahead of need.</summary>
    public static void BakeAround(Vector3 point, float radius)
    {
        if (Locate(point) is not { } start) return;
        var open = new Queue<WalkCell>([start]);
        var seen = new HashSet<WalkCell> { start };
        while (open.TryDequeue(out var cell))
        {
            for (var side = 0; side < 4; side++)
            {
                if (Neighbour(cell, side) is not { } next || !seen.Add(next)) continue;
                // Cells beyond the radius are baked too, but the flood does not spread from them.
                if (Vector3.Distance(next.Floor, point) < radius) open.Enqueue(next);
            }
        }
    }

    private static WalkCell? Beside(WalkCell cell, int side)
    {
        if (CellAt(cell.X + Offsets[side].X, cell.Z + Offsets[side].Z, cell.Floor.Y, Climb) is not { } next) return null;
        // On a steep slope two adjoining floors may differ by more than a step, so the steeper
        // cell's own rise is allowed as well.
        var allowed = MathF.Max(Step, MathF.Max(cell.Rise, next.Rise)) + 0.01f;
        return MathF.Abs(next.Floor.Y - cell.Floor.Y) <= allowed ? next : null;
    }

    /// <summary>
    /// Looks from Climb above the height down to drop below it. A failure is not stored here,
    /// though Neighbour remembers it in the cell's sides.
    /// </summary>
    private static WalkCell? CellAt(int x, int z, float height, float drop)
    {
        var column = Columns.GetValueOrDefault((x, z));
        if (Known(column, height) is { } known) return known;

        var probe = Convex.Sphere(new Vector3(x * CellSize, height + Climb, z * CellSize), 0);
        GatherScenery(probe.Bounds.Swept(-Vector3.UnitY * (Climb + drop)));
        if (!Near.Sweep(probe, -Vector3.UnitY, Climb + drop, out var ground) || ground.Normal.Y < FlattestWall) return null;
        var floor = probe.Center with { Y = ground.Point.Y };
        // The probe may have landed on a floor further down that is already baked; a second cell
        // for it would break comparison by reference.
        if (Known(column, floor.Y) is { } below) return below;

        // What is lower than a step is no obstacle.
        var halfAxis = Vector3.UnitY * ((Headroom - Step) / 2 - Clearance);
        // Spans from Step above the floor up to Headroom.
        var body = Convex.Capsule(floor + Vector3.UnitY * (Headroom + Step) / 2, halfAxis, Clearance);
        GatherScenery(body.Bounds);
        if (Near.DeepestOverlap(body, 0, out _)) return null;
        // Slope times cell width: a normal of (0.6, 0.8, 0) gives 0.5 * 0.6 / 0.8 = 0.375.
        var rise = CellSize * float.Hypot(ground.Normal.X, ground.Normal.Z) / ground.Normal.Y;
        return Columns[(x, z)] = new WalkCell(x, z, floor, rise) { NextInColumn = column };
    }

    private static WalkCell? Known(WalkCell? cell, float height)
    {
        while (cell is not null && MathF.Abs(cell.Floor.Y - height) > Climb) cell = cell.NextInColumn;
        return cell;
    }

    private static void GatherScenery(in Extent within)
    {
        ColliderIndex.Find(within.Grown(Obstacles.Skin), Near.Pieces);
        Near.Keep(0, static (collider, _) => collider.IsScenery && (collider.Meets & Layers.Characters) != 0);
    }
}
