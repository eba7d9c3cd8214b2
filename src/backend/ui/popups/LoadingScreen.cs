/*
 * Turns the spinner by speed times unscaled frame time: at 90 degrees a second, a frame of 0.02
 * seconds gives 1.8 degrees.
 */
namespace Norvo.UI;

/// <summary>Turns a spinner clockwise.</summary>
public sealed class LoadingScreen : Component
{
    public SceneObject? CircleTransform;

    /// <summary>Degrees a second.</summary>
    public float AnimationSpeed;

    protected override void OnLateFrame() => CircleTransform?.Transform.LocalRotation *=
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -float.DegreesToRadians(AnimationSpeed * Clock.UnscaledDelta));
}
