namespace Spinhold.Content;

/// <summary>
/// Shades the share of a skill's picture that its cooldown has yet to run, and pops the picture when it is ready.
/// </summary>
public sealed class CooldownLook : Component
{
    private static readonly Curve Pop = new((0, 1), (0.08f, 1.2f), (0.3f, 1));

    public SkillSlot Slot = null!;
    public Image Shade = null!;

    private float readyAt = float.NegativeInfinity;

    protected override void OnLateFrame()
    {
        if (Slot.IsCooling) readyAt = Clock.Time;
        Shade.Enabled = Slot.IsCooling;
        Shade.FillAmount = Maths.Clamp01((Slot.SecondsLeft - 1 + Slot.NextTick - Clock.Time) / Slot.Seconds);
        Owner.Parent!.Transform.LocalScale = new Vector3(Pop.At(Clock.Time - readyAt));
    }
}
