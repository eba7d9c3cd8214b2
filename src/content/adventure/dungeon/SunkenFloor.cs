namespace Spinhold.Content;

/// <summary>
/// A floor sunk below the ways around it, and the openings by which one climbs out: whoever stands down in it is led by the
/// way mark to the nearest of them before anywhere else, since the way to any other place goes up through one.
/// </summary>
public sealed class SunkenFloor : Component
{
    private static readonly List<SunkenFloor> Running = [];

    /// <summary>The corners of the room down there, from below its floor to below the rim.</summary>
    public Vector3 low, high;

    public Vector3[] waysUp = [];

    /// <summary>The nearest way up from a place down in a sunken floor, or nothing elsewhere.</summary>
    public static Vector3? WayUpFrom(Vector3 place)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var floor = Running[i];
            if (Vector3.Clamp(place, floor.low, floor.high) != place || floor.waysUp.Length == 0) continue;
            var nearest = floor.waysUp[0];
            foreach (var way in floor.waysUp)
            {
                if (Vector3.Distance(way, place) < Vector3.Distance(nearest, place)) nearest = way;
            }
            return nearest;
        }
        return null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
