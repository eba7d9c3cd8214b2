namespace Spinhold.Content;

/// <summary>Where things stand in the dungeon, which runs towards +z. Every place lies on a floor with room around it.</summary>
public static class DungeonPlaces
{
    /// <summary>The height of all that lies beyond the slope.</summary>
    public const float Depths = -5;

    public static readonly Vector3 Entrance = new(0, 0, 1);
    public static readonly Vector3 Exit = new(0, 0, -7);
    public static readonly Vector3 Guardroom = new(0, 0, 40);
    public static readonly Vector3 Nest = new(-23, 0, 37);
    public static readonly Vector3 NearLedge = new(0, 0, 55);
    public static readonly Vector3 Pit = new(0, -3, 66);
    public static readonly Vector3 FarLedge = new(0, 0, 77);
    public static readonly Vector3 SlopeTop = new(0, 0, 86);
    public static readonly Vector3 Crypt = new(0, Depths, 111);
    public static readonly Vector3 Vault = new(25, Depths, 111);
    public static readonly Vector3 Checkpoint = new(0, Depths, 131);
    public static readonly Vector3 Throne = new(0, Depths, 154);
    public static readonly Vector3 Hoard = new(0, Depths, 170);
}
