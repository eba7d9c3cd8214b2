/// <summary>Keeps a monster on the ground, and lets a blow toss it into the air.</summary>
public sealed class MonGravity : Component
{
    private const float BounceDecay = 10;

    /// <summary>The steady speed of its fall.</summary>
    public float gravity = 7;
    public CharacterController? controller;
    public bool bounce;
    public float boucingForce = 5;
    public float backForce = 5;
    public bool freezeGravity;
    public bool stability;

    public void BounceUp(float upward, float backward)
    {
        // A toss in progress is not restarted or strengthened by another blow, and stability rules
        // tosses out altogether.
        if (bounce || stability) return;
        (bounce, boucingForce, backForce) = (true, upward, backward);
        Run(BounceDown());
    }

    protected override void OnStart() => controller ??= Owner.Require<CharacterController>();

    protected override void OnFrame()
    {
        if (bounce)
        {
            // Local axes make the push go backwards from wherever the monster faces in this frame.
            controller?.Move(Transform.TransformDirection(new Vector3(0, boucingForce, -backForce)) * Clock.Delta);
            boucingForce -= BounceDecay * Clock.Delta;
        }
        else if (!freezeGravity) controller?.Move(-Vector3.UnitY * gravity * Clock.Delta);
    }

    private IEnumerable<Wait> BounceDown()
    {
        // Ends at the top of the toss: a force of 5 losing 10 a second lasts half a second. The
        // steady fall then takes over, unless gravity is frozen.
        yield return Wait.Until(() => boucingForce <= 0);
        bounce = false;
    }
}
