/// <summary>
/// On the player after a talk: rests until the player has stepped or turned away from where it ended, or faces somebody
/// else's prompt, whose talk would be news.
/// </summary>
public sealed class TalkRest : Component
{
    // A step of this length, or a turn of this many degrees, lets E begin a talk again.
    private const float StepAway = 0.5f, TurnAway = 30;

    private Vector3 place, facing;
    private SceneObject? prompt;
    private bool resting;

    public bool IsResting => resting && Prompt == prompt;

    /// <summary>What the player's E goes to now: the one who spoke, as the talk ends.</summary>
    private SceneObject? Prompt => Owner.Get<AttackTriggerC>()?.actvateObj;

    public void Begin()
    {
        // The talk may have turned the player meanwhile and back again as it ended: the prompt goes to whom they face now.
        Owner.Get<AttackTriggerC>()?.ChooseFaced();
        (resting, place, facing, prompt) = (true, Transform.Position, Level(Transform.Forward), Prompt);
    }

    protected override void OnFrame()
    {
        if (!resting) return;
        var turned = Vector3.Dot(Level(Transform.Forward), facing) < MathF.Cos(TurnAway * MathF.PI / 180);
        if (turned || Vector3.Distance(Transform.Position, place) >= StepAway) resting = false;
    }

    private static Vector3 Level(Vector3 way) => way with { Y = 0 } is var level && level.LengthSquared() > 1e-6f
        ? Vector3.Normalize(level)
        : Vector3.UnitZ;
}
