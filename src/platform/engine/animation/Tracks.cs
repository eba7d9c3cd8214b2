namespace Spinhold.Engine;

internal enum PoseChannel { Position, Rotation, Scale }

internal sealed record ClipEvent(float Time, Action<SceneObject> Action);

/// <param name="Bind">Gives the setter for a part, or none when the part has nothing to set.</param>
internal sealed record SetterTrack(string Part, Func<SceneObject, Action<float>?> Bind, Curve Curve);

/// <summary>All that one clip does to one channel of one part. Moves and turns add up; scales multiply.</summary>
internal sealed class PoseTrack(string part, PoseChannel channel)
{
    private readonly List<(Curve Curve, Vector3 Axes)> curves = [];

    public string Part => part;

    public PoseChannel Channel => channel;

    public void Add(Curve curve, Vector3 axes) => curves.Add((curve, axes));

    /// <summary>The offset, the factors or the quaternion, in the one form that <see cref="Joint"/> blends.</summary>
    public Vector4 At(float time)
    {
        var scales = channel == PoseChannel.Scale;
        var total = scales ? Vector3.One : Vector3.Zero;
        foreach (var (curve, axes) in curves)
        {
            var value = curve.VectorAt(time) * axes;
            total = scales ? total * value : total + value;
        }
        return channel == PoseChannel.Rotation ? Rotations.Euler(total).AsVector4() : new Vector4(total, 0);
    }
}
