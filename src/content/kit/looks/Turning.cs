namespace Spinhold.Content;

/// <summary>Turns a widget clockwise for ever, also while the game is paused.</summary>
public sealed class Turning : Widget
{
    public float DegreesPerSecond;

    protected override void OnAnimate()
    {
        var degrees = DegreesPerSecond * Clock.UnscaledTime % 360;
        Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -float.DegreesToRadians(degrees));
    }
}
