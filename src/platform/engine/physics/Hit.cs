namespace Spinhold.Engine;

/// <summary>Where something met a collider.</summary>
/// <param name="Normal">Out of the collider that was met.</param>
/// <param name="Distance">How far the cast or the move had come.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}
