/// <summary>Spins a decoration about the vertical axis.</summary>
public sealed class BoundRotate : Component
{
    private const float DegreesPerSecond = 120;

    protected override void OnFrame() => Transform.Rotate(Vector3.UnitY * DegreesPerSecond * Clock.Delta);
}
