/*
 * Defines the movements that are not attacks, as keys of time and value for named joints. Values
 * are offsets from the figure's rest pose, so 0 means unmoved, and a joint with a single key holds
 * that value throughout. Looping clips end on the values they start with, or a full turn further,
 * or they would jerk at the seam. Stride makes both gaits, and Held makes the poses that are
 * struck and then released.
 */
using static Spinhold.Content.Joints;

namespace Spinhold.Content;

/// <summary>How figures move. A negative turn about x swings a limb forward; a positive one leans the torso forward.</summary>
public static partial class FigureClips
{
    /// <summary>
    /// The breathing moves the torso and not the body, because the legs hang from the body and
    /// would leave the ground with it. The arms swing in opposite phase.
    /// </summary>
    public static readonly AnimationClip Idle = new AnimationClip(nameof(Idle), 1.8f, ClipEnd.Loop)
        .MoveY(Torso, (0, 0), (0.9f, -0.035f), (1.8f, 0))
        .TurnZ(Head, (0, -2.5f), (0.9f, 2.5f), (1.8f, -2.5f))
        .TurnX(ArmR, (0, 0), (0.9f, -7), (1.8f, 0))
        .TurnX(ArmL, (0, -7), (0.9f, 0), (1.8f, -7))
        .TurnX(Cape, (0, 0), (0.9f, 7), (1.8f, 0));

    public static readonly AnimationClip Run = Stride(nameof(Run), 0.52f, 1);

    public static readonly AnimationClip Walk = Stride(nameof(Walk), 0.9f, 0.55f);

    /// <summary>Sideways on, arms out, as on a flying board.</summary>
    public static readonly AnimationClip Glide = new AnimationClip(nameof(Glide), 1.2f, ClipEnd.Loop)
        .Turn(Body, (0, 0, 35, -4), (0.6f, 0, 35, 4), (1.2f, 0, 35, -4))
        .TurnY(Head, (0, -30)).TurnX(Torso, (0, 10)).TurnZ(ArmR, (0, 40)).TurnZ(ArmL, (0, -40)).TurnZ(Weapon, (0, -60))
        .TurnZ(OffHand, (0, 60)).TurnZ(LegR, (0, 14)).TurnZ(LegL, (0, -14))
        .TurnX(Cape, (0, 50), (0.3f, 65), (0.6f, 50), (0.9f, 65), (1.2f, 50));

    /// <summary>
    /// The body tips forward by 32 degrees and the head turns back by 24, so the figure still looks
    /// ahead.
    /// </summary>
    public static readonly AnimationClip Dash = new AnimationClip(nameof(Dash), 0.4f)
        .TurnX(Body, Held(32, 0.4f)).TurnX(Head, Held(-24, 0.4f)).TurnX(ArmR, Held(70, 0.4f)).TurnX(ArmL, Held(70, 0.4f))
        .TurnX(LegL, Held(-45, 0.4f)).TurnX(LegR, Held(45, 0.4f)).TurnX(Cape, Held(55, 0.4f));

    /// <summary>
    /// Ends away from the rest pose and clamps there, so the legs stay spread until another clip
    /// takes over. Guard and Die work the same way.
    /// </summary>
    public static readonly AnimationClip Jump = new AnimationClip(nameof(Jump), 0.2f, ClipEnd.Clamp)
        .TurnX(LegL, (0, 0), (0.2f, -45)).TurnX(LegR, (0, 0), (0.2f, 30)).TurnZ(ArmR, (0, 0), (0.2f, 45))
        .TurnZ(ArmL, (0, 0), (0.2f, -45)).TurnZ(Weapon, (0, 0), (0.2f, -50)).TurnX(Cape, (0, 0), (0.2f, 50));

    public static readonly AnimationClip Guard = new AnimationClip(nameof(Guard), 0.12f, ClipEnd.Clamp)
        .Turn(ArmL, (0, 0), (0.12f, -50, 40, 0)).Turn(OffHand, (0, 0), (0.12f, 40, -25, 0))
        .Turn(ArmR, (0, 0), (0.12f, -35, -30, 0))
        .TurnX(Torso, (0, 0), (0.12f, 10)).MoveY(Torso, (0, 0), (0.12f, -0.06f));

    public static readonly AnimationClip Hurt = new AnimationClip(nameof(Hurt), 0.35f)
        .TurnX(Torso, Held(-20, 0.35f)).TurnX(Head, Held(-14, 0.35f)).TurnZ(ArmR, Held(30, 0.35f)).TurnZ(ArmL, Held(-30, 0.35f))
        .Scale(Body, (0, 1), (0.06f, 1.14f, 0.86f, 1.14f), (0.35f, 1, Ease.OutBack));

    public static readonly AnimationClip Dizzy = new AnimationClip(nameof(Dizzy), 1, ClipEnd.Loop)
        .TurnZ(Torso, (0, -9), (0.5f, 9), (1, -9)).TurnX(Torso, (0, 12)).TurnZ(Head, (0, 14), (0.5f, -14), (1, 14));

    /// <summary>
    /// The body turns about the feet and falls on its back. The lift of 0.26 that remains is a
    /// little more than half the depth of the standard torso, which would otherwise sink into the
    /// ground.
    /// </summary>
    public static readonly AnimationClip Die = new AnimationClip(nameof(Die), 0.9f, ClipEnd.Clamp)
        .TurnX(Body, (0, 0), (0.15f, 8), (0.9f, -84, Ease.Bounce))
        .MoveY(Body, (0.1f, 0), (0.3f, 0.55f, Ease.Out), (0.55f, 0.26f, Ease.In))
        .TurnZ(ArmR, (0, 0), (0.5f, 55)).TurnZ(ArmL, (0, 0), (0.5f, -55)).TurnZ(Weapon, (0, 0), (0.5f, -70))
        .TurnX(LegL, (0.2f, 0), (0.5f, -50), (0.9f, -8)).TurnY(Head, (0.4f, 0), (0.9f, 25))
        .TurnX(Cape, (0, 0), (0.4f, -16));

    /// <summary>
    /// The jump lands at 0.6, which leaves a tenth of a second on the ground before the next one.
    /// </summary>
    public static readonly AnimationClip Cheer = new AnimationClip(nameof(Cheer), 0.7f, ClipEnd.Loop)
        .MoveY(Body, (0, 0), (0.3f, 0.4f, Ease.Out), (0.6f, 0, Ease.In)).TurnX(Head, (0, -10))
        .TurnZ(ArmR, (0, 55), (0.3f, 85), (0.7f, 55)).TurnZ(Weapon, (0, -60), (0.3f, -90), (0.7f, -60))
        .TurnZ(ArmL, (0, -55), (0.3f, -85), (0.7f, -55)).TurnZ(OffHand, (0, 60), (0.3f, 90), (0.7f, 60));

    /// <summary>
    /// Linear, so that the speed does not change where one round passes into the next. It turns the
    /// object that plays it, not a joint by name.
    /// </summary>
    public static readonly AnimationClip Circling = new AnimationClip(nameof(Circling), 4, ClipEnd.Loop)
        .TurnY(AnimationClip.Self, (0, 0), (4, 360, Ease.Linear));

    /// <summary>
    /// One stride is a step with each leg. Opposite signs set the legs against each other and each
    /// arm against the leg on its side. The vigour scales angles and heights but not the time:
    /// Walk, at 0.55, swings its legs by 28.6 degrees where Run swings them by 52.
    /// </summary>
    private static AnimationClip Stride(string name, float length, float vigour)
    {
        var quarter = length / 4;
        return new AnimationClip(name, length, ClipEnd.Loop)
            .TurnX(LegL, Swing(-52)).TurnX(LegR, Swing(52)).TurnX(ArmL, Swing(34)).TurnX(ArmR, Swing(-26))
            .TurnY(Torso, Swing(-9)).TurnY(Head, Swing(7)).TurnX(Torso, (0, 11 * vigour)).TurnX(Head, (0, -8 * vigour))
            .TurnX(Weapon, (0, -8 * vigour)).MoveY(Body, Bob(0.1f, 0)).TurnX(Cape, Bob(20, 34));

        Keyframe[] Swing(float reach) => [(0, reach * vigour), (2 * quarter, -reach * vigour), (length, reach * vigour)];

        // Five keys, a quarter apart, give two rises in each stride: the body is highest at the
        // even keys, where the legs are widest apart, and lowest where they pass each other.
        Keyframe[] Bob(float even, float odd) =>
            [.. Enumerable.Range(0, 5).Select(step => (Keyframe)(step * quarter, (step % 2 == 0 ? even : odd) * vigour))];
    }

    /// <summary>Snaps to a pose, keeps it for a while and lets go.</summary>
    private static Keyframe[] Held(float value, float length) =>
        [(0, 0), (0.07f, value, Ease.Out), (length / 2, value), (length, 0)];
}
