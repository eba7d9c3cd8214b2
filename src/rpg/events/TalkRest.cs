/// <summary>On the player after a talk: rests until the player has stepped or turned away from where it ended.</summary>
public sealed class TalkRest : Component
{
    // A step of this length, or a turn of this many degrees, lets E begin a talk again.
    private const float StepAway = 0.5f, TurnAway = 30;

    private Vector3 place, facing;

    public bool IsResting { get; private set; }

    public void Begin() => (IsResting, place, facing) = (true, Transform.Position, Level(Transform.Forward));

    protected override void OnFrame()
    {
        if (!IsResting) return;
        var turned = Vector3.Dot(Level(Transform.Forward), facing) < MathF.Cos(TurnAway * MathF.PI / 180);
        if (turned || Vector3.Distance(Transform.Position, place) >= StepAway) IsResting = false;
    }

    private static Vector3 Level(Vector3 way) => way with { Y = 0 } is var level && level.LengthSquared() > 1e-6f
        ? Vector3.Normalize(level)
        : Vector3.UnitZ;
}
