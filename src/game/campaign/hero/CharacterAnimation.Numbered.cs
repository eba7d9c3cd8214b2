// The slots and actions under their numbered names, for buttons, animation events and whoever looks on.
public sealed partial class CharacterAnimation
{
    /// <summary>
    /// Number n stands for Slots[n - 1]: 1 to 4 are the skills and 5 is the dash, so Seconds5 reads
    /// Slots[4]. The values are read from the slot at each call, not kept here.
    /// </summary>
    public int Seconds1 => Slots[0].Seconds;
    public int Seconds2 => Slots[1].Seconds;
    public int Seconds3 => Slots[2].Seconds;
    public int Seconds4 => Slots[3].Seconds;
    public int Seconds5 => Slots[4].Seconds;

    public int Sec1 => Slots[0].SecondsLeft;
    public int Sec2 => Slots[1].SecondsLeft;
    public int Sec3 => Slots[2].SecondsLeft;
    public int Sec4 => Slots[3].SecondsLeft;
    public int Sec5 => Slots[4].SecondsLeft;

    public float Timer1 => Slots[0].NextTick;
    public float Timer2 => Slots[1].NextTick;
    public float Timer3 => Slots[2].NextTick;
    public float Timer4 => Slots[3].NextTick;
    public float Timer5 => Slots[4].NextTick;

    public Label T1 => Slots[0].Countdown;
    public Label T2 => Slots[1].Countdown;
    public Label T3 => Slots[2].Countdown;
    public Label T4 => Slots[3].Countdown;
    public Label T5 => Slots[4].Countdown;

    public bool C1 => Slots[0].IsCooling;
    public bool C2 => Slots[1].IsCooling;
    public bool C3 => Slots[2].IsCooling;
    public bool C4 => Slots[3].IsCooling;
    public bool C5 => Slots[4].IsCooling;

    public Button S1 => Slots[0].Button;
    public Button S2 => Slots[1].Button;
    public Button S3 => Slots[2].Button;
    public Button S4 => Slots[3].Button;
    public Button S5 => Slots[4].Button;

    /// <summary>
    /// Ends at four, as the dash is not aimed. Cast skips the PointScript call when Point1 is null.
    /// </summary>
    public SceneObject? Point1 => Slots[0].Point;
    public SceneObject? Point2 => Slots[1].Point;
    public SceneObject? Point3 => Slots[2].Point;
    public SceneObject? Point4 => Slots[3].Point;

    public Stick? p1 => Slots[0].Stick;
    public Stick? p2 => Slots[1].Stick;
    public Stick? p3 => Slots[2].Stick;
    public Stick? p4 => Slots[3].Stick;

    /// <summary>
    /// Set by Arm and cleared for all five slots when the component is disabled.
    /// </summary>
    public bool sk1 => Slots[0].IsArmed;
    public bool sk2 => Slots[1].IsArmed;
    public bool sk3 => Slots[2].IsArmed;
    public bool sk4 => Slots[3].IsArmed;
    public bool SK5 => Slots[4].IsArmed;

    /// <summary>
    /// Cast takes the action number, not the slot index: Cast(1) cools Slots[0] and plays
    /// States[1]. It does nothing unless the hero is idle or running and the slot has cooled down.
    /// </summary>
    public void Skill1() => Cast(1);
    public void Skill2() => Cast(2);
    public void Skill3() => Cast(3);
    public void Skill4() => Cast(4);

    /// <summary>
    /// Arms without casting. While the stick is at rest, FollowStick casts an armed skill on its
    /// next pass; while it is tilted, the skill waits for its release.
    /// </summary>
    public void Skill1On() => Arm(1);
    public void Skil21On() => Arm(2);
    public void Skill3On() => Arm(3);
    public void Skill4On() => Arm(4);

    /// <summary>
    /// Plays the clip alone, with no effect, cooldown or check of the hero's state, and does
    /// nothing on a model without a ClipPlayer.
    /// </summary>
    public void SkillAn1() => PlayClip(States[1]);
    public void SkillAn2() => PlayClip(States[2]);
    public void SkillAn3() => PlayClip(States[3]);
    public void SkillAn4() => PlayClip(States[4]);
    public void AnAttack() => PlayClip(States[0]);
}
