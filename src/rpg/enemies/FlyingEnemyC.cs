/// <summary>Has an <see cref="AIsetC"/> land when its target is near and take off when it is far.</summary>
public sealed class FlyingEnemyC : Component
{
    private const int Level = 0;
    private const int Down = 1;
    private const int Up = 2;

    public int flying;
    public bool onGround;
    public SceneObject? target;
    public float distance;
    public float flyDownRange = 5;
    public float flyUpRange = 9;
    public float flyingSpeed = 6;
    public float flyUpHeight = 3;
    public float landingDelay = 0.4f;

    /// <summary>The height it took off from.</summary>
    public float currentHeight;
    public AnimationClip? flyDownAnimation;
    public AnimationClip? flyUpAnimation;
    public AnimationClip? landingAnimation;

    private bool landing;

    private AIsetC Ai => field ??= Owner.Require<AIsetC>();

    protected override void OnStart() => SetWeight(onGround);

    protected override void OnFrame()
    {
        // A target is kept as long as it is present, even if the AI has meanwhile turned to
        // another.
        if (!target.IsPresent()) target = Ai.followTarget;
        // flying is still Down during the landing delay, so without this Descend would run again
        // and schedule another landing.
        if (landing) return;
        if (flying == Up) Climb();
        else if (flying == Down) Descend();
        else if (target.IsPresent()) Decide(target);
    }

    private void Decide(SceneObject foe)
    {
        distance = Owner.LevelWayTo(foe).Length();
        // Between the two ranges nothing changes, which stops it from bobbing up and down: with 5
        // and 9, a foe at 7 leaves a flyer in the air and a grounded enemy on the ground.
        if (!onGround && distance <= flyDownRange) (flying, Ai.freeze) = (Down, true);
        if (!onGround || distance <= flyUpRange) return;
        (flying, Ai.freeze, onGround, currentHeight) = (Up, true, false, Transform.Position.Y);
        SetWeight(false);
    }

    private void Climb()
    {
        Ai.Model.Keep("flyUp", true, flyUpAnimation);
        // A roof ends the climb early, as the height might never be reached beneath it. In the
        // open, a start at height 2 with flyUpHeight 3 ends at 5 or just above.
        var underRoof = (Fly(flyingSpeed) & Blocked.Above) != 0;
        if (!underRoof && Transform.Position.Y < currentHeight + flyUpHeight) return;
        Ai.Model.Keep("flyUp", false, Ai.idleAnimation);
        (flying, Ai.freeze) = (Level, false);
    }

    private void Descend()
    {
        Ai.Model.Keep("flyDown", true, flyDownAnimation);
        // Goes on in the next frame until the move touches something.
        if (Fly(-flyingSpeed) == Blocked.None) return;
        landing = true;
        // Weight returns at once, while the AI stays frozen until the landing delay is over.
        // onGround also waits for that, so it cannot take off in between.
        SetWeight(true);
        Ai.Model.Keep("flyDown", false, Ai.idleAnimation);
        Ai.Model.Play(landingAnimation);
        After(landingDelay, () => (landing, flying, Ai.freeze, onGround) = (false, Level, false, true));
    }

    private Blocked Fly(float climb) => Owner.Require<CharacterController>().Move(Vector3.UnitY * climb * Clock.Delta);

    private void SetWeight(bool heavy)
    {
        Owner.Get<CharacterMotorC>()?.Enabled = heavy;
        Owner.Get<MonGravity>()?.freezeGravity = !heavy;
    }
}
