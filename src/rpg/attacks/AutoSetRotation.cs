/// <summary>Gives an object a fixed rotation in the world, whichever way its maker faced.</summary>
public sealed class AutoSetRotation : Component
{
    public Vector3 rotationSet;

    protected override void OnStart() => Transform.EulerAngles = rotationSet;
}
