/// <summary>
/// Runs the ally's attack as a timed series of shots, started by Pursue once a foe is within reach.
/// The series holds freeze from its first step to its last, which keeps OnFrame from steering or
/// starting a second series meanwhile. A dashing attack also raises meleefwd for a moment, and
/// OnFrame turns that into forward movement.
/// </summary>
public enum AIatkType { Immobile, MeleeDash }

public sealed partial class AIfriendC
{
    private const float LungeTime = 0.2f;
    private const float LeashAfterAttack = 5;

    /// <summary>The shots of a series take these in turn.</summary>
    public AnimationClip[] attackAnimation = [];
    public Template? attackPrefab;

    /// <summary>The number of shots in a series.</summary>
    public int continueAttack = 1;
    public float continueAttackDelay = 0.8f;
    public int mag;

    /// <summary>In the lunge of a dashing attack.</summary>
    public bool meleefwd;
    public AIatkType attackType;
    public AudioClip[] attackVoice = [];

    /// <summary>A part of the ally that shows while it attacks.</summary>
    public SceneObject? castEffect;

    private IEnumerable<Wait> AttackSeries(SceneObject target)
    {
        (cancelAttack, freeze) = (false, true);
        for (var shot = 0; shot < continueAttack; shot++)
        {
            if (attackType == AIatkType.MeleeDash)
            {
                meleefwd = true;
                After(LungeTime, () => meleefwd = false);
            }
            Face(target);
            // Two clips and three shots play clips 0, 1 and 0.
            if (attackAnimation.Length > 0) Model.Play(attackAnimation[shot % attackAnimation.Length]);
            castEffect?.SetActive(true);
            yield return Wait.Seconds(attackCast);
            // A cancelled shot launches nothing but still takes its full time.
            if (!cancelAttack)
            {
                Voice.PlayOneShot(Rolls.OneOf(attackVoice));
                BulletStatusC.Launch(attackPrefab, AttackPoint, atk, mag, Sides.Player, Owner);
            }
            yield return Wait.Seconds(continueAttackDelay);
        }
        castEffect?.SetActive(false);
        // With the default timings a single shot holds the ally for 0.5 + 0.8 + 1 = 2.3 seconds.
        yield return Wait.Seconds(attackDelay);
        freeze = false;
        // Nearer than this the state stays Pausing, and the next frame's Pursue decides whether to
        // strike again.
        if (master is not null && DistanceTo(master) > LeashAfterAttack) followState = AIStatef.FollowMaster;
    }
}
