namespace Spinhold.Content;

/// <summary>Where things stand in the valley. North is +z, and every place lies on level ground with room around it.</summary>
public static class FieldPlaces
{
    public static readonly Vector3 Square = Vector3.Zero;
    public static readonly Vector3 Start = InVillage(180, 12);
    public static readonly Vector3 Elder = InVillage(-24, 7);
    public static readonly Vector3 Captain = InVillage(17, 12);
    public static readonly Vector3 Herbalist = InVillage(-112, 8.5f);
    public static readonly Vector3 Smith = InVillage(112, 8.5f);
    public static readonly Vector3 Ally = InVillage(-156, 8);
    public static readonly Vector3 Checkpoint = InVillage(156, 8);
    public static readonly Vector3 CanvasShop = InVillage(-54, 11);
    public static readonly Vector3 ImmediateShop = InVillage(54, 11);
    public static readonly Vector3 CanvasStation = InVillage(134, 11.5f);
    public static readonly Vector3 ImmediateStation = InVillage(-134, 11.5f);

    public static readonly Vector3 Paddock = new(6, 0, 23);
    public static readonly Vector3 Crossroads = new(0, 0, 31);
    public static readonly Vector3 Meadow = new(-37, 0, -1);
    public static readonly Vector3 Wood = new(-33, 0, 39);
    public static readonly Vector3 Camp = new(40, 0, 42);
    public static readonly Vector3 Shore = new(20, 0, 0);
    public static readonly Vector3 Islet = new(38, 0, 0);
    public static readonly Vector3 Gate = new(0, 0, 57);

    /// <summary>A round between the stalls and the houses.</summary>
    public static readonly Vector3[] Stroll = [.. Enumerable.Range(0, 12).Select(i => InVillage(i * 30, 14.4f))];

    /// <param name="bearing">In degrees, clockwise from north.</param>
    public static Vector3 InVillage(float bearing, float distance) => Square + Compass.Toward(bearing) * distance;
}
