/*
 * Builds adventurers' clips from keyframes and wires them, with the shared figure clips, into one
 * animator. Legs is the base of the walking and swimming motions, Sidestep adds turns to it, and
 * Roll computes a tumble in any of four directions. In the animator, gaits follow the flags and
 * axes that GaitOf reads, while actions play to their end and return to Idle.
 */
using static Spinhold.Content.FigureClips;
using static Spinhold.Content.Joints;

namespace Spinhold.Content;

/// <summary>The motions that only adventurers need, and the animator that strings them together.</summary>
internal static class AdventureClips
{
    public static readonly AnimationClip Left = Sidestep(nameof(Left), -1), Right = Sidestep(nameof(Right), 1);
    /// <summary>
    /// The negative reach starts the left leg at 38 instead of -38, which swaps the legs' phase.
    /// The torso's single key holds a slight lean throughout.
    /// </summary>
    public static readonly AnimationClip Backpedal = Legs(nameof(Backpedal), -38).TurnX(Torso, (0, -7));
    public static readonly AnimationClip RollAhead = Roll(nameof(RollAhead), 0, 1), RollBack = Roll(nameof(RollBack), 0, -1);
    public static readonly AnimationClip RollLeft = Roll(nameof(RollLeft), -1, 0), RollRight = Roll(nameof(RollRight), 1, 0);

    /// <summary>
    /// The last keys lie at 0.1 of a clip of length 1, so the guard goes up quickly and is held for
    /// the rest.
    /// </summary>
    public static readonly AnimationClip Parry = new AnimationClip(nameof(Parry), 1)
        .Turn(ArmL, (0, 0), (0.1f, -60, 40, 0)).Turn(OffHand, (0, 0), (0.1f, 50, -25, 0)).Turn(ArmR, (0, 0), (0.1f, -55, -40, 0))
        .TurnX(Torso, (0, 0), (0.1f, 14));

    public static readonly AnimationClip Ride = new AnimationClip(nameof(Ride), 0.5f, ClipEnd.Loop)
        .Turn(LegL, (0, -40, 0, -45)).Turn(LegR, (0, -40, 0, 45)).TurnX(ArmL, (0, -30)).TurnX(ArmR, (0, -30))
        .MoveY(Body, (0, 0), (0.25f, 0.04f), (0.5f, 0));

    public static readonly AnimationClip Swim = Legs(nameof(Swim), 30).TurnX(Body, (0, 35)).TurnX(Head, (0, -30))
        .Move(Body, (0, 0, 0.45f, -0.4f))
        .TurnX(ArmL, (0, -110), (0.26f, 10), (0.52f, -110)).TurnX(ArmR, (0, 10), (0.26f, -110), (0.52f, 10));

    public static readonly AnimationClip Tread = Legs(nameof(Tread), 20).MoveY(Body, (0, 0.2f), (0.26f, 0.25f), (0.52f, 0.2f))
        .TurnZ(ArmL, (0, -45), (0.26f, -65), (0.52f, -45)).TurnZ(ArmR, (0, 45), (0.26f, 65), (0.52f, 45));

    public static Animator Animator()
    {
        AnimationClip[] gaits = [Idle, Run, Backpedal, Left, Right, Jump, Ride, Swim, Tread, Dizzy];
        AnimationClip[] actions =
            [Slash, Thrust, Whirl, Punch, Shoot, Cast, Summon, Hurt, Parry, RollAhead, RollBack, RollLeft, RollRight];
        var animator = new Animator { Fade = 0.1f };
        foreach (var clip in gaits.Concat(actions)) animator.State(clip);
        // A double jump borrows the forward roll, which is an action and so also returns to Idle.
        animator.OnTrigger("hurt", to: Hurt.Name).OnTrigger("doubleJump", to: RollAhead.Name);
        foreach (var clip in actions) animator.OnEnd(clip.Name, to: Idle.Name);
        foreach (var gait in gaits)
        {
            // A gait gives way only to another gait, so moving can't cut an action short. After a
            // Slash made while running, the end rule leads to Idle and this one then to Run.
            // Leaving out the state already playing keeps a gait from restarting.
            animator.When(now => GaitOf(now) == gait && !now.IsIn(gait.Name) && IsAmong(now, gaits), to: gait.Name);
        }
        return animator;
    }

    private static bool IsAmong(Animator animator, AnimationClip[] clips)
    {
        foreach (var clip in clips)
        {
            if (animator.IsIn(clip.Name)) return true;
        }
        return false;
    }

    /// <summary>
    /// The first matching arm wins: riding beats swimming, which beats stun, which beats a jump.
    /// Forward and back come before the sides, so axes (1, 1) give Run and not Right.
    /// </summary>
    private static AnimationClip GaitOf(Animator now) => (now.GetNumber("horizontal"), now.GetNumber("vertical")) switch
    {
        _ when now.GetFlag("riding") => Ride,
        var axes when now.GetFlag("swimming") => axes == (0, 0) ? Tread : Swim,
        _ when now.GetFlag("stun") || now.GetFlag("struggle") => Dizzy,
        _ when now.GetFlag("jump") => Jump,
        (_, > 0) => Run,
        (_, < 0) => Backpedal,
        ( > 0, _) => Right,
        ( < 0, _) => Left,
        _ => Idle,
    };

    /// <summary>
    /// The legs swing in opposite phase, and the keys at 0 and 0.52 are equal so that the loop
    /// closes without a jerk.
    /// </summary>
    private static AnimationClip Legs(string name, float reach) => new AnimationClip(name, 0.52f, ClipEnd.Loop)
        .TurnX(LegL, (0, -reach), (0.26f, reach), (0.52f, -reach)).TurnX(LegR, (0, reach), (0.26f, -reach), (0.52f, reach));

    /// <summary>
    /// Side is -1 or 1 and mirrors each turn. Torso and head turn back by 30 and 25 of the body's
    /// 65 degrees, so the figure keeps looking roughly ahead.
    /// </summary>
    private static AnimationClip Sidestep(string name, float side) =>
        Legs(name, 48).TurnY(Body, (0, 65 * side)).TurnY(Torso, (0, -30 * side)).TurnY(Head, (0, -25 * side));

    // The body turns about its feet, so it is carried round a circle to tumble about its middle.
    private static AnimationClip Roll(string name, float x, float z)
    {
        // With z = 1, halfway through (t = 0.5) the body has turned 180 degrees and its feet are
        // 1.6 up, so the middle is still at 0.8.
        const float middle = 0.8f, length = 0.5f;
        // Thirteen keys make twelve steps of 30 degrees, close enough for the straight moves
        // between them to pass for a circle.
        var steps = Enumerable.Range(0, 13).Select(step => step / 12f).ToList();
        return new AnimationClip(name, length)
            .Turn(Body, [.. steps.Select(t => (Keyframe)(t * length, 360 * t * z, 0, -360 * t * x, Ease.Linear))])
            .Move(Body, [.. steps.Select(t => (Keyframe)(t * length,
                -middle * x * float.SinPi(2 * t), middle * (1 - float.CosPi(2 * t)), -middle * z * float.SinPi(2 * t),
                Ease.Linear))]);
    }
}
