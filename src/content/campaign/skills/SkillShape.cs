namespace Spinhold.Content;

public enum Aiming
{
    /// <summary>It sets off from the hero, the way the stick points.</summary>
    Direction,

    /// <summary>It strikes a place that the stick picks.</summary>
    Spot,

    /// <summary>It spreads around the hero.</summary>
    Around,
}

/// <summary>
/// The form of an effect, which any <see cref="Element"/> can take. It is built on the ground, heading along z.
/// </summary>
/// <param name="Radius">Of the area, or half the width of the path.</param>
/// <param name="Parts">The effect's children: what is seen and heard, and the particles that do the harm.</param>
public sealed record SkillShape(string Name, Aiming Aiming, float Radius, Func<Element, float, IEnumerable<SceneObject>> Parts)
{
    /// <summary>How far a path runs, or how far away a spot can be.</summary>
    public float Reach { get; init; } = 9;

    /// <summary>Its path widens from the hero's hand.</summary>
    public bool Spreads { get; init; }

    /// <summary>The number of blows over which its damage is spread.</summary>
    public int Hits { get; init; } = 1;

    public float Seconds { get; init; } = 1.5f;

    /// <summary>For its button: the x, y, width and turn of each copy of the motif.</summary>
    public float[] Emblem { get; init; } = [50, 50, 60, 0];

    /// <summary>For its button: SVG path data of the strokes behind the motifs.</summary>
    public string Strokes { get; init; } = "";

    public Template In(Element element, int damage) => new(Name, () => new SceneObject(Name)
        .With(new DestoryEffect { Damage = damage / Hits, DestoryTime = Seconds })
        .Holding(Parts(element, Radius)));
}
