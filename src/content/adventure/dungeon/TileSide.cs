namespace Spinhold.Content;

/// <summary>The side of a tile that lies at a bearing from its middle. Left and right are as seen from the tile.</summary>
public sealed record TileSide(Room Room, Vector3 Tile, int Bearing)
{
    private const int TilesBetweenPiers = 3;

    public Vector3 Outwards => Vector3.Round(Compass.Toward(Bearing));

    public Vector3 Middle => Room.OnFloor(Tile + Outwards * Room.Tile / 2);

    public Vector3 Left => Room.OnFloor(Middle - Along);

    public Vector3 Right => Room.OnFloor(Middle + Along);

    /// <summary>None where a wall stands.</summary>
    public Room? Beyond => Room.At(Tile + Outwards * Room.Tile);

    public bool HasPier => Stride % TilesBetweenPiers == 0 && Beyond is null;

    public bool HasTorch => Stride % 2 == 0 && HasPier;

    private Vector3 Along => Vector3.Round(Compass.Toward(Bearing + 90)) * Room.Tile / 2;

    private int Stride => (int)MathF.Floor((MathF.Abs(Middle.X) + Middle.Z) / Room.Tile);
}
