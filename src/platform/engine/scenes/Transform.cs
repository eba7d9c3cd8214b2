/*
 * Keeps position, rotation and scale relative to the parent, and derives everything in world space
 * from them. The world matrix is cached: a changed setting marks this transform and those below it
 * as stale, and the next read rebuilds the matrix, asking the parent for its own first. World
 * setters convert their value to the parent's space and store only the local one.
 */
namespace Spinhold.Engine;

/// <summary>An object's place relative to its parent. x is right, y up and z forward; angles are in degrees.</summary>
public class Transform
{
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    private bool stale = true;

    /// <summary>Raised when the place in the world changes for the first time since it was last read.</summary>
    internal event Action? Moving;

    public SceneObject Owner { get; internal set; } = null!;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!stale) return localToWorld;
            // Vectors are rows here, so the leftmost factor applies first: scale, rotation,
            // translation, then the parent. A local position of (1, 0, 0) under an unturned parent
            // at (10, 0, 0) with scale 2 ends up at (12, 0, 0).
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            stale = false;
            return localToWorld = Above is { } above ? local * above.LocalToWorld : local;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Above?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Above is { } above ? above.Rotation * LocalRotation : LocalRotation;
        // The parent's turn is taken out on the left, mirroring the getter. Normalising keeps
        // rounding errors from building up over repeated turns.
        set => LocalRotation = Quaternion.Normalize(Above is { } above ? Quaternion.Inverse(above.Rotation) * value : value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, exact as long as no unevenly scaled ancestor is turned.</summary>
    public Vector3 Scale => Above is { } above ? above.Scale * LocalScale : LocalScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    protected virtual Transform? Above => Owner?.Parent?.Transform;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A matrix with a zero scale has no inverse, and the answer is then the origin.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// Only the rotation applies, so scale does not change the length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += TransformDirection(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    public void LookAt(Vector3 target)
    {
        if (target != Position) Rotation = Rotations.Look(target - Position);
    }

    /// <summary>
    /// Takes on a world matrix, as when an object changes parents but stays where it is. A matrix
    /// that cannot be decomposed changes the position alone, leaving scale and rotation as they
    /// were.
    /// </summary>
    internal void Place(Matrix4x4 world)
    {
        if (Above is { } above && Matrix4x4.Invert(above.LocalToWorld, out var inverse)) world *= inverse;
        if (Matrix4x4.Decompose(world, out var scale, out var rotation, out _)) (LocalScale, LocalRotation) = (scale, rotation);
        LocalPosition = world.Translation;
    }

    internal void Moved()
    {
        // Below a stale transform everything is stale already.
        if (stale) return;
        // Set before the event, so that a handler reading the matrix gets a new one.
        stale = true;
        Moving?.Invoke();
        // There is no owner until a scene object takes this transform, so settings can be made
        // before that.
        var children = Owner?.Children ?? [];
        for (var i = 0; i < children.Count; i++) children[i].Transform.Moved();
    }

    protected void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        // An equal value leaves the cached matrices below valid and raises no event.
        if (setting.Equals(value)) return;
        setting = value;
        Moved();
    }
}
