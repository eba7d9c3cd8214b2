/*
 * Holds the attack clips and the timing they share. An attack is written as a pose function that
 * names two values for each joint, drawn back and landed; Strike keeps that function under the
 * clip's name and Timed turns it into keys. LandingAfter calls the kept function again with
 * another wind-up, so a slower attack needs no poses of its own. Whirl is built by hand and stays
 * outside this scheme.
 */
using static Spinhold.Content.Joints;

namespace Spinhold.Content;

public static partial class FigureClips
{
    /// <summary>The moment at which a quick attack lands; a heavy one takes twice as long.</summary>
    public const float Impact = 0.22f;

    /// <summary>
    /// Must stay above the clips: static fields are set in the order of their text, and each Strike
    /// below writes into this table. Between the parts of a partial class that order is not
    /// defined, so calls to Strike belong here.
    /// </summary>
    private static readonly Dictionary<string, Func<AnimationClip, Blow, AnimationClip>> Poses = [];

    /// <summary>
    /// The head turns against the torso, which carries it, so that the face stays near the target:
    /// 35 - 25 = 10 degrees drawn back, 32 - 45 = -13 landed.
    /// </summary>
    public static readonly AnimationClip Slash = Strike(nameof(Slash), 1, (clip, blow) => clip
        .TurnX(ArmR, blow(-115, -25)).TurnX(Weapon, blow(50, 105)).TurnY(Torso, blow(35, -45)).TurnY(Head, blow(-25, 32))
        .TurnX(Torso, blow(-6, 12)).MoveZ(Body, blow(-0.06f, 0.25f)).TurnX(LegR, blow(10, -25)).TurnX(LegL, blow(-10, 25)));

    /// <summary>
    /// The weapon hangs from the arm, so their turns add up: 40 + 35 = 75 drawn back and -60 + 130
    /// = 70 landed, which keeps the point forward all the way.
    /// </summary>
    public static readonly AnimationClip Thrust = Strike(nameof(Thrust), 1, (clip, blow) => clip
        .TurnX(ArmR, blow(40, -60)).TurnX(Weapon, blow(35, 130)).TurnY(Torso, blow(14, -14)).TurnY(Head, blow(-12, 12))
        .MoveZ(Body, blow(-0.12f, 0.38f)).TurnX(LegR, blow(12, -30)).TurnX(LegL, blow(-12, 30)));

    public static readonly AnimationClip Punch = Strike(nameof(Punch), 1, (clip, blow) => clip
        .TurnX(ArmR, blow(25, -65)).MoveZ(ArmR, blow(-0.1f, 0.25f)).TurnX(ArmL, blow(-55, 15)).TurnY(Torso, blow(35, -48))
        .TurnY(Head, blow(-28, 38)).MoveZ(Body, blow(-0.08f, 0.32f)).TurnX(LegL, blow(-10, 28)));

    /// <summary>Aims with the off hand, and recoils.</summary>
    public static readonly AnimationClip Shoot = Strike(nameof(Shoot), 1, (clip, blow) => clip
        .TurnX(ArmL, blow(-55, -70)).TurnX(OffHand, blow(42, 45)).TurnY(Torso, blow(35, 30)).TurnY(OffHand, blow(-25, -25))
        .TurnY(Head, blow(-33, -28)).TurnX(ArmR, blow(-60, 20)).MoveZ(Body, blow(0.04f, -0.14f)));

    public static readonly AnimationClip Cast = Strike(nameof(Cast), 1, (clip, blow) => clip
        .TurnX(ArmR, blow(-85, -55)).TurnX(Weapon, blow(55, 105)).TurnX(ArmL, blow(20, -70)).TurnX(OffHand, blow(-20, 60))
        .TurnX(Torso, blow(-12, 14)).MoveY(Body, blow(0.12f, 0)).TurnX(Cape, blow(10, 35)));

    /// <summary>Rears back and lunges with the head: a bite, a roar, a breath.</summary>
    public static readonly AnimationClip Bite = Strike(nameof(Bite), 1, (clip, blow) => clip
        .TurnX(Torso, blow(-20, 28)).TurnX(Head, blow(-14, -16)).Scale(Head, (0, 1), (Impact, 1.2f), (0.5f, 1))
        .TurnX(ArmR, blow(-40, 35)).TurnX(ArmL, blow(-40, 35)).MoveZ(Body, blow(-0.1f, 0.25f)));

    public static readonly AnimationClip Smash = Strike(nameof(Smash), 2, (clip, blow) => clip
        .TurnX(ArmR, blow(-135, -35)).TurnX(ArmL, blow(-120, -35)).TurnX(Weapon, blow(65, 100)).TurnX(Torso, blow(-16, 26))
        .TurnY(Torso, blow(10, -22)).MoveY(Body, blow(0.5f, -0.04f)).TurnX(LegL, blow(25, -20)).TurnX(Cape, blow(-5, 45)));

    /// <summary>Crouches, then throws both arms to the sky.</summary>
    public static readonly AnimationClip Summon = Strike(nameof(Summon), 1.6f, (clip, blow) => clip
        .TurnZ(ArmR, blow(-20, 85)).TurnZ(ArmL, blow(20, -85)).TurnZ(Weapon, blow(0, -85)).TurnZ(OffHand, blow(0, 85))
        .TurnX(Torso, blow(22, -12)).TurnX(Head, blow(10, -16)).MoveY(Body, blow(-0.05f, 0.4f)).TurnX(Cape, blow(0, 50)));

    /// <summary>
    /// The body ends at -360, which looks the same as 0, so the clip can end there without a jump.
    /// </summary>
    public static readonly AnimationClip Whirl = new AnimationClip(nameof(Whirl), 0.6f)
        .TurnY(Body, (0, 0), (0.1f, 30), (0.55f, -360)).MoveY(Body, Held(0.15f, 0.6f)).TurnX(Cape, Held(60, 0.6f))
        .TurnZ(ArmR, Held(45, 0.6f)).TurnZ(Weapon, Held(-115, 0.6f)).TurnZ(ArmL, Held(-45, 0.6f)).TurnZ(OffHand, Held(115, 0.6f));

    /// <summary>The keys of one joint: drawn back to the first value, then flung to the second.</summary>
    private delegate Keyframe[] Blow(float drawnBack, float landed);

    /// <summary>The same attack with a wind-up so long that it lands after this many seconds.</summary>
    public static AnimationClip LandingAfter(this AnimationClip attack, float seconds) => Timed(attack.Name, seconds / Impact);

    private static AnimationClip Strike(string name, float weight, Func<AnimationClip, Blow, AnimationClip> pose)
    {
        // Has to come before Timed, which looks the pose up by name.
        Poses[name] = pose;
        return Timed(name, weight);
    }

    /// <summary>
    /// At weight 1 the keys are at 0, 0.14, 0.22, 0.3 and 0.5 seconds; at weight 2 they are at 0,
    /// 0.36, 0.44, 0.52 and 0.72. Only the wind-up stretches, while the swing keeps its 0.08
    /// seconds. The landing must therefore come later than 0.08, or the keys fall out of order. A
    /// name that Strike has not stored throws.
    /// </summary>
    private static AnimationClip Timed(string name, float weight) =>
        Poses[name](new AnimationClip(name, Impact * weight + 0.28f), (drawnBack, landed) =>
        [
            (0, 0), (Impact * weight - 0.08f, drawnBack, Ease.Out), (Impact * weight, landed, Ease.Linear),
            (Impact * weight + 0.08f, landed), (Impact * weight + 0.28f, 0),
        ]);
}
