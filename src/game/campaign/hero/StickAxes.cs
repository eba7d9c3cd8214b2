/// <summary>Between a stick and the ground, as the camera that looks along -x sees it.</summary>
public static class StickAxes
{
    public static Vector3 OnGround(this Stick stick) => new(-stick.Vertical, 0, stick.Horizontal);

    public static Vector2 AsTilt(this Vector3 direction) => new(direction.Z, -direction.X);
}
