/// <summary>
/// Works a hero's sticks and buttons from the keyboard, since one mouse cannot hold two sticks.
/// A key tapped while the hero is busy takes effect as soon as it is free.
/// </summary>
public sealed class HeroKeys : Component
{
    private const float Patience = 0.7f, LeastTilt = 0.1f;

    public CharacterAnimation Hero = null!;
    public AttackAim Aim = null!;

    /// <summary>For each slot, the time until which its key still counts.</summary>
    private readonly float[] wishedUntil = new float[CharacterAnimation.Dash];

    private float attackUntil;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0) return;
        Hero.ms.joystick.Steering = new Vector2(InputMap.Axis("Horizontal"), InputMap.Axis("Vertical"));
        for (var i = 0; i < CharacterAnimation.SkillCount; i++) Steer(i);

        ref var dashUntil = ref wishedUntil[^1];
        if (Input.WasPressed(Key.Shift)) dashUntil = Clock.Time + Patience;
        if (Input.WasPressed(Key.Space)) attackUntil = Clock.Time + Patience / 2;
        if (!Hero.IsFree) return;

        if (Clock.Time < dashUntil && Hero.ms.IsMoving && !Hero.C5)
        {
            dashUntil = 0;
            Hero.Skill5();
        }
        else if (Input.IsHeld(Key.Space) || Clock.Time < attackUntil)
        {
            attackUntil = 0;
            Aim.Attack();
        }
    }

    private void Steer(int index)
    {
        var (slot, key) = (Hero.Slots[index], Key.Digit1 + index);
        var held = Input.IsHeld(key) || Input.WasPressed(key);
        if (held) wishedUntil[index] = Clock.Time + Patience;
        if (slot.IsArmed || slot.IsCooling) wishedUntil[index] = 0;
        var wished = held || Clock.Time < wishedUntil[index];
        slot.Stick!.Steering = wished ? TiltToPointer(slot.Point!.Require<PointScript>()) : default;
    }

    /// <summary>The tilt that puts an aim point under the pointer, or as near to it as the point goes.</summary>
    private Vector2 TiltToPointer(PointScript point)
    {
        var feet = Hero.ms.Transform.Position;
        var way = (Camera.Main?.ScreenToGround(Input.Pointer, feet.Y) - feet ?? default).AsTilt();
        if (way == default) way = Hero.ms.Transform.Forward.AsTilt();
        var share = point.Distance > 0 ? Math.Clamp(way.Length() / point.Distance, LeastTilt, 1) : 1;
        return Vector2.Normalize(way) * share;
    }
}
