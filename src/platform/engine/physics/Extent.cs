namespace Spinhold.Engine;

/// <summary>The upright box that a shape takes up in the world.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>All the room this box passes through on a straight move.</summary>
    public Extent Swept(Vector3 motion) => new(Vector3.Min(Min, Min + motion), Vector3.Max(Max, Max + motion));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);
}
