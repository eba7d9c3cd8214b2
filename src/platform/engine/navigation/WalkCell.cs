namespace Spinhold.Engine;

/// <summary>A square of ground with room to stand on. Several may lie above each other, as on a bridge and below it.</summary>
internal sealed class WalkCell(int x, int z, Vector3 floor, float rise)
{
    public int X => x;

    public int Z => z;

    public Vector3 Floor => floor;

    /// <summary>How much its slope rises over the width of a cell.</summary>
    public float Rise => rise;

    public WalkCell? NextInColumn { get; init; }

    /// <summary>The neighbours towards +x, +z, -x and -z, once they have been looked for.</summary>
    public WalkCell?[]? Sides { get; set; }

    /// <summary>The last search that came by; the cost and the predecessor belong to that search.</summary>
    public int Visit { get; set; }

    public float Cost { get; set; }

    public bool IsSettled { get; set; }

    public WalkCell? CameFrom { get; set; }
}
