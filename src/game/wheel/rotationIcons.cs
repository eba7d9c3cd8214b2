/// <summary>Keeps a sector's icon upright, but for a wobble of up to two degrees, while the wheel turns.</summary>
public sealed class rotationIcons : Component
{
    protected override void OnLateFrame() =>
        Transform.EulerAngles = new Vector3(0, 0, WheelManager.instance.Circle.Transform.Rotation.Z - Transform.Rotation.Z);
}
