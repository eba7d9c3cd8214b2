namespace Spinhold.Engine;

/// <summary>
/// One channel of one transform.
/// It gathers what the playing clips want of it, layer by layer, and writes the blend.
/// </summary>
internal sealed class Joint
{
    private readonly Quaternion restRotation;
    private readonly Vector3 restScale;
    private readonly Vector4 neutral;
    private Vector3 restPosition;
    private Vector4 blend;
    private Vector4 written;
    private Vector4 layerSum;
    private float layerWeight;

    public Joint(Transform transform, PoseChannel channel)
    {
        (Transform, Channel) = (transform, channel);
        (restRotation, restScale) = (transform.LocalRotation, transform.LocalScale);
        blend = written = neutral = channel switch
        {
            PoseChannel.Position => Vector4.Zero,
            PoseChannel.Rotation => Quaternion.Identity.AsVector4(),
            _ => new Vector4(Vector3.One, 0),
        };
    }

    public Transform Transform { get; }

    public PoseChannel Channel { get; }

    public void Add(Vector4 value, float weight)
    {
        layerSum += Nearest(value, layerSum) * weight;
        layerWeight += weight;
    }

    /// <summary>
    /// Lays the gathered clips over the lower layers, which show through as far as the weights fall short of 1.
    /// </summary>
    public void CloseLayer()
    {
        if (layerWeight <= 0) return;
        blend = Vector4.Lerp(blend, Nearest(layerSum / layerWeight, blend), MathF.Min(layerWeight, 1));
        (layerSum, layerWeight) = (Vector4.Zero, 0);
    }

    public void Write()
    {
        // An unchanged value is left alone, so that other code may place a part that no clip drives.
        if (blend != written) Apply();
        (written, blend) = (blend, neutral);
    }

    private void Apply()
    {
        switch (Channel)
        {
            case PoseChannel.Position:
                Move();
                break;
            case PoseChannel.Rotation:
                Transform.LocalRotation = restRotation * Quaternion.Normalize(blend.AsQuaternion());
                break;
            default:
                Transform.LocalScale = restScale * blend.AsVector3();
                break;
        }
    }

    private void Move()
    {
        // A widget is moved against its anchors, so that it still follows the window's size.
        var rect = Transform as RectTransform;
        var position = rect is null ? Transform.LocalPosition : new Vector3(rect.AnchoredPosition, 0);
        if (position != restPosition + written.AsVector3()) restPosition = position - written.AsVector3();

        position = restPosition + blend.AsVector3();
        if (rect is null) Transform.LocalPosition = position;
        else rect.AnchoredPosition = position.AsVector2();
    }

    // A quaternion and its negative are the same turn; only the nearer one blends the short way round.
    private Vector4 Nearest(Vector4 value, Vector4 other) =>
        Channel == PoseChannel.Rotation && Vector4.Dot(value, other) < 0 ? -value : value;
}
