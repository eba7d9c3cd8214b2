/// <summary>Throws a rigid body as it appears.</summary>
public sealed class AutoAddForce : Component
{
    public float force = 3500;

    /// <summary>The object's own body unless set.</summary>
    public RigidBody? target;
    public Vector3 direction = -Vector3.UnitZ;

    protected override void OnStart()
    {
        target ??= Owner.Require<RigidBody>();
        target.Push(Transform.TransformDirection(direction) * force);
    }
}
