/// <summary>Where the player wants to go, by keys or by an on-screen stick.</summary>
public static class Steering
{
    public static bool IsFrozen => GlobalConditionC.freezeAll || GlobalConditionC.freezePlayer;

    /// <summary>x to the right, y forward.</summary>
    public static Vector2 Axes(JoystickCanvas? stick) =>
        stick is { position: var tilt } && tilt != default ? tilt : new(InputMap.Axis("Horizontal"), InputMap.Axis("Vertical"));

    /// <summary>The axes as a level direction as the camera sees it, at most 1 long.</summary>
    public static Vector3 FromCamera(Vector2 axes, Camera? camera = null) => Vector3.Transform(
        new Vector3(axes.X, 0, axes.Y) / MathF.Max(axes.Length(), 1),
        Rotations.Euler(0, (camera ?? Camera.Main)?.Transform.EulerAngles.Y ?? 0, 0));
}
